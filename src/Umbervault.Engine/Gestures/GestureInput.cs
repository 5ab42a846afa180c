using System.Runtime.CompilerServices;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Gestures;

/// <summary>
/// Turns fingers into gestures at the start of every frame, before anything else reads input. Touch down repeats in
/// every frame a finger stays on the screen; a drag ends before its touch up, which still follows; holding still is
/// a long tap; two fingers moving apart or together pinch. Events arrive over widgets too: each record says whether
/// the pointer was over the UI (see <see cref="WidgetCompatibility"/>), and listeners decide. Timing uses real time,
/// so gestures work at time scale 0.
/// </summary>
public static class GestureInput
{
    static readonly GestureKind[] kinds = Enum.GetValues<GestureKind>();
    static readonly Action<Gesture>?[] handlers = new Action<Gesture>?[kinds.Length];

    static GestureInput()
    {
        // Input reads the host's events first in the same early phase, so run its set-up before subscribing.
        RuntimeHelpers.RunClassConstructor(typeof(GameInput).TypeHandle);
        GameLoop.EarlyUpdate += GestureRecognizer.Frame;
        EngineRuntime.Resetting += Reset;
    }

    public static event Action<Gesture> TouchStart { add => On(GestureKind.TouchStart, value, true); remove => On(GestureKind.TouchStart, value, false); }
    public static event Action<Gesture> TouchDown { add => On(GestureKind.TouchDown, value, true); remove => On(GestureKind.TouchDown, value, false); }
    public static event Action<Gesture> TouchUp { add => On(GestureKind.TouchUp, value, true); remove => On(GestureKind.TouchUp, value, false); }
    public static event Action<Gesture> DragStart { add => On(GestureKind.DragStart, value, true); remove => On(GestureKind.DragStart, value, false); }
    public static event Action<Gesture> Drag { add => On(GestureKind.Drag, value, true); remove => On(GestureKind.Drag, value, false); }
    public static event Action<Gesture> DragEnd { add => On(GestureKind.DragEnd, value, true); remove => On(GestureKind.DragEnd, value, false); }
    public static event Action<Gesture> PinchIn { add => On(GestureKind.PinchIn, value, true); remove => On(GestureKind.PinchIn, value, false); }
    public static event Action<Gesture> PinchOut { add => On(GestureKind.PinchOut, value, true); remove => On(GestureKind.PinchOut, value, false); }
    public static event Action<Gesture> LongTapStart { add => On(GestureKind.LongTapStart, value, true); remove => On(GestureKind.LongTapStart, value, false); }
    public static event Action<Gesture> LongTap { add => On(GestureKind.LongTap, value, true); remove => On(GestureKind.LongTap, value, false); }
    public static event Action<Gesture> LongTapEnd { add => On(GestureKind.LongTapEnd, value, true); remove => On(GestureKind.LongTapEnd, value, false); }

    /// <summary>Layers whose colliders can be picked under a finger (through the main camera).</summary>
    public static int PickableLayers { get; set; } = PhysicsWorld.DefaultRaycastLayers;

    /// <summary>Pixels a finger must travel from where it went down before a drag starts.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>Seconds a finger must stay down without dragging before a long tap starts.</summary>
    public static float LongTapSeconds { get; set; } = 0.8f;

    /// <summary>The smallest change of finger distance in one frame that counts as a pinch step, in pixels.</summary>
    public static float MinPinchLength { get; set; } = 1f;

    /// <summary>Off, two fingers raise no pinch; each finger still reports its own touches.</summary>
    public static bool TwoFingerGestures { get; set; } = true;

    /// <summary>The widget layer's answer to "is this screen point over the UI?".</summary>
    public static Func<Vector2, bool> IsPointerOverUI { get; set; } = static _ => false;

    /// <summary>
    /// On (the default), the records of touches over a widget say so (<see cref="Gesture.IsOverGui"/>). Off, the
    /// library claims no touch for the widgets and every record reads as a touch of the scene. Listeners that ask the
    /// widgets themselves, like the dungeon's touch view, are not affected, and the widgets get their own presses and
    /// drags either way. The tutorial turns it off while its hatchery or barracks window is open, whose speeches end
    /// on a release anywhere, over the window too.
    /// </summary>
    public static bool WidgetCompatibility { get; set; } = true;

    /// <summary>Whether a touch at the screen point is the widgets' rather than the scene's.</summary>
    public static bool IsOverGui(Vector2 screen) => WidgetCompatibility && IsPointerOverUI(screen);

    /// <summary>Makes sure gestures are recognised from the first frame on, before anyone subscribes.</summary>
    public static void Install() => RuntimeHelpers.RunClassConstructor(typeof(GestureInput).TypeHandle);

    /// <summary>Hands a record to the listeners of its kind, as if the fingers had made it.</summary>
    public static void Raise(Gesture gesture)
    {
        var handler = handlers[(int)gesture.Kind];
        if (handler is null) return;
        foreach (var h in handler.GetInvocationList())
        {
            try { ((Action<Gesture>)h)(gesture); }
            catch (Exception e) { Log.Exception(e, $"{gesture.Kind} handler"); }
        }
    }

    /// <summary>The object under a screen point: the first collider hit through the main camera on the pickable layers.</summary>
    public static SceneObject? Pick(Vector2 screen)
    {
        var camera = Camera.Main;
        if (camera is null) return null;
        return PhysicsWorld.Raycast(camera.ScreenPointToRay(screen), out var hit, float.PositiveInfinity, PickableLayers)
            ? hit.SceneObject
            : null;
    }

    /// <summary>
    /// Turns the finger already down into a drag of the object (a building pulled out of a list onto the map): its
    /// next frame starts the drag and every record until it lifts carries the object as picked.
    /// </summary>
    public static void HandOver(SceneObject picked) => GestureRecognizer.HandOver(picked);

    internal static bool Listens(GestureKind kind) => handlers[(int)kind] is not null;

    static void On(GestureKind kind, Action<Gesture> handler, bool add) =>
        handlers[(int)kind] = add
            ? (Action<Gesture>)Delegate.Combine(handlers[(int)kind], handler)
            : (Action<Gesture>?)Delegate.Remove(handlers[(int)kind], handler);

    static void Reset()
    {
        Array.Clear(handlers);
        PickableLayers = PhysicsWorld.DefaultRaycastLayers;
        DragThreshold = 10f;
        LongTapSeconds = 0.8f;
        MinPinchLength = 1f;
        TwoFingerGestures = true;
        WidgetCompatibility = true;
        IsPointerOverUI = static _ => false;
        GestureRecognizer.Reset();
    }
}
