using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Content.Dungeon.Camera;

using Camera = Umbervault.Engine.Rendering.Camera;

/// <summary>
/// The dungeon's camera rig as a scene lays it out: the pivot the view turns, the rig that pans, the holder that
/// shakes, the scene and drag cameras, the zoom markers on one sight line to the rig (so zooming keeps the same
/// ground at the centre), the shake presets and the post-processing profiles. The values are the scene's.
/// </summary>
public static class DungeonCameraRig
{
    public const float Pitch = 50;
    public const float FieldOfView = 40;

    /// <summary>Camera heights at zoom rate 0 (out) and 1 (in), on the line that looks down at the rig.</summary>
    public const float HeightOut = 26, HeightIn = 9;

    /// <summary>How far the rig may pan from the dungeon's centre zoomed out and zoomed in (half sizes).</summary>
    public static readonly Vector3 PanOut = new(7, 0, 7), PanIn = new(17, 0, 17);

    /// <summary>The zoom presets of animation events and the tutorial: a quick punch and a slow settle.</summary>
    public static readonly float[] ZoomTimes = [0.6f, 1.2f];
    public static readonly Ease[] ZoomEases = [Ease.InOutExpo, Ease.OutCubic];

    /// <summary>Shake presets; 0 is a building's death, 1 a heavy blow.</summary>
    public static readonly Vector3[] ShakeAmounts = [new(0.22f, 0.22f, 0.05f), new(0.5f, 0.45f, 0.15f)];
    public static readonly float[] ShakeSeconds = [0.4f, 0.8f];

    public const string GroundLayerName = "Ground";

    static readonly Color Backdrop = Color.FromHex("07050a");

    /// <summary>Builds the rig, inactive until its scene values are in, under the parent (or at the scene root).</summary>
    public static CameraManager Build(Camera? uiCamera, Transform? parent = null, string pivotName = "Camera Pivot")
    {
        var pivot = new SceneObject(pivotName);
        pivot.SetActive(false);
        if (parent is not null) pivot.Transform.SetParent(parent, worldPositionStays: false);
        var rigObject = Child(pivot, "Camera Rig");
        var holder = Child(rigObject, "Cameras");
        var sceneCamera = SceneCamera(holder);
        var rig = rigObject.AddComponent<CameraManager>();
        rig.cameras = [sceneCamera, DragCamera(holder)];
        rig.pointUp = Marker(holder, "Point Up", HeightOut);
        rig.pointDown = Marker(holder, "Point Down", HeightIn);
        sceneCamera.Transform.LocalPosition = rig.pointUp.LocalPosition;
        rig.minRangeBounds = new Bounds(Vector3.Zero, PanOut);
        rig.maxRangeBounds = new Bounds(Vector3.Zero, PanIn);
        rig.zoomTime = ZoomTimes;
        rig.zoomEaseType = ZoomEases;
        rig.shakeView = Shake(holder);
        rig.uiCamera = uiCamera;
        rig.postEffectProfiles = Profiles();
        pivot.SetActive(true);
        return rig;
    }

    /// <summary>What floats over the dungeon (a challenger's bubble, a mine's) takes taps through the scene camera.</summary>
    public static void HearWorldUi(CameraManager rig) =>
        rig.SceneCamera?.SceneObject.AddComponent<UiCamera>().EventMask = 1 << Layers.NameToLayer(WorldUiLayerName);

    public const string WorldUiLayerName = "UI3D";

    /// <summary>
    /// A ground collider far wider than the rig ever pans, so the centre of the screen always finds ground and
    /// scripted moves always end.
    /// </summary>
    public static SceneObject GroundPlate(Transform? parent = null)
    {
        var ground = new SceneObject("Ground Plate") { Layer = Layers.NameToLayer(GroundLayerName) };
        if (parent is not null) ground.Transform.SetParent(parent, worldPositionStays: false);
        ground.Transform.LocalPosition = new Vector3(0, -0.05f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(400, 0.1f, 400);
        return ground;
    }

    /// <summary>The cameras' position at a height on the sight line that looks down at the rig.</summary>
    public static Vector3 SightPoint(float height) => new(0, height, -height / MathF.Tan(Pitch * GameMath.Deg2Rad));

    static Camera SceneCamera(SceneObject holder)
    {
        var view = Child(holder, "Main Camera");
        view.Tag = "MainCamera";
        view.Transform.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.NearClip = 0.5f;
        camera.FarClip = 150;
        camera.BackgroundColor = Backdrop;
        // The screen interface has its own camera, and a dragged building is drawn by the drag camera on top; the
        // war maps have cameras of their own too.
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI) & ~Layers.GetMask(CameraManager.BuildingMoveLayerName)
            & ~GuildWar.Map.MapScreenTemplate.LayerMask;
        view.AddComponent<PostEffects>();
        return camera;
    }

    static Camera DragCamera(SceneObject holder)
    {
        var view = Child(holder, "Drag Camera");
        view.Transform.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        var camera = view.AddComponent<Camera>();
        camera.Depth = 1;
        camera.Clear = CameraClear.DepthOnly;
        camera.CullingMask = Layers.GetMask(CameraManager.BuildingMoveLayerName);
        view.SetActive(false);
        return camera;
    }

    static Transform Marker(SceneObject holder, string name, float height)
    {
        var marker = Child(holder, name).Transform;
        marker.LocalPosition = SightPoint(height);
        return marker;
    }

    static ShakeView Shake(SceneObject holder)
    {
        var view = Child(Child(holder, "Shake"), "Shake View");
        var shake = view.AddComponent<ShakeView>();
        shake.pos = ShakeAmounts;
        shake.count = ShakeSeconds;
        view.SetActive(false);
        return shake;
    }

    /// <summary>Level 1 grades the picture, level 2 darkens the corners as well, level 3 lets the fire and crystals glow.</summary>
    public static PostEffectProfile?[] Profiles()
    {
        var graded = new PostEffectProfile("Dungeon Graded")
        {
            Contrast = 1.08f,
            Saturation = 1.1f,
            Tint = new Color(1f, 0.97f, 0.94f),
        };
        var framed = graded with { Name = "Dungeon Framed", Vignette = 0.45f };
        return [null, graded, framed, framed with { Name = "Dungeon Glowing", Bloom = 0.6f, BloomThreshold = 0.55f }];
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }
}
