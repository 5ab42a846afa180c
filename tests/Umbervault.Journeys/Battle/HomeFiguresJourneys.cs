using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// The way home from a raid's result: the home screen is built anew, and from its first frame its bars show what the
/// player owns. The only movement is the count that greets the player once the screen has slid in: gold, stones and
/// souls climb from zero to the player's figures, once, and never fall back.
/// </summary>
public sealed class HomeFiguresJourneys
{
    const long Grunt = 130307;

    [Fact]
    public void Coming_home_from_a_raid_the_bars_never_show_a_figure_the_player_does_not_own() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        RaidPlay.Arm(game, [new UserHybrid { hybridId = Grunt, level = 1, count = 1 }], demon: false);
        var hud = RaidPlay.Search(game);
        var spot = RaidByHandJourneys.MineSpot(game);
        foreach (var card in RaidPlay.Cards(hud)) RaidPlay.PutDown(game, card, spot);
        Play(game, () => Current == (int)StateID.FightResultState, "the result");
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => end.scorePlayFinish && end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle();

        game.Tap(end.backToMainButton!.SceneObject);
        var bars = new Dictionary<string, int>();
        bool greeted = false, seen = false;
        int idleFrames = 0;
        for (int frame = 0; idleFrames < 60; frame++)
        {
            if (frame >= 3000) throw new JourneyFailedException("Home never stood idle after the raid");
            game.Frames(1);
            idleFrames = game.HomeReady && Current == (int)StateID.EditoringState ? idleFrames + 1 : 0;
            if (SceneObject.FindObjectOfType<UserInfoUIView>() is not { IsActiveAndEnabled: true } info) continue;
            if (!seen) game.Snap("home-first-frame");
            seen = true;
            var owned = UserData.instance.userOwnedResources!;
            Assert.Equal((Amounts.Of(owned.jewels!.value), Amounts.Of(owned.slaves!.value), Amounts.Of(UserData.instance.GetTrophyQuantity())),
                (info.labelJewel!.Text, info.labelWorker!.Text, info.labelTrophy!.Text));
            // The greeting count starts as the home screen stands: the idle state follows at once.
            bool counting = Current != (int)StateID.EditoringInitState;
            foreach (var (name, bar, figure) in new[] { ("gold", info.goldView, owned.gold!.value), ("stones", info.stoneView, owned.stones!.value), ("souls", info.soulView, owned.souls!.value) })
            {
                int shown = bar!.tweemValue!.value;
                // A figure that moves while the screen slides in (a mine's yield, the server's word) is counted to from
                // the one shown, so the bar may lag it by a step; it never counts from 0.
                if (!counting) Assert.True(Math.Abs(shown - figure) <= Math.Max(10, figure / 100), $"frame {frame}: {name} shows {shown} of {figure} before the home screen stood");
                else
                {
                    if (!greeted) bars[name] = 0;
                    Assert.True(shown >= bars[name] && shown <= figure, $"frame {frame}: {name} counted {bars[name]} then {shown} toward {figure}");
                    bars[name] = shown;
                }
            }
            greeted |= counting;
        }
        Assert.True(seen && greeted, "the home screen never stood");
        var ownedAtEnd = UserData.instance.userOwnedResources!;
        Assert.Equal((ownedAtEnd.gold!.value, ownedAtEnd.stones!.value, ownedAtEnd.souls!.value), (bars["gold"], bars["stones"], bars["souls"]));
    });
}
