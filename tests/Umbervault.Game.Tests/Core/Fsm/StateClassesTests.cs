/*
 * Checks how StateClasses finds a state class by its full name, the prefix in its StateClass
 * attribute plus the class name, and how it fills a machine from an enumeration. The nested
 * enumerations and classes are the test data: their names, order and prefixes decide what is
 * found, so renaming one changes the results. The states are Recorder probes, which lets a test
 * start the machine and read the hooks called.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units.Fsm;

namespace Umbervault.Game.Tests.Core.Fsm;

public class StateClassesTests : GameTest
{
    /// <summary>
    /// The prefixes end in a dot because the value's name is joined on directly, giving
    /// "Tests.Fsm.Main.Idle". They need not match the C# namespace.
    /// </summary>
    const string Main = "Tests.Fsm.Main.";
    const string Fallback = "Tests.Fsm.Fallback.";
    const string Other = "Tests.Fsm.Other.";

    /// <summary>
    /// Each name must equal a class name below, and the order gives the state ids 0, 1 and 2, with
    /// Idle as the starting state.
    /// </summary>
    public enum StateID { Idle, AnyState, Walk }

    public enum OtherStateID { AnyState }

    [StateClass(Main)]
    public sealed class Idle(Recorder c, int id) : Recorder.Probe(c, id, "Idle");

    [StateClass(Main)]
    public sealed class AnyState(Recorder c, int id) : Recorder.Probe(c, id, "A");

    /// <summary>
    /// Filed only under Fallback, so building with Main alone has to fail on this value.
    /// </summary>
    [StateClass(Fallback)]
    public sealed class Walk(Recorder c, int id) : Recorder.Probe(c, id, "Walk");

    /// <summary>A second machine's any-state of the same short name, kept apart by its prefix.</summary>
    public static class OtherMachine
    {
        [StateClass(Other)]
        public sealed class AnyState(Recorder c, int id) : Recorder.Probe(c, id, "OtherAny");
    }

    [Fact]
    public void States_are_built_from_the_enumeration_under_the_first_prefix_that_has_the_class()
    {
        var owner = new Recorder();
        StateClasses.AddStates<Recorder, StateID>(owner.fsm, owner, Main, Fallback);
        owner.fsm.Start();

        // The states come in the order of the enumeration, although Walk was found under the
        // second prefix.
        Assert.Equal([typeof(Idle), typeof(AnyState), typeof(Walk)], owner.fsm.states.Select(s => s.GetType()));
        Assert.Equal([0, 1, 2], owner.fsm.states.Select(s => s.stateID));
        Assert.IsType<Idle>(owner.fsm.currentState);
        Assert.IsType<AnyState>(owner.fsm.anyState);
        Assert.Equal(["Idle.OnEnter(none,)"], owner.Calls);
    }

    [Fact]
    public void Classes_of_one_short_name_are_told_apart_by_their_full_names()
    {
        Assert.Equal(typeof(AnyState), StateClasses.Find(Main + "AnyState"));
        Assert.Equal(typeof(OtherMachine.AnyState), StateClasses.Find(Other + "AnyState"));
        // A known short name under an unknown prefix gives null, not the nearest match.
        Assert.Null(StateClasses.Find("Tests.Fsm.Nowhere.AnyState"));

        var owner = new Recorder();
        StateClasses.AddStates<Recorder, OtherStateID>(owner.fsm, owner, Other);
        owner.fsm.Start();
        Assert.IsType<OtherMachine.AnyState>(owner.fsm.anyState);
    }

    [Fact]
    public void A_value_without_a_class_stops_the_build()
    {
        var owner = new Recorder();
        var error = Assert.Throws<InvalidOperationException>(() =>
            StateClasses.AddStates<Recorder, StateID>(owner.fsm, owner, Main));
        // Idle and AnyState exist under Main, so Walk is the one value missing, and the message
        // has to name it.
        Assert.Contains("Walk", error.Message);

        // The building and unit tables are read the same way: a gap is an error, not a state left out.
        error = Assert.Throws<InvalidOperationException>(() => FighterStates.StatesOf<StateID>(Main));
        Assert.Contains("Walk", error.Message);
    }

    [Fact]
    public void Debug_transitions_log_the_full_state_names()
    {
        var owner = new Recorder();
        StateClasses.AddStates<Recorder, StateID>(owner.fsm, owner, Main, Fallback);
        owner.fsm.Start();
        owner.fsm.IsDebug = true;
        owner.fsm.PerformTransition((int)StateID.Walk);

        // Each state is logged with the prefix it was found under, so one transition shows both
        // Main and Fallback.
        Assert.Contains("上一個狀態" + Main + "Idle", Logged.Select(l => l.Text));
        Assert.Contains("目前狀態" + Fallback + "Walk", Logged.Select(l => l.Text));
    }
}
