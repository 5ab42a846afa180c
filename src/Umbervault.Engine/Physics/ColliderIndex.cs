using Umbervault.Engine.Maths;

namespace Umbervault.Engine.Physics;

/// <summary>
/// A uniform grid over the ground plane (x and z) holding every registered collider in the cells its bounds cover.
/// Colliders wider than a few cells (the ground) sit in one list that every query looks at.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>Where a collider sits in the index.</summary>
    internal struct Slot
    {
        public bool Indexed, Large;
        public int MinX, MinZ, MaxX, MaxZ;
        public int TransformVersion, ShapeVersion;
    }

    const float CellSize = 2f;
    const int LargeCells = 144;

    readonly Dictionary<long, List<Collider>> cells = [];
    readonly List<Collider> large = [];
    int count, minX, minZ, maxX = -1, maxZ = -1;
    int stamp;

    public void Clear()
    {
        cells.Clear();
        large.Clear();
        count = 0;
        maxX = maxZ = -1;
    }

    /// <summary>True when the collider moved or changed since it was last placed.</summary>
    public static bool IsStale(Collider c) =>
        !c.slot.Indexed || c.slot.TransformVersion != c.Transform.Version || c.slot.ShapeVersion != c.ShapeVersion;

    public void Place(Collider c)
    {
        var b = c.Shape.Bounds;
        int tv = c.Transform.Version, sv = c.ShapeVersion;
        int x0 = Cell(b.Min.X), z0 = Cell(b.Min.Z), x1 = Cell(b.Max.X), z1 = Cell(b.Max.Z);
        bool isLarge = (long)(x1 - x0 + 1) * (z1 - z0 + 1) > LargeCells;
        ref var s = ref c.slot;
        if (s.Indexed && s.Large == isLarge && (isLarge || (s.MinX == x0 && s.MinZ == z0 && s.MaxX == x1 && s.MaxZ == z1)))
        {
            (s.TransformVersion, s.ShapeVersion) = (tv, sv);
            return;
        }
        Remove(c);
        s = new Slot
        {
            Indexed = true, Large = isLarge, MinX = x0, MinZ = z0, MaxX = x1, MaxZ = z1, TransformVersion = tv, ShapeVersion = sv,
        };
        count++;
        if (isLarge)
        {
            large.Add(c);
            return;
        }
        if (maxX < minX) (minX, minZ, maxX, maxZ) = (x0, z0, x1, z1);
        else (minX, minZ, maxX, maxZ) = (Math.Min(minX, x0), Math.Min(minZ, z0), Math.Max(maxX, x1), Math.Max(maxZ, z1));
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var list)) cells[Key(x, z)] = list = [];
                list.Add(c);
            }
    }

    public void Remove(Collider c)
    {
        ref var s = ref c.slot;
        if (!s.Indexed) return;
        s.Indexed = false;
        if (--count == 0) maxX = maxZ = -1;
        if (s.Large)
        {
            large.Remove(c);
            return;
        }
        for (int x = s.MinX; x <= s.MaxX; x++)
            for (int z = s.MinZ; z <= s.MaxZ; z++)
                if (cells.TryGetValue(Key(x, z), out var list)) list.Remove(c);
    }

    /// <summary>
    /// Every collider whose cells meet the box, each once, leaving out those on layers outside
    /// <paramref name="layers"/>: a crowd fills the cells it stands in, and most searches want few of its layers.
    /// </summary>
    public void Collect(Bounds b, List<Collider> into, int layers = PhysicsWorld.AllLayers)
    {
        int mark = ++stamp;
        AddAll(large, into, mark, layers);
        if (maxX < minX) return;
        int x0 = Math.Max(Cell(b.Min.X), minX), z0 = Math.Max(Cell(b.Min.Z), minZ);
        int x1 = Math.Min(Cell(b.Max.X), maxX), z1 = Math.Min(Cell(b.Max.Z), maxZ);
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (cells.TryGetValue(Key(x, z), out var list)) AddAll(list, into, mark, layers);
    }

    /// <summary>Every collider on <paramref name="layers"/> in the cells the ray crosses within the distance, walking cell by cell.</summary>
    public void Collect(Ray ray, float maxDistance, List<Collider> into, int layers = PhysicsWorld.AllLayers)
    {
        int mark = ++stamp;
        AddAll(large, into, mark, layers);
        if (maxX < minX) return;
        float ox = ray.Origin.X, oz = ray.Origin.Z, dx = ray.Direction.X, dz = ray.Direction.Z;
        float t0 = 0, t1 = maxDistance;
        if (!Clip(ox, dx, minX * CellSize, (maxX + 1) * CellSize, ref t0, ref t1)) return;
        if (!Clip(oz, dz, minZ * CellSize, (maxZ + 1) * CellSize, ref t0, ref t1)) return;
        if (t1 < t0) return;
        float x = ox + dx * t0, z = oz + dz * t0;
        int cx = Math.Clamp(Cell(x), minX, maxX), cz = Math.Clamp(Cell(z), minZ, maxZ);
        int stepX = dx > 0 ? 1 : -1, stepZ = dz > 0 ? 1 : -1;
        float nextX = MathF.Abs(dx) < 1e-9f ? float.MaxValue : t0 + ((cx + (stepX > 0 ? 1 : 0)) * CellSize - x) / dx;
        float nextZ = MathF.Abs(dz) < 1e-9f ? float.MaxValue : t0 + ((cz + (stepZ > 0 ? 1 : 0)) * CellSize - z) / dz;
        float deltaX = MathF.Abs(dx) < 1e-9f ? float.MaxValue : CellSize / MathF.Abs(dx);
        float deltaZ = MathF.Abs(dz) < 1e-9f ? float.MaxValue : CellSize / MathF.Abs(dz);
        int guard = maxX - minX + maxZ - minZ + 4;
        while (guard-- > 0 && cx >= minX && cx <= maxX && cz >= minZ && cz <= maxZ)
        {
            if (cells.TryGetValue(Key(cx, cz), out var list)) AddAll(list, into, mark, layers);
            float next = MathF.Min(nextX, nextZ);
            if (next > t1) break;
            if (nextX < nextZ) { cx += stepX; nextX += deltaX; }
            else { cz += stepZ; nextZ += deltaZ; }
        }
    }

    // Narrows [t0, t1] to where the ray lies between lo and hi on one axis.
    static bool Clip(float o, float d, float lo, float hi, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-9f) return o >= lo && o <= hi;
        float a = (lo - o) / d, b = (hi - o) / d;
        if (a > b) (a, b) = (b, a);
        t0 = MathF.Max(t0, a);
        t1 = MathF.Min(t1, b);
        return t0 <= t1;
    }

    // A layer outside the mask's 32 bits is let through: the caller's own test decides about it.
    static void AddAll(List<Collider> from, List<Collider> into, int mark, int layers)
    {
        foreach (var c in from)
        {
            int layer = c.SceneObject.Layer;
            if (c.queryStamp == mark || (layer is >= 0 and < 32 && (layers & (1 << layer)) == 0)) continue;
            c.queryStamp = mark;
            into.Add(c);
        }
    }

    static int Cell(float v) => (int)MathF.Floor(Math.Clamp(v, -1e6f, 1e6f) / CellSize);

    static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}
