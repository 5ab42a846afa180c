using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Top of a screen interface. Widgets under it are in design pixels: centre origin, y up, 1136 x 640 designed. The
/// root scales itself so the screen is two world units high and shows the whole design width on narrow screens
/// (4:3 gains height) and the whole design height on wide ones (21:9 gains width); anchors hold the edges. A
/// world-space root ("UI Root3D") keeps its own scale and is drawn by the scene cameras.
/// </summary>
public sealed class UiRoot : Component
{
    public const string CameraName = "Camera";

    [NonSerialized] Camera? camera;

    public int DesignWidth { get; set; } = Screen.DesignWidth;
    public int DesignHeight { get; set; } = Screen.DesignHeight;
    public bool WorldSpace { get; set; }

    /// <summary>The screen's height in design pixels.</summary>
    public int ActiveHeight
    {
        get
        {
            float aspect = Screen.Width / (float)Screen.Height;
            float designAspect = DesignWidth / (float)DesignHeight;
            return aspect < designAspect ? (int)MathF.Round(DesignWidth / aspect) : DesignHeight;
        }
    }

    /// <summary>The screen's size in design pixels.</summary>
    public Vector2 ViewSize => new(ActiveHeight * Screen.Width / (float)Screen.Height, ActiveHeight);

    /// <summary>Screen pixels per design pixel.</summary>
    public float PixelScale => Screen.Height / (float)ActiveHeight;

    /// <summary>The child camera "Camera" that draws this root.</summary>
    public Camera? Camera
    {
        get
        {
            if (IsAlive(camera) && camera!.Transform.Parent == Transform && camera.Name == CameraName) return camera;
            camera = null;
            for (int i = 0; i < Transform.ChildCount; i++)
            {
                var child = Transform.GetChild(i).SceneObject;
                if (child.Name == CameraName && child.GetComponent<Camera>() is { } found) return camera = found;
            }
            return null;
        }
    }

    public static IReadOnlyList<UiRoot> All => WidgetSystem.Roots;

    public void UpdateScale()
    {
        if (WorldSpace) return;
        float s = 2f / ActiveHeight;
        var scale = new Vector3(s, s, s);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }

    /// <summary>The corners of the screen in world space at the root (bottom-left, top-left, top-right, bottom-right).</summary>
    public void GetViewWorldCorners(Span<Vector3> corners)
    {
        UpdateScale();
        var half = ViewSize / 2;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(-half.X, -half.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(-half.X, half.Y, 0), m);
        corners[2] = Vector3.Transform(new Vector3(half.X, half.Y, 0), m);
        corners[3] = Vector3.Transform(new Vector3(half.X, -half.Y, 0), m);
    }

    /// <summary>Calls the method by name on every object under every root.</summary>
    public static void Broadcast(string method, object? argument = null)
    {
        foreach (var root in WidgetSystem.Roots.ToArray())
            if (IsAlive(root)) root.SceneObject.BroadcastMessage(method, argument);
    }

    /// <summary>
    /// Builds a screen root on the layer with its child "Camera": orthographic, one world unit half-height, seeing
    /// ten units in front and behind so models standing in panels are never cut, and a root panel.
    /// </summary>
    public static UiRoot Create(string name, float cameraDepth, int layer = Layers.UI)
    {
        var obj = new SceneObject(name) { Layer = layer };
        var root = obj.AddComponent<UiRoot>();
        root.UpdateScale();
        var cameraObject = new SceneObject(CameraName) { Layer = layer };
        cameraObject.Transform.SetParent(obj.Transform, worldPositionStays: false);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 1f;
        camera.NearClip = -10f;
        camera.FarClip = 10f;
        camera.CullingMask = 1 << layer;
        camera.Clear = CameraClear.DepthOnly;
        camera.Depth = cameraDepth;
        Camera.Sort();
        cameraObject.AddComponent<UiCamera>();
        obj.AddComponent<Panel>();
        return root;
    }

    /// <summary>Builds a world-space root (for interface that follows scene objects) with a root panel.</summary>
    public static UiRoot CreateWorldSpace(string name, int layer)
    {
        var obj = new SceneObject(name) { Layer = layer };
        var root = obj.AddComponent<UiRoot>();
        root.WorldSpace = true;
        // Enabling the root gave it a screen root's scale before it knew it stands in the world.
        obj.Transform.LocalScale = Vector3.One;
        obj.AddComponent<Panel>();
        return root;
    }

    protected internal override void OnEnable()
    {
        WidgetSystem.Register(this);
        UpdateScale();
    }

    protected internal override void OnUpdate() => UpdateScale();

    protected internal override void OnDisable() => WidgetSystem.Unregister(this);
}
