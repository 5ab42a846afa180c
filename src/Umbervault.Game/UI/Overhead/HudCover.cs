using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// The home screen's buttons win over the plates that float over the dungeon: a timer or work bubble whose plate would
/// lie in part under a shown button, its caption included, is not drawn until the view moves it clear, rather than
/// peeking out half hidden from under the button. The plate keeps standing at its building; only its drawing waits.
/// A building being placed or moved wins too: it is drawn over everything in the dungeon, so a neighbour's plate it
/// passes over would show only the end of its words from under it.
/// A mine's collect bubble is the player's handle on what the mine holds: it stays drawn and to be tapped wherever it
/// stands, the part of it beside a button showing where to move the view to reach it.
/// </summary>
public static class HudCover
{
    /// <summary>
    /// Where on the screen the home screen's shown buttons lie, with their captions, and the OK and Cancel of a building
    /// being placed; none off the home screen.
    /// </summary>
    public static List<(Vector2 Low, Vector2 High)> Buttons()
    {
        var rects = new List<(Vector2, Vector2)>();
        if (MainGameView.instance?.editorView is not { } hud || !hud.SceneObject.ActiveInHierarchy) return rects;
        foreach (var button in hud.SceneObject.GetComponentsInChildren<Button>()) AddShown(rects, button);
        if (MainGameModel.instance?.addBuildingObject is { IsDestroyed: false } placed
            && placed.GetComponent<Dungeon.View.BuildingView>()?.checkButton is { IsDestroyed: false } pair)
            foreach (var button in pair.SceneObject.GetComponentsInChildren<Button>()) AddShown(rects, button);
        return rects;
    }

    static void AddShown(List<(Vector2, Vector2)> rects, Button button)
    {
        if (!button.SceneObject.ActiveInHierarchy || UiCamera.FindCameraForLayer(button.SceneObject.Layer) is not { } camera) return;
        Span<Vector3> corners = stackalloc Vector3[4];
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

    /// <summary>
    /// Where on the screen the building being placed or moved lies, seen by the camera: for each of its drawn pieces
    /// the outline round its box as seen, which follows a room's slanted floor closely enough that a neighbour's plate
    /// merely beside it still shows. The footprint's arrows hang on the building but are not its body: a plate under an
    /// arrow stays. Empty while no building is dragged.
    /// </summary>
    public static List<Vector2[]> Dragged(Camera camera)
    {
        if (CameraManager.instance is not { } rig || rig.dragingBuildingObjectsLayers.Count == 0) return [];
        var arrows = MainGameView.instance?.arrowView?.Transform;
        return Outlines(camera, rig.dragingBuildingObjectsLayers.Keys.Where(piece => arrows is null || piece.IsDestroyed || !piece.Transform.IsChildOf(arrows)));
    }

    /// <summary>For each drawn piece, the outline round its box as seen by the camera; a piece behind the camera has none.</summary>
    public static List<Vector2[]> Outlines(Camera camera, IEnumerable<SceneObject> pieces)
    {
        var shapes = new List<Vector2[]>();
        Span<Vector2> seen = stackalloc Vector2[8];
        foreach (var piece in pieces)
        {
            if (piece.IsDestroyed || !piece.ActiveInHierarchy || piece.GetComponent<Renderer>() is not { IsVisible: true } renderer) continue;
            var box = renderer.Bounds;
            bool inFront = true;
            for (int corner = 0; corner < 8 && inFront; corner++)
            {
                var world = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var at = camera.WorldToScreenPoint(world);
                inFront = at.Z > 0;
                seen[corner] = new Vector2(at.X, at.Y);
            }
            if (inFront && Outline(seen) is { Length: >= 3 } outline) shapes.Add(outline);
        }
        return shapes;
    }

    /// <summary>The convex outline round the points, corner after corner.</summary>
    static Vector2[] Outline(ReadOnlySpan<Vector2> points)
    {
        var sorted = points.ToArray();
        Array.Sort(sorted, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new Vector2[sorted.Length * 2];
        int count = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            int start = count;
            for (int i = 0; i < sorted.Length; i++)
            {
                var p = pass == 0 ? sorted[i] : sorted[sorted.Length - 1 - i];
                while (count >= start + 2 && Cross(hull[count - 2], hull[count - 1], p) <= 0) count--;
                hull[count++] = p;
            }
            count--;
        }
        return hull[..Math.Max(count, 0)];
    }

    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    /// <summary>Whether a plate lies in part over any of the outlines: no line of the plate's or an outline's sides parts them.</summary>
    public static bool Under((Vector2 Low, Vector2 High) plate, List<Vector2[]> outlines)
    {
        Span<Vector2> box = [plate.Low, new(plate.High.X, plate.Low.Y), plate.High, new(plate.Low.X, plate.High.Y)];
        foreach (var outline in outlines)
        {
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (var p in outline) (low, high) = (Vector2.Min(low, p), Vector2.Max(high, p));
            // The plate's own sides first, then each side of the outline.
            if (!Under(plate, [(low, high)])) continue;
            bool parted = false;
            for (int i = 0; i < outline.Length && !parted; i++)
            {
                var edge = outline[(i + 1) % outline.Length] - outline[i];
                var across = new Vector2(-edge.Y, edge.X);
                float outlineLow = float.MaxValue, outlineHigh = float.MinValue, boxLow = float.MaxValue, boxHigh = float.MinValue;
                foreach (var p in outline) (outlineLow, outlineHigh) = (MathF.Min(outlineLow, Vector2.Dot(p, across)), MathF.Max(outlineHigh, Vector2.Dot(p, across)));
                foreach (var corner in box) (boxLow, boxHigh) = (MathF.Min(boxLow, Vector2.Dot(corner, across)), MathF.Max(boxHigh, Vector2.Dot(corner, across)));
                parted = boxHigh <= outlineLow || boxLow >= outlineHigh;
            }
            if (!parted) return true;
        }
        return false;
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
