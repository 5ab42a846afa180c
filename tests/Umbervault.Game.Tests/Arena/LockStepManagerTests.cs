/*
 * Checks how the lockstep clock turns engine milliseconds into 10 ms game frames and when it
 * processes the players' actions. Update collects time and runs the frames that are due, while
 * GameFrameTurn runs a single one directly.
 */
using Umbervault.Game.Arena.Lockstep;

namespace Umbervault.Game.Tests.Arena;

/// <summary>The lockstep clock: game frames only past 10 waiting milliseconds, a turn before every 20th frame.</summary>
public class LockStepManagerTests
{
    /// <summary>
    /// Plays both roles and writes to one list, so the order of turns and frames can be read from
    /// it.
    /// </summary>
    sealed class Counter : IHasGameFrame, IAction
    {
        public readonly List<string> Calls = [];
        public void Update(int deltaMillisecond) => Calls.Add("frame " + deltaMillisecond);
        public void ProcessAction() => Calls.Add("turn");
    }

    [Theory]
    [InlineData(new[] { 10 }, 0, 10)]
    [InlineData(new[] { 10, 1 }, 1, 1)]
    [InlineData(new[] { 35 }, 3, 5)]
    [InlineData(new[] { 33, 33, 33, 33 }, 13, 2)]
    public void Engine_time_becomes_game_frames_with_the_rest_carried_over(int[] deltas, int frames, int left)
    {
        var clock = new LockStepManager();
        var counter = new Counter();
        clock.AddFrameObject(counter);
        foreach (var delta in deltas) clock.Update(delta);

        Assert.Equal(frames, counter.Calls.Count(c => c == "frame 10"));
        Assert.Equal(left, clock.AccumilatedTime);
    }

    [Fact]
    public void A_turn_runs_before_the_first_frame_and_again_after_twenty()
    {
        var clock = new LockStepManager();
        var counter = new Counter();
        clock.AddFrameObject(counter);
        // Added twice on purpose: 21 frames and 2 turns make 23 calls, so the second adding must
        // have no effect.
        clock.AddFrameObject(counter);
        clock.AddActions("ann", counter);

        for (int i = 0; i < 21; i++) clock.GameFrameTurn();

        Assert.Equal("turn", counter.Calls[0]);
        Assert.Equal("turn", counter.Calls[21]);
        Assert.Equal(23, counter.Calls.Count);
        // The frame number starts over after 20, so the 21st frame leaves it at 1.
        Assert.Equal(1, clock.GameFrame);
        Assert.Same(counter, clock.GetAction<Counter>("ann"));
        Assert.Null(clock.GetAction<Counter>("bob"));
    }
}
