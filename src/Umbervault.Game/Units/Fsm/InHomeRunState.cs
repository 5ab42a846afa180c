using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A unit walking at home; at the end of the walk it idles again as its kind does.</summary>
[StateClass(StatePrefixes.Fighter)]
public class InHomeRunState : RunState
{
    public Transition toBraveIdle = new((int)Fighter.StateID.BraveIdleState);
    public Transition toDevilIdle = new((int)Fighter.StateID.DevilIdleState);
    public Transition toHybridIdle = new((int)Fighter.StateID.HybridIdleState);

    public InHomeRunState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void TargetReached()
    {
        switch (controller)
        {
            case BraveController: Go(toBraveIdle); break;
            case HybridController: Go(toHybridIdle); break;
            case DevilController: Go(toDevilIdle); break;
        }
    }

    protected override void PathFailed() => TargetReached();
}
