using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Social.Mail;
using Umbervault.Journeys.Harness;
using Umbervault.Protocol.Messages.Replay;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>A computer player's raid on the player, watched from the mailbox at double speed and then avenged, once.</summary>
public sealed class DefenceReportJourneys
{
    static MailReportController OpenDefences(Journey game, string? room = null)
    {
        // The report of raids suffered while away comes first after a login.
        if (SceneObject.FindObjectOfType<Game.Startup.LoginReport.LoginReportView>() is { SceneObject.ActiveInHierarchy: true } raids)
            game.Snap("raids-while-away").Tap(raids.uILoginReport!.confirmButton!.SceneObject).Until(() => !raids.SceneObject.ActiveInHierarchy, "the raid report to close").Frames(20);
        game.Tap(game.HomeButton(Text.HudMail)).Until(() => SceneObject.FindObjectOfType<MailUIView>() is { IsActiveAndEnabled: true }, "the mailbox").Frames(20);
        game.Tap(game.Part<MailUIView>().DefenceTabButton!.SceneObject)
            .Until(() => game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!.ChildCount > 0, "the defence reports").Frames(20);
        var grid = game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!;
        var rows = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<MailReportController>()!).ToList();
        return rows.FirstOrDefault(r => room is null ? EditoringOtherPanelState.CanWatch(r.mailReport!) : r.mailReport!.roomId == room)
            ?? throw new JourneyFailedException("No defence report with a replay to watch");
    }

    [Fact]
    public void A_raid_on_the_player_is_replayed_at_double_speed_to_its_result_and_avenged_once() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        RaidByHandJourneys.Train(game, 4);
        // A computer player raids the dungeon while the player is away.
        game.Skip(TimeSpan.FromMinutes(45)).Relaunch().UntilHomeUncovered().UntilHomeReady();
        var report = OpenDefences(game);
        var raid = report.mailReport!;
        Assert.Equal(RoomRevengeFlag.CanRevenge, raid.revengeFlag);

        // The replay at double speed: its label says so, the battle runs to the report's end.
        game.Tap(report.mailReportView!.uIMailReport!.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the replay")
            .Until(() => SceneObject.FindObjectOfType<ReplayingUIView>() is { IsActiveAndEnabled: true }, "the replay's screen").Settle().Frames(20);
        var replay = game.Part<ReplayingUIView>();
        game.Tap(replay.buttonSpeed!.SceneObject);
        Assert.Equal(("2x", 2f), (replay.labelSpeed!.Text, Time.TimeScale));
        game.Snap("replaying");
        Play(game, () => Current == (int)StateID.ReplayResultState, "the replay's end");
        var result = game.Part<ReplayResultUIView>();
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("replay-result");
        Assert.True(result.atkResultInfoView!.SceneObject.ActiveInHierarchy && result.defResultInfoView!.SceneObject.ActiveInHierarchy, "both sides");
        Assert.Equal((raid.damageRate, raid.damageStar), (MainGameModel.GetBattleModel()!.resultData.destructionRate, MainGameModel.GetBattleModel()!.resultData.starCount));
        game.Tap(result.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(1f, Time.TimeScale);

        // Revenge: scouting without a rematch; the first unit goes down where the finger lifts, the rest while it is held.
        int army = RaidByHandJourneys.Army;
        report = OpenDefences(game, raid.roomId);
        game.Tap(report.mailReportView!.uIMailReport!.revengeButton!.SceneObject).UntilState(StateID.RevengeDetectState, "the revenge's scouting")
            .Until(() => !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the scouting uncovered").Settle().Frames(30).Snap("revenge");
        var hud = game.Part<FightUIView>();
        Assert.False(hud.detectAndBattleView!.detectView!.buttonRematch!.SceneObject.ActiveInHierarchy, "a revenge offers no rematch");
        var card = hud.detectAndBattleView.tempButtonList.First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
        game.Tap(card.button!.SceneObject);
        var mine = MainGameModel.GetCurrentMapModel()!.GetPutAreaBuild(0)!;
        game.TapAt(Journey.OpenSpotOf(mine));
        Run(game, 5);
        Assert.Equal((int)StateID.RevengeingState, Current);
        GameInput.FeedButton(0, true);
        Run(game, 40);
        GameInput.FeedButton(0, false);
        game.Settle();
        Play(game, () => Current == (int)StateID.RevengeResultState, "the revenge's result");
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("revenge-result");
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        Assert.True(RaidByHandJourneys.Army < army, "the spent troops are gone");

        // The report offers no second revenge.
        report = OpenDefences(game, raid.roomId);
        game.Snap("avenged");
        Assert.NotEqual(RoomRevengeFlag.CanRevenge, report.mailReport!.revengeFlag);
        Assert.True(report.mailReportView!.uIMailReport!.revengeButtonGrayView!.GetSprite()?.Grey == true, "the revenge button is grey");
    });
}
