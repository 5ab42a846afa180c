using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Settings.FSM;

/// <summary>The panel on its way out: the game flow goes back to the state before it, which closes the panel.</summary>
[StateClass(StatePrefixes.Settings)]
public sealed class CloseSettingsState(SettingsController controller, int stateID) : SettingsStateBase(controller, stateID)
{
    public override void OnEnter(FSMState<SettingsController>? preState, object[]? message)
    {
        controller.TakeSwitchesIntoUse();
        if (MainGameController.instance?.fsm is { } flow) flow.ReturnPreState();
        else controller.closeAction?.Invoke();
    }

    public override void OnNotification(object? sender, EventArgs e) { }
}
