/*
 * Pins down which state hooks FSMSystem calls, and in what order. The states are Recorder probes
 * that write to one shared list, owner.Calls, so the list shows the order across states. Most
 * tests build a started machine with Machine, perform transitions or updates, and compare the
 * list. xUnit makes a new instance of the class for each test, so no state or call carries over.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Tests.Core.Fsm;

public class FSMSystemTests : GameTest
{
    readonly Recorder owner = new();
    readonly Recorder.Probe s0, s1, s2;
    readonly Recorder.AnyState any;

    public FSMSystemTests()
    {
        s0 = new(owner, 0, "S0");
        s1 = new(owner, 1, "S1");
        s2 = new(owner, 2, "S2");
        // Shows up as "A" in the recorded calls; its id 9 stays clear of the ids 0 to 2.
        any = new(owner, 9);
    }

    /// <summary>
    /// Adds s0 first because Start enters the first state, then clears the calls so that tests see
    /// only what they cause. Call it once a test: it fills the owner's single machine, and a second
    /// round would add ids already taken.
    /// </summary>
    FSMSystem<Recorder> Machine(bool withAny = true)
    {
        var fsm = owner.fsm;
        fsm.AddState(s0);
        fsm.AddState(s1);
        fsm.AddState(s2);
        if (withAny) fsm.AddState(any);
        fsm.Start();
        owner.Calls.Clear();
        return fsm;
    }

    [Fact]
    public void Start_enters_the_first_state_without_its_start_hook_and_leaves_the_any_state_alone()
    {
        var fsm = owner.fsm;
        fsm.AddState(s0);
        fsm.AddState(any);
        fsm.Start();

        // "none" stands for no previous state, and the empty part after the comma for a null
        // message.
        Assert.Equal(["S0.OnEnter(none,)"], owner.Calls);
        Assert.Same(any, fsm.anyState);
        // S0 has been entered but its OnStart is still owed; the first transition into it runs
        // that hook, as the next tests show.
        Assert.False(s0.isFirstEnter);
    }

    [Fact]
    public void A_transition_asks_exits_starts_once_and_enters_the_any_state_before_the_target()
    {
        var fsm = Machine();

        Assert.True(fsm.PerformTransition(1, ["m"]));
        // The any state exits and enters along with each transition and gets the same previous
        // state and message as the target, but no OnStart.
        Assert.Equal(["S0.CanChange(1,m)", "S0.OnExit", "A.OnExit", "S1.OnStart", "A.OnEnter(S0,m)", "S1.OnEnter(S0,m)"],
            owner.Calls);

        owner.Calls.Clear();
        // Going back to S0 runs the OnStart that Start skipped. S1 had its own in the first
        // transition, so entering it again must not repeat it.
        fsm.PerformTransition(new Transition(0));
        fsm.PerformTransition(1);
        Assert.Equal(1, owner.Calls.Count(c => c == "S0.OnStart"));
        Assert.DoesNotContain("S1.OnStart", owner.Calls);
        // IndexOf gives -1 for a missing entry, but the count above has already shown that OnStart
        // is there.
        Assert.True(owner.Calls.IndexOf("S0.OnStart") < owner.Calls.IndexOf("S0.OnEnter(S1,)"));
        Assert.Same(s0, fsm.preState);
    }

    [Fact]
    public void A_transition_to_the_current_state_exits_and_enters_it_again()
    {
        var fsm = Machine(withAny: false);
        fsm.PerformTransition(0, ["again"]);
        // Staying in the same state is no shortcut. OnStart appears only because this is the first
        // transition into S0.
        Assert.Equal(["S0.CanChange(0,again)", "S0.OnExit", "S0.OnStart", "S0.OnEnter(S0,again)"], owner.Calls);
    }

    [Fact]
    public void An_unknown_id_answers_true_changes_nothing_and_resumes_updates()
    {
        var fsm = Machine();
        // Swaps the current state without calling any hook and switches updates off.
        fsm.SetCurrentStateNoUpdaste(2);
        Assert.False(fsm.isUpdate);
        Assert.Empty(owner.Calls);

        // True therefore does not prove that the state changed. Not even CanChange is asked for an
        // unknown id.
        Assert.True(fsm.PerformTransition(42, ["x"]));
        Assert.Same(s2, fsm.currentState);
        Assert.True(fsm.isUpdate);
        Assert.Empty(owner.Calls);
    }

    [Fact]
    public void A_refusal_answers_false_and_runs_no_other_hook()
    {
        var fsm = Machine();
        fsm.PerformTransition(1);
        owner.Calls.Clear();
        s1.Refuse = true;
        // Switched off by hand so that the last check can show that a refused transition switches
        // updates on again too.
        fsm.isUpdate = false;

        Assert.False(fsm.PerformTransition(2, ["m"]));
        Assert.Equal(["S1.CanChange(2,m)"], owner.Calls);
        Assert.Same(s1, fsm.currentState);
        Assert.Same(s0, fsm.preState);
        Assert.True(fsm.isUpdate);
    }

    [Fact]
    public void Updates_reach_the_current_state_first_and_notifications_the_any_state_first()
    {
        var fsm = Machine();

        fsm.Update();
        fsm.OnNotification(this, EventArgs.Empty);
        Assert.Equal(["S0.Update", "A.Update", "A.OnNotification", "S0.OnNotification"], owner.Calls);

        owner.Calls.Clear();
        fsm.SetCurrentStateNoUpdaste(1);
        fsm.Update();
        fsm.PhysicsUpdate();
        // With isUpdate off only the current state's Update is held back; the any state's Update
        // and both physics updates still run.
        Assert.Equal(["A.Update", "S1.PhysicsUpdate", "A.PhysicsUpdate"], owner.Calls);
    }

    [Fact]
    public void Without_an_any_state_every_any_state_step_is_skipped()
    {
        var fsm = Machine(withAny: false);
        fsm.PerformTransition(1, ["m"]);
        fsm.Update();
        Assert.Null(fsm.anyState);
        Assert.Equal(["S0.CanChange(1,m)", "S0.OnExit", "S1.OnStart", "S1.OnEnter(S0,m)", "S1.Update"], owner.Calls);
    }

    [Fact]
    public void Returning_goes_to_the_state_the_current_one_stored_else_to_the_one_left()
    {
        var fsm = Machine(withAny: false);
        fsm.PerformTransition(1, ["m"]);
        owner.Calls.Clear();
        // S1 has stored no state of its own, so the machine's preState, S0, is used.
        fsm.ReturnPreState();
        Assert.Same(s0, fsm.currentState);
        Assert.Contains("S0.OnEnter(S1,)", owner.Calls);

        fsm.PerformTransition(1);
        // Now the state's own preState wins over the machine's, which is S0 again.
        s1.preState = s2;
        fsm.ReturnPreState();
        Assert.Same(s2, fsm.currentState);
    }

    [Fact]
    public void Bad_additions_and_deletions_are_logged_and_change_nothing()
    {
        var fsm = owner.fsm;
        fsm.AddState(s0);
        // A different object with a taken id: the id decides what counts as a duplicate, not the
        // instance.
        fsm.AddState(new Recorder.Probe(owner, 0, "Twin"));
        fsm.AddState(null);
        fsm.DeleteState(5);

        Assert.Equal([s0], fsm.states);
        Assert.Equal([
            "FSM ERROR: Impossible to add state 0 because state has already been added",
            "FSM ERROR: Null reference is not allowed",
            "FSM ERROR: Impossible to delete state 5. It was not on the list of states"], Errors);

        fsm.AddState(s1);
        // The first state can be deleted after another was added, and looking up its id then gives
        // null.
        fsm.DeleteState(0);
        Assert.Same(s1, fsm.GetState(1));
        Assert.Null(fsm.GetState(0));
    }
}
