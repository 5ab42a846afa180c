/*
 * Checks how TolmicThread runs coroutines, either queued one after another or side by side. A
 * probing coroutine logs its start and end with the frame number and counts how many are between
 * the two, and the tests advance frames and then read that log.
 */
using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Tests.Core.Web;

public sealed class RoutineRunnerTests : CoreTest
{
    readonly List<(string Name, int Frame, bool Start)> steps = [];
    int running;
    int mostAtOnce;

    IEnumerator Routine(string name, int frames)
    {
        // An iterator body runs nothing until it is first advanced, so an empty step list proves
        // that a routine was handed over but has not begun.
        steps.Add((name, Time.FrameCount, true));
        mostAtOnce = Math.Max(mostAtOnce, ++running);
        for (int i = 0; i < frames; i++) yield return null;
        running--;
        steps.Add((name, Time.FrameCount, false));
    }

    [Fact]
    public void One_by_one_routines_never_run_side_by_side()
    {
        TolmicThread.StartOneByOne(Routine("a", 3));
        TolmicThread.StartOneByOne(Routine("b", 3));
        Frames(12);

        Assert.Equal(1, mostAtOnce);
        Assert.Equal(["a", "a", "b", "b"], steps.Select(s => s.Name));
        Assert.True(steps[2].Frame > steps[1].Frame);
    }

    [Fact]
    public void Routines_started_together_begin_on_the_next_frame_side_by_side()
    {
        TolmicThread.Start(Routine("a", 3));
        TolmicThread.Start(null);
        TolmicThread.Start(Routine("b", 3));
        Assert.Empty(steps);
        Frames(1);

        Assert.Equal(2, mostAtOnce);
        Assert.Equal(steps[0].Frame, steps[1].Frame);
        Assert.NotNull(TolmicThread.threadGameObject);
    }
}
