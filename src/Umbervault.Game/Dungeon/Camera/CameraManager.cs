using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.Dungeon.Camera;

using Camera = Umbervault.Engine.Rendering.Camera;

/// <summary>
/// The camera rig of the dungeon scene, one per main scene. It pans over the ground within bounds that widen as the
/// player zooms in, zooms its cameras along the line between two markers, coasts after a fling, plays scripted
/// moves, zooms and turns, turns the view for the diagonal mode, shakes, lifts a dragged building onto its own layers
/// and applies the stored post-processing level. Its parent is the pivot the view turns.
/// </summary>
public partial class CameraManager : BaseComponet
{
    static CameraManager? _instance;

    static CameraManager() => EngineRuntime.Resetting += () => gesturePickableLayer = 0;

    /// <summary>The live rig, or none.</summary>
    public static CameraManager? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>Camera position at zoom rate 0 (out, up), in the cameras' parent space.</summary>
    public Transform? pointUp;

    /// <summary>Camera position at zoom rate 1 (in, down).</summary>
    public Transform? pointDown;

    /// <summary>Element 0 is the scene camera, element 1 the camera of a dragged building.</summary>
    public Camera[] cameras = [];

    public ShakeView? shakeView;

    /// <summary>The coasting vector of a fling.</summary>
    [NonSerialized] public Vector3 delPos;

    /// <summary>Fraction of the coasting vector taken away each frame.</summary>
    public float autoTime = 0.1f;

    /// <summary>Distance between the zoom markers, measured when the rig is made.</summary>
    [NonSerialized] public float distance;

    [NonSerialized] public Action<object>? tweenMoveCallBack;
    [NonSerialized] public Action<object>? tweenZoomCallBack;
    [NonSerialized] public Action<object>? tweenLookCallBack;

    /// <summary>Ease and duration (seconds) of each zoom preset, by index.</summary>
    public Ease[] zoomEaseType = [];
    public float[] zoomTime = [];

    /// <summary>The current pan bounds of the rig's local position; only x and z count.</summary>
    [NonSerialized] public Bounds rangeBounds;

    /// <summary>Pan bounds at zoom rate 0 and at zoom rate 1.</summary>
    public Bounds minRangeBounds;
    public Bounds maxRangeBounds;

    /// <summary>
    /// The camera of the screen interface, which lives outside the rig: given by the scene that builds the rig, or
    /// by the flow that makes one from its template.
    /// </summary>
    [NonSerialized] public Camera? uiCamera;

    /// <summary>Zoom rate of wheel and pinch zooming, 0 to 1.</summary>
    [NonSerialized] public float currentRate;

    /// <summary>The rig's local position when the scene started.</summary>
    [NonSerialized] public Vector3? originPos;

    [NonSerialized] public int postEffectLevel;

    /// <summary>Profile of each post-processing level, by level; level 0 draws none.</summary>
    public PostEffectProfile?[] postEffectProfiles = [];

    [NonSerialized] public Dictionary<SceneObject, int> dragingBuildingObjectsLayers = [];
    [NonSerialized] public int touchLayer;

    /// <summary>The gestures' pick mask as it was when a building drag started; 0 when none is saved.</summary>
    public static int gesturePickableLayer;

    /// <summary>The scene camera, or none when the rig has none.</summary>
    public Camera? SceneCamera => cameras.Length > 0 ? cameras[0] : null;

    /// <summary>The object the view mode and the quarter turn rotate.</summary>
    Transform? Pivot => Transform.Parent;

    protected override void OnCreate()
    {
        _instance = this;
        distance = pointUp is not null && pointDown is not null ? Vector3.Distance(pointUp.Position, pointDown.Position) : 0;
        if (SceneCamera is { } first)
            foreach (var camera in cameras)
            {
                camera.Transform.LocalPosition = first.Transform.LocalPosition;
                camera.FieldOfView = first.FieldOfView;
            }
        Transform.LocalPosition = minRangeBounds.Center;
        SetCameraLocalPos(GetZoomPos(0));
        SetBound(0);
        postEffectLevel = LocalDataService.GetIntData(Constants.Key.POSTEFFECT, 1);
    }

    protected override void OnStart()
    {
        if (SceneCamera is { } camera) currentRate = GetZoomDistanceRate(camera.Transform.LocalPosition);
        originPos = Transform.LocalPosition;
        UpdatePostEffectEnabled();
    }

    protected override void OnUpdate()
    {
        // The fling dies away by a fixed share per frame, not per second.
        if (delPos.Length() <= 0.01f) return;
        delPos = GameMath.Lerp(delPos, Vector3.Zero, autoTime);
        Move(new Vector3(delPos.X, 0, delPos.Z));
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
