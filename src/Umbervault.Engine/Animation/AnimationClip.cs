namespace Umbervault.Engine.Animation;

/// <summary>
/// Keyframed movement of the transforms below an object, with events at given times. Clips are shared assets:
/// every animator that plays one reads the same keys.
/// </summary>
public sealed class AnimationClip(string name)
{
    readonly List<TransformCurve> curves = [];
    readonly List<AnimationEvent> events = [];
    float? length;
    // The keys' end, worked out once: every animator asks for it every frame.
    float? keyedLength;

    public string Name { get; } = name;

    /// <summary>Looping clips wrap; the others hold their last pose once played through.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds; by default the time of the last key or event.</summary>
    public float Length
    {
        get => length ?? (keyedLength ??= KeyedLength());
        set => length = Math.Max(0, value);
    }

    float KeyedLength()
    {
        float end = events.Count == 0 ? 0 : events[^1].Time;
        for (int i = 0; i < curves.Count; i++) end = Math.Max(end, curves[i].EndTime);
        return end;
    }

    public IReadOnlyList<TransformCurve> Curves => curves;

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Curve(string path, TransformProperty property, params Keyframe[] keys)
    {
        curves.Add(new TransformCurve(path, property, keys));
        keyedLength = null;
        return this;
    }

    public AnimationClip Event(float time, string function, object? argument = null)
    {
        var e = new AnimationEvent(Math.Max(0, time), function, argument);
        int at = events.FindLastIndex(x => x.Time <= e.Time) + 1;
        events.Insert(at, e);
        keyedLength = null;
        return this;
    }
}
