/*
 * Answers touch, penetration and ray questions about spheres and oriented boxes, holding no state
 * between calls. Each entry point picks a routine by whether a shape is a sphere, and the box
 * routines mostly work in the box's own axes, where the box is a plain range per axis.
 * ContactTracker first asks Overlaps with a margin, then Penetration for a normal and ClosestPoint
 * for the contact point. When a test returns false, its normal and depth carry no meaning.
 */
using Umbervault.Engine.Maths;

namespace Umbervault.Engine.Physics;

/// <summary>Closest points, overlap and penetration tests and ray hits for boxes and spheres.</summary>
internal static class Geometry
{
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        if (s.IsSphere)
        {
            var d = p - s.Center;
            float len = d.Length();
            // A point inside the sphere comes back unchanged, which also keeps a point at the
            // centre from being divided by zero length.
            return len <= s.Radius ? p : s.Center + d / len * s.Radius;
        }
        var local = Vector3.Clamp(s.ToLocal(p), -s.Half, s.Half);
        return s.FromLocal(local);
    }

    public static bool OverlapsSphere(in WorldShape s, Vector3 center, float radius)
    {
        if (s.IsSphere) return Vector3.DistanceSquared(s.Center, center) <= Square(s.Radius + radius);
        // Exact touching counts as overlap, here and for two spheres.
        return Vector3.DistanceSquared(ClosestPoint(s, center), center) <= radius * radius;
    }

    /// <summary>True when the shapes overlap or lie within <paramref name="margin"/> of each other.</summary>
    public static bool Overlaps(in WorldShape a, in WorldShape b, float margin)
    {
        // Growing one radius by the margin closes the same distance between the surfaces as
        // growing both shapes by half of it.
        if (a.IsSphere) return OverlapsSphere(b, a.Center, a.Radius + margin);
        if (b.IsSphere) return OverlapsSphere(a, b.Center, b.Radius + margin);
        return BoxOverlap(a, b, margin, out _, out _);
    }

    /// <summary>How far and along which normal (pointing from b to a) a must move to stop overlapping b.</summary>
    public static bool Penetration(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        if (a.IsSphere && b.IsSphere) return SpherePair(a, b, out normal, out depth);
        if (a.IsSphere) return SphereBox(a.Center, a.Radius, b, out normal, out depth);
        if (b.IsSphere)
        {
            bool hit = SphereBox(b.Center, b.Radius, a, out normal, out depth);
            // SphereBox's normal points from the box to the sphere, here from a to b, so it is
            // flipped to keep the b to a rule.
            normal = -normal;
            return hit;
        }
        // BoxOverlap accepts boxes that just touch, with depth 0; the extra check rejects them, as
        // the sphere cases do.
        return BoxOverlap(a, b, 0, out normal, out depth) && depth > 0;
    }

    static bool SpherePair(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        var d = a.Center - b.Center;
        float len = d.Length();
        depth = a.Radius + b.Radius - len;
        // Centres that coincide give no direction, so up is used and the depth is the sum of the
        // radii.
        normal = len > 1e-6f ? d / len : Vector3.UnitY;
        return depth > 0;
    }

    static bool SphereBox(Vector3 c, float r, in WorldShape box, out Vector3 normal, out float depth)
    {
        var local = box.ToLocal(c);
        var clamped = Vector3.Clamp(local, -box.Half, box.Half);
        var d = local - clamped;
        float len = d.Length();
        if (len > 1e-6f)
        {
            depth = r - len;
            var n = d / len;
            // The direction was measured along the box's axes and is turned back into world space
            // here.
            normal = box.AxisX * n.X + box.AxisY * n.Y + box.AxisZ * n.Z;
            return depth > 0;
        }
        // The centre is inside the box: leave through the nearest face.
        int axis = 0;
        float best = float.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            // With half sizes (2, 1, 3) and a local centre of (1.5, 0, 0) the gaps are 0.5, 1 and
            // 3, so the sphere leaves along X with depth r + 0.5.
            float gap = box.Half[i] - MathF.Abs(local[i]);
            if (gap < best) { best = gap; axis = i; }
        }
        normal = box.Axis(axis) * (local[axis] < 0 ? -1 : 1);
        depth = r + best;
        return true;
    }

    // Separating axes of two boxes. The normal and depth come from the face axes only, which keeps resting contact steady.
    static bool BoxOverlap(in WorldShape a, in WorldShape b, float margin, out Vector3 normal, out float depth)
    {
        normal = Vector3.UnitY;
        depth = float.MaxValue;
        var t = b.Center - a.Center;
        for (int i = 0; i < 6; i++)
        {
            var axis = i < 3 ? a.Axis(i) : b.Axis(i - 3);
            float gap = Gap(a, b, t, axis, margin);
            // One axis with a negative gap separates the boxes, so the rest need no test.
            if (gap < 0) return false;
            // The margin is taken out again, so depth is negative for boxes that are apart but
            // within it. On a tie the earlier axis stays, a's before b's.
            if (gap - margin < depth)
            {
                depth = gap - margin;
                normal = Vector3.Dot(t, axis) > 0 ? -axis : axis;
            }
        }
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                float len = axis.Length();
                // Nearly parallel edges give a cross product too short to normalize, and the face
                // axes already cover that direction.
                if (len < 1e-5f) continue;
                if (Gap(a, b, t, axis / len, margin) < 0) return false;
            }
        return true;
    }

    /// <summary>
    /// Half widths of 1 and 1, centres 1.5 apart along the axis and a margin of 0.01 give 0.51; a
    /// negative result means a separation wider than the margin.
    /// </summary>
    static float Gap(in WorldShape a, in WorldShape b, Vector3 t, Vector3 axis, float margin) =>
        Project(a, axis) + Project(b, axis) + margin - MathF.Abs(Vector3.Dot(t, axis));

    /// <summary>
    /// Half the length of the box's shadow on the axis: a cube of half size 1 turned 45 degrees
    /// casts about 1.41.
    /// </summary>
    static float Project(in WorldShape s, Vector3 axis) =>
        s.Half.X * MathF.Abs(Vector3.Dot(s.AxisX, axis)) + s.Half.Y * MathF.Abs(Vector3.Dot(s.AxisY, axis))
        + s.Half.Z * MathF.Abs(Vector3.Dot(s.AxisZ, axis));

    /// <summary>Where a ray enters the shape. A ray that starts inside hits nothing.</summary>
    public static bool Raycast(in WorldShape s, Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Zero;
        if (ray.Direction == Vector3.Zero) return false;
        return s.IsSphere ? RaySphere(s, ray, maxDistance, out distance, out normal) : RayBox(s, ray, maxDistance, out distance, out normal);
    }

    static bool RaySphere(in WorldShape s, Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Zero;
        var m = ray.Origin - s.Center;
        float c = Vector3.Dot(m, m) - s.Radius * s.Radius;
        if (c <= 0) return false;
        float b = Vector3.Dot(m, ray.Direction);
        if (b > 0) return false;
        // The quadratic has no leading factor, so the distance is right only for a direction of
        // unit length. From 5 away, aimed at the centre of a sphere of radius 2: c = 21, b = -5,
        // disc = 4, distance 3.
        float disc = b * b - c;
        if (disc < 0) return false;
        distance = -b - MathF.Sqrt(disc);
        if (distance > maxDistance) return false;
        normal = GameMath.Normalize(ray.GetPoint(distance) - s.Center);
        return true;
    }

    static bool RayBox(in WorldShape s, Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Zero;
        var o = s.ToLocal(ray.Origin);
        var d = new Vector3(Vector3.Dot(ray.Direction, s.AxisX), Vector3.Dot(ray.Direction, s.AxisY), Vector3.Dot(ray.Direction, s.AxisZ));
        if (MathF.Abs(o.X) < s.Half.X && MathF.Abs(o.Y) < s.Half.Y && MathF.Abs(o.Z) < s.Half.Z) return false;
        float tMin = 0, tMax = float.MaxValue;
        int entryAxis = -1;
        for (int i = 0; i < 3; i++)
        {
            // A ray parallel to this pair of faces either misses outright or is not limited by
            // them; skipping also avoids dividing by almost zero.
            if (MathF.Abs(d[i]) < 1e-9f)
            {
                if (MathF.Abs(o[i]) > s.Half[i]) return false;
                continue;
            }
            float t1 = (-s.Half[i] - o[i]) / d[i], t2 = (s.Half[i] - o[i]) / d[i];
            if (t1 > t2) (t1, t2) = (t2, t1);
            // Because tMin starts at 0, only faces entered ahead of the origin set the axis; a box
            // behind the ray makes tMax negative and fails below.
            if (t1 > tMin) { tMin = t1; entryAxis = i; }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        // No entry axis means the ray began within every range, as when it starts on a face and
        // heads inward.
        if (entryAxis < 0 || tMin > maxDistance) return false;
        distance = tMin;
        normal = s.Axis(entryAxis) * (d[entryAxis] > 0 ? -1 : 1);
        return true;
    }

    static float Square(float v) => v * v;
}
