using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Social.Mail;
using Umbervault.Protocol.Messages.Replay;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>A computer player's raid on the player, watched from the mailbox at double speed, and avenged once.</summary>
public sealed class DefenceReportJourneys
{
    internal static MailReportController OpenDefences(Journey game, string? room = null)
    {
        // The report of raids suffered while away comes first after a login.
        if (SceneObject.FindObjectOfType<Game.Startup.LoginReport.LoginReportView>() is { SceneObject.ActiveInHierarchy: true } raids)
            game.Snap("raids-while-away").Tap(raids.uILoginReport!.confirmButton!.SceneObject).Until(() => !raids.SceneObject.ActiveInHierarchy, "the raid report to close").Frames(20);
        // The mailbox asks the server for its mail, under the loading veil, before its tabs can be tapped.
        game.Tap(game.HomeButton(Text.HudMail)).Until(() => SceneObject.FindObjectOfType<MailUIView>() is { IsActiveAndEnabled: true }, "the mailbox").Settle().Frames(20);
        game.Tap(game.Part<MailUIView>().DefenceTabButton!.SceneObject)
            .Until(() => game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!.ChildCount > 0, "the defence reports").Frames(20);
        var grid = game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!;
        var rows = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<MailReportController>()!).ToList();
        return rows.FirstOrDefault(r => room is null ? EditoringOtherPanelState.CanWatch(r.mailReport!) : r.mailReport!.roomId == room)
            ?? throw new JourneyFailedException("No defence report with a replay to watch");
    }

    /// <summary>Troops in the barracks, a computer player's raid while the player is away, and its report in the mailbox.</summary>
    internal static MailReportController RaidedWhileAway(Journey game)
    {
        RaidByHandJourneys.Train(game, 4);
        game.Skip(TimeSpan.FromMinutes(45)).Relaunch().UntilHomeUncovered().UntilHomeReady();
        var report = OpenDefences(game);
        Assert.Equal(RoomRevengeFlag.CanRevenge, report.mailReport!.revengeFlag);
        return report;
    }

    [Fact]
    public void A_raid_on_the_player_is_replayed_from_the_mailbox_at_double_speed_to_the_same_result() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var report = RaidedWhileAway(game);
        var raid = report.mailReport!;

        // The replay at double speed: its label says so, the battle runs to the report's end.
        game.Tap(report.mailReportView!.uIMailReport!.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the replay")
            .Until(() => SceneObject.FindObjectOfType<ReplayingUIView>() is { IsActiveAndEnabled: true }, "the replay's screen").Settle().Frames(20);
        var replay = game.Part<ReplayingUIView>();
        game.Tap(replay.buttonSpeed!.SceneObject);
        Assert.Equal(("2x", 2f), (replay.labelSpeed!.Text, Time.TimeScale));
        game.Snap("replaying");
        // The automatic camera rides along with a unit of the raid until it is turned off again.
        var follow = MainGameView.instance!.followCamera!;
        // The view-angle switch turns the overhead view the follow camera covers: locked and greyed while it leads.
        var turn = MainGameView.instance.replayView!.switchView!.toggleCamera!.GetComponent<Button>()!;
        Assert.True(turn.IsEnabled);
        game.Tap(replay.toggleCameraView!.SceneObject)
            .Until(() => follow.target is { ActiveInHierarchy: true }, "the automatic camera to follow a unit on the field").Frames(30).Snap("automatic-camera");
        Assert.Equal(ButtonState.Disabled, turn.State);
        game.Tap(replay.toggleCameraView.SceneObject).Frames(5);
        Assert.Null(follow.target);
        Assert.True(turn.IsEnabled);
        Play(game, () => Current == (int)StateID.ReplayResultState, "the replay's end");
        var result = game.Part<ReplayResultUIView>();
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("replay-result");
        Assert.True(result.atkResultInfoView!.SceneObject.ActiveInHierarchy && result.defResultInfoView!.SceneObject.ActiveInHierarchy, "both sides");
        Assert.Equal((raid.damageRate, raid.damageStar), (MainGameModel.GetBattleModel()!.resultData.destructionRate, MainGameModel.GetBattleModel()!.resultData.starCount));
        game.Tap(result.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(1f, Time.TimeScale);
    });

    [Fact]
    public void A_raid_on_the_player_is_avenged_from_its_report_given_up_by_the_back_key_and_offers_no_second_revenge() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var report = RaidedWhileAway(game);
        var raid = report.mailReport!;

        // Revenge: scouting without a rematch; the first unit goes down where the finger lifts, the rest while it is held.
        int army = RaidByHandJourneys.Army;
        game.Tap(report.mailReportView!.uIMailReport!.revengeButton!.SceneObject).UntilState(StateID.RevengeDetectState, "the revenge's scouting")
            .Until(() => !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the scouting uncovered").Settle().Frames(30).Snap("revenge");
        var hud = game.Part<FightUIView>();
        Assert.False(hud.detectAndBattleView!.detectView!.buttonRematch!.SceneObject.ActiveInHierarchy, "a revenge offers no rematch");
        var spot = RaidByHandJourneys.MineSpot(game);
        var card = hud.detectAndBattleView.tempButtonList.First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
        game.Tap(card.button!.SceneObject);
        game.TapAt(spot);
        Run(game, 5);
        Assert.Equal((int)StateID.RevengeingState, Current);
        GameInput.FeedButton(0, true);
        Run(game, 40);
        GameInput.FeedButton(0, false);
        game.Settle().Snap("revenging");

        // The back key asks before giving up; cancelled the battle goes on, confirmed the result opens.
        string question = Game.Data.Localization.Get(Text.GiveUpQuestion);
        game.Back().UntilDisplays(question).Snap("give-up").Tap(Game.Data.Localization.Get(Text.Cancel));
        Assert.Equal((int)StateID.RevengeingState, Current);
        game.Settle().Back().UntilDisplays(question).Tap(Game.Data.Localization.Get(Text.Confirm));
        Play(game, () => Current == (int)StateID.RevengeResultState, "the revenge's result");
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("revenge-result");
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        Assert.True(RaidByHandJourneys.Army < army, "the spent troops are gone");

        report = OpenDefences(game, raid.roomId);
        game.Snap("avenged");
        Assert.NotEqual(RoomRevengeFlag.CanRevenge, report.mailReport!.revengeFlag);
        Assert.True(report.mailReportView!.uIMailReport!.revengeButtonGrayView!.GetSprite()?.Grey == true, "the revenge button is grey");
    });
}
