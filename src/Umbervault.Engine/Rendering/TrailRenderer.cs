using Umbervault.Engine.Maths;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// A ribbon left behind a moving object: a point is dropped whenever the object has moved far enough, and each
/// point fades out after <see cref="Time"/> seconds of game time. Clear it when a pooled object is reused.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    [NonSerialized] List<(Vector3 Position, double Born)>? points;

    /// <summary>Seconds a point lasts.</summary>
    public float Time { get; set; } = 0.5f;
    public float MinVertexDistance { get; set; } = 0.1f;
    public bool Emitting { get; set; } = true;
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public int PointCount => points?.Count ?? 0;

    /// <summary>Oldest first.</summary>
    public Vector3 GetPoint(int index) => points![index].Position;

    /// <summary>0 for a point just dropped, 1 for one about to vanish.</summary>
    public float GetAge(int index) =>
        Time <= 0 ? 1 : Math.Clamp((float)((Runtime.Time.GameTime - points![index].Born) / Time), 0, 1);

    public void Clear() => points?.Clear();

    protected internal override void OnLateUpdate()
    {
        points ??= [];
        double now = Runtime.Time.GameTime;
        int expired = 0;
        while (expired < points.Count && now - points[expired].Born >= Time) expired++;
        if (expired > 0) points.RemoveRange(0, expired);
        if (!Emitting) return;
        var here = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, here) >= MinVertexDistance) points.Add((here, now));
    }

    public override Bounds Bounds
    {
        get
        {
            var b = new Bounds(Transform.Position + DrawShift, Vector3.Zero);
            for (int i = 0; i < PointCount; i++) b = b.Encapsulate(points![i].Position + DrawShift);
            return b;
        }
    }
}
