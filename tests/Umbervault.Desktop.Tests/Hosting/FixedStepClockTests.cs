/*
 * Checks the clock that turns wall time in seconds into a number of due ticks, thirty a second.
 * Each test makes a first call to Due at time 0, which starts the count, then passes later times
 * and checks the ticks returned.
 */
using Umbervault.Desktop.Hosting;

namespace Umbervault.Desktop.Tests.Hosting;

public class FixedStepClockTests
{
    [Fact]
    public void Ticks_follow_the_wall_clock_at_thirty_a_second_whatever_the_draw_rate()
    {
        var clock = new FixedStepClock();
        var ticks = clock.Due(0);
        // A 144 Hz monitor's worth of passes over ten seconds.
        for (var pass = 1; pass <= 1440; pass++)
            ticks += clock.Due(pass / 144.0);
        // Ten seconds at 30 ticks make 300, and the call at time 0 gives one more.
        Assert.Equal(301, ticks);
    }

    [Fact]
    public void A_slow_frame_runs_the_missed_ticks_before_the_next_draw()
    {
        var clock = new FixedStepClock();
        clock.Due(0);
        Assert.Equal(3, clock.Due(0.1));
        Assert.Equal(0, clock.Due(0.11));
        Assert.Equal(0, clock.DroppedTicks);
    }

    [Fact]
    public void A_long_stall_is_dropped_beyond_the_catch_up_limit()
    {
        var clock = new FixedStepClock(30, maxTicksPerFrame: 8);
        clock.Due(0);
        Assert.Equal(8, clock.Due(10));
        // Ten seconds hold 300 ticks: 8 run and 292 are dropped, not owed later.
        Assert.Equal(292, clock.DroppedTicks);
        Assert.Equal(1, clock.Due(10 + 1 / 30.0));
    }

    [Fact]
    public void The_wait_ends_when_the_next_tick_falls_due()
    {
        var clock = new FixedStepClock();
        clock.Due(0);
        clock.Due(0.02);
        Assert.Equal(1 / 30.0 - 0.02, clock.SecondsUntilNext, 6);
    }
}
