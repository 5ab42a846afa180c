using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Figures;

/// <summary>
/// Shows a figure's coarse parts (a third fewer facets, the same silhouette and colours) while it is small on the
/// dungeon's screen, its least parts (the coarse ones cut down again) while it stands a few dozen pixels tall, as
/// most of a raid of a hundred does, and its full parts close up or wherever the scene camera does not look at it,
/// such as the models standing in panels. A dozen figures at the default zoom then cost half as many triangles.
/// The coarse and least parts take turns on one renderer a joint, so the least level costs no objects of its own.
/// </summary>
public sealed class FigureDetail : Component
{
    /// <summary>The child of each joint that holds its coarse or least part.</summary>
    public const string FarPart = "Far";

    /// <summary>The least share of the screen's height a figure of height 1 fills to be drawn in full.</summary>
    public const float NearShare = 0.085f;

    /// <summary>The least share for the coarse parts; below it the least ones are drawn.</summary>
    public const float LeastShare = 0.07f;

    /// <summary>
    /// How far past a border a figure must get to change level, as a share of the border: one that stands on it
    /// while it walks or the camera eases does not flicker between levels.
    /// </summary>
    public const float Margin = 0.06f;

    [NonSerialized] int shown = -1;

    public Renderer[] Near { get; set; } = [];
    public Renderer[] Far { get; set; } = [];

    /// <summary>What each of <see cref="Far"/> draws at the coarse level.</summary>
    public Mesh[] FarMeshes { get; set; } = [];

    /// <summary>What each of <see cref="Far"/> draws at the least level; none where nothing is left of the part.</summary>
    public Mesh?[] LeastMeshes { get; set; } = [];

    public FigureLevel Level => shown < 0 ? FigureLevel.Near : (FigureLevel)shown;

    protected override void OnEnable() => shown = -1;

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        var level = camera is not null && camera.SeesLayer(SceneObject.Layer) ? Choose(Share(camera), (FigureLevel)Math.Max(shown, 0)) : FigureLevel.Near;
        if ((int)level == shown) return;
        shown = (int)level;
        foreach (var r in Near) if (r is not null) r.Enabled = level == FigureLevel.Near;
        for (int i = 0; i < Far.Length; i++)
        {
            if (Far[i] is not { } far) continue;
            far.Enabled = level != FigureLevel.Near;
            if (far.SceneObject.GetComponent<MeshFilter>() is { } filter && i < FarMeshes.Length)
                filter.Mesh = level == FigureLevel.Least && i < LeastMeshes.Length ? LeastMeshes[i] : FarMeshes[i];
        }
    }

    /// <summary>
    /// The level for a figure filling <paramref name="share"/> of the screen's height, given the one it shows now:
    /// each border lies <see cref="Margin"/> further on for a figure that would cross it.
    /// </summary>
    public static FigureLevel Choose(float share, FigureLevel current)
    {
        float near = NearShare * (current == FigureLevel.Near ? 1 - Margin : 1 + Margin);
        float least = LeastShare * (current == FigureLevel.Least ? 1 + Margin : 1 - Margin);
        return share >= near ? FigureLevel.Near : share >= least ? FigureLevel.Far : FigureLevel.Least;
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
