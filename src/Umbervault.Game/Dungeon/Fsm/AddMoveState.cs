using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Controller;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>A placement preview: selected, with the footprint arrows under it, until the flow replaces it.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class AddMoveState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        MainViewLinks.ShowArrowObject(true, controller.Transform, controller.GetWidth(), controller.GetHeight());
        controller.buildView?.UpdateSelectView(true);
    }

    public override void OnExit() => controller.buildView?.UpdateSelectView(false);
}
