using System.Linq.Expressions;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// The table from building state id to state class: entry i is the class filed (with <see cref="StateClassAttribute"/>
/// under <see cref="StatePrefixes.Building"/>) by the name of <see cref="Building.StateID"/> value i. The trap and
/// wall states are filed by their own code. Every value must have its class: one without stops the table, and with
/// it the building's start, with an error.
/// </summary>
public static class BuildingStates
{
    static readonly Lazy<Type[]> types = new(() => FighterStates.StatesOf<Building.StateID>(StatePrefixes.Building));

    // A map holds a thousand rock cells and more, each with every state: compiled constructors keep its first frame short.
    static readonly Lazy<Func<BuildingController, int, FSMState<BuildingController>>[]> factories = new(() =>
        Array.ConvertAll(types.Value, Factory));

    public static Type[] Types => types.Value;

    /// <summary>Makes state <paramref name="id"/> for the controller; none for an id outside the enumeration.</summary>
    public static FSMState<BuildingController>? Create(BuildingController controller, int id) =>
        id >= 0 && id < factories.Value.Length ? factories.Value[id].Invoke(controller, id) : null;

    static Func<BuildingController, int, FSMState<BuildingController>> Factory(Type type)
    {
        var controller = Expression.Parameter(typeof(BuildingController));
        var id = Expression.Parameter(typeof(int));
        var ctor = type.GetConstructor([typeof(BuildingController), typeof(int)])
            ?? throw new InvalidOperationException($"State class {type} takes no (controller, id)");
        return Expression.Lambda<Func<BuildingController, int, FSMState<BuildingController>>>(
            Expression.New(ctor, controller, id), controller, id).Compile();
    }
}
