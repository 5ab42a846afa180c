using Umbervault.Engine.Input;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.DevTools.CameraRig;

// The rig's own turns and moves that no flow of the game uses, each on a key: the cameras turned, tilted and
// widened, the rig turned to face a point, stood over one or moved to one within the bounds, and zoomed by a fixed
// step a frame.
public sealed partial class CameraBench
{
    /// <summary>Degrees a press turns the cameras about the vertical.</summary>
    public const float TurnStep = 20;

    /// <summary>Degrees the cameras tilt down by, and the field of view widens by.</summary>
    public const float TiltStep = 10, WidenStep = 15;

    /// <summary>Seconds a tweened tilt, widening or return takes.</summary>
    public const float TurnTime = 0.5f;

    /// <summary>Zoom rate the sweep adds each frame.</summary>
    public const float SweepStep = 0.02f;

    /// <summary>The cameras' local angles and field of view as the scene made them.</summary>
    [NonSerialized] public Vector3 restAngles;
    [NonSerialized] public float restFov;
    [NonSerialized] public bool tilted, widened;
    [NonSerialized] public Routine? sweep;

    void KeepRest(CameraManager camera)
    {
        if (camera.SceneCamera is not { } first) return;
        restAngles = first.Transform.LocalEulerAngles;
        restFov = first.FieldOfView;
    }

    void TurnKeys(CameraManager camera)
    {
        if (GameInput.GetKeyDown(KeyCode.E)) camera.AddCameraLocalRotationY(TurnStep);
        if (GameInput.GetKeyDown(KeyCode.G))
        {
            tilted = !tilted;
            camera.SetCameraLocalRotationXByTween(restAngles.X + (tilted ? TiltStep : 0), TurnTime);
        }
        if (GameInput.GetKeyDown(KeyCode.W))
        {
            widened = !widened;
            camera.SetCameraFovByTween(restFov + (widened ? WidenStep : 0), TurnTime);
        }
        if (GameInput.GetKeyDown(KeyCode.U)) CamerasBack(camera);
        // At the rig's own height, so the rig only turns about the vertical toward the lever.
        if (GameInput.GetKeyDown(KeyCode.L) && lever is not null)
            camera.LookRotation(lever.Transform.Position with { Y = camera.Transform.Position.Y });
        if (GameInput.GetKeyDown(KeyCode.M) && walker is not null) camera.MoveTarget(walker.Transform.Position);
        if (GameInput.GetKeyDown(KeyCode.N) && building is not null)
            camera.MoveToPos(building.Transform.Position with { Y = camera.Transform.Position.Y });
        if (GameInput.GetKeyDown(KeyCode.K)) Sweep(camera);
    }

    /// <summary>
    /// The cameras turn and tilt back the short way round and take their own field of view again; the rig faces as
    /// the pivot does.
    /// </summary>
    void CamerasBack(CameraManager camera)
    {
        if (camera.SceneCamera is not { } first) return;
        var now = first.Transform.LocalEulerAngles;
        camera.SetCameraLocalRotationYByTween(now.Y + GameMath.DeltaAngle(now.Y, restAngles.Y), TurnTime);
        camera.SetCameraLocalRotationXByTween(now.X + GameMath.DeltaAngle(now.X, restAngles.X), TurnTime);
        camera.SetCameraFovByTween(restFov, TurnTime);
        camera.Transform.LocalRotation = Quaternion.Identity;
        tilted = widened = false;
    }

    /// <summary>From the far point to the near one by a fixed step a frame; the wheel's rate is left where it was.</summary>
    void Sweep(CameraManager camera)
    {
        sweep?.Stop();
        sweep = StartRoutine(camera.Zoom(0, 1, SweepStep));
    }
}
