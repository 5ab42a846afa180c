using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// The one tooltip panel: <see cref="Show"/> puts a text in it beside the pointer, kept on screen, and fades it in;
/// an empty text or <see cref="Hide"/> fades it out. The background is sized around the text.
/// </summary>
public sealed class UiTooltip : Component
{
    [NonSerialized] float current, target;

    public Label? Text { get; set; }
    public Widget? Background { get; set; }

    /// <summary>Space between the text and the background's edges.</summary>
    public Vector2 Padding { get; set; } = new(16, 12);

    public float AppearSpeed { get; set; } = 10f;

    public static UiTooltip? Instance { get; private set; }

    public static bool IsVisible => Instance is { } t && t.target > 0;

    public static void Show(string? text) => Instance?.SetText(text);

    /// <summary>
    /// Shows a text about a thing held on screen: over it, or under it where the screen has no room above, so the
    /// tooltip hides neither the thing nor the words under it (a count, a value).
    /// </summary>
    public static void Show(string? text, SceneObject about) => Instance?.SetText(text, about);

    public static void Hide() => Instance?.SetText(null);

    public void SetText(string? text, SceneObject? about = null)
    {
        if (Text is null || string.IsNullOrEmpty(text))
        {
            target = 0;
            return;
        }
        target = 1;
        current = 0;
        Text.Text = text;
        var size = Text.PrintedSize + Padding * 2;
        if (Background is { } bg) bg.SetSize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        Place(size, about is not null && about.ActiveInHierarchy ? UiTools.ScreenRect(about) : null);
    }

    void Place(Vector2 size, Rect? clear)
    {
        var cam = WidgetSystem.CameraFor(Transform, SceneObject.Layer);
        if (cam is null) return;
        var pointer = UiInput.CurrentTouch.Position;
        float depth = cam.WorldToScreenPoint(Transform.Position).Z;
        float scale = WidgetSystem.Roots.Count > 0 ? WidgetSystem.Roots[0].PixelScale : 1f;
        var sizeOnScreen = size * scale;
        // Above and to the right of the finger, flipped at the screen's edges.
        float x = pointer.X + 8, y = pointer.Y + 8;
        if (x + sizeOnScreen.X > cam.PixelRect.XMax) x = pointer.X - 8 - sizeOnScreen.X;
        if (y + sizeOnScreen.Y > cam.PixelRect.YMax) y = pointer.Y - 8 - sizeOnScreen.Y;
        if (clear is { Width: > 0, Height: > 0 } held)
        {
            // Clear of what is held: above it while the screen has room, else under it, else beside it.
            if (held.YMax + 8 + sizeOnScreen.Y <= cam.PixelRect.YMax) y = held.YMax + 8;
            else if (held.Y - 8 - sizeOnScreen.Y >= cam.PixelRect.Y) y = held.Y - 8 - sizeOnScreen.Y;
            else x = held.XMax + 8 + sizeOnScreen.X <= cam.PixelRect.XMax ? held.XMax + 8 : held.X - 8 - sizeOnScreen.X;
        }
        x = GameMath.Clamp(x, cam.PixelRect.X, MathF.Max(cam.PixelRect.X, cam.PixelRect.XMax - sizeOnScreen.X));
        y = GameMath.Clamp(y, cam.PixelRect.Y, MathF.Max(cam.PixelRect.Y, cam.PixelRect.YMax - sizeOnScreen.Y));
        var centre = new Vector3(x + sizeOnScreen.X / 2, y + sizeOnScreen.Y / 2, depth);
        Transform.Position = cam.ScreenToWorldPoint(centre);
    }

    protected internal override void OnEnable() => Instance = this;

    protected internal override void OnUpdate()
    {
        if (current == target) return;
        current = GameMath.MoveTowards(current, target, AppearSpeed * Time.UnscaledDeltaTime);
        float alpha = current * current;
        if (Text is { } t) t.Alpha = alpha;
        if (Background is { } b) b.Alpha = alpha;
    }

    protected internal override void OnDisable()
    {
        if (Instance == this) Instance = null;
    }
}
