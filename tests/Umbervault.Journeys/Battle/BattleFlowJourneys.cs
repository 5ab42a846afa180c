/*
 * Plays what lies around a raid's fight, by taps and by reading what the screen shows, in two
 * journeys that each run in a Journey of their own. The first has the operator turn up no opponent
 * for a rematch and compares the player's gold and map with what they were. The second goes twice
 * through search, fight, timeout and way home in one session, so that anything the first fight
 * leaves behind would show in the second. Both arm the troops before they search, since the
 * battle's cards come from that army.
 */
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Battle;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// The road of a raid around its fight: a rematch that finds nobody leads home with a word of why, and a fight
/// whose clock runs down warns, changes its music and counts its last seconds, the second time as the first.
/// </summary>
public sealed class BattleFlowJourneys
{
    /// <summary>
    /// The only troop kind armed here, which lets the second journey take its troop card with
    /// Single.
    /// </summary>
    const long Grunt = 130307;

    static int Gold => UserData.instance.userOwnedResources!.gold!.value;

    [Fact]
    public void A_rematch_that_finds_nobody_says_so_for_free_and_the_player_is_back_in_the_home_dungeon() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        RaidPlay.Arm(game, [new UserHybrid { hybridId = Grunt, level = 1, count = 2 }], demon: false);
        var hud = RaidPlay.Search(game);
        // Read after the first search has ended, so that only the rematch is measured.
        int gold = Gold;

        // Blocks until the operator has answered, so the setting is in place before the tap asks
        // for another opponent.
        Assert.True(game.Operator.FindNobodyAsync(me).GetAwaiter().GetResult());
        game.Tap(hud.detectAndBattleView!.detectView!.buttonRematch!.SceneObject);
        string nobody = Localization.Get(Game.Text.NoOpponentFound);
        game.UntilDisplays(nobody).Settle().Snap("nobody-found");
        game.UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        // Compared as instances: the current map must be the player's own again, not the scouted
        // dungeon's.
        Assert.Same(MainGameModel.GetUserMapModel(), MainGameModel.GetCurrentMapModel());
        Assert.Equal(gold, Gold);
        game.Tap(Localization.Get(Game.Text.Ok)).Until(() => !Journey.Displays(nobody), "the box to close");

        // The next search meets a keeper again.
        RaidPlay.Search(game);
        Assert.Equal((int)StateID.FightDetectState, Current);
    });

    [Fact]
    public void Two_fights_in_a_row_whose_clock_runs_down_both_warn_change_the_music_and_count_the_last_seconds() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // Armed once for both fights. Each puts down one grunt, so even if the first is lost, the
        // second starts with five and keeps four on the card.
        RaidPlay.Arm(game, [new UserHybrid { hybridId = Grunt, level = 1, count = 6 }], demon: false);
        string hurry = Localization.Get(BattleFlowState.HurryTip);
        for (int battle = 1; battle <= 2; battle++)
        {
            var hud = RaidPlay.Search(game);
            var model = MainGameModel.GetBattleModel()!;
            // One grunt starts the fight; the grunts left on the card keep it going until the clock runs out.
            var card = RaidPlay.Cards(hud).Single(c => !c.IsDevil());
            game.Tap(card.button!.SceneObject).TapAt(RaidByHandJourneys.MineSpot(game));
            Run(game, 5);
            Assert.True(card.GetRemainPutCount() > 0, "grunts are left on the card");
            // The jump ends before the sampling begins, so it has to stop short of the warning,
            // the music and the last ten seconds.
            SkipFightTo(game, TimeSpan.FromSeconds(75));

            // Each sign shows only for a while, so these flags gather what any frame showed and
            // are judged after the fight.
            bool warned = false, hurried = false, countdownLook = false, snapped = false;
            var counted = new HashSet<string>();
            Play(game, () =>
            {
                warned |= Journey.Displays(hurry);
                // The clip's name need only be the ending of HurryMusic, which may have a path
                // before it; no manager or no clip counts as not heard.
                hurried |= SoundManager.Instance?.BGMPlayer.Any(p => p.IsPlaying && p.Clip?.Name is { } clip && BattleFlowState.HurryMusic.EndsWith(clip, StringComparison.Ordinal)) == true;
                countdownLook |= hud.detectAndBattleView!.GetFightCountDownTimeView() is { } clock && clock.ani?.GetCurrentStateInfo(0).IsName(CountDownTimeUIView.WarningState) == true;
                foreach (var tip in SceneObject.FindObjectsOfType<BattleMessageTipController>())
                    if (tip.SceneObject.ActiveInHierarchy && tip.view?.label?.Text is { Length: > 0 } text) counted.Add(text);
                // The bounds are exclusive: 5000 ms left takes the picture, 6000 or 4000 does not,
                // and the flag keeps it to one for each fight.
                if (!snapped && model.countDownRemainTimeMillisecond is > 4000 and < 6000)
                {
                    snapped = true;
                    game.Snap($"last-seconds-{battle}");
                }
                return model.resultData.battleResult != BattleResult.Fighting;
            }, "the fight's clock to run down");
            Assert.Equal(BattleResult.TimeUp, model.resultData.battleResult);
            Assert.True(warned, $"fight {battle} gave no warning tip");
            Assert.True(hurried, $"fight {battle} did not change its music");
            Assert.True(countdownLook, $"fight {battle}'s clock never took its warning look");
            // The first argument is the set that must be contained, "1" to "10"; other tip texts
            // gathered along the way do no harm.
            Assert.Superset(Enumerable.Range(1, 10).Select(s => s.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToHashSet(), counted);

            Play(game, () => Current == (int)StateID.FightResultState, "the result");
            var end = game.Part<FightUIView>().battleResultView!;
            game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle();
            game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        }
    });
}
