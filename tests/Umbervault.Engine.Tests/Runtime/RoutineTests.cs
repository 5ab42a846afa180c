/*
 * Checks routines, delayed calls and physics steps by stepping the loop with Frames and comparing
 * what was recorded. The Host component supplies the enumerators and a counter: its routines write
 * labels into Steps, so the order of the list shows when each part ran, and Tick raises Calls. A
 * routine has to be handed to StartRoutine on the host, since calling Counter or Outer alone runs
 * none of its body.
 */
using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Runtime;

public class RoutineTests : EngineTest
{
    sealed class Host : Component
    {
        public readonly List<string> Steps = [];
        public int Calls;

        public IEnumerator Counter(string name, int frames)
        {
            Steps.Add($"{name}0");
            for (int i = 1; i <= frames; i++)
            {
                // One null wait costs one frame, so "a" with two frames gives a0 inside
                // StartRoutine, then a1 and a2 on the next two frames.
                yield return null;
                Steps.Add($"{name}{i}");
            }
        }

        public IEnumerator Outer()
        {
            Steps.Add("outer-begin");
            // Yielding another enumerator holds this one until it finishes; both n1 and
            // outer-after-nested are expected within the same single frame.
            yield return Counter("n", 1);
            Steps.Add("outer-after-nested");
            yield return Wait.Seconds(1f);
            Steps.Add("outer-end");
        }

        void Tick() => Calls++;
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_routines_resume_in_start_order()
    {
        var host = new SceneObject("Host").AddComponent<Host>();
        host.StartRoutine(host.Counter("a", 2));
        host.StartRoutine(host.Counter("b", 2));
        Assert.Equal(["a0", "b0"], host.Steps);
        Frames(2);
        Assert.Equal(["a0", "b0", "a1", "b1", "a2", "b2"], host.Steps);
    }

    [Fact]
    public void Nested_routines_and_second_waits_follow_game_time_and_the_time_scale()
    {
        var host = new SceneObject("Host").AddComponent<Host>();
        host.StartRoutine(host.Outer());
        Frames(1);
        Assert.Equal(["outer-begin", "n0", "n1", "outer-after-nested"], host.Steps);
        Time.TimeScale = 0.5f;
        // The physics test's figures, about 50 steps in 30 frames, put a frame near 1/30 s. At
        // half speed 50 frames give about 0.83 s, short of the one-second wait, and 65 give about
        // 1.08 s.
        Frames(50);
        Assert.DoesNotContain("outer-end", host.Steps);
        Frames(15);
        Assert.Contains("outer-end", host.Steps);
    }

    [Fact]
    public void Hiding_the_object_ends_its_routines_and_none_start_on_an_inactive_object()
    {
        var obj = new SceneObject("Host");
        var host = obj.AddComponent<Host>();
        var r = host.StartRoutine(host.Counter("a", 5));
        obj.SetActive(false);
        Frames(2);
        Assert.True(r.IsDone);
        Assert.Equal(["a0"], host.Steps);
        // Starting on a hidden object still returns a handle, already done, and the body never
        // reaches its first step.
        var late = host.StartRoutine(host.Counter("z", 1));
        Assert.True(late.IsDone);
        Assert.DoesNotContain("z0", host.Steps);
    }

    [Fact]
    public void Delayed_and_repeating_calls_can_be_queried_and_cancelled()
    {
        var host = new SceneObject("Host").AddComponent<Host>();
        host.InvokeRepeating("Tick", 0.1f, 0.1f);
        Assert.True(host.IsInvoking("Tick"));
        Frames(30);
        // Thirty frames last about a second, so the tenth call falls on the edge and may or may
        // not be counted.
        Assert.InRange(host.Calls, 9, 10);
        host.CancelInvoke("Tick");
        Assert.False(host.IsInvoking());
        int calls = host.Calls;
        Frames(10);
        Assert.Equal(calls, host.Calls);
    }

    [Fact]
    public void Physics_steps_run_fifty_times_a_game_second()
    {
        int steps = 0;
        GameLoop.PhysicsStep += Count;
        // The event is static, so the handler must come off even if a frame throws, or it would go
        // on counting in later tests.
        try { Frames(30); }
        finally { GameLoop.PhysicsStep -= Count; }
        Assert.InRange(steps, 49, 50);

        void Count() => steps++;
    }
}
