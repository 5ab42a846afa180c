/*
 * Polls the keyboard every frame and turns each press into a call on the rig, the scene cameras or
 * the bench's props. Held arrows pan first, then the single-press keys are checked here, and
 * TurnKeys handles the rest. Nothing responds without a rig, and a key whose prop is missing does
 * nothing. The lifted flag and the count of ended cuts kept here are shown by CameraBenchReadout.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;

namespace Umbervault.Game.DevTools.CameraRig;

// The keys of the workbench, each one operation of the rig or of the scene cameras.
public sealed partial class CameraBench
{
    /// <summary>Ground units a second the arrow keys pan by.</summary>
    public const float KeyPanSpeed = 12;

    /// <summary>
    /// Only the text of the readout. The bindings are the checks in OnUpdate and TurnKeys, so a
    /// changed key must be changed in both places. The arrows are missing because the readout
    /// appends them itself.
    /// </summary>
    public static readonly (KeyCode Key, string Does)[] Keys =
    [
        (KeyCode.V, "switch the view"), (KeyCode.Q, "quarter turn"), (KeyCode.Z, "zoom in"), (KeyCode.X, "zoom out"),
        (KeyCode.Alpha1, "small shake"), (KeyCode.Alpha2, "big shake"), (KeyCode.P, "post-processing"),
        (KeyCode.B, "lift the vault"), (KeyCode.T, "to the lever"), (KeyCode.F, "follow the imp"), (KeyCode.C, "cut"),
        (KeyCode.R, "back to the start"), (KeyCode.E, "turn the cameras"), (KeyCode.G, "tilt"), (KeyCode.W, "widen"),
        (KeyCode.U, "cameras back"), (KeyCode.L, "face the lever"), (KeyCode.M, "over the imp"), (KeyCode.N, "to the vault"),
        (KeyCode.K, "zoom sweep"),
    ];

    protected override void OnUpdate()
    {
        if (rig is null) return;
        PanByKeys(rig);
        if (GameInput.GetKeyDown(KeyCode.V)) SwitchView(rig);
        if (GameInput.GetKeyDown(KeyCode.Q)) rig.LookRotateTargetByTween(1, _ => rig.Notify3DUI());
        if (GameInput.GetKeyDown(KeyCode.Z)) CameraManager.ZoomInByTween(0);
        if (GameInput.GetKeyDown(KeyCode.X)) CameraManager.ZoomOutByTween(1);
        if (GameInput.GetKeyDown(KeyCode.Alpha1)) rig.DoShake(0);
        if (GameInput.GetKeyDown(KeyCode.Alpha2)) rig.DoShake(1);
        if (GameInput.GetKeyDown(KeyCode.P)) rig.SwitchPostEffectEnabled();
        if (GameInput.GetKeyDown(KeyCode.B)) Lift(rig);
        if (GameInput.GetKeyDown(KeyCode.T) && lever is not null) rig.MoveToByTween(lever.Transform, 1, true, null, Ease.InOutExpo);
        if (GameInput.GetKeyDown(KeyCode.F)) Follow();
        if (GameInput.GetKeyDown(KeyCode.C)) PlayCut();
        if (GameInput.GetKeyDown(KeyCode.R)) rig.ResetPos();
        TurnKeys(rig);
    }

    /// <summary>Arrows pan away from and toward the viewer whichever way the view is turned.</summary>
    void PanByKeys(CameraManager camera)
    {
        var step = Vector3.Zero;
        if (GameInput.GetKey(KeyCode.UpArrow)) step.Z += 1;
        if (GameInput.GetKey(KeyCode.DownArrow)) step.Z -= 1;
        if (GameInput.GetKey(KeyCode.RightArrow)) step.X += 1;
        if (GameInput.GetKey(KeyCode.LeftArrow)) step.X -= 1;
        // Opposite arrows cancel out to zero and also end here, without a call to Move.
        if (step == Vector3.Zero) return;
        // The parent pivot carries the turn of the view, so the step is rotated by it; without a
        // parent the step follows the world axes.
        var facing = camera.Transform.Parent?.Rotation ?? Quaternion.Identity;
        // Unscaled time keeps the speed the same when the game is slowed or paused: at 60 frames a
        // second one arrow moves 12 / 60 = 0.2 units a frame.
        camera.Move(Vector3.Transform(step, facing) * (KeyPanSpeed * Time.UnscaledDeltaTime));
    }

    /// <summary>As the home screen's switch does: store the other mode, then let the rig read it.</summary>
    static void SwitchView(CameraManager camera)
    {
        int next = MainGameModel.GetViewModeSave() ? 0 : CameraManager.DiagonalViewMode;
        LocalDataService.SaveIntData(Constants.Key.ViewMode, next);
        camera.CheckViewMode();
    }

    void Lift(CameraManager camera)
    {
        if (building is null) return;
        lifted = !lifted;
        // The flag is passed inverted: the first press sets lifted and passes false, the second
        // clears it and passes true.
        camera.SetMoveCamera(building, !lifted);
    }

    void Follow()
    {
        if (follow is null) return;
        // Toggles on the camera's actual target, not on a flag, so it stays right if the target is
        // changed elsewhere.
        follow.SetTarget(follow.target is null ? walker?.SceneObject : null);
    }

    void PlayCut()
    {
        if (cut is null) return;
        // Each press plays a fresh copy, so the template stays unplayed and can be used again.
        var item = SceneObject.Instantiate(cut.SceneObject).GetComponent<CameraItem>()!;
        // Parented before Play, because the world position handed to Play depends on the parent.
        item.Transform.SetParent(cutParent, worldPositionStays: false);
        item.overCallback = () => cutsEnded++;
        item.Play(cutState, item.Transform.Position, 1);
    }
}
