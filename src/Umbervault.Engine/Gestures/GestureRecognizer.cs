using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Gestures;

/// <summary>Follows each finger from touch to release and the first two fingers as a pair, raising the gesture events.</summary>
internal static class GestureRecognizer
{
    sealed class Finger
    {
        public Vector2 Start, Last;
        public float StartTime;
        public bool Dragging, LongTapping, SeenThisFrame, HandedOver;
        // The pick is made once per finger and frame, when the first record needs it.
        public int PickFrame = -1;
        public SceneObject? Picked, Held;
    }

    static readonly SortedDictionary<int, Finger> fingers = [];
    static float lastPinchDistance = -1;

    public static void Frame()
    {
        var touches = GameInput.Touches;
        int count = touches.Count;
        // Walking a sorted dictionary allocates; most frames no finger is down.
        if (fingers.Count > 0)
            foreach (var f in fingers.Values) f.SeenThisFrame = false;
        foreach (var touch in touches) Track(touch, count);
        // A finger the host stopped reporting without a release still ends properly.
        foreach (var (id, f) in fingers.ToArray())
            if (!f.SeenThisFrame) End(id, f, new Touch(id, f.Last, Vector2.Zero, TouchPhase.Canceled), count);
        Pinch(touches);
    }

    static void Track(Touch touch, int count)
    {
        float now = Time.UnscaledSeconds;
        bool known = fingers.TryGetValue(touch.FingerId, out var f);
        if (touch.Phase == TouchPhase.Began || !known)
        {
            if (known) End(touch.FingerId, f!, touch, count);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) return;
            f = new Finger { Start = touch.Position, Last = touch.Position, StartTime = now, SeenThisFrame = true };
            fingers[touch.FingerId] = f;
            Emit(GestureKind.TouchStart, touch, f, count);
            // Touch down comes in every frame the finger is on the screen, its first one too, so a quick tap has one.
            Emit(GestureKind.TouchDown, touch, f, count);
            return;
        }
        f!.SeenThisFrame = true;
        f.Last = touch.Position;
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            End(touch.FingerId, f, touch, count);
            return;
        }
        Emit(GestureKind.TouchDown, touch, f, count);
        if (!f.Dragging && (f.HandedOver || Vector2.Distance(touch.Position, f.Start) > GestureInput.DragThreshold))
        {
            f.HandedOver = false;
            // A finger held still and then moved draws on from where it was held (walls laid by a finger): the
            // long press ends and a drag begins.
            if (f.LongTapping)
            {
                f.LongTapping = false;
                Emit(GestureKind.LongTapEnd, touch, f, count);
            }
            f.Dragging = true;
            Emit(GestureKind.DragStart, touch, f, count);
        }
        if (f.Dragging) Emit(GestureKind.Drag, touch, f, count);
        else if (f.LongTapping) Emit(GestureKind.LongTap, touch, f, count);
        else if (now - f.StartTime >= GestureInput.LongTapSeconds)
        {
            f.LongTapping = true;
            Emit(GestureKind.LongTapStart, touch, f, count);
        }
    }

    static void End(int id, Finger f, Touch touch, int count)
    {
        fingers.Remove(id);
        if (f.Dragging) Emit(GestureKind.DragEnd, touch, f, count);
        if (f.LongTapping) Emit(GestureKind.LongTapEnd, touch, f, count);
        Emit(GestureKind.TouchUp, touch, f, count);
    }

    static void Pinch(IReadOnlyList<Touch> touches)
    {
        Touch? first = null, second = null;
        foreach (var t in touches)
        {
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled || !fingers.ContainsKey(t.FingerId)) continue;
            if (first is null) first = t;
            else if (second is null) second = t;
        }
        if (!GestureInput.TwoFingerGestures || first is not { } a || second is not { } b)
        {
            lastPinchDistance = -1;
            return;
        }
        float distance = Vector2.Distance(a.Position, b.Position);
        bool fresh = lastPinchDistance < 0 || a.Phase == TouchPhase.Began || b.Phase == TouchPhase.Began;
        float change = fresh ? 0 : distance - lastPinchDistance;
        lastPinchDistance = distance;
        if (MathF.Abs(change) < GestureInput.MinPinchLength || MathF.Abs(change) == 0) return;
        var kind = change < 0 ? GestureKind.PinchIn : GestureKind.PinchOut;
        if (!GestureInput.Listens(kind)) return;
        var gesture = Record(kind, a, fingers[a.FingerId], touches.Count);
        gesture.DeltaPinch = MathF.Abs(change);
        GestureInput.Raise(gesture);
    }

    static void Emit(GestureKind kind, Touch touch, Finger f, int count)
    {
        if (GestureInput.Listens(kind)) GestureInput.Raise(Record(kind, touch, f, count));
    }

    static Gesture Record(GestureKind kind, Touch touch, Finger f, int count)
    {
        if (f.Held is { IsDestroyed: false } held) f.Picked = held;
        else if (f.PickFrame != Time.FrameCount)
        {
            f.PickFrame = Time.FrameCount;
            f.Picked = GestureInput.Pick(touch.Position);
        }
        return new Gesture
        {
            Kind = kind,
            FingerIndex = touch.FingerId,
            TouchCount = count,
            Position = touch.Position,
            StartPosition = f.Start,
            DeltaPosition = touch.DeltaPosition,
            ActionTime = Time.UnscaledSeconds - f.StartTime,
            PickedObject = f.Picked,
            IsOverGui = GestureInput.IsOverGui(touch.Position),
        };
    }

    /// <summary>
    /// Every finger down starts a drag afresh in its next frame, with the object as its picked object until it lifts;
    /// a drag it was making ends without its drag end, as the new one takes over.
    /// </summary>
    public static void HandOver(SceneObject picked)
    {
        foreach (var f in fingers.Values)
        {
            f.Held = picked;
            f.Dragging = f.LongTapping = false;
            f.HandedOver = true;
        }
    }

    public static void Reset()
    {
        fingers.Clear();
        lastPinchDistance = -1;
    }
}
