using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>A place where the attacker may put troops down: a reachable mine, or a ruin a caller soldier claimed.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class PutSoliderState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        controller.PlayAni(nameof(BuildAniName.Summon));
        controller.SetColliderEnabled(false);
        MainGameModel.GetCurrentMapModel()?.ChangeMap();
    }
}
