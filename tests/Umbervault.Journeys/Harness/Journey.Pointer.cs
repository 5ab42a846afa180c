using Umbervault.Engine;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;

namespace Umbervault.Journeys.Harness;

// The pointer: every press lands where the target is drawn and goes through the game's own hit testing, so a
// hidden, covered or off-screen target fails the journey instead of being clicked behind the player's back.
public sealed partial class Journey
{
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>The widget showing this text (by localization key or by its words), which must be on screen.</summary>
    public SceneObject Widget(string keyOrText)
    {
        var labels = SceneObject.FindObjectsOfType<Label>()
            .Where(l => l.IsActiveAndEnabled && (l.Key == keyOrText || l.Text == keyOrText))
            .ToList();
        if (labels.Count == 0) throw new JourneyFailedException($"No label shows '{keyOrText}'");
        // A label inside a button stands for the button: the press goes to whatever catches it there.
        return labels[0].SceneObject;
    }

    /// <summary>The widget showing this text inside <paramref name="within"/> (one window among several saying it).</summary>
    public SceneObject Widget(string keyOrText, SceneObject within)
    {
        var label = within.GetComponentsInChildren<Label>()
            .FirstOrDefault(l => l.IsActiveAndEnabled && (l.Key == keyOrText || l.Text == keyOrText));
        return label?.SceneObject ?? throw new JourneyFailedException($"No label in {within.Path} shows '{keyOrText}'");
    }

    /// <summary>The centre of an object on screen: a widget's drawn rectangle, or a scene object seen by the main camera.</summary>
    public Vector2 Where(SceneObject target)
    {
        if (target.GetComponent<Widget>() is not null || target.GetComponent<WidgetCollider>() is not null)
            return UiTools.ScreenRect(target).Center;
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera to find a scene object with");
        var p = camera.WorldToScreenPoint(target.Transform.Position);
        if (p.Z <= 0) throw new JourneyFailedException($"{target.Path} is behind the camera");
        return new Vector2(p.X, p.Y);
    }

    public Journey MoveTo(Vector2 screen)
    {
        if (screen.X < 0 || screen.Y < 0 || screen.X >= Screen.Width || screen.Y >= Screen.Height)
            throw new JourneyFailedException($"The point {screen} is off the screen");
        Pointer = screen;
        GameInput.FeedPointer(screen);
        return Settle();
    }

    public Journey Hover(string keyOrText) => Hover(Widget(keyOrText));

    public Journey Hover(SceneObject target)
    {
        MoveTo(Where(target));
        return Frames(2);
    }

    /// <summary>Presses and releases where the target is drawn; the target (or a child of it) must be what is hit there.</summary>
    public Journey Tap(string keyOrText) => Tap(Widget(keyOrText));

    public Journey Tap(SceneObject target)
    {
        var at = Where(target);
        MoveTo(at);
        UntilUnveiled(at);
        ExpectHit(target, at);
        GameInput.FeedButton(0, true);
        Settle();
        GameInput.FeedButton(0, false);
        return Settle();
    }

    public Journey TapAt(Vector2 screen)
    {
        MoveTo(screen);
        GameInput.FeedButton(0, true);
        Settle();
        GameInput.FeedButton(0, false);
        return Settle();
    }

    /// <summary>
    /// A player waits for the wait overlay to go before pressing: on a slow machine it can still be fading out over
    /// the next button after the last answer came in.
    /// </summary>
    void UntilUnveiled(Vector2 at)
    {
        for (int frame = 0; frame < MaxSettleFrames && UiInput.Raycast(at) is { } hit
            && hit.GetComponentInParent<Game.Core.UI.NetworkLoadingUIView>() is not null; frame++)
            Frames(1);
    }

    void ExpectHit(SceneObject target, Vector2 at)
    {
        if (target.GetComponent<Widget>() is null && target.GetComponent<WidgetCollider>() is null) return;
        var hit = UiInput.Raycast(at);
        if (hit is null) throw new JourneyFailedException($"Nothing takes a press at {target.Path}");
        if (!IsRelated(hit, target))
            throw new JourneyFailedException($"{target.Path} is covered by {hit.Path}");
    }

    static bool IsRelated(SceneObject hit, SceneObject target) =>
        hit.Transform.IsChildOf(target.Transform) || target.Transform.IsChildOf(hit.Transform);

    /// <summary>
    /// Presses at one point, moves in steps to another and lets go, as a finger drags. Points are in the game's
    /// screen frame, as the window feeds them: origin at the bottom left, so a larger Y is higher on the screen.
    /// </summary>
    public Journey Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        MoveTo(from);
        GameInput.FeedButton(0, true);
        Settle();
        for (int i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        GameInput.FeedButton(0, false);
        return Settle();
    }

    /// <summary>Presses on the target and keeps the finger there for a while (a long press shows a tooltip).</summary>
    public Journey Hold(SceneObject target, float seconds = 1.2f)
    {
        var at = Where(target);
        MoveTo(at);
        ExpectHit(target, at);
        GameInput.FeedButton(0, true);
        Settle();
        Frames((int)MathF.Ceiling(seconds * 30));
        return this;
    }

    /// <summary>Presses at a point of the screen and keeps the finger there past a long tap.</summary>
    public Journey HoldAt(Vector2 screen, float seconds = 1.5f)
    {
        MoveTo(screen);
        GameInput.FeedButton(0, true);
        Settle();
        Frames((int)MathF.Ceiling(seconds * 30));
        return this;
    }

    /// <summary>Lets go of whatever is held.</summary>
    public Journey Release()
    {
        GameInput.FeedButton(0, false);
        return Settle();
    }

    /// <summary>The one live component of that type (a window's view).</summary>
    public T Part<T>() where T : Component =>
        SceneObject.FindObjectOfType<T>() ?? throw new JourneyFailedException($"No {typeof(T).Name} is showing");

    /// <summary>The component of that type on the active object of that name.</summary>
    public T Part<T>(string objectName) where T : class =>
        SceneObject.Find(objectName)?.GetComponent<T>()
        ?? throw new JourneyFailedException($"No active {objectName} with a {typeof(T).Name}");

    /// <summary>Turns the wheel where the pointer is, in notches (positive turns away from the player).</summary>
    public Journey Wheel(float notches)
    {
        GameInput.FeedWheel(new Vector2(0, notches));
        return Settle();
    }

    public Journey Type(string text)
    {
        GameInput.FeedText(text);
        return Settle();
    }

    public Journey Press(KeyCode key)
    {
        GameInput.FeedKey(key, true);
        Settle();
        GameInput.FeedKey(key, false);
        return Settle();
    }

    /// <summary>The back key of the phone.</summary>
    public Journey Back() => Press(KeyCode.Escape);

    /// <summary>True when an active object of that name exists.</summary>
    public bool Shows(string objectName) => SceneObject.Find(objectName) is not null;

    public static bool Alive(EngineObject? obj) => EngineObject.IsAlive(obj);
}
