using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>A trap at rest in battle: it strikes as soon as an attacker it can find is in reach.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class TrapIdleState(BuildingController controller, int state) : TrapFSMState(controller, state)
{
    readonly Transition toAttack = To(Building.StateID.TrapAttackState);

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        controller.PlayAni(nameof(BuildAniName.Normal));
        if (MainGameModel.GlobalGameState == GameState.RePlaying) ToReplay();
    }

    public override void Update()
    {
        if (HaveAtkInRange()) Go(toAttack);
    }
}
