namespace Umbervault.Desktop.Rendering;

/// <summary>
/// The game's space is left-handed (+z forward), the window library's right-handed. Flipping z converts one to the
/// other; this is the only place that does it.
/// </summary>
public static class Handedness
{
    public static Vector3 ToWindow(Vector3 game) => new(game.X, game.Y, -game.Z);

    /// <summary>A game placement (row vectors, translation in the last row) as the same placement in window space.</summary>
    public static Matrix4x4 ToWindow(in Matrix4x4 m) => new(
        m.M11, m.M12, -m.M13, m.M14,
        m.M21, m.M22, -m.M23, m.M24,
        -m.M31, -m.M32, m.M33, -m.M34,
        m.M41, m.M42, -m.M43, m.M44);

    /// <summary>
    /// The window-space placement laid out as the instanced shader reads it (the transpose of a row-vector matrix),
    /// with a tint and a flash packed into the last row, which a placement never uses.
    /// </summary>
    public static Matrix4x4 ToInstance(in Matrix4x4 game, Vector3 tint, float flash) => new(
        game.M11, game.M21, -game.M31, game.M41,
        game.M12, game.M22, -game.M32, game.M42,
        -game.M13, -game.M23, game.M33, -game.M43,
        tint.X, tint.Y, tint.Z, 1 + flash);
}
