/*
 * Converts between Euler angles, directions and quaternions. Inputs and results are in degrees,
 * turned into radians only around the maths calls. ToEuler undoes Euler up to equivalent angles,
 * and RotateTowards relies on Angle for its step. Degenerate input, such as a zero direction or
 * parallel vectors, is caught before a division could yield NaN.
 */
namespace Umbervault.Engine.Maths;

/// <summary>
/// Euler angles in degrees, applied z, then x, then y. Yaw +90 turns +z to +x; a negative turn about x lifts the
/// nose. Angles read back in [0, 360).
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * GameMath.Deg2Rad, x * GameMath.Deg2Rad, z * GameMath.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        // This rotation matrix term equals minus the sine of the pitch, which is why its size also
        // shows how close the pitch is to straight up or down.
        float m12 = 2f * (y * z - w * x);
        float pitch, yaw, roll;
        if (MathF.Abs(m12) < 0.99999f)
        {
            pitch = MathF.Asin(-m12);
            yaw = MathF.Atan2(2f * (x * z + w * y), 1f - 2f * (x * x + y * y));
            roll = MathF.Atan2(2f * (x * y + w * z), 1f - 2f * (x * x + z * z));
        }
        else
        {
            // At a pitch of 90 degrees either way, yaw and roll turn about the same line and
            // cannot be told apart, so roll is set to 0 and yaw takes the whole turn.
            pitch = m12 < 0 ? MathF.PI / 2 : -MathF.PI / 2;
            yaw = MathF.Atan2(-2f * (x * z - w * y), 1f - 2f * (y * y + z * z));
            roll = 0f;
        }
        return new Vector3(
            GameMath.NormalizeAngle(Round(pitch * GameMath.Rad2Deg)),
            GameMath.NormalizeAngle(Round(yaw * GameMath.Rad2Deg)),
            GameMath.NormalizeAngle(Round(roll * GameMath.Rad2Deg)));
    }

    // Read-back noise such as 89.99999 is shown as 90, as a designer would type it.
    static float Round(float degrees)
    {
        float r = MathF.Round(degrees);
        return MathF.Abs(degrees - r) < 1e-4f ? r : degrees;
    }

    /// <summary>The turn whose +z looks along <paramref name="forward"/> with +y as near <paramref name="up"/> as can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = GameMath.Normalize(forward);
        if (f == Vector3.Zero) return Quaternion.Identity;
        var right = Vector3.Cross(up, f);
        // Up is zero or parallel to forward and gives no sideways direction, so another axis
        // stands in: Y, or X when forward itself is nearly vertical.
        if (right.LengthSquared() < 1e-10f)
            right = Vector3.Cross(MathF.Abs(f.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, f);
        right = Vector3.Normalize(right);
        var u = Vector3.Cross(f, right);
        // System.Numerics multiplies row vectors, so the rows are where +x, +y and +z end up.
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // With 90 degrees to go and a limit of 30, the blend is a third. A limit beyond the angle
        // is capped at 1 and lands on the target.
        return angle == 0f ? to : Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        // A quaternion and its negative are the same rotation, so the sign is dropped. The cap
        // keeps Acos in range.
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
        // The dot product is the cosine of half the turn, hence the doubling. Turns below roughly
        // 0.16 degrees count as 0.
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * GameMath.Rad2Deg;
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var a = GameMath.Normalize(from);
        var b = GameMath.Normalize(to);
        float dot = Vector3.Dot(a, b);
        if (dot > 0.999999f) return Quaternion.Identity;
        // Opposite vectors have no cross product to turn about, so any perpendicular axis serves
        // for the half turn; Y replaces X when the vector lies along X.
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, a);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, a);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var c = Vector3.Cross(a, b);
        // Normalising (cross, 1 + dot) yields the half angle without trigonometry: at 90 degrees
        // the parts are 1 and 1, which is 45. A zero input leaves only w, the identity.
        return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1 + dot));
    }
}
