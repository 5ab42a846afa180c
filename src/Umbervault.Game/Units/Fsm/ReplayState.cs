using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A unit of a replayed battle: each frame every recorded act of the unit whose time has come runs, in order.</summary>
[StateClass(StatePrefixes.Fighter)]
public class ReplayState : FighterFSMState
{
    public int index;

    public ReplayState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void Update()
    {
        if (controller.actionRecord is { } record) index = record.UpdateAction(index);
    }
}
