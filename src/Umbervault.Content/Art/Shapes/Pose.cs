using Umbervault.Engine.Maths;

namespace Umbervault.Content.Art.Shapes;

/// <summary>Placement matrices in the engine's convention (row vectors; scale, then turn, then move).</summary>
public static class Pose
{
    public static Matrix4x4 Of(Vector3 position, Vector3 eulerDegrees, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(eulerDegrees)) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 Of(Vector3 position, float yawDegrees = 0) => Of(position, new Vector3(0, yawDegrees, 0), Vector3.One);

    /// <summary>A turn about an axis through a point.</summary>
    public static Matrix4x4 Turn(Vector3 pivot, Vector3 eulerDegrees) =>
        Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(eulerDegrees)) * Matrix4x4.CreateTranslation(pivot);
}
