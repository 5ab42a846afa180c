using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Turns the pointer into interface events each frame (on unscaled time, so menus work while the game is paused):
/// hover, press, select, drag start / drag / drag over / drag end / drop, click and double click, scroll, and
/// hold-for-tooltip, each sent to the object whose collider is topmost under the pointer.
/// </summary>
public static class UiInput
{
    /// <summary>A wheel notch as the interface reports it: the same as on the input's wheel axis.</summary>
    public const float WheelNotch = GameInput.WheelNotch;

    static readonly UiTouch pointer = new();
    static readonly List<Action<SceneObject?>> globalClick = [];
    static SceneObject? hovered, selected, dragOver;
    static bool pointerDown;

    static UiInput() => WidgetSystem.Install();

    /// <summary>Screen pixels the pointer must move after a press before it drags.</summary>
    public static float DragThreshold { get; set; } = 4f;

    public static float TooltipDelay { get; set; } = 1f;
    public static float DoubleClickTime { get; set; } = 0.25f;

    /// <summary>The pointer's state for the event being handled.</summary>
    public static UiTouch CurrentTouch => pointer;

    public static SceneObject? HoveredObject => hovered;

    /// <summary>The camera of the last hit, and the world point it hit.</summary>
    public static Camera? CurrentCamera { get; private set; }
    public static Vector3 LastWorldPosition { get; private set; }

    /// <summary>True when the pointer was over an interface object this frame.</summary>
    public static bool IsOverUi => pointer.Current is not null;

    /// <summary>The object that has the keyboard (an input field); pressing elsewhere moves it.</summary>
    public static SceneObject? SelectedObject
    {
        get => selected;
        set => Select(value);
    }

    /// <summary>Whether an interface object would catch a touch at the screen point.</summary>
    public static bool IsPointerOverUi(Vector2 screenPosition) => UiHitTest.Raycast(screenPosition, out _);

    /// <summary>The object a touch at the screen point would reach, or null.</summary>
    public static SceneObject? Raycast(Vector2 screenPosition) =>
        UiHitTest.Raycast(screenPosition, out var hit) ? hit.Object : null;

    /// <summary>
    /// Adds a handler told of every click, with the clicked object or null for a tap on nothing. It runs before the
    /// object's own click, so a handler added by that click first hears the next one.
    /// </summary>
    public static void AddGlobalClick(Action<SceneObject?> handler)
    {
        if (!globalClick.Contains(handler)) globalClick.Add(handler);
    }

    public static bool RemoveGlobalClick(Action<SceneObject?> handler) => globalClick.Remove(handler);

    internal static void Process()
    {
        var position = GameInput.MousePosition;
        pointer.Delta = GameInput.MouseDelta;
        pointer.Position = position;
        var under = Hit(position);
        pointer.Current = under;

        if (GameInput.GetMouseButtonDown(0)) Press(under);
        else if (pointerDown && GameInput.GetMouseButton(0)) Hold(under);
        if (pointerDown && GameInput.GetMouseButtonUp(0)) Release(under);
        if (!pointerDown) Hover(under);

        float wheel = GameInput.MouseScrollDelta.Y;
        if (wheel != 0) UiEvents.Send(under, UiEventKind.Scroll, delta: new Vector2(0, wheel * WheelNotch));
    }

    static SceneObject? Hit(Vector2 position)
    {
        if (!UiHitTest.Raycast(position, out var hit)) return null;
        CurrentCamera = hit.Camera;
        LastWorldPosition = hit.Point;
        return hit.Object;
    }

    static void Press(SceneObject? under)
    {
        pointerDown = true;
        pointer.Pressed = under;
        pointer.PressPosition = pointer.Position;
        pointer.PressTime = Time.UnscaledSeconds;
        pointer.TotalDelta = Vector2.Zero;
        pointer.DragStarted = false;
        pointer.Dragged = null;
        pointer.TooltipShown = false;
        pointer.ClickNotification = ClickNotification.Always;
        Hover(under);
        UiEvents.Send(under, UiEventKind.Press, flag: true);
        Select(under);
    }

    static void Hold(SceneObject? under)
    {
        var delta = pointer.Delta;
        if (delta != Vector2.Zero)
        {
            pointer.TotalDelta += delta;
            if (!pointer.DragStarted && pointer.Pressed is not null && pointer.TotalDelta.Length() > DragThreshold)
                StartDrag(under);
            if (pointer.DragStarted && pointer.Dragged is { } dragged)
            {
                if (under != dragOver)
                {
                    UiEvents.Send(dragOver, UiEventKind.DragOut, other: dragged);
                    dragOver = under;
                    UiEvents.Send(under, UiEventKind.DragOver, other: dragged);
                }
                UiEvents.Send(dragged, UiEventKind.Drag, delta: delta);
            }
        }
        if (!pointer.DragStarted && !pointer.TooltipShown && pointer.Pressed is not null
            && Time.UnscaledSeconds - pointer.PressTime >= TooltipDelay)
        {
            pointer.TooltipShown = true;
            UiEvents.Send(pointer.Pressed, UiEventKind.Tooltip, flag: true);
        }
    }

    static void StartDrag(SceneObject? under)
    {
        pointer.DragStarted = true;
        pointer.Dragged = pointer.Pressed;
        HideTooltip();
        UiEvents.Send(pointer.Dragged, UiEventKind.DragStart);
        dragOver = under;
        if (pointer.Dragged is { } dragged) UiEvents.Send(under, UiEventKind.DragOver, other: dragged);
    }

    static void Release(SceneObject? under)
    {
        pointerDown = false;
        var pressed = pointer.Pressed;
        if (pointer.DragStarted && pointer.Dragged is { } dragged)
        {
            UiEvents.Send(dragged, UiEventKind.DragEnd);
            if (under is not null) UiEvents.Send(under, UiEventKind.Drop, other: dragged);
        }
        UiEvents.Send(pressed, UiEventKind.Press, flag: false);
        HideTooltip();

        bool still = pointer.TotalDelta.Length() <= DragThreshold;
        bool click = pressed == under && pointer.ClickNotification switch
        {
            ClickNotification.Always => pressed is not null || still,
            ClickNotification.BasedOnDelta => still,
            _ => false,
        };
        if (click) Click(pressed);

        pointer.Pressed = null;
        pointer.Dragged = null;
        pointer.DragStarted = false;
        dragOver = null;
        Hover(under);
    }

    static void Click(SceneObject? pressed)
    {
        foreach (var handler in globalClick.ToArray())
        {
            if (!globalClick.Contains(handler)) continue;
            try { handler(pressed); }
            catch (Exception e) { Log.Exception(e, "Global click handler"); }
        }
        if (pressed is null || pressed.IsDestroyed) return;
        float now = Time.UnscaledSeconds;
        bool doubleClick = pointer.LastClicked == pressed && now - pointer.LastClickTime < DoubleClickTime;
        UiEvents.Send(pressed, UiEventKind.Click);
        if (doubleClick) UiEvents.Send(pressed, UiEventKind.DoubleClick);
        pointer.LastClicked = doubleClick ? null : pressed;
        pointer.LastClickTime = now;
    }

    static void HideTooltip()
    {
        if (!pointer.TooltipShown) return;
        pointer.TooltipShown = false;
        UiEvents.Send(pointer.Pressed, UiEventKind.Tooltip, flag: false);
    }

    static void Hover(SceneObject? under)
    {
        if (under == hovered && (hovered is null || !hovered.IsDestroyed)) return;
        var old = hovered;
        hovered = under;
        if (old is not null && !old.IsDestroyed) UiEvents.Send(old, UiEventKind.Hover, flag: false);
        UiEvents.Send(under, UiEventKind.Hover, flag: true);
    }

    static void Select(SceneObject? target)
    {
        if (target == selected && (target is null || !target.IsDestroyed)) return;
        var old = selected;
        selected = target;
        if (old is not null && !old.IsDestroyed) UiEvents.Send(old, UiEventKind.Select, flag: false);
        if (selected == target) UiEvents.Send(target, UiEventKind.Select, flag: true);
    }

    internal static void Reset()
    {
        pointer.Clear();
        globalClick.Clear();
        hovered = selected = dragOver = null;
        pointerDown = false;
        CurrentCamera = null;
        LastWorldPosition = default;
    }
}
