using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// The way home from a raid's result: the home screen is built anew under the loading page, its bars filled as it
/// slides in. Once it stands, what the player sees is the count that greets them: gold, stones and souls climb from
/// zero to the player's figures, once, and never fall back, while jewels, workers and trophies show what is owned.
/// </summary>
public sealed class HomeFiguresJourneys
{
    const long Grunt = 130307;

    [Fact]
    public void Coming_home_from_a_raid_the_bars_count_up_to_the_player_s_figures_once() => Journey.Run(() =>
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
            var owned = UserData.instance.userOwnedResources!;
            // The greeting count starts as the home screen stands and the loading page goes: the idle state follows
            // at once. What the bars do before it, under the loading page, nobody sees.
            bool counting = Current != (int)StateID.EditoringInitState;
            if (!counting) continue;
            if (!seen) game.Snap("home-greeting");
            seen = true;
            Assert.Equal((Amounts.Of(owned.jewels!.value), Amounts.Of(owned.slaves!.value), Amounts.Of(UserData.instance.GetTrophyQuantity())),
                (info.labelJewel!.Text, info.labelWorker!.Text, info.labelTrophy!.Text));
            foreach (var (name, bar, figure) in new[] { ("gold", info.goldView, owned.gold!.value), ("stones", info.stoneView, owned.stones!.value), ("souls", info.soulView, owned.souls!.value) })
            {
                int shown = bar!.tweemValue!.value;
                if (!greeted) bars[name] = 0;
                // A figure that moves meanwhile (a mine's yield, the server's word) is counted to from the one shown,
                // so a bar may be a step off it; it never falls back toward 0.
                int step = Math.Max(10, figure / 100);
                Assert.True(shown >= bars[name] - step && shown <= figure + step, $"frame {frame}: {name} counted {bars[name]} then {shown} toward {figure}");
                bars[name] = shown;
            }
            greeted |= counting;
        }
        Assert.True(seen && greeted, "the home screen never stood");
        var ownedAtEnd = UserData.instance.userOwnedResources!;
        Assert.Equal((ownedAtEnd.gold!.value, ownedAtEnd.stones!.value, ownedAtEnd.souls!.value), (bars["gold"], bars["stones"], bars["souls"]));
    });
}
