using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// The base of every building state: a state of the building's controller, with the passage to the replay state
/// and the trap's handling of range and map notifications, which the normal and trap states share.
/// </summary>
public abstract partial class BuildingFSMState(BuildingController controller, int state) : FSMState<BuildingController>(controller, state)
{
    /// <summary>The state's own transitions are made once and reused.</summary>
    protected static Transition To(Building.StateID state) => new((int)state);

    /// <summary>Goes on to the replay state.</summary>
    public void ToReplay() => controller.fsm?.PerformTransition((int)Building.StateID.ReplayState, []);

    protected void Go(Transition transition) => controller.fsm?.PerformTransition(transition);

    protected BuildingModel Model => controller.buildModel;
}
