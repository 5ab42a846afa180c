using System.Runtime.InteropServices;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Everything one camera draws this frame, gathered before any drawing: instanced copies grouped by mesh and
/// surface, single meshes, blob shadows, outlines, strips and particles. Clearing keeps every buffer for the next frame.
/// </summary>
public sealed class WorldFrame
{
    // The first batch of each mesh; a mesh drawn with other surfaces chains them on. Looking a mesh up by reference
    // and comparing the few surfaces it has is cheaper than hashing a surface for each of thousands of copies.
    readonly Dictionary<GpuMesh, InstanceBatch> batches = [];
    readonly List<InstanceBatch> order = [];
    readonly List<InstanceBatch> opaque = [];
    readonly List<SingleDraw> singles = [];
    readonly List<RibbonVertex> ribbons = [];
    readonly ParticleBatch glowing = new();
    readonly ParticleBatch blended = new();
    readonly Dictionary<GpuMesh, InstanceBatch> outlines = [];
    readonly List<InstanceBatch> outlineOrder = [];

    public WorldLighting Lighting { get; } = new();
    public IReadOnlyList<InstanceBatch> Batches => order;

    /// <summary>The opaque batches in drawing order, nearest first once <see cref="SortOpaque"/> has run.</summary>
    public IReadOnlyList<InstanceBatch> OpaqueBatches => opaque;
    public IReadOnlyList<SingleDraw> Singles => singles;
    public IReadOnlyList<InstanceBatch> Outlines => outlineOrder;
    /// <summary>Triangles of camera-facing strips, three corners each.</summary>
    public IReadOnlyList<RibbonVertex> Ribbons => ribbons;

    /// <summary>Particles that add light (sparks, embers), and ones that cover what is behind (dust, smoke).</summary>
    public ParticleBatch GlowingParticles => glowing;
    public ParticleBatch BlendedParticles => blended;

    /// <summary>Width of the outline rim in world units.</summary>
    public float OutlineWidth { get; set; } = 0.035f;

    public void Clear()
    {
        for (var i = 0; i < order.Count; i++)
            order[i].Clear();
        for (var i = 0; i < outlineOrder.Count; i++)
            outlineOrder[i].Clear();
        singles.Clear();
        ribbons.Clear();
        glowing.Clear();
        blended.Clear();
        Lighting.Lights.Clear();
    }

    /// <summary>A copy of <paramref name="mesh"/>, placed in the game's space; tinted and flashed warm by <paramref name="flash"/>.</summary>
    public void Add(GpuMesh mesh, Surface surface, in Matrix4x4 placement, Vector3 tint, float flash = 0)
    {
        ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(batches, mesh, out _);
        var batch = first;
        while (batch is not null && batch.Surface != surface)
            batch = batch.NextOfMesh;
        if (batch is null)
        {
            batch = new InstanceBatch(mesh, surface) { NextOfMesh = first };
            first = batch;
            order.Add(batch);
        }
        batch.Add(placement, tint, flash);
    }

    /// <summary>A particle of <paramref name="size"/> world units facing the camera; glowing ones add their light.</summary>
    public void AddParticle(Vector3 position, float size, Color color, bool glowing = true) =>
        (glowing ? this.glowing : blended).Add(position, size, color);

    /// <summary>
    /// One piece of a strip from <paramref name="from"/> to <paramref name="to"/>, turned to face <paramref name="eye"/>,
    /// with a width and colour at each end.
    /// </summary>
    public void AddRibbon(Vector3 eye, Vector3 from, Vector3 to, float fromWidth, float toWidth, Color fromColor, Color toColor)
    {
        var along = to - from;
        var side = Vector3.Cross(along, eye - (from + to) / 2);
        if (side.LengthSquared() < 1e-12f) return;
        side = Vector3.Normalize(side) / 2;
        RibbonVertex a = new(from - side * fromWidth, fromColor), b = new(from + side * fromWidth, fromColor);
        RibbonVertex c = new(to + side * toWidth, toColor), d = new(to - side * toWidth, toColor);
        ribbons.Add(a);
        ribbons.Add(b);
        ribbons.Add(c);
        ribbons.Add(a);
        ribbons.Add(c);
        ribbons.Add(d);
    }

    /// <summary>A rim round <paramref name="mesh"/> where it stands; <paramref name="fade"/> from 0 (gone) to 1.</summary>
    public void AddOutline(GpuMesh mesh, in Matrix4x4 placement, Vector3 color, float fade = 1)
    {
        if (fade <= 0) return;
        if (!outlines.TryGetValue(mesh, out var batch))
        {
            batch = new InstanceBatch(mesh, Surface.Lit);
            outlines[mesh] = batch;
            outlineOrder.Add(batch);
        }
        batch.Add(placement, color, Math.Min(1, fade));
    }

    public void Add(GpuMesh mesh, in Matrix4x4 placement) => Add(mesh, Surface.Lit, placement, Vector3.One);

    public void AddSingle(GpuMesh mesh, Surface surface, in Matrix4x4 placement, Color tint, float flash = 0, int queue = Material.GeometryQueue, int order = 0) =>
        singles.Add(new SingleDraw(mesh, surface, placement, tint, flash, queue, order));

    /// <summary>
    /// Puts the opaque copies in drawing order for a camera at <paramref name="eye"/>: within each batch grouped by
    /// the <paramref name="lights"/> (window space, range in w) that reach them and nearest first, and among the
    /// batches nearest first, so that what stands behind fails the depth test before it is shaded. Opaque drawing
    /// looks the same in any order; only the work changes.
    /// </summary>
    public void SortOpaque(Vector3 eye, ReadOnlySpan<Vector4> lights)
    {
        var windowEye = Handedness.ToWindow(eye);
        opaque.Clear();
        for (var i = 0; i < order.Count; i++)
        {
            var batch = order[i];
            if (batch.Count == 0 || batch.Surface.Transparent) continue;
            batch.SortNearestFirst(windowEye, lights);
            opaque.Add(batch);
        }
        opaque.Sort(ByNearest.Order);
    }

    sealed class ByNearest : IComparer<InstanceBatch>
    {
        public static readonly ByNearest Instance = new();
        public static readonly Comparison<InstanceBatch> Order = Instance.Compare;

        public int Compare(InstanceBatch? a, InstanceBatch? b) => a!.Nearest.CompareTo(b!.Nearest);
    }

    /// <summary>Puts the single meshes in drawing order for a camera at <paramref name="eye"/>.</summary>
    public void SortSingles(Vector3 eye)
    {
        BackToFront.Instance.Eye = eye;
        singles.Sort(BackToFront.Order);
    }

    /// <summary>Queue, then sorting order, then farthest first; one instance and one delegate, so sorting allocates nothing.</summary>
    sealed class BackToFront : IComparer<SingleDraw>
    {
        public static readonly BackToFront Instance = new();
        public static readonly Comparison<SingleDraw> Order = Instance.Compare;
        public Vector3 Eye;

        public int Compare(SingleDraw a, SingleDraw b)
        {
            if (a.Queue != b.Queue) return a.Queue.CompareTo(b.Queue);
            if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
            return Vector3.DistanceSquared(b.Placement.Translation, Eye).CompareTo(Vector3.DistanceSquared(a.Placement.Translation, Eye));
        }
    }

    /// <summary>Forgets batches of a mesh that is about to be released.</summary>
    public void Forget(GpuMesh mesh)
    {
        // Plain loops: a sweep drops meshes mid-play, and a query here would be compiled on the spot the first time.
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var batch = order[i];
            if (batch.Mesh != mesh) continue;
            order.RemoveAt(i);
            opaque.Remove(batch);
        }
        batches.Remove(mesh);
        for (var i = singles.Count - 1; i >= 0; i--)
            if (singles[i].Mesh == mesh) singles.RemoveAt(i);
        if (outlines.Remove(mesh, out var outline))
            outlineOrder.Remove(outline);
    }
}
