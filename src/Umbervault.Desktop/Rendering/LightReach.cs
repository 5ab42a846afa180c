namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Which of a camera's point lights can reach a mesh where it stands, as a bit a light in the order the program
/// takes them. A light adds nothing past its range, so a draw lit by only the lights that reach it looks the same,
/// while the software renderer adds up fewer lights for every one of its pixels.
/// </summary>
public static class LightReach
{
    /// <summary>
    /// What the box is widened by before it is tested: a pixel's position comes from interpolation and may stray a
    /// hair outside the mesh's own box, and a light left in that adds nothing costs only its sum.
    /// </summary>
    const float Margin = 0.01f;

    /// <summary>
    /// The lights (window space, range in w) whose range meets a mesh's box (<paramref name="meshMin"/> to
    /// <paramref name="meshMax"/>, the game's space) carried by <paramref name="copy"/>, a placement laid out as the
    /// instanced program reads it (see <see cref="Handedness.ToInstance"/>).
    /// </summary>
    public static int Mask(in Matrix4x4 copy, Vector3 meshMin, Vector3 meshMax, ReadOnlySpan<Vector4> lights)
    {
        if (lights.Length == 0) return 0;
        // The mesh's box in the window's space (z mirrored), then carried by the placement: centre and half sizes.
        var min = new Vector3(meshMin.X, meshMin.Y, -meshMax.Z);
        var max = new Vector3(meshMax.X, meshMax.Y, -meshMin.Z);
        var c = (min + max) / 2;
        var e = (max - min) / 2;
        var centre = new Vector3(
            copy.M11 * c.X + copy.M12 * c.Y + copy.M13 * c.Z + copy.M14,
            copy.M21 * c.X + copy.M22 * c.Y + copy.M23 * c.Z + copy.M24,
            copy.M31 * c.X + copy.M32 * c.Y + copy.M33 * c.Z + copy.M34);
        var extents = new Vector3(
            MathF.Abs(copy.M11) * e.X + MathF.Abs(copy.M12) * e.Y + MathF.Abs(copy.M13) * e.Z,
            MathF.Abs(copy.M21) * e.X + MathF.Abs(copy.M22) * e.Y + MathF.Abs(copy.M23) * e.Z,
            MathF.Abs(copy.M31) * e.X + MathF.Abs(copy.M32) * e.Y + MathF.Abs(copy.M33) * e.Z) + new Vector3(Margin);
        var mask = 0;
        for (var i = 0; i < lights.Length; i++)
        {
            var light = lights[i];
            var outside = Vector3.Max(Vector3.Abs(new Vector3(light.X, light.Y, light.Z) - centre) - extents, Vector3.Zero);
            if (outside.LengthSquared() < light.W * light.W) mask |= 1 << i;
        }
        return mask;
    }

    /// <summary>A placement in the game's space laid out as <see cref="Mask"/> reads it.</summary>
    public static Matrix4x4 Copy(in Matrix4x4 placement) => Handedness.ToInstance(placement, Vector3.Zero, 0);
}
