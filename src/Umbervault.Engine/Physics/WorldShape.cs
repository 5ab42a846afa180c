using Umbervault.Engine.Maths;

namespace Umbervault.Engine.Physics;

/// <summary>A collider's volume in world space: an oriented box or a sphere, with its world bounds.</summary>
internal readonly struct WorldShape
{
    public readonly bool IsSphere;
    public readonly Vector3 Center;
    public readonly Vector3 AxisX, AxisY, AxisZ;
    /// <summary>Half sizes along the box axes; for a sphere the radius on every axis.</summary>
    public readonly Vector3 Half;
    public readonly Bounds Bounds;

    WorldShape(bool sphere, Vector3 center, Vector3 ax, Vector3 ay, Vector3 az, Vector3 half, Bounds bounds)
    {
        IsSphere = sphere;
        Center = center;
        AxisX = ax;
        AxisY = ay;
        AxisZ = az;
        Half = half;
        Bounds = bounds;
    }

    public float Radius => Half.X;

    public Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var ax = Vector3.Transform(Vector3.UnitX, rotation);
        var ay = Vector3.Transform(Vector3.UnitY, rotation);
        var az = Vector3.Transform(Vector3.UnitZ, rotation);
        var extent = Vector3.Abs(ax) * half.X + Vector3.Abs(ay) * half.Y + Vector3.Abs(az) * half.Z;
        return new WorldShape(false, center, ax, ay, az, half, new Bounds(center, extent));
    }

    public static WorldShape Sphere(Vector3 center, float radius)
    {
        var half = new Vector3(radius);
        return new WorldShape(true, center, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, half, new Bounds(center, half));
    }

    /// <summary>The point's coordinates along the box axes, relative to the centre.</summary>
    public Vector3 ToLocal(Vector3 p)
    {
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public Vector3 FromLocal(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;
}
