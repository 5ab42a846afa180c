using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Events = Umbervault.Game.Core.Events.SettingsEventArgs.Events;

namespace Umbervault.Game.Settings.FSM;

/// <summary>
/// The notification tab: a row's tap stores its switch turned over; leaving the tab takes the stored switches into
/// use (re-planning when one changed) and sends the server-side ones.
/// </summary>
[StateClass(StatePrefixes.Settings)]
public sealed class PushSettingsState(SettingsController controller, int stateID) : SettingsStateBase(controller, stateID)
{
    public override void OnEnter(FSMState<SettingsController>? preState, object[]? message)
    {
        controller.UpdatePushTab();
        base.OnEnter(preState, message);
    }

    public override void OnExit() => controller.SwitchesTaken();

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is SettingsEventArgs { nowEvent: Events.PushItemSwitch } && sender is PushItem row)
        {
            PushNotificationService.SetupPushStateToLocal(row.pushId, !row.isOnState);
            controller.UpdatePushTab();
            return;
        }
        if (e is SettingsEventArgs { nowEvent: Events.AccountTab })
        {
            controller.fsm?.PerformTransition((int)StateID.AccountSettingsState);
            return;
        }
        base.OnNotification(sender, e);
    }
}
