/*
 * Runs the entry screen as one state of the guild state machine. Entering shows the view and
 * leaving hides it, while button events arrive in OnNotification and become transitions to the
 * create or join state.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Tour;

/// <summary>The entry screen's state: founding, searching, or closing the window (the back key closes it too).</summary>
[StateClass(StatePrefixes.Guild)]
public sealed class TourMain(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    public readonly Transition toCreate = new((int)StateID.Create);
    public readonly Transition toJoin = new((int)StateID.Join);

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message) => View?.tourMainView?.Show(true);

    public override void OnExit() => GuildMainView.Hide(View?.made.tourMainView);

    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (ActionOf(e))
        {
            case GuildEventArgs.Action.CreateClick: controller.fsm?.PerformTransition(toCreate); break;
            case GuildEventArgs.Action.JoinClick: controller.fsm?.PerformTransition(toJoin); break;
            // Closing goes to the controller's shared instance and performs no transition; other
            // actions fall through the switch unhandled.
            case GuildEventArgs.Action.ReturnClick: GuildMainController.instance?.Close(); break;
        }
    }
}
