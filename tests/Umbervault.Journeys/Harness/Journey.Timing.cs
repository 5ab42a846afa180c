using System.Diagnostics;
using Umbervault.Desktop.Hosting;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Web;
using Umbervault.Game.Net;

namespace Umbervault.Journeys.Harness;

// Frames timed for the benchmark: the logic and the drawing apart, and the bare floor the drawing is held against.
public sealed partial class Journey
{
    /// <summary>
    /// Plays one frame and says how long its tick and its drawing took, in milliseconds, with the processor time the
    /// tick took on this thread and the processor time the whole frame took in this process, the software renderer's
    /// threads included.
    /// </summary>
    public (double Tick, double TickProcessor, double Draw, double FrameProcessor) TimedFrame()
    {
        double frameProcessor = ProcessorClock.Process();
        double processor = ProcessorClock.Thread();
        var started = Stopwatch.GetTimestamp();
        GameLoop.Tick();
        var ticked = Stopwatch.GetTimestamp();
        processor = ProcessorClock.Thread() - processor;
        screen?.Present();
        var drawn = Stopwatch.GetTimestamp();
        frameProcessor = ProcessorClock.Process() - frameProcessor;
        ThrowOnErrors();
        return (Stopwatch.GetElapsedTime(started, ticked).TotalMilliseconds, processor, Stopwatch.GetElapsedTime(ticked, drawn).TotalMilliseconds, frameProcessor);
    }

    /// <summary>
    /// Draws the world's opaque meshes by the window library alone, without a tick: the time in milliseconds, and the
    /// processor time the process spent on it.
    /// </summary>
    public (double Milliseconds, double Processor) BareFrame()
    {
        double processor = ProcessorClock.Process();
        var started = Stopwatch.GetTimestamp();
        screen?.PresentBare();
        return (Stopwatch.GetElapsedTime(started).TotalMilliseconds, ProcessorClock.Process() - processor);
    }

    /// <summary>
    /// Waits in real time (2 s at most) until every request written has its answer in hand, to be handled in the next
    /// frame. On the virtual clock a battle then sees each answer in the same frame however busy the machine is, so
    /// that a seeded battle plays the same every time. A wait that runs out is counted in <see cref="LateWaits"/>:
    /// an answer then comes a frame or more later, and a seeded battle may play otherwise.
    /// </summary>
    public static void AwaitAnswers()
    {
        if (!SpinWait.SpinUntil(() => NetworkActivity.InFlight == 0
            && (NetworkManager.IsIdle || NetworkManager.instance.RequestsAwaitingAnswer <= NetworkManager.instance.QueuedResponses + MainThread.Pending), 2000))
            LateWaits++;
    }

    /// <summary>How many of the waits for answers ran out before every answer was in hand.</summary>
    public static int LateWaits { get; private set; }
}
