using Umbervault.Engine.Maths;

namespace Umbervault.Desktop.Rendering;

/// <summary>Where a camera looks from and how it projects, in the game's space; its viewport is in pixels, origin bottom-left.</summary>
public readonly record struct CameraView(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    bool Orthographic,
    float OrthographicSize,
    float NearClip,
    float FarClip,
    Rect Viewport)
{
    /// <summary>The view matrix in the window's space, as the window library lays matrices out.</summary>
    public Matrix4x4 WindowView()
    {
        var eye = Handedness.ToWindow(Position);
        var forward = Handedness.ToWindow(Vector3.Transform(Vector3.UnitZ, Rotation));
        var up = Handedness.ToWindow(Vector3.Transform(Vector3.UnitY, Rotation));
        return Matrix4x4.Transpose(Matrix4x4.CreateLookAt(eye, eye + forward, up));
    }

    /// <summary>An OpenGL projection (depth from -1 to 1) for the viewport's shape, laid out for the window library.</summary>
    public Matrix4x4 WindowProjection()
    {
        var aspect = Viewport.Height <= 0 ? 1f : Viewport.Width / Viewport.Height;
        float n = NearClip, f = FarClip;
        var projection = new Matrix4x4();
        if (Orthographic)
        {
            var halfHeight = OrthographicSize;
            projection.M11 = 1 / (halfHeight * aspect);
            projection.M22 = 1 / halfHeight;
            projection.M33 = -2 / (f - n);
            projection.M43 = -(f + n) / (f - n);
            projection.M44 = 1;
        }
        else
        {
            var focal = 1 / MathF.Tan(FieldOfView * MathF.PI / 360f);
            projection.M11 = focal / aspect;
            projection.M22 = focal;
            projection.M33 = (f + n) / (n - f);
            projection.M34 = -1;
            projection.M43 = 2 * f * n / (n - f);
        }
        return Matrix4x4.Transpose(projection);
    }
}
