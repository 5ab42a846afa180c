namespace Umbervault.Engine.Animation;

/// <summary>
/// Keys for one property of one transform below the animated object, found by a child path ("Body/Arm_L"; "" is
/// the object itself). Values between keys are linear; before the first and after the last key they hold.
/// </summary>
public sealed class TransformCurve
{
    readonly Keyframe[] keys;

    public TransformCurve(string path, TransformProperty property, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key", nameof(keys));
        Path = path;
        Property = property;
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public string Path { get; }
    public TransformProperty Property { get; }
    public IReadOnlyList<Keyframe> Keys => keys;
    public float EndTime => keys[^1].Time;

    public Vector3 Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid;
        }
        var a = keys[lo];
        var b = keys[hi];
        float span = b.Time - a.Time;
        return span <= 0 ? b.Value : Vector3.Lerp(a.Value, b.Value, (time - a.Time) / span);
    }
}
