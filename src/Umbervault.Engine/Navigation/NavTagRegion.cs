using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Navigation;

/// <summary>
/// Gives the nodes inside an outline (points in the object's local space, seen from above) a tag, from the moment it
/// is enabled. It is applied again at every scan, at the object's current place, and its nodes go back to tag 0
/// when it is disabled or destroyed.
/// </summary>
public sealed class NavTagRegion : Component
{
    int nodeTag = 1;
    Vector3[] outline = [];

    /// <summary>The tag given to the nodes inside, 0 to 31.</summary>
    public int NodeTag
    {
        get => nodeTag;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "Tags run from 0 to 31");
            nodeTag = value;
            Refresh();
        }
    }

    /// <summary>The outline's corners in order, in local space; y is ignored.</summary>
    public IReadOnlyList<Vector3> Outline
    {
        get => outline;
        set
        {
            outline = [.. value];
            Refresh();
        }
    }

    /// <summary>A square outline of the given half size around the object.</summary>
    public void SetSquare(float halfSize) =>
        Outline = [new(halfSize, 0, halfSize), new(halfSize, 0, -halfSize), new(-halfSize, 0, -halfSize), new(-halfSize, 0, halfSize)];

    /// <summary>The outline in world space.</summary>
    internal Vector3[] WorldOutline()
    {
        var world = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++) world[i] = Transform.TransformPoint(outline[i]);
        return world;
    }

    /// <summary>Whether a world point lies inside a world outline (edges included).</summary>
    internal static bool Covers(Vector3[] polygon, Vector3 point)
    {
        if (polygon.Length < 3) return false;
        bool inside = false;
        var prev = polygon[^1];
        foreach (var cur in polygon)
        {
            if (OnEdge(prev, cur, point)) return true;
            if ((cur.Z > point.Z) != (prev.Z > point.Z)
                && point.X < (prev.X - cur.X) * (point.Z - cur.Z) / (prev.Z - cur.Z) + cur.X)
                inside = !inside;
            prev = cur;
        }
        return inside;
    }

    static bool OnEdge(Vector3 a, Vector3 b, Vector3 p)
    {
        float cross = (b.X - a.X) * (p.Z - a.Z) - (b.Z - a.Z) * (p.X - a.X);
        if (MathF.Abs(cross) > 1e-4f) return false;
        return p.X >= MathF.Min(a.X, b.X) - 1e-4f && p.X <= MathF.Max(a.X, b.X) + 1e-4f
            && p.Z >= MathF.Min(a.Z, b.Z) - 1e-4f && p.Z <= MathF.Max(a.Z, b.Z) + 1e-4f;
    }

    void Refresh()
    {
        if (IsActiveAndEnabled) PathFinder.Register(this);
    }

    protected internal override void OnEnable() => PathFinder.Register(this);
    protected internal override void OnDisable() => PathFinder.Unregister(this);
}
