using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;

namespace Umbervault.Game.Dungeon.Camera;

// Scripted moves, zooms and the quarter turn. Each kind keeps one pending callback, and the end of any of these
// tweens runs every pending one, so a move that ends while a zoom still runs also answers for the zoom.
public partial class CameraManager
{
    // The zoom tween running, which a later zoom takes the place of.
    [NonSerialized] Tween? zoomTween;

    /// <summary>
    /// A tweened zoom of the live rig's cameras; the wheel's rate and the bounds are left alone. It takes the place of
    /// a zoom still running, whose end then never comes: two zooms stepped side by side would each set the cameras
    /// every frame, the later started winning only till it ended, when the earlier took the view back.
    /// </summary>
    public static void ZoomByTween(float startRate, float targetRate, float time, Ease ease, Action<object>? callBack)
    {
        if (instance is not { } rig) return;
        rig.tweenZoomCallBack = callBack;
        rig.zoomTween?.Kill();
        rig.zoomTween = ObjectTween.Value(startRate, targetRate, time, rig.UpdateZoomViewByRate, rig.SceneObject)
            .SetEase(ease)
            .OnComplete(rig.TweenOnComplete);
    }

    /// <summary>Zooms in by the preset of that index.</summary>
    public static void ZoomInByTween(int index)
    {
        if (instance is { } rig) ZoomByTween(0, 1, rig.PresetTime(index), rig.PresetEase(index), null);
    }

    /// <summary>Zooms out by the preset of that index.</summary>
    public static void ZoomOutByTween(int index)
    {
        if (instance is { } rig) ZoomByTween(1, 0, rig.PresetTime(index), rig.PresetEase(index), null);
    }

    // A preset the scene lacks zooms at once, linearly, rather than failing an animation event.
    float PresetTime(int index) => index >= 0 && index < zoomTime.Length ? zoomTime[index] : 0;

    Ease PresetEase(int index) => index >= 0 && index < zoomEaseType.Length ? zoomEaseType[index] : Ease.Linear;

    /// <summary>
    /// Moves the rig by the delta's x and z in world space over the time; with checkbound, within the bounds throughout
    /// and held each step as a drag is, so it ends where the next touch leaves it.
    /// </summary>
    public void MoveByTween(Vector3 del, float time, bool checkbound, Action<object>? callBack, Ease ease)
    {
        tweenMoveCallBack = callBack;
        var tween = ObjectTween.MoveBy(SceneObject, new Vector3(del.X, 0, del.Z), time, Space.World).SetEase(ease);
        // Each step goes on from where the last one was held.
        var from = (Transform.LocalPosition, currentRate);
        if (checkbound) tween.OnStep(() =>
        {
            stepFrom = from;
            CheckBoundary();
            Dragged?.Invoke();
            from = (Transform.LocalPosition, currentRate);
        });
        tween.OnComplete(TweenOnComplete);
    }

    /// <summary>
    /// Moves the rig so that the point ends at the screen centre. Without ground under the centre nothing moves
    /// and the callback never runs.
    /// </summary>
    public void MoveToByTween(Vector3 targetPos, float time, bool checkbound, Action<object>? callBack, Ease ease)
    {
        if (AddressConversion.GetCenterRayToGround() is not { } centre) return;
        MoveByTween(targetPos - centre.Point, time, checkbound, callBack, ease);
    }

    public void MoveToByTween(Transform target, float time, bool checkbound, Action<object>? callBack, Ease ease) =>
        MoveToByTween(target.Position, time, checkbound, callBack, ease);

    /// <summary>Turns the pivot a quarter turn, −90° about the vertical, evenly over the time.</summary>
    public void LookRotateTargetByTween(float time, Action<object>? callBack)
    {
        tweenLookCallBack = callBack;
        if (Pivot is not { } pivot) return;
        ObjectTween.RotateBy(pivot.SceneObject, new Vector3(0, -90, 0), time, Space.World)
            .SetEase(Ease.Linear)
            .OnComplete(TweenOnComplete);
    }

    /// <summary>Runs the pending callbacks, move, zoom, then turn, each with the rig, clearing each before its call.</summary>
    public void TweenOnComplete()
    {
        Run(ref tweenMoveCallBack);
        Run(ref tweenZoomCallBack);
        Run(ref tweenLookCallBack);
    }

    void Run(ref Action<object>? callBack)
    {
        var pending = callBack;
        callBack = null;
        pending?.Invoke(this);
    }

    public void SetCameraLocalRotationYByTween(float rotationY, float time)
    {
        if (SceneCamera is { } camera)
            ObjectTween.Value(camera.Transform.LocalEulerAngles.Y, rotationY, time, SetCameraLocalRotationY, SceneObject);
    }

    public void SetCameraLocalRotationXByTween(float rotationX, float time)
    {
        if (SceneCamera is { } camera)
            ObjectTween.Value(camera.Transform.LocalEulerAngles.X, rotationX, time, SetCameraLocalRotationX, SceneObject);
    }

    public void SetCameraFovByTween(float fov, float time)
    {
        if (SceneCamera is { } camera)
            ObjectTween.Value(camera.FieldOfView, fov, time, SetCameraFov, SceneObject);
    }
}
