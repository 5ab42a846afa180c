using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow;

/// <summary>
/// The table from flow state id to state class. A feature adds its states by filing each class with
/// <c>[StateClass(StatePrefixes.Flow)]</c> (the tutorial's chapters with <see cref="StatePrefixes.Teach"/>) under the
/// name of its <see cref="StateID"/> value. Every value must have its class under one of the two: one without stops
/// the game controller's start with an error.
/// </summary>
public static class FlowStates
{
    /// <summary>The class of every state id, looked up under the flow's prefix first and the tutorial's second.</summary>
    public static Type[] Types()
    {
        var values = Enum.GetValues<StateID>();
        var found = new Type[values.Max(v => (int)v) + 1];
        foreach (var value in values)
            found[(int)value] = StateClasses.Find(StatePrefixes.Flow + value) ?? StateClasses.Find(StatePrefixes.Teach + value)
                ?? throw new InvalidOperationException(
                    $"No state class for {typeof(StateID).FullName}.{value} under {StatePrefixes.Flow} or {StatePrefixes.Teach}");
        return found;
    }

    /// <summary>Adds to the machine, in ascending id order, the state of every id, made with the controller and the id.</summary>
    public static void AddStates(FSMSystem<MainGameController> fsm, MainGameController controller)
    {
        var types = Types();
        for (int id = 0; id < types.Length; id++)
        {
            var type = types[id];
            if (!typeof(FSMState<MainGameController>).IsAssignableFrom(type))
                throw new InvalidOperationException($"State class {type} is not a flow state");
            fsm.AddState((FSMState<MainGameController>)Activator.CreateInstance(type, controller, id)!);
        }
    }
}
