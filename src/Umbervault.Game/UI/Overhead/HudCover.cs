using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// The home screen's buttons win over the plates that float over the dungeon: a timer or work bubble whose plate would
/// lie in part under a shown button, its caption included, is not drawn until the view moves it clear, rather than
/// peeking out half hidden from under the button. The plate keeps standing at its building; only its drawing waits.
/// A mine's collect bubble is the player's handle on what the mine holds: it stays drawn and to be tapped wherever it
/// stands, the part of it beside a button showing where to move the view to reach it.
/// </summary>
public static class HudCover
{
    /// <summary>Where on the screen the home screen's shown buttons lie, with their captions; none off the home screen.</summary>
    public static List<(Vector2 Low, Vector2 High)> Buttons()
    {
        var rects = new List<(Vector2, Vector2)>();
        if (MainGameView.instance?.editorView is not { } hud || !hud.SceneObject.ActiveInHierarchy) return rects;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var button in hud.SceneObject.GetComponentsInChildren<Button>())
        {
            if (!button.SceneObject.ActiveInHierarchy || UiCamera.FindCameraForLayer(button.SceneObject.Layer) is not { } camera) continue;
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (var widget in button.SceneObject.GetComponentsInChildren<Widget>())
            {
                if (!widget.IsActiveAndEnabled || widget.FinalAlpha <= 0 || widget is Label { ShownText.Length: 0 }) continue;
                widget.GetWorldCorners(corners);
                foreach (var corner in corners)
                {
                    var at = camera.WorldToScreenPoint(corner);
                    low = Vector2.Min(low, new Vector2(at.X, at.Y));
                    high = Vector2.Max(high, new Vector2(at.X, at.Y));
                }
            }
            if (high.X > low.X && high.Y > low.Y) rects.Add((low, high));
        }
        return rects;
    }

    /// <summary>The plates that give way to the buttons: a building's timer and its work bubble, which are only shown.</summary>
    public static bool GivesWay(SceneObject element) =>
        element.GetComponent<TimeUIView>() is not null || element.GetComponent<FunBubbleView>() is not null;

    /// <summary>
    /// Where on the screen the element's plate lies at the given scale and turn, seen by the camera: its drawn pieces
    /// measured in its own space, so the answer holds before the scale is set.
    /// </summary>
    public static (Vector2 Low, Vector2 High)? Seen(Transform element, Quaternion turn, Vector3 scale, Camera camera)
    {
        if (element.Parent is not { } panel) return null;
        var box = WidgetMath.CalculateRelativeWidgetBounds(element, element);
        if (box.Size.X <= 0 || box.Size.Y <= 0) return null;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, box.Center.Z);
            var world = panel.TransformPoint(element.LocalPosition + Vector3.Transform(local * scale, turn));
            var at = camera.WorldToScreenPoint(world);
            if (at.Z <= 0) return null;
            low = Vector2.Min(low, new Vector2(at.X, at.Y));
            high = Vector2.Max(high, new Vector2(at.X, at.Y));
        }
        return (low, high);
    }

    /// <summary>Whether a plate lies in part under any of the buttons.</summary>
    public static bool Under((Vector2 Low, Vector2 High) plate, List<(Vector2 Low, Vector2 High)> buttons) =>
        buttons.Any(b => plate.Low.X < b.High.X && b.Low.X < plate.High.X && plate.Low.Y < b.High.Y && b.Low.Y < plate.High.Y);

    /// <summary>The share of its scale a plate that gives way is drawn at: too small to see or touch.</summary>
    public const float Withdrawn = 1e-3f;
}
