using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A tank walking to its target building, taking on the building or a unit in front of it when in reach.</summary>
[StateClass(StatePrefixes.Fighter)]
public class TankRunState : RunState
{
    public Transition toRunToRange = new((int)Fighter.StateID.TankRunToRangeState);
    public Transition toAttack = new((int)Fighter.StateID.TankAtkState);
    public Transition toIdle = new((int)Fighter.StateID.TankIdleState);

    public TankRunState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnStart() => FARunState.MarkTargetRoom(controller);

    /// <summary>The tank sets off along its path, then gives up the place it held beside a building.</summary>
    public override void OnEnter(FSMState<ActorController>? preState, object[]? message) => WalkOffHeldPlace(message);

    /// <summary>Losing the target building sends the tank to look again; a target still in reach is then struck in the same update.</summary>
    public override void CheckAtk()
    {
        if (Targets.GetRoomTarget(false) is null) Go(toIdle);
        if (Targets.FindTankInAttackTarget() is not { } target) return;
        controller.SetCurrentTarget(target, false);
        ToAttack();
    }

    public override void ToAttack() => CheckRayToAttack(toAttack, toRunToRange);

    /// <summary>At the path's end; a building behind a wall is dropped and the tank looks again.</summary>
    public override void TargetReached()
    {
        if (CheckRayToAttack(toAttack, toRunToRange)) return;
        DropBlockedTarget();
        Go(toIdle);
    }

    protected override void PathFailed() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
