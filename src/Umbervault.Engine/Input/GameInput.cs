using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Input;

/// <summary>
/// Pointer, wheel, keys and typed text as of this frame. The host (window or journey) feeds events between frames;
/// they are applied at the start of a frame, one press or release per button a frame, so a quick click is never lost.
/// Positions are pixels with the origin at the bottom-left.
/// </summary>
public static class GameInput
{
    const int Buttons = 3;
    static readonly bool[] held = new bool[Buttons], down = new bool[Buttons], up = new bool[Buttons];
    static readonly HashSet<KeyCode> keysHeld = [], keysDown = [], keysUp = [];
    static readonly Queue<InputEvent> queue = new();
    // Reused each frame so that reading input allocates nothing.
    static readonly bool[] changedButtons = new bool[Buttons];
    static readonly HashSet<KeyCode> changedKeys = [];
    static readonly List<Touch> touches = [];
    static readonly Fingers fingers = new();
    static Vector2 mouse, lastMouse, pressStart;
    static string typed = "", clipboard = "";
    static int tapCount;
    static float lastTapTime = -10f;

    static GameInput() => GameLoop.EarlyUpdate += BeginFrame;

    public static Vector2 MousePosition => mouse;
    public static Vector2 MouseDelta => mouse - lastMouse;
    /// <summary>
    /// What one notch of the wheel is worth on the axis and in the interface's scroll events. Hosts feed the wheel in
    /// notches (<see cref="FeedWheel"/>), so the window and the journey harness agree; only readers scale.
    /// </summary>
    public const float WheelNotch = 0.1f;

    /// <summary>The wheel this frame in notches, as the host fed it.</summary>
    public static Vector2 MouseScrollDelta { get; private set; }

    /// <summary>The scroll wheel as an axis: about 0.1 a notch, positive away from the player (camera zoom reads this).</summary>
    public static float ScrollWheelAxis => MouseScrollDelta.Y * WheelNotch;
    public static bool MousePresent { get; private set; } = true;

    public static bool GetMouseButton(int button) => button is >= 0 and < Buttons && held[button];
    public static bool GetMouseButtonDown(int button) => button is >= 0 and < Buttons && down[button];
    public static bool GetMouseButtonUp(int button) => button is >= 0 and < Buttons && up[button];

    public static bool GetKey(KeyCode key) => keysHeld.Contains(key);
    public static bool GetKeyDown(KeyCode key) => keysDown.Contains(key);
    public static bool GetKeyUp(KeyCode key) => keysUp.Contains(key);
    public static bool AnyKey => keysHeld.Count > 0 || held[0] || held[1] || held[2];

    /// <summary>A key or a mouse button went down in this frame.</summary>
    public static bool AnyKeyDown => keysDown.Count > 0 || down[0] || down[1] || down[2];

    /// <summary>Text typed this frame; '\b' is a backspace and '\n' a return.</summary>
    public static string InputString => typed;

    /// <summary>The mouse as finger 0 while its left button is involved.</summary>
    public static IReadOnlyList<Touch> Touches => touches;
    public static int TouchCount => touches.Count;
    public static Touch GetTouch(int index) => touches[index];
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Read and written by the host's clipboard; journeys use an in-memory one.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => clipboard;
    public static Action<string> WriteClipboard { get; set; } = text => clipboard = text;
    public static string Clipboard { get => ReadClipboard(); set => WriteClipboard(value); }

    // ---- feeding ------------------------------------------------------------------------------

    public static void FeedPointer(Vector2 position) => Enqueue(new InputEvent(InputEventKind.Move, position));
    public static void FeedButton(int button, bool pressed) =>
        Enqueue(new InputEvent(pressed ? InputEventKind.Press : InputEventKind.Release, Button: button));
    /// <summary>The wheel turned by this many notches (fractions for smooth wheels), positive away from the player.</summary>
    public static void FeedWheel(Vector2 delta) => Enqueue(new InputEvent(InputEventKind.Wheel, delta));
    public static void FeedKey(KeyCode key, bool pressed) =>
        Enqueue(new InputEvent(pressed ? InputEventKind.KeyPress : InputEventKind.KeyRelease, Key: key));
    public static void FeedText(string text) => Enqueue(new InputEvent(InputEventKind.Text, Text: text));

    /// <summary>A finger other than the mouse (id 1 and up) going down, moving, or lifting at a position.</summary>
    public static void FeedFinger(int fingerId, Vector2 position, bool down)
    {
        if (fingerId < 1) throw new ArgumentOutOfRangeException(nameof(fingerId), "Finger 0 is the mouse");
        Enqueue(new InputEvent(down ? InputEventKind.FingerDown : InputEventKind.FingerUp, position, Button: fingerId));
    }

    static void Enqueue(InputEvent e)
    {
        lock (queue) queue.Enqueue(e);
    }

    /// <summary>True while events wait to be applied (a journey runs frames until its input has been seen).</summary>
    public static bool HasPendingInput
    {
        get { lock (queue) return queue.Count > 0; }
    }

    static void BeginFrame()
    {
        lastMouse = mouse;
        Array.Clear(down);
        Array.Clear(up);
        keysDown.Clear();
        keysUp.Clear();
        MouseScrollDelta = Vector2.Zero;
        typed = "";
        fingers.BeginFrame();
        Array.Clear(changedButtons);
        changedKeys.Clear();
        lock (queue)
        {
            while (queue.Count > 0)
            {
                var e = queue.Peek();
                if (!Apply(e, changedButtons, changedKeys)) break;
                queue.Dequeue();
            }
        }
        UpdateTouches();
    }

    // Returns false when the event must wait for the next frame (a second transition of the same button or key).
    static bool Apply(InputEvent e, bool[] changedButtons, HashSet<KeyCode> changedKeys)
    {
        switch (e.Kind)
        {
            case InputEventKind.Move:
                if (changedButtons[0] || changedButtons[1] || changedButtons[2]) return false;
                mouse = e.Vector;
                return true;
            case InputEventKind.Wheel:
                MouseScrollDelta += e.Vector;
                return true;
            case InputEventKind.Press or InputEventKind.Release:
                if (e.Button is < 0 or >= Buttons) return true;
                if (changedButtons[e.Button]) return false;
                bool pressed = e.Kind == InputEventKind.Press;
                if (held[e.Button] == pressed) return true;
                changedButtons[e.Button] = true;
                held[e.Button] = pressed;
                (pressed ? down : up)[e.Button] = true;
                return true;
            case InputEventKind.KeyPress or InputEventKind.KeyRelease:
                if (!changedKeys.Add(e.Key)) return false;
                if (e.Kind == InputEventKind.KeyPress)
                {
                    if (keysHeld.Add(e.Key)) keysDown.Add(e.Key);
                }
                else if (keysHeld.Remove(e.Key)) keysUp.Add(e.Key);
                return true;
            case InputEventKind.Text:
                typed += e.Text;
                return true;
            case InputEventKind.FingerDown or InputEventKind.FingerUp:
                return fingers.Apply(e.Button, e.Vector, e.Kind == InputEventKind.FingerDown);
        }
        return true;
    }

    static void UpdateTouches()
    {
        touches.Clear();
        if (down[0])
        {
            pressStart = mouse;
            tapCount = Time.UnscaledSeconds - lastTapTime < 0.3f ? tapCount + 1 : 1;
            lastTapTime = Time.UnscaledSeconds;
            touches.Add(new Touch(0, mouse, Vector2.Zero, TouchPhase.Began, tapCount));
        }
        else if (up[0]) touches.Add(new Touch(0, mouse, mouse - lastMouse, TouchPhase.Ended, tapCount));
        else if (held[0])
        {
            var delta = mouse - lastMouse;
            touches.Add(new Touch(0, mouse, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, tapCount));
        }
        fingers.AddTouches(touches);
    }

    /// <summary>Where finger 0 went down, for drag thresholds.</summary>
    public static Vector2 PressPosition => pressStart;

    internal static void Reset()
    {
        lock (queue) queue.Clear();
        Array.Clear(held);
        Array.Clear(down);
        Array.Clear(up);
        keysHeld.Clear();
        keysDown.Clear();
        keysUp.Clear();
        touches.Clear();
        fingers.Clear();
        MouseScrollDelta = Vector2.Zero;
        typed = "";
        mouse = lastMouse = Vector2.Zero;
    }
}
