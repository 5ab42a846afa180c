using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using EngineMesh = Umbervault.Engine.Rendering.Mesh;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// What the engine's scene puts in front of a camera: every visible renderer on a layer the camera sees (meshes
/// instanced by mesh and surface, blended ones one by one; meshes wholly outside its view are left out), blob shadows,
/// outlines, lines, trails and particles, under the scene's lights and settings. Meshes go to the card on first sight
/// and again when they change; a mesh no renderer has shown for a while is let go.
/// </summary>
public sealed class EngineScene : IWorldSource, IDisposable
{
    const int KeepGathers = 1800;
    const int KeepUnheldGathers = 300;
    const int TrimAfterDrops = 32;

    readonly Dictionary<EngineMesh, UploadedMesh> meshes = [];
    readonly List<EngineMesh> stale = [];
    readonly HashSet<EngineMesh> held = [];
    readonly HashSet<EngineMesh> refused = [];
    readonly EngineLighting lighting = new();
    readonly HashSet<Transform> modelRoots = [];
    long gathers;

    public void Gather(Camera camera, WorldFrame frame, WorldRenderer renderer)
    {
        gathers++;
        var eye = camera.Transform.Position;
        lighting.Apply(frame.Lighting, eye);
        var transform = camera.Transform;
        var frustum = ViewFrustum.Of(new CameraView(eye, transform.Rotation, camera.FieldOfView, camera.Orthographic,
            camera.OrthographicSize, camera.NearClip, camera.FarClip, camera.PixelRect));
        var renderers = Renderer.Active;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsVisible || !camera.SeesLayer(r.SceneObject.Layer) || InPanel(r.Transform)) continue;
            if (r is MeshRenderer mesh && !frustum.MayShow(Reach(mesh)))
            {
                // Out of view for now, not gone: the card keeps its copy.
                if (mesh.Mesh is { } kept && meshes.TryGetValue(kept, out var uploaded)) uploaded.LastUsed = gathers;
                continue;
            }
            Add(frame, renderer, r, eye);
        }
        AddOutlines(camera, frame);
        if (gathers % 300 == 0) Sweep(frame);
    }

    /// <summary>What a mesh may cover on screen: its box, widened and deepened to its blob shadow when it casts one.</summary>
    static Bounds Reach(MeshRenderer mesh)
    {
        var bounds = mesh.Bounds;
        if (!mesh.BlobShadow) return bounds;
        var (at, radius) = ShadowDisc(mesh);
        var min = Vector3.Min(bounds.Min, at - new Vector3(radius, 0, radius));
        var max = Vector3.Max(bounds.Max, at + new Vector3(radius, 0, radius));
        return new Bounds((min + max) / 2, (max - min) / 2);
    }

    /// <summary>
    /// Where a mesh's blob shadow lies and how wide: under the middle of its box, a little wider than the box, on its
    /// ground when it has one and otherwise just under its foot.
    /// </summary>
    public static (Vector3 At, float Radius) ShadowDisc(MeshRenderer mesh)
    {
        var bounds = mesh.Bounds;
        float ground = mesh.ShadowGround ?? bounds.Min.Y;
        return (new Vector3(bounds.Center.X, ground + 0.02f, bounds.Center.Z), MathF.Max(bounds.Extents.X, bounds.Extents.Z) * 1.2f);
    }

    /// <summary>
    /// The models standing in panels this frame: they are drawn with their panel, by <see cref="GatherModel"/>, and
    /// left out of every camera's own pass.
    /// </summary>
    public void SetPanelModels(IReadOnlyList<UiModelDraw> models)
    {
        modelRoots.Clear();
        for (var i = 0; i < models.Count; i++)
            modelRoots.Add(models[i].Root.Transform);
    }

    bool InPanel(Transform transform)
    {
        if (modelRoots.Count == 0) return false;
        for (var t = transform; t is not null; t = t.Parent)
            if (modelRoots.Contains(t)) return true;
        return false;
    }

    /// <summary>One model standing in a panel: every visible renderer of its subtree, lit as on a stage.</summary>
    public void GatherModel(SceneObject root, Camera camera, WorldFrame frame, WorldRenderer renderer)
    {
        var eye = camera.Transform.Position;
        EngineLighting.ApplyStage(frame.Lighting, camera.Transform.Rotation);
        AddSubtree(root.Transform, frame, renderer, eye);
    }

    void AddSubtree(Transform transform, WorldFrame frame, WorldRenderer renderer, Vector3 eye)
    {
        if (!transform.SceneObject.ActiveInHierarchy) return;
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Renderer { IsVisible: true } r)
                Add(frame, renderer, r, eye);
        for (var i = 0; i < transform.ChildCount; i++)
            AddSubtree(transform.GetChild(i), frame, renderer, eye);
    }

    void Add(WorldFrame frame, WorldRenderer renderer, Renderer r, Vector3 eye)
    {
        switch (r)
        {
            case MeshRenderer mesh:
                AddMesh(frame, renderer, mesh);
                break;
            case LineRenderer line:
                EngineEffects.AddLine(frame, line, eye);
                break;
            case TrailRenderer trail:
                EngineEffects.AddTrail(frame, trail, eye);
                break;
            case ParticleSystem particles:
                EngineEffects.AddParticles(frame, particles);
                break;
        }
    }

    void AddMesh(WorldFrame frame, WorldRenderer renderer, MeshRenderer meshRenderer)
    {
        if (meshRenderer.Mesh is not { } mesh || Upload(frame, mesh) is not { } gpu) return;
        var material = meshRenderer.SharedMaterial;
        var surface = MaterialSurface.Of(material);
        var color = MaterialSurface.ColorOf(material);
        var placement = meshRenderer.DrawPlacement;
        if (surface.Transparent || color.A < 1)
            frame.AddSingle(gpu, surface with { Transparent = true }, placement, color, meshRenderer.Flash,
                material?.RenderQueue ?? Material.TransparentQueue, meshRenderer.SortingOrder);
        else
            frame.Add(gpu, surface, placement, new Vector3(color.R, color.G, color.B), meshRenderer.Flash);
        if (meshRenderer.BlobShadow)
        {
            var (at, radius) = ShadowDisc(meshRenderer);
            renderer.AddShadow(frame, at, radius, at.Y);
        }
    }

    void AddOutlines(Camera camera, WorldFrame frame)
    {
        var outlines = Outline.Active;
        var widthSet = false;
        for (var i = 0; i < outlines.Count; i++)
        {
            var outline = outlines[i];
            if (outline.Intensity <= 0 || !outline.IsActiveAndEnabled) continue;
            var color = outline.Color;
            var parts = outline.Renderers;
            for (var j = 0; j < parts.Count; j++)
            {
                if (!Outlines(camera, parts[j]) || parts[j] is not MeshRenderer part || part.Mesh is not { } mesh || Upload(frame, mesh) is not { } gpu)
                    continue;
                if (!widthSet)
                {
                    frame.OutlineWidth = WorldWidth(camera, part.Bounds.Center, outline.Width);
                    widthSet = true;
                }
                frame.AddOutline(gpu, part.DrawPlacement, new Vector3(color.R, color.G, color.B), outline.Intensity * color.A);
            }
        }
    }

    /// <summary>
    /// Whether the camera draws the edge of this outlined part: only a visible mesh on a layer it sees, as for the
    /// mesh itself, so a building lifted onto the drag layer is not edged by the main camera.
    /// </summary>
    public static bool Outlines(Camera camera, Renderer part) =>
        part is MeshRenderer { IsVisible: true } && camera.SeesLayer(part.SceneObject.Layer);

    /// <summary>A width in pixels of the design screen, as world units at the given point.</summary>
    static float WorldWidth(Camera camera, Vector3 at, float pixels)
    {
        var viewHeight = camera.Orthographic
            ? 2 * camera.OrthographicSize
            : 2 * Vector3.Distance(camera.Transform.Position, at) * MathF.Tan(camera.FieldOfView * 0.5f * GameMath.Deg2Rad);
        return pixels * viewHeight / Screen.DesignHeight;
    }

    GpuMesh? Upload(WorldFrame frame, EngineMesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var uploaded))
        {
            if (uploaded.IsCurrent(mesh))
            {
                uploaded.LastUsed = gathers;
                return uploaded.Gpu;
            }
            Drop(frame, mesh, uploaded);
        }
        if (mesh.TriangleCount == 0 || refused.Contains(mesh)) return null;
        if (mesh.VertexCount > MeshData.MaxVertices)
        {
            refused.Add(mesh);
            Log.Error($"Mesh {mesh.Name} has {mesh.VertexCount} vertices, more than the card takes in one piece; merge it in chunks.");
            return null;
        }
        uploaded = new UploadedMesh(mesh) { LastUsed = gathers };
        meshes[mesh] = uploaded;
        mesh.HostResource = uploaded;
        return uploaded.Gpu;
    }

    void Drop(WorldFrame frame, EngineMesh mesh, UploadedMesh uploaded)
    {
        frame.Forget(uploaded.Gpu);
        uploaded.Dispose();
        meshes.Remove(mesh);
        if (ReferenceEquals(mesh.HostResource, uploaded))
            mesh.HostResource = null;
    }

    /// <summary>
    /// Lets go of the card's copies no renderer has shown for a while. A mesh that some enabled renderer still holds
    /// (hidden for now, or out of view) is kept long, so that showing it again costs no upload; one that no enabled
    /// renderer holds, such as the last map's after a raid, goes at the next sweep, so that two maps' copies are not
    /// held side by side.
    /// </summary>
    void Sweep(WorldFrame frame)
    {
        stale.Clear();
        held.Clear();
        var renderers = Renderer.Active;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is MeshRenderer { Mesh: { } mesh }) held.Add(mesh);
        foreach (var (mesh, uploaded) in meshes)
        {
            var idle = gathers - uploaded.LastUsed;
            if (uploaded.Released || idle > KeepGathers || (idle > KeepUnheldGathers && !held.Contains(mesh))) stale.Add(mesh);
        }
        held.Clear();
        foreach (var mesh in stale)
            Drop(frame, mesh, meshes[mesh]);
        // A whole map's worth going at once is worth handing back; a few dug walls are not worth the walk.
        if (stale.Count >= TrimAfterDrops) NativeHeap.Trim();
    }

    public void Dispose()
    {
        foreach (var uploaded in meshes.Values)
            uploaded.Dispose();
        meshes.Clear();
    }
}
