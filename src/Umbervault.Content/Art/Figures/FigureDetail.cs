using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Figures;

/// <summary>
/// Shows a figure's coarse parts (a third fewer facets, the same silhouette and colours) while it is small on the
/// dungeon's screen, and its full parts close up or wherever the scene camera does not look at it, such as the
/// models standing in panels. A dozen figures at the default zoom then cost half as many triangles.
/// </summary>
public sealed class FigureDetail : Component
{
    /// <summary>The child of each joint that holds its coarse part.</summary>
    public const string FarPart = "Far";

    /// <summary>The least share of the screen's height a figure of height 1 fills to be drawn in full.</summary>
    public const float NearShare = 0.085f;

    [NonSerialized] int shown = -1;

    public Renderer[] Near { get; set; } = [];
    public Renderer[] Far { get; set; } = [];

    protected override void OnEnable() => shown = -1;

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        int distant = camera is not null && camera.SeesLayer(SceneObject.Layer) && Share(camera) < NearShare ? 1 : 0;
        if (distant == shown) return;
        shown = distant;
        foreach (var r in Near) if (r is not null) r.Enabled = distant == 0;
        foreach (var r in Far) if (r is not null) r.Enabled = distant == 1;
    }

    float Share(Camera camera)
    {
        float height = Transform.LocalToWorld.M22;
        float view = camera.Orthographic
            ? 2 * camera.OrthographicSize
            : 2 * Vector3.Distance(camera.Transform.Position, Transform.Position) * MathF.Tan(camera.FieldOfView * 0.5f * GameMath.Deg2Rad);
        return view <= 1e-6f ? float.MaxValue : MathF.Abs(height) / view;
    }
}
