using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>The attacking demon hero walking around a wall toward a unit it wants to hit.</summary>
[StateClass(StatePrefixes.Fighter)]
public class DevilFARunToRangeState : RunToRangeState
{
    public Transition toAttack = new((int)Fighter.StateID.DevilFAAtkState);
    public Transition toIdle = new((int)Fighter.StateID.DevilFAIdleState);

    public DevilFARunToRangeState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToAttack() => Go(toAttack);

    public override void ToIdle() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
