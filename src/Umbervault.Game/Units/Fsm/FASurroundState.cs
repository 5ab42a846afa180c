using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A melee attacker walking to its place beside the room it attacks; anything else in reach on the way is struck first.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FASurroundState : RunState
{
    public Transition toAttack = new((int)Fighter.StateID.FAAtkState);
    public Transition toIdle = new((int)Fighter.StateID.FAIdleState);

    public FASurroundState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void CheckAtk()
    {
        if (Targets.GetRoomTarget(false) is not { } room)
        {
            Go(toIdle);
            return;
        }
        var target = Targets.FindFAInAttackTargetWithCheckWall();
        if (target is not null && ReferenceEquals(target, room.room)) return;
        controller.SetCurrentTarget(target, false);
        Go(toAttack);
    }

    public override void TargetReached() => Go(toAttack);

    protected override void PathFailed() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
