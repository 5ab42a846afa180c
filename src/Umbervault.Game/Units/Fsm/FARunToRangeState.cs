using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>An attacker walking around a wall toward a unit it wants to hit.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FARunToRangeState : RunToRangeState
{
    public Transition toAttack = new((int)Fighter.StateID.FAAtkState);
    public Transition toIdle = new((int)Fighter.StateID.FAIdleState);

    public FARunToRangeState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToAttack() => Go(toAttack);

    public override void ToIdle() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
