using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A hidden trap: its art and bar are gone until an attacker comes into reach (a jump trap waits while the first
/// attacker listed is immune to it) or the trap is hurt. A revealed trap never hides again in that battle.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class TrapHideState(BuildingController controller, int state) : TrapFSMState(controller, state)
{
    readonly Transition toAttack = To(Building.StateID.TrapAttackState);
    readonly Transition toIdle = To(Building.StateID.TrapIdleState);

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        controller.PlayAni(nameof(BuildAniName.Normal));
        TrapView?.SetArtShow(false);
        if (MainGameModel.GlobalGameState == GameState.RePlaying) ToReplay();
    }

    public override void Update()
    {
        if (!HaveAtkInRange() || FirstIsImmuneToJump()) return;
        TrapView?.SetArtShow(true);
        Go(toAttack);
    }

    bool FirstIsImmuneToJump() =>
        Trap is TrapJumpController jump && TrapModel?.atkTarget.attackList is [{ } first, ..] && jump.IsNoHurt(first);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.DoHurt)
        {
            TrapView?.SetArtShow(true);
            Go(toIdle);
        }
        base.OnNotification(sender, e);
    }
}
