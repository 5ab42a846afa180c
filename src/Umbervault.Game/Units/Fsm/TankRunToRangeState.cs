using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A tank walking around a wall toward a unit it wants to hit.</summary>
[StateClass(StatePrefixes.Fighter)]
public class TankRunToRangeState : RunToRangeState
{
    public Transition toAttack = new((int)Fighter.StateID.TankAtkState);
    public Transition toIdle = new((int)Fighter.StateID.TankIdleState);

    public TankRunToRangeState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToAttack() => Go(toAttack);

    public override void ToIdle() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
