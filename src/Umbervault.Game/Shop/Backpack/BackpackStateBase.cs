using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Shop.Backpack;

/// <summary>The backpack window's states once the backpack has loaded: both close on the close button.</summary>
public abstract partial class BackpackStateBase(BackpackController controller, int state) : FSMState<BackpackController>(controller, state)
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is BackpackEventArgs { selectEvent: BackpackEventArgs.Events.Close })
            controller.fsm?.PerformTransition((int)StateID.CloseBackpackState, null);
    }
}
