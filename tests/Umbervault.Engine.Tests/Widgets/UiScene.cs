using Microsoft.Extensions.Time.Testing;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

/// <summary>
/// A fresh engine with one screen root at the design size, so root pixels map to screen pixels one to one with the
/// origin at the screen's centre; and a pointer that moves, presses and drags like a player's.
/// </summary>
internal sealed class UiScene
{
    public UiScene(int width = Screen.DesignWidth, int height = Screen.DesignHeight)
    {
        EngineRuntime.Reset(new FakeTimeProvider(), 1);
        UiText.Lookup = static _ => null;
        Screen.SetSize(width, height);
        Root = UiRoot.Create("UI Root", 10);
        Tick();
    }

    public UiRoot Root { get; }

    public Transform RootTransform => Root.Transform;

    public SceneObject Object(string name, Transform? parent = null, float x = 0, float y = 0)
    {
        var obj = new SceneObject(name) { Layer = Layers.UI };
        obj.Transform.SetParent(parent ?? RootTransform, worldPositionStays: false);
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        return obj;
    }

    /// <summary>A sprite with a collider and a button, <paramref name="size"/> pixels square.</summary>
    public Button Button(string name, float x = 0, float y = 0, int depth = 0, Transform? parent = null, int size = 100)
    {
        var obj = Object(name, parent, x, y);
        var sprite = obj.AddComponent<Sprite>();
        sprite.SpriteName = "button";
        sprite.SetSize(size, size);
        sprite.Depth = depth;
        obj.AddComponent<WidgetCollider>();
        return obj.AddComponent<Button>();
    }

    public Panel Panel(string name, int depth, Transform? parent = null)
    {
        var panel = Object(name, parent).AddComponent<Panel>();
        panel.Depth = depth;
        return panel;
    }

    public void Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++) GameLoop.Tick();
    }

    public static Vector2 Centre(SceneObject obj) => UiTools.ScreenRect(obj).Center;

    /// <summary>The screen point of a root-space point.</summary>
    public Vector2 At(float x, float y) =>
        new(Screen.Width / 2f + x * Root.PixelScale, Screen.Height / 2f + y * Root.PixelScale);

    public void MoveTo(Vector2 point)
    {
        GameInput.FeedPointer(point);
        Tick();
    }

    public void Press()
    {
        GameInput.FeedButton(0, true);
        Tick();
    }

    public void Release()
    {
        GameInput.FeedButton(0, false);
        Tick();
    }

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Press();
        Release();
    }

    public void Click(SceneObject obj) => Click(Centre(obj));

    /// <summary>Presses at one point, moves to the other over some frames, and lets go at once.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        MoveTo(from);
        Press();
        for (int i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        Release();
    }

    public void Wheel(float notches)
    {
        GameInput.FeedWheel(new Vector2(0, notches));
        Tick();
    }

    public void Type(string text)
    {
        GameInput.FeedText(text);
        Tick();
    }
}
