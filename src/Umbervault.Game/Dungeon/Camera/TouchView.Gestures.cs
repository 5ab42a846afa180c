using Umbervault.Engine.Gestures;
using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Dungeon.Camera;

// The gesture events. Only finger 0 finds ground, so a second finger never moves the grab point or pans.
public partial class TouchView
{
    void OnTouchStart(Gesture gesture)
    {
        if (RayCast(gesture) is not { } point) return;
        // The grab point follows every touch on the ground, over the interface too.
        oldPos = point;
        if (IsOverUI()) return;
        Send(NormalEventArgs.Action.OnTouchStart, gesture, hit);
    }

    void OnTouchDown(Gesture gesture) => Send(NormalEventArgs.Action.OnTouchDown, gesture);

    void OnTouchUp(Gesture gesture)
    {
        // A touch-up that ends a drag is never a tap.
        if (isDrag)
        {
            isDrag = false;
            return;
        }
        if (gesture.TouchCount <= 2) isPinch = false;
        if (IsOverUI() || gesture.TouchCount > 1) return;
        Send(NormalEventArgs.Action.OnTouchUp, gesture);
    }

    void OnDragStart(Gesture gesture)
    {
        isDrag = true;
        isSendDragEvent = IsCanDrag(gesture);
        if (isSendDragEvent) Send(NormalEventArgs.Action.OnDragStart, gesture, oldPos);
    }

    void OnDrag(Gesture gesture)
    {
        if (RayCast(gesture) is not { } point) return;
        dragPos = point;
        // The grab point stays put, so as the rig follows, the ground under a resting finger closes in on it.
        Vector3? delta = oldPos is { } grabbed ? (grabbed - dragPos) * (Engine.Runtime.Time.UnscaledDeltaTime * speed) : null;
        Send(isSendDragEvent ? NormalEventArgs.Action.OnDrag : NormalEventArgs.Action.OnDragNoCheck, gesture, delta, dragPos);
    }

    void OnDragEnd(Gesture gesture)
    {
        isPinch = false;
        if (oldPos is not { } grabbed) return;
        if (!isSendDragEvent)
        {
            Send(NormalEventArgs.Action.OnDragEndNoCheck, gesture);
            return;
        }
        delPos = (grabbed - dragPos) * autoSpeed;
        // The rig moves on x and z only; the height still counts toward how long it coasts.
        delPos.Y = CameraManager.instance?.Transform.Position.Y ?? 0;
        Send(NormalEventArgs.Action.OnDragSpeed, delPos);
        Send(NormalEventArgs.Action.OnDragEnd, gesture);
    }

    void OnPinchIn(Gesture gesture) => Pinch(gesture, -MathF.Max(gesture.DeltaPinch, 0));

    void OnPinchOut(Gesture gesture) => Pinch(gesture, gesture.DeltaPinch);

    void Pinch(Gesture gesture, float delta)
    {
        if (IsOverUI()) return;
        isPinch = true;
        wheelValue = delta * pinchValue * Engine.Runtime.Time.UnscaledDeltaTime;
        Send(NormalEventArgs.Action.OnWheel, wheelValue);
        // The flow zooms on the wheel notification as well; this zoom keeps the grabbed ground under the finger.
        if (CameraManager.instance is not { } rig || !rig.UpdateZoomView(wheelValue) || gesture.FingerIndex != 0) return;
        if (AddressConversion.GetRayToLayer(groundLayer, new Vector3(gesture.Position, 0)) is not { } ground) return;
        dragPos = ground.Point;
        if (oldPos is { } grabbed) rig.Move(grabbed - dragPos);
    }

    void OnLongTapStart(Gesture gesture) => Send(NormalEventArgs.Action.OnLongTapStart, gesture, oldPos);

    void OnLongTap(Gesture gesture)
    {
        if (!IsOverUI()) Send(NormalEventArgs.Action.OnLongTap, gesture, oldPos);
    }

    void OnLongTapEnd(Gesture gesture) => Send(NormalEventArgs.Action.OnLongTapEnd, gesture, oldPos);
}
