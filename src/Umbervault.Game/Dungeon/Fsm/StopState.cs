using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>Where every building stands still when a battle stops; a standing trap goes back to rest.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class StopState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    // Not recorded: the battle is over.
    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        if (controller is TrapController trap && !trap.IsDie()) trap.buildView?.PlayAni(nameof(BuildAniName.Normal));
    }
}
