using System.Runtime.CompilerServices;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Fsm;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// The outline on the screen of what is drawn of a thing in the dungeon: the smallest convex shape round its models,
/// counter-clockwise. The arrow bobbing over a put-down sign is left out: it hovers over the room rather than being
/// part of it, and a pointer kept off it would stand far from the room it points at.
/// </summary>
public static class DrawnOutline
{
    /// <summary>Per mesh, its points furthest out along a spread of directions, enough to draw its outline round.</summary>
    static readonly ConditionalWeakTable<Mesh, Vector3[]> extremes = new();

    static readonly Vector3[] directions = Directions();

    /// <summary>The outline's corners on the screen, or none when nothing of the thing is drawn in front of the camera.</summary>
    public static Vector2[]? Of(SceneObject target, Camera camera)
    {
        var points = new List<Vector2>();
        foreach (var renderer in target.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.IsActiveAndEnabled || renderer.Mesh is not { } mesh || mesh.Vertices.Length == 0 || Hovers(renderer.Transform, target.Transform)) continue;
            var world = renderer.Transform.LocalToWorld;
            foreach (var local in extremes.GetValue(mesh, Extremes))
            {
                var screen = camera.WorldToScreenPoint(Vector3.Transform(local, world));
                if (screen.Z > 0) points.Add(new Vector2(screen.X, screen.Y));
            }
        }
        return points.Count >= 3 ? Hull(points) : null;
    }

    /// <summary>Whether a model stands under the bobbing arrow of a put-down sign on the thing.</summary>
    static bool Hovers(Transform part, Transform root)
    {
        for (var at = part; at is not null && at != root; at = at.Parent)
            if (at.Name == PutSoliderState.MarkArrowName) return true;
        return false;
    }

    static Vector3[] Extremes(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var picked = new HashSet<Vector3>();
        foreach (var direction in directions)
        {
            var best = vertices[0];
            float most = Vector3.Dot(best, direction);
            foreach (var v in vertices)
            {
                float d = Vector3.Dot(v, direction);
                if (d > most) (most, best) = (d, v);
            }
            picked.Add(best);
        }
        return [.. picked];
    }

    /// <summary>Directions towards the corners, edges, faces and between them of a cube, 98 in all.</summary>
    static Vector3[] Directions()
    {
        var list = new List<Vector3>();
        for (int x = -2; x <= 2; x++)
            for (int y = -2; y <= 2; y++)
                for (int z = -2; z <= 2; z++)
                    if (Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))) == 2) list.Add(Vector3.Normalize(new Vector3(x, y, z)));
        return [.. list];
    }

    /// <summary>The convex hull of points, counter-clockwise, by the monotone chain.</summary>
    public static Vector2[] Hull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new Vector2[points.Count * 2];
        int k = 0;
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        for (int i = 0; i < points.Count; i++)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], points[i]) <= 0) k--;
            hull[k++] = points[i];
        }
        for (int i = points.Count - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], points[i]) <= 0) k--;
            hull[k++] = points[i];
        }
        return hull[..Math.Max(1, k - 1)];
    }

    /// <summary>
    /// How far from <paramref name="from"/> along the screen direction <paramref name="along"/> a point must go to stand
    /// <paramref name="gap"/> pixels outside the outline's edges; nothing for a point already that far out.
    /// </summary>
    public static float Out(Vector2[] outline, Vector2 from, Vector2 along, float gap)
    {
        float least = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var edge = outline[(i + 1) % outline.Length] - a;
            if (edge.LengthSquared() < 1e-8f) continue;
            // Counter-clockwise, the outward normal is the edge turned a quarter to the right.
            var outward = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            float beyond = Vector2.Dot(from - a, outward) - gap;
            if (beyond >= 0) return 0;
            float towards = Vector2.Dot(along, outward);
            if (towards > 1e-6f) least = MathF.Min(least, -beyond / towards);
        }
        return least == float.MaxValue ? 0 : least;
    }

    /// <summary>The distance of a point from the outline, or nothing when it lies on or inside it.</summary>
    public static float Distance(Vector2[] outline, Vector2 point)
    {
        bool inside = true;
        float nearest = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var edge = outline[(i + 1) % outline.Length] - a;
            if (edge.LengthSquared() < 1e-8f) continue;
            if (edge.X * (point.Y - a.Y) - edge.Y * (point.X - a.X) < 0) inside = false;
            float t = Math.Clamp(Vector2.Dot(point - a, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, a + edge * t));
        }
        return inside ? 0 : nearest;
    }

    /// <summary>Whether two convex shapes drawn on the screen share any ground, by the axes of both.</summary>
    public static bool Meets(Vector2[] one, Vector2[] other, float touch = 0.01f)
    {
        foreach (var shape in (Vector2[][])[one, other])
            for (int i = 0; i < shape.Length; i++)
            {
                var edge = shape[(i + 1) % shape.Length] - shape[i];
                if (edge.LengthSquared() <= 1e-6f) continue;
                var axis = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
                float a0 = float.MaxValue, a1 = float.MinValue, b0 = float.MaxValue, b1 = float.MinValue;
                foreach (var p in one) (a0, a1) = (MathF.Min(a0, Vector2.Dot(p, axis)), MathF.Max(a1, Vector2.Dot(p, axis)));
                foreach (var p in other) (b0, b1) = (MathF.Min(b0, Vector2.Dot(p, axis)), MathF.Max(b1, Vector2.Dot(p, axis)));
                if (a1 <= b0 + touch || b1 <= a0 + touch) return false;
            }
        return true;
    }
}
