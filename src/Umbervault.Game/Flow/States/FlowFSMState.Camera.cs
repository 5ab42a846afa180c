/*
 * Turns the touch input's notifications into moves of the shared camera rig, while each state
 * keeps a zoom rate of its own. CommonFinger checks the payload's length and types before acting,
 * so an incomplete notification is ignored. Without a rig nothing moves, yet the rate still
 * changes.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.Flow.States;

// Camera drag and zoom from the touch input's notifications.
public abstract partial class FlowFSMState
{
    public const float WheelZoomFactor = 0.3f;

    public void OnDrag(Gesture? gesture, Vector3 delta) => CameraManager.instance?.Move(delta);

    public void OnWheel(float value) => CameraManager.instance?.UpdateZoomView(value * WheelZoomFactor);

    public float GetCurrentRate() => currentRate;

    /// <summary>The shared camera handler: drag speed, wheel zoom (this state's rate kept within 1 to 3) and drag.</summary>
    public void CommonFinger(EventArgs e)
    {
        if (e is not NormalEventArgs { model: { } model } normal) return;
        switch (normal.GetAction())
        {
            case NormalEventArgs.Action.OnDragSpeed:
                if (model.Length > 1 && model[1] is Vector3 speed) CameraManager.instance?.SetDragSpeed(speed);
                break;
            case NormalEventArgs.Action.OnWheel:
                if (model.Length < 2 || model[1] is not float wheel) break;
                OnWheel(wheel);
                // Adds the unscaled wheel value, unlike the camera: a wheel of 0.5 sends 0.15 to
                // the rig, while a rate of 2.8 becomes 3.3 and is cut to 3.
                currentRate = Math.Clamp(currentRate + wheel, MinRate, MaxRate);
                break;
            case NormalEventArgs.Action.OnDrag:
                if (model.Length >= 3 && model[2] is Vector3 delta) OnDrag(model[1] as Gesture, delta);
                break;
        }
    }
}
