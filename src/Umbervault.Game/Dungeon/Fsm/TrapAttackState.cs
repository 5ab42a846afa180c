using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A trap striking, by the rule of its type: a plain trap strikes and rests once its animation ends, a range trap
/// hits everyone it may on each cool-down, a looping trap strikes on every cool-down for ever, and a one-shot trap
/// strikes once and dies quietly.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class TrapAttackState(BuildingController controller, int state) : TrapFSMState(controller, state)
{
    readonly Transition toIdle = To(Building.StateID.TrapIdleState);
    readonly Transition toDead = new((int)Building.StateID.DeadState) { message = [false] };

    public override void Update()
    {
        switch (Trap.GetTrapType())
        {
            case TrapType.Normal:
                Atk(true);
                if (IsAni(BuildAniName.End)) Go(toIdle);
                break;
            case TrapType.RangeHit:
                if (Atk(true)) Trap.HitAttackInRange();
                else Go(toIdle);
                break;
            case TrapType.Loop:
                Atk(false);
                break;
            case TrapType.Once:
                if (IsAni(BuildAniName.Normal)) Atk(true);
                else if (IsAni(BuildAniName.End)) Go(toDead);
                break;
        }
    }

    bool IsAni(BuildAniName name) => controller.buildView?.IsAniName(name.ToString()) == true;

    /// <summary>
    /// One strike when the cool-down has run: the current target, else a random one in reach, is faced and the
    /// attack plays. Without a target, <paramref name="needTarget"/> calls the strike off (the cool-down restarts
    /// all the same).
    /// </summary>
    public bool Atk(bool needTarget)
    {
        var trap = Trap;
        if (TrapModel is not { } model) return false;
        trap.tempCDTime += Time.DeltaTime;
        if (trap.tempCDTime < model.GetAtkCDTime()) return false;
        trap.tempCDTime = 0;
        var target = model.GetCurrentTarget() ?? model.GetInRangeCanAtkTargetByRandom();
        if (target is not null) trap.SetCurrentTarget(target, false);
        else if (needTarget) return false;
        trap.PlayAni(nameof(BuildAniName.Attack));
        if (target is not null) TrapView?.LookTarget(target.GetTransform());
        return true;
    }
}
