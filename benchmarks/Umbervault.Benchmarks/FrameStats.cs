namespace Umbervault.Benchmarks;

/// <summary>Frame times and managed allocations over a run of frames.</summary>
public sealed class FrameStats(string name)
{
    readonly List<double> milliseconds = [];
    readonly List<double> processor = [];
    // Each frame's logic time and the collections that ran in it, so that the slowest frames can be told apart.
    readonly List<(double Logic, int Collections)> parts = [];
    double logicMilliseconds;
    long allocated, allocatedInLogic;

    /// <param name="logicAllocated">What input and the tick allocated, the rest being the drawing's.</param>
    /// <param name="logicTime">How long input and the tick took, the rest being the drawing's.</param>
    /// <param name="collections">Garbage collections (of any generation) that ran during the frame.</param>
    /// <param name="frameProcessor">
    /// The processor time the whole process (the software renderer's threads included) spent on the frame: the work
    /// a frame takes, which other programs on a shared machine do not inflate as they do the wall clock.
    /// </param>
    public void Add(double frameMilliseconds, long frameAllocated, long logicAllocated, double logicTime, double frameProcessor, int collections = 0)
    {
        milliseconds.Add(frameMilliseconds);
        processor.Add(frameProcessor);
        parts.Add((logicTime, collections));
        logicMilliseconds += logicTime;
        allocated += frameAllocated;
        allocatedInLogic += logicAllocated;
    }

    /// <summary>The frame time that this share of the frames (in percent) stays within.</summary>
    public double Percentile(int percent) => Percentile(milliseconds, percent);

    /// <summary>The processor time per frame that this share of the frames (in percent) stays within.</summary>
    public double ProcessorPercentile(int percent) => Percentile(processor, percent);

    /// <summary>The value that this share (in percent) of <paramref name="values"/> stays within.</summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(sorted.Length * percent / 100.0) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>Bytes allocated per frame on average, input, tick and drawing together.</summary>
    public long AllocatedPerFrame => allocated / milliseconds.Count;

    public IEnumerable<string> Lines()
    {
        var sorted = milliseconds.Order().ToArray();
        var mean = sorted.Average();
        var p95 = Percentile(95);
        yield return $"{name}_frame_mean {mean:F2} ms";
        yield return $"{name}_frame_p95 {p95:F2} ms";
        yield return $"{name}_frame_p99 {Percentile(99):F2} ms";
        yield return $"{name}_frame_max {sorted[^1]:F2} ms";
        yield return $"{name}_collections {parts.Sum(part => part.Collections)}";
        // The slowest frames with their logic share, to tell a slow tick from slow drawing.
        var slowest = Enumerable.Range(0, milliseconds.Count).OrderByDescending(i => milliseconds[i]).Take(5)
            .Select(i => $"#{i} {milliseconds[i]:F1}/{parts[i].Logic:F1}{(parts[i].Collections > 0 ? " gc" : "")}");
        yield return $"{name}_slowest {string.Join(' ', slowest)} ms";
        yield return $"{name}_fps {1000 / mean:F1} fps";
        yield return $"{name}_frame_logic {logicMilliseconds / sorted.Length:F2} ms";
        yield return $"{name}_frame_cpu {processor.Average():F2} ms";
        yield return $"{name}_frame_cpu_p99 {ProcessorPercentile(99):F2} ms";
        yield return $"{name}_alloc_per_frame {allocated / sorted.Length} bytes";
        yield return $"{name}_alloc_per_frame_logic {allocatedInLogic / sorted.Length} bytes";
        yield return $"{name}_alloc_per_frame_drawing {(allocated - allocatedInLogic) / sorted.Length} bytes";
    }
}
