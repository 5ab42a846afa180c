using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Shop.Backpack;

/// <summary>Closed by its button: the selection is forgotten. The flow destroys the window on the same click.</summary>
[StateClass(StatePrefixes.Backpack)]
public sealed class CloseBackpackState(BackpackController controller, int state) : FSMState<BackpackController>(controller, state)
{
    public override void OnEnter(FSMState<BackpackController>? preState, object[]? message)
    {
        BackpackService.Instance.SelectItemId = 0;
        BackpackService.Instance.SelectItemAmount = 0;
    }
}
