using Umbervault.Engine;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Input;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// Turns the player's fingers and the mouse wheel into notifications for the game flow (actions 63 to 77), with the
/// ground point under the first finger, and zooms the rig directly on a pinch. One per main scene.
/// </summary>
public partial class TouchView : BaseComponet
{
    static TouchView? _instance;

    /// <summary>The live touch input, or none; other components may listen to it with <c>AddNotify</c>.</summary>
    public static TouchView? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>Pan gain of the drag deltas, per second.</summary>
    public int speed = 10;

    /// <summary>Gain of the fling vector sent when a drag ends.</summary>
    public float autoSpeed = 0.5f;

    /// <summary>The ground under the first finger at the last touch start that hit the ground; replaced, never cleared.</summary>
    [NonSerialized] public Vector3? oldPos;

    /// <summary>The ground under the finger at the last drag or pinch step.</summary>
    [NonSerialized] public Vector3 dragPos;

    [NonSerialized] public Vector3 delPos;
    [NonSerialized] public int groundLayer;
    [NonSerialized] public RaycastHit hit;
    [NonSerialized] public bool isDrag;
    [NonSerialized] public bool isSendDragEvent;
    [NonSerialized] public bool isPinch;

    /// <summary>Pinch sensitivity.</summary>
    public float pinchValue = 1;

    [NonSerialized] public float wheelValue;

    protected override void OnCreate()
    {
        _instance = this;
        AddNotify(MainGameController.GetEventHandler());
        groundLayer = AddressConversion.groundLayerMask;
        GestureInput.TouchStart += OnTouchStart;
        GestureInput.TouchDown += OnTouchDown;
        GestureInput.TouchUp += OnTouchUp;
        GestureInput.DragStart += OnDragStart;
        GestureInput.Drag += OnDrag;
        GestureInput.DragEnd += OnDragEnd;
        GestureInput.PinchIn += OnPinchIn;
        GestureInput.PinchOut += OnPinchOut;
        GestureInput.LongTapStart += OnLongTapStart;
        GestureInput.LongTap += OnLongTap;
        GestureInput.LongTapEnd += OnLongTapEnd;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
        GestureInput.TouchStart -= OnTouchStart;
        GestureInput.TouchDown -= OnTouchDown;
        GestureInput.TouchUp -= OnTouchUp;
        GestureInput.DragStart -= OnDragStart;
        GestureInput.Drag -= OnDrag;
        GestureInput.DragEnd -= OnDragEnd;
        GestureInput.PinchIn -= OnPinchIn;
        GestureInput.PinchOut -= OnPinchOut;
        GestureInput.LongTapStart -= OnLongTapStart;
        GestureInput.LongTap -= OnLongTap;
        GestureInput.LongTapEnd -= OnLongTapEnd;
    }

    /// <summary>The mouse wheel zooms through the flow; it is read over the interface too.</summary>
    protected override void OnUpdate()
    {
        float axis = GameInput.ScrollWheelAxis;
        if (axis != 0) Send(NormalEventArgs.Action.OnWheel, axis);
    }

    /// <summary>
    /// True while the widgets report the pointer over an interface element. They are asked themselves, not the gesture
    /// records, so a tutorial window that turns the library's widget compatibility off still keeps its touches.
    /// </summary>
    public bool IsOverUI() => GestureInput.IsPointerOverUI(GameInput.MousePosition);

    /// <summary>The ground point under finger 0, kept with its hit in <see cref="hit"/>; none for other fingers or a miss.</summary>
    public Vector3? RayCast(Gesture gesture)
    {
        if (gesture.FingerIndex != 0 || AddressConversion.GetRayToLayer(groundLayer, new Vector3(gesture.Position, 0)) is not { } found) return null;
        hit = found;
        return found.Point;
    }

    /// <summary>A drag pans only away from the interface, outside a pinch and with one finger.</summary>
    public bool IsCanDrag(Gesture gesture) => !IsOverUI() && !isPinch && gesture.TouchCount < 2;

    // One shared arguments instance carries every notification; listeners read it during the call only.
    void Send(NormalEventArgs.Action action, params object?[] values)
    {
        var model = new object?[values.Length + 1];
        model[0] = action;
        values.CopyTo(model, 1);
        Notify(NormalEventArgs.GetInstance(model!));
    }
}
