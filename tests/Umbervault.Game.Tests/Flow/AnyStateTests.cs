/*
 * Tests the checks that run whatever state the main flow is in: the idle disconnect, the
 * maintenance notice and the arrival of random challengers. A test sets constants or user data,
 * starts a controller, moves the clock and then runs frames, since the checks act in frames and
 * not when time is advanced. Results are read from the queued boxes, the shown tips and the fields
 * of the controller's Any state.
 */
using Umbervault.Engine.Input;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Ranking;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.Invasion;

namespace Umbervault.Game.Tests.Flow;

public class AnyStateTests : FlowTest
{
    public AnyStateTests()
    {
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        // Keys are filled in from the Text constants, while the quoted parts in braces come out as
        // literal {CountDownTime} and {RequiredTime}, the marks the notice replaces.
        Localization.LoadCSV($"""
            key,EN
            {Text.IdleTooLongTitle},Still There?
            {Text.IdleTooLong},Away too long
            {Text.MaintenanceNotice},Closing in {"{CountDownTime}"} for {"{RequiredTime}"}
            {Text.Disconnected},Lost
            {Text.Ok},OK
            """);
    }

    void Advance(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Gives null when no box is queued, which is how the tests state that nothing was shown.
    /// </summary>
    static string? ShownBox => QueuedBoxes.All.FirstOrDefault()?.Title();

    [Fact]
    public void An_idle_player_is_disconnected_once_the_interval_passes_and_a_touch_in_that_very_frame_postpones_it()
    {
        StartController(StateID.EditoringInitState);
        // The steps fit an interval of 1800 seconds. At 1801 the deadline has passed, but the
        // touch in that frame moves it on; 1799 more stays short of the new one, and 2 more
        // crosses it.
        Advance(1801);
        GameInput.FeedButton(0, true);
        Frames(1);
        // The button is released after the frame, so a held press does not go on postponing the
        // deadline.
        GameInput.FeedButton(0, false);
        Assert.Null(ShownBox);

        Advance(1799);
        Frames(2);
        Assert.Null(ShownBox);
        Advance(2);
        Frames(2);
        Assert.Equal("Still There?", ShownBox);
        Assert.Equal(AnyState.Disconnected, ((ProbeController)MainGameController.instance!).Any.selfDisconnectTime);
    }

    [Fact]
    public void No_idle_interval_never_disconnects()
    {
        // An interval of 0 turns the check off; it does not mean an immediate disconnect.
        FlowScene.SetConstants(("DungeonAwaits", "0"));
        StartController(StateID.EditoringInitState);
        Advance(100_000);
        Frames(2);
        Assert.Null(ShownBox);
    }

    [Fact]
    public void The_bot_holds_the_idle_check_until_it_stops()
    {
        FlowScene.SetConstants(("DungeonAwaits", "60"));
        bool autoPlaying = true;
        // The lambda reads the local variable at the time of the call, so changing it later stops
        // the bot.
        ServiceLinks.isAutoPlaying = () => autoPlaying;
        var controller = StartController(StateID.EditoringInitState);
        long deadline = controller.Any.selfDisconnectTime;
        Advance(120);
        Frames(2);
        // After 120 seconds the 60-second deadline is long past, yet it has not moved. The bot
        // suspends the check without renewing the deadline, so the box comes as soon as the bot
        // stops.
        Assert.Equal((deadline, null), (controller.Any.selfDisconnectTime, ShownBox));
        autoPlaying = false;
        Frames(2);
        Assert.Equal("Still There?", ShownBox);
    }

    [Fact]
    public void The_maintenance_tip_changes_with_the_whole_second_and_a_begun_maintenance_stops_everything_else()
    {
        // The start is 300 seconds off, inside the 600-second countdown, so the notice shows at
        // once. It gives 5 minutes to go and 1800 seconds as 30 minutes.
        UserData.SetMaintenanceCountDownTime(600);
        UserData.SetMaintenanceStartTime(Now + 300);
        UserData.SetMaintenanceDuration(1800);
        var controller = StartController(StateID.EditoringInitState);
        Frames(3);
        Assert.Equal(300, controller.Any.remainToMaintenanceTime);
        var tip = Assert.Single(ShownTips.System);
        Assert.StartsWith("Closing in 5", tip, StringComparison.Ordinal);
        Assert.Contains(" for 30", tip, StringComparison.Ordinal);

        // 0.4 seconds leave the value at 300; with 0.7 more, 1.1 seconds have passed and it drops
        // to 299.
        Advance(0.4);
        Frames(1);
        Assert.Equal(300 - 0, controller.Any.remainToMaintenanceTime);
        Advance(0.7);
        Frames(1);
        Assert.Equal(299, controller.Any.remainToMaintenanceTime);

        Advance(400);
        Frames(2);
        Assert.True(controller.Any.isShowMaintenanced);
        Assert.Equal("Lost", QueuedBoxes.All.Single().Body());
        long idleDeadline = controller.Any.selfDisconnectTime;
        // 5000 seconds would pass the idle deadline too, but once maintenance has begun no second
        // box appears and the deadline stays as it was.
        Advance(5000);
        Frames(2);
        Assert.Single(QueuedBoxes.All);
        Assert.Equal(idleDeadline, controller.Any.selfDisconnectTime);
    }

    [Theory]
    [InlineData(GameState.Editoring, true)]
    [InlineData(GameState.Visiting, false)]
    [InlineData(GameState.Fighting, false)]
    public void Random_challengers_appear_only_while_the_player_is_at_home(GameState state, bool appears)
    {
        ChallengerInvasionService.SetChallengerAppearMaxCountInDungeon(3);
        ChallengerInvasionService.SetChallengerAppearRandomInterval(0);
        // The quota is open for another hour with no last generation, and the interval is 0, so
        // the game state alone decides. A challenger's arrival shows as lastGenerateTime rising
        // above 0.
        UserData.instance.SetInvasionQuota(new InvationQuota { endTime = Now + 3600, lastGenerateTime = 0 });
        MainGameModel.GlobalGameState = state;
        StartController(StateID.EditoringInitState, StateID.VisitState, StateID.FightDetectState);
        Frames(2);

        Assert.Equal(appears, UserData.instance.GetInvasionQuota().lastGenerateTime > 0);
    }
}
