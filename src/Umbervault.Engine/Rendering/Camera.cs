using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// A view into the scene: perspective or orthographic, drawing the layers in its culling mask (0 draws nothing) into
/// its viewport rectangle or render target. Cameras draw in depth order. Screen points have their origin at the
/// bottom-left; the z of a screen point is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> enabledCameras = [];
    float depth;

    /// <summary>Drawing order: lower first. Changing it re-sorts the cameras at once.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            if (depth == value) return;
            depth = value;
            if (enabledCameras.Contains(this)) Sort();
        }
    }
    public int CullingMask { get; set; } = Layers.Everything;
    public bool Orthographic { get; set; }
    /// <summary>Half the view's height in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    /// <summary>The viewport as fractions of the screen (or target), origin bottom-left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);
    public CameraClear Clear { get; set; } = CameraClear.SolidColor;
    public Color BackgroundColor { get; set; } = new(0.02f, 0.015f, 0.04f);
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The camera tagged "MainCamera" that is enabled, with the lowest depth.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var c in enabledCameras)
                if (c.CompareTag("MainCamera") && (best is null || c.Depth < best.Depth)) best = c;
            return best;
        }
    }

    /// <summary>Enabled cameras on active objects, in drawing order (depth, then age).</summary>
    public static IReadOnlyList<Camera> AllCameras => enabledCameras;

    public static event Action? CamerasChanged;

    protected internal override void OnEnable()
    {
        enabledCameras.Add(this);
        Sort();
    }

    protected internal override void OnDisable()
    {
        enabledCameras.Remove(this);
        CamerasChanged?.Invoke();
    }

    /// <summary>Re-sorts after a depth change.</summary>
    public static void Sort()
    {
        var sorted = enabledCameras.OrderBy(c => c.Depth).ThenBy(c => c.InstanceId).ToList();
        enabledCameras.Clear();
        enabledCameras.AddRange(sorted);
        CamerasChanged?.Invoke();
    }

    internal static void ResetAll() => enabledCameras.Clear();

    public Vector2 TargetSize => TargetTexture is { } t ? new(t.Width, t.Height) : new(Screen.Width, Screen.Height);

    /// <summary>The viewport in pixels of the screen or target.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = TargetSize;
            var v = Viewport;
            return new Rect(v.X * size.X, v.Y * size.Y, v.Width * size.X, v.Height * size.Y);
        }
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height <= 0 ? 1f : r.Width / r.Height;
        }
    }

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>World to camera space: x right, y up, z forward from the camera (scale ignored).</summary>
    public Vector3 WorldToView(Vector3 world) =>
        Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));

    public Vector3 ViewToWorld(Vector3 view) => Transform.Position + Vector3.Transform(view, Transform.Rotation);

    float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * 0.5f * GameMath.Deg2Rad);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = WorldToView(world);
        float halfH = HalfHeightAt(v.Z), halfW = halfH * Aspect;
        if (!Orthographic && v.Z == 0) return new Vector3(0.5f, 0.5f, 0);
        return new Vector3(v.X / halfW * 0.5f + 0.5f, v.Y / halfH * 0.5f + 0.5f, v.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float halfH = HalfHeightAt(viewport.Z), halfW = halfH * Aspect;
        var view = new Vector3((viewport.X - 0.5f) * 2f * halfW, (viewport.Y - 0.5f) * 2f * halfH, viewport.Z);
        return ViewToWorld(view);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3(r.Width == 0 ? 0 : (screen.X - r.X) / r.Width, r.Height == 0 ? 0 : (screen.Y - r.Y) / r.Height, screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>
    /// <see cref="WorldToScreenPoint"/> as one homogeneous matrix, for carrying many points at once: x and y over w
    /// are the screen point, and w is the depth in front of a perspective camera (1 for an orthographic one). A point
    /// level with a perspective camera (w = 0) has no screen point here; the one-point sum puts it mid-view.
    /// </summary>
    public Matrix4x4 WorldToScreenMatrix()
    {
        var view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));
        var pixels = PixelRect;
        float cx = pixels.X + 0.5f * pixels.Width, cy = pixels.Y + 0.5f * pixels.Height;
        float halfH = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * GameMath.Deg2Rad);
        float kx = 0.5f * pixels.Width / (halfH * Aspect), ky = 0.5f * pixels.Height / halfH;
        var project = Orthographic
            ? new Matrix4x4(kx, 0, 0, 0, 0, ky, 0, 0, 0, 0, 1, 0, cx, cy, 0, 1)
            : new Matrix4x4(kx, 0, 0, 0, 0, ky, 0, 0, cx, cy, 0, 1, 0, 0, 0, 0);
        return view * project;
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        if (Orthographic)
        {
            var origin = ViewportToWorldPoint(viewport with { Z = NearClip });
            return new Ray(origin, Transform.Forward);
        }
        var far = ViewportToWorldPoint(viewport with { Z = 1f });
        return new Ray(Transform.Position, far - Transform.Position);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));
    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0));
}
