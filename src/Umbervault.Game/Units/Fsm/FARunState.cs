using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units.Fsm;

/// <summary>An attacker walking to its target building, taking on what comes into reach and sight on the way.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FARunState : RunState
{
    public Transition toRunToRange = new((int)Fighter.StateID.FARunToRangeState);
    public Transition toAttack = new((int)Fighter.StateID.FAAtkState);
    public Transition toIdle = new((int)Fighter.StateID.FAIdleState);

    public FARunState(ActorController controller, int stateID) : base(controller, stateID) { }

    /// <summary>In an attack, the battle HUD marks the target building, the first time only.</summary>
    public override void OnStart() => MarkTargetRoom(controller);

    public static void MarkTargetRoom(ActorController unit)
    {
        if (MainGameModel.IsAtkState() && unit.targetModel?.targetRoom?.GetTransform() is { } at) FightLinks.SetFightTarget(at);
    }

    /// <summary>The unit sets off along its path, then gives up the place it held beside a building.</summary>
    public override void OnEnter(FSMState<ActorController>? preState, object[]? message) => WalkOffHeldPlace(message);

    public override void CheckAtk()
    {
        if (Targets.GetRoomTarget(false) is null)
        {
            Go(toIdle);
            return;
        }
        if (Targets.FindFAInAttackTargetWithCheckWall() is not { } target) return;
        controller.SetCurrentTarget(target, false);
        ToAttack();
    }

    public override void ToAttack() => CheckRayToAttack(toAttack, toRunToRange);

    /// <summary>At the path's end; a building that still stands behind a wall is dropped and the unit looks again.</summary>
    public override void TargetReached()
    {
        if (CheckRayToAttack(toAttack, toRunToRange)) return;
        DropBlockedTarget();
        Go(toIdle);
    }

    protected override void PathFailed() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
