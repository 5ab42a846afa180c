using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A melee tank walking to its place beside the room it attacks; a unit in front of it on the way is struck first.</summary>
[StateClass(StatePrefixes.Fighter)]
public class TankSurroundState : RunState
{
    public Transition toAttack = new((int)Fighter.StateID.TankAtkState);
    public Transition toIdle = new((int)Fighter.StateID.TankIdleState);

    public TankSurroundState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void CheckAtk()
    {
        if (Targets.GetRoomTarget(false) is not { } room)
        {
            Go(toIdle);
            return;
        }
        var target = Targets.FindTankInAttackTarget();
        if (target is not null && ReferenceEquals(target, room.room)) return;
        controller.SetCurrentTarget(target, false);
        Go(toAttack);
    }

    public override void TargetReached() => Go(toAttack);

    protected override void PathFailed() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
