namespace Umbervault.Engine.Tweens;

/// <summary>
/// A smooth curve through points (Catmull-Rom, with mirrored end points so it starts and ends on the first and
/// last), measured so that a fraction of the way is a fraction of the length. Fractions outside 0..1 carry on along
/// the end pieces, which is how an overshooting ease leaves the path a little.
/// </summary>
public sealed class SplinePath
{
    const int SamplesPerSegment = 16;
    readonly Vector3[] control;
    readonly float[] lengths;
    readonly int segments;

    public SplinePath(IReadOnlyList<Vector3> points)
    {
        if (points.Count == 0) throw new ArgumentException("A path needs at least one point", nameof(points));
        segments = Math.Max(1, points.Count - 1);
        control = new Vector3[points.Count + 2];
        for (int i = 0; i < points.Count; i++) control[i + 1] = points[i];
        if (points.Count == 1) control[2] = points[0];
        int last = Math.Max(2, points.Count);
        control[0] = 2 * control[1] - control[2];
        if (control.Length < 4) Array.Resize(ref control, 4);
        control[last + 1] = 2 * control[last] - control[last - 1];

        lengths = new float[segments * SamplesPerSegment + 1];
        var previous = AtParameter(0);
        for (int i = 1; i < lengths.Length; i++)
        {
            var p = AtParameter((float)i / (lengths.Length - 1));
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }

    public float Length => lengths[^1];

    /// <summary>The point a fraction of the length along the path.</summary>
    public Vector3 PointAt(float fraction) => AtParameter(ParameterAt(fraction));

    /// <summary>The direction of travel there (zero on a path of no length).</summary>
    public Vector3 DirectionAt(float fraction)
    {
        float u = ParameterAt(fraction);
        const float h = 1e-3f;
        var d = AtParameter(u + h) - AtParameter(u - h);
        return d.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(d);
    }

    float ParameterAt(float fraction)
    {
        float total = Length;
        if (total <= 0) return Math.Clamp(fraction, 0, 1);
        int n = lengths.Length - 1;
        if (fraction <= 0) return fraction * total / Math.Max(lengths[1], 1e-6f) / n;
        if (fraction >= 1) return 1 + (fraction - 1) * total / Math.Max(lengths[n] - lengths[n - 1], 1e-6f) / n;
        float s = fraction * total;
        int lo = 0, hi = n;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (lengths[mid] <= s) lo = mid;
            else hi = mid;
        }
        float span = lengths[hi] - lengths[lo];
        float within = span <= 0 ? 0 : (s - lengths[lo]) / span;
        return (lo + within) / n;
    }

    Vector3 AtParameter(float u)
    {
        int segment = Math.Clamp((int)MathF.Floor(u * segments), 0, segments - 1);
        float t = u * segments - segment;
        var p0 = control[segment];
        var p1 = control[segment + 1];
        var p2 = control[segment + 2];
        var p3 = control[segment + 3];
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
