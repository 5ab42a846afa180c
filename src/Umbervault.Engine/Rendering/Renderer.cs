using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// Something the drawing host draws for an object. The enabled flag is plain data as well as a switch: code may
/// read it as a mark. Renderers that are enabled on active objects are listed in <see cref="Active"/>.
/// </summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> active = [];

    Material[] sharedMaterials = [];
    [NonSerialized] bool ownsMaterials;
    [NonSerialized] internal bool hiddenByLod;
    [NonSerialized] int activeIndex = -1;

    static Renderer() => Runtime.EngineRuntime.Resetting += () =>
    {
        foreach (var r in active) r.activeIndex = -1;
        active.Clear();
    };

    /// <summary>Enabled renderers on active objects, in no set order (a map of walls comes and goes at once).</summary>
    public static IReadOnlyList<Renderer> Active => active;

    /// <summary>Drawn this frame: enabled, on an active object and not left out by its detail level.</summary>
    public bool IsVisible => IsActiveAndEnabled && !hiddenByLod;

    public Material[] SharedMaterials
    {
        get => sharedMaterials;
        set
        {
            sharedMaterials = value is null ? [] : [.. value.Where(m => m is not null)];
            ownsMaterials = false;
        }
    }

    public Material? SharedMaterial
    {
        get => sharedMaterials.Length > 0 ? sharedMaterials[0] : null;
        set => SharedMaterials = value is null ? [] : [value, .. sharedMaterials.Skip(1)];
    }

    /// <summary>This renderer's own copy of its first material, made on first use, so a change shows here only.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => SharedMaterial = value;
    }

    /// <summary>This renderer's own copies of its materials, made on first use.</summary>
    public Material[] Materials
    {
        get
        {
            if (!ownsMaterials)
            {
                sharedMaterials = [.. sharedMaterials.Select(m => m.Clone(m.Name + " (Instance)"))];
                ownsMaterials = true;
            }
            return sharedMaterials;
        }
    }

    /// <summary>Named drawing group ("Default", "Particle"); groups draw in the order the host knows them.</summary>
    public string SortingLayerName { get; set; } = "Default";

    /// <summary>0 to 1: how far the drawn colours are warmed and brightened, for hit flashes, without touching materials.</summary>
    public float Flash { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>
    /// How far in the world the drawing stands off the object's own place: the picture moves, and the box it covers
    /// with it, while the object and everything hung on it stay where they are.
    /// </summary>
    public Vector3 DrawShift { get; set; }

    /// <summary>The object's placement in the world as it is drawn, moved by <see cref="DrawShift"/>.</summary>
    public Matrix4x4 DrawPlacement
    {
        get
        {
            var m = Transform.LocalToWorld;
            if (DrawShift != Vector3.Zero) m.Translation += DrawShift;
            return m;
        }
    }

    /// <summary>The world box this renderer covers.</summary>
    public abstract Bounds Bounds { get; }

    protected internal override void OnEnable()
    {
        if (activeIndex >= 0) return;
        activeIndex = active.Count;
        active.Add(this);
    }

    protected internal override void OnDisable()
    {
        if (activeIndex < 0) return;
        var last = active[^1];
        active[activeIndex] = last;
        last.activeIndex = activeIndex;
        active.RemoveAt(active.Count - 1);
        activeIndex = -1;
    }

    /// <summary>A box in this object's space carried into world space.</summary>
    protected Bounds ToWorld(Bounds local)
    {
        var m = DrawPlacement;
        var center = Vector3.Transform(local.Center, m);
        var e = local.Extents;
        var extents = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds(center, extents);
    }
}
