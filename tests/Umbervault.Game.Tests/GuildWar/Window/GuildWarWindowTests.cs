/*
 * Checks how the guild war window picks its first screen and how it closes. On opening it uses the
 * cached phase if that is still running; otherwise it stays in InitState until the status answer
 * arrives and then moves to the matching state. The tests set the phase before opening the window,
 * count the status requests sent and compare the resulting state.
 */
using Umbervault.Game.Data.Services;
using Umbervault.Game.GuildWar;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Tests.GuildWar.Window;

public class GuildWarWindowTests : WarWindowTest
{
    [Fact]
    public void A_running_cached_phase_is_used_as_it_stands_and_the_badge_is_cleared()
    {
        Phase(GuildBattleStatus.Preparing, 30);
        // Must be set before the window opens, since it is the opening that clears the badge.
        NotificationReadService.SetNotificationNotRead(NotificationType.GuildWar);
        Open();
        Assert.False(player.HasNotification(NotificationType.GuildWar));
        Assert.Equal(0, Sent(CMD_ID.GetGuildBattleStatus));
        Assert.NotEqual(GuildWarStateID.InitState, State);
    }

    [Fact]
    public void A_phase_that_is_over_is_asked_for_and_its_answer_is_followed()
    {
        // Zero time left means the cached phase is over, so it cannot be used and the server has
        // to be asked.
        Phase(GuildBattleStatus.Ready, 0);
        Open();
        Assert.Equal(1, Sent(CMD_ID.GetGuildBattleStatus));
        Assert.Equal(GuildWarStateID.InitState, State);
        Answer(CMD_ID.GetGuildBattleStatus, new GetGuildBattleStatusACK { guildBattleStatusInfo = new GuildBattleStatusInfo { GuildBattleStatus = GuildBattleStatus.Peace, finishTimes = Now + 60 } });
        Assert.Equal(GuildWarStateID.Settlement, State);
    }

    [Fact]
    public void A_window_opened_while_the_login_still_waits_for_the_phase_follows_that_answer()
    {
        // Leaves a status request unanswered before the window opens. The window must not send a
        // second one, so the count stays at 1, and the single answer must still move it on.
        GuildWarService.GetGuildWarStatus(null);
        Open();
        Assert.Equal(1, Sent(CMD_ID.GetGuildBattleStatus));
        Answer(CMD_ID.GetGuildBattleStatus, new GetGuildBattleStatusACK { guildBattleStatusInfo = new GuildBattleStatusInfo { GuildBattleStatus = GuildBattleStatus.Peace, finishTimes = Now + 60 } });
        Assert.Equal(GuildWarStateID.Settlement, State);
    }

    /// <summary>
    /// Ceasefire and Settling share the Settling screen, and Peace opens Settlement. No answer
    /// about the sign-up is given here, so these are the states reached from the phase alone.
    /// </summary>
    [Theory]
    [InlineData(GuildBattleStatus.ApplicationAccepting, GuildWarStateID.ApplicationAccepting)]
    [InlineData(GuildBattleStatus.OpponentMatching, GuildWarStateID.OpponentMatching)]
    [InlineData(GuildBattleStatus.Preparing, GuildWarStateID.Preparing)]
    [InlineData(GuildBattleStatus.Ready, GuildWarStateID.Ready)]
    [InlineData(GuildBattleStatus.BattleStarting, GuildWarStateID.BattleStarting)]
    [InlineData(GuildBattleStatus.Ceasefire, GuildWarStateID.Settling)]
    [InlineData(GuildBattleStatus.Settling, GuildWarStateID.Settling)]
    [InlineData(GuildBattleStatus.Peace, GuildWarStateID.Settlement)]
    public void Each_phase_opens_its_screen(GuildBattleStatus phase, GuildWarStateID screen)
    {
        Phase(phase, 30);
        Open();
        Assert.Equal(screen, State);
    }

    [Fact]
    public void Closing_the_window_runs_the_exit_of_the_screen_it_shows()
    {
        Phase(GuildBattleStatus.Settling, 30);
        Open();
        Applied(true);
        Opponent(true);
        var waiting = Panels.waitingSettlementView!;
        Assert.True(waiting.SceneObject.ActiveSelf);
        // Hands the return click straight to the controller. It makes the window report its
        // closing once; the object itself is destroyed by the test below.
        Controller.SceneObject.GetComponent<GuildWarController>()!.OnNotification(null, GuildWarEventArgs.GetInstance([GuildWarEventArgs.Action.ReturnClick]));
        Assert.Equal(1, closed);
        Engine.Scene.SceneObject.DestroyImmediate(window!);
        // The static instance must be cleared with the window, or later code would find a
        // destroyed controller.
        Assert.Null(GuildWarController.instance);
    }

    [Fact]
    public void Every_window_state_has_its_class()
    {
        Phase(GuildBattleStatus.Preparing, 30);
        Open();
        // Compares ids in order, so the state machine must hold one state per enum value, in enum
        // order. A value added to GuildWarStateID without its state fails here.
        Assert.Equal(Enum.GetValues<GuildWarStateID>().Select(id => (int)id), Controller.fsm!.states.Select(s => s.stateID));
        Assert.DoesNotContain(Errors, e => e.StartsWith("No state class"));
    }
}
