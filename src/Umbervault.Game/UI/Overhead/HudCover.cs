using Umbervault.Engine.Maths;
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
    /// Where on the screen the home screen's shown buttons are drawn, each of their pieces (a round face, a plate with
    /// rounded corners, a caption) as its own shape, and the OK and Cancel of a building being placed; none off the
    /// home screen.
    /// </summary>
    public static List<Rounded> Buttons()
    {
        var rects = new List<Rounded>();
        if (MainGameView.instance?.editorView is not { } hud || !hud.SceneObject.ActiveInHierarchy) return rects;
        foreach (var button in hud.SceneObject.GetComponentsInChildren<Button>()) AddShown(rects, button);
        if (MainGameModel.instance?.addBuildingObject is { IsDestroyed: false } placed
            && placed.GetComponent<Dungeon.View.BuildingView>()?.checkButton is { IsDestroyed: false } pair)
            foreach (var button in pair.SceneObject.GetComponentsInChildren<Button>()) AddShown(rects, button);
        return rects;
    }

    /// <summary>
    /// Where on the screen the home screen's cards at the top are drawn: the player's card, its pills, the quest bar
    /// and the column of stores; none off the home screen. What stands over the dungeon there would pass under them.
    /// </summary>
    public static List<Rect> Cards()
    {
        var cards = new List<Rect>();
        if (MainGameView.instance?.editorView is not { } hud || !hud.SceneObject.ActiveInHierarchy) return cards;
        // Each up to the screen's top edge; the pills from its left edge and the stores to its right: nothing fits beside them.
        void Card(Func<Rect, Rect> reach, params SceneObject?[] pieces)
        {
            var shown = pieces.OfType<SceneObject>().Where(piece => piece.ActiveInHierarchy).Select(UiTools.ScreenRect)
                .Where(rect => rect.Width > 0 && rect.Height > 0).ToList();
            if (shown.Count > 0) cards.Add(reach(Rect.MinMax(shown.Min(r => r.X), shown.Min(r => r.Y), shown.Max(r => r.XMax), Math.Max(Screen.Height, shown.Max(r => r.YMax)))));
        }
        var bars = hud.userInfoView;
        Card(r => r, bars?.basicUIView?.SceneObject);
        Card(r => Rect.MinMax(0, r.Y, r.XMax, r.YMax), hud.m_DungeonProtect);
        Card(r => Rect.MinMax(r.X, r.Y, Math.Max(Screen.Width, r.XMax), r.YMax), bars?.goldView?.SceneObject, bars?.stoneView?.SceneObject, bars?.soulView?.SceneObject,
            bars?.labelJewel?.Transform.Parent?.SceneObject, hud.buttonAddWorker?.Transform.Parent?.SceneObject);
        // The quest bar stands beside the home screen, on the panel the home screen stands on.
        if (hud.Transform.Parent is { } panel)
            for (int i = 0; i < panel.ChildCount; i++)
                if (panel.GetChild(i).SceneObject.GetComponent<Quests.UIQuestHint>() is { } hint) Card(r => r, hint.SceneObject);
        return cards;
    }

    /// <summary>
    /// How high on the screen, in pixels from its foot, something spanning from <paramref name="left"/> to
    /// <paramref name="right"/> may reach and stay clear of the cards: the foot of the lowest card over that span,
    /// and beside a card its foot raised a pixel for each pixel away from it, so that what slides along under the
    /// cards comes down and goes up as it passes a card's side rather than jumping.
    /// </summary>
    public static float UnderCards(List<Rect> cards, float left, float right)
    {
        float foot = float.MaxValue;
        foreach (var card in cards)
            foot = Math.Min(foot, card.Y + Math.Max(0, Math.Max(card.X - right, left - card.XMax)));
        return foot;
    }

    /// <summary>
    /// Where on the screen the home screen's columns of round buttons down its left and right sides are drawn, each
    /// button with its caption; none off the home screen.
    /// </summary>
    public static (List<Rect> Left, List<Rect> Right) Sides()
    {
        var sides = (Left: new List<Rect>(), Right: new List<Rect>());
        if (MainGameView.instance?.editorView is not { } hud || !hud.SceneObject.ActiveInHierarchy) return sides;
        static void Column(Button? one, List<Rect> into)
        {
            if (Hud.Battle.BraveFightUIView.FeatureOf(one)?.Transform.Parent is not { } column) return;
            for (int i = 0; i < column.ChildCount; i++)
                if (column.GetChild(i).SceneObject is { ActiveInHierarchy: true } piece && UiTools.ScreenRect(piece) is { Width: > 0, Height: > 0 } rect)
                    into.Add(rect);
        }
        Column(hud.buttonMail, sides.Left);
        Column(hud.buttonSetting, sides.Right);
        return sides;
    }

    /// <summary>
    /// How far, in pixels, something whose box on the screen is <paramref name="box"/> moves toward the screen's middle
    /// to stand clear of the side columns: to the right (more than nothing) off the left column's buttons, to the left
    /// (less) off the right's. Above or below a button the way off it counts a pixel less for each pixel away, so that
    /// what passes a column's end slides aside and back rather than jumping.
    /// </summary>
    public static float OffTheSides((List<Rect> Left, List<Rect> Right) sides, Rect box)
    {
        static float Away(Rect piece, Rect box) => Math.Max(0, Math.Max(piece.Y - box.YMax, box.Y - piece.YMax));
        float right = 0, left = 0;
        foreach (var piece in sides.Left) right = Math.Max(right, piece.XMax - box.X - Away(piece, box));
        foreach (var piece in sides.Right) left = Math.Max(left, box.XMax - piece.X - Away(piece, box));
        return right - left;
    }

    /// <summary>
    /// Where on the screen the home screen's buttons along its foot are drawn, each with its caption: the raid button,
    /// the row beside it (guild war, barracks, bag, build), and at the bottom left the row of switches and the chat
    /// line; none off the home screen.
    /// </summary>
    public static List<Rect> Foot()
    {
        var foot = new List<Rect>();
        if (MainGameView.instance?.editorView is not { } hud || !hud.SceneObject.ActiveInHierarchy) return foot;
        void Add(SceneObject? piece)
        {
            if (piece is { ActiveInHierarchy: true } && UiTools.ScreenRect(piece) is { Width: > 0, Height: > 0 } rect) foot.Add(rect);
        }
        void Row(Transform? row)
        {
            if (row is null) return;
            for (int i = 0; i < row.ChildCount; i++) Add(row.GetChild(i).SceneObject);
        }
        Add(hud.userInfoView?.battleBtns);
        Row(Hud.Battle.BraveFightUIView.FeatureOf(hud.buttonBuilding)?.Transform.Parent);
        Row(hud.wallToggle?.Transform.Parent?.Parent);
        Add(hud.buttonChatroom?.SceneObject);
        return foot;
    }

    /// <summary>
    /// How high on the screen, in pixels from its foot, something spanning from <paramref name="left"/> to
    /// <paramref name="right"/> keeps its lowest edge to stand clear of the buttons along the screen's foot: the top of
    /// the highest button under that span, and beside a button its top lowered a pixel for each pixel away from it, so
    /// that what passes a button's side climbs and comes down rather than jumping.
    /// </summary>
    public static float OverTheFoot(List<Rect> foot, float left, float right)
    {
        float over = float.MinValue;
        foreach (var piece in foot)
            over = Math.Max(over, piece.YMax - Math.Max(0, Math.Max(piece.X - right, left - piece.XMax)));
        return over;
    }

    /// <summary>
    /// How far, in screen pixels, something whose box on the screen is <paramref name="box"/> moves to stand clear of
    /// the home screen's pieces: down under the cards at the top and up over the buttons along the foot (the cards
    /// win where both would), and across toward the screen's middle off the side columns at that height, each no
    /// farther than its limit. Each way off a piece ramps a pixel for each pixel beside it, and each is measured where
    /// the others leave the box, so the move is one continuous whole: what passes a corner where a column meets the
    /// foot's row slides round it rather than jumping from one way out to the other. The window's left and right edges
    /// count as two more columns, the whole window tall: what would reach past one moves in off it the same way.
    /// </summary>
    public static Vector2 KeptClear(HomeHudBoxes pieces, Rect box, ClearLimits most)
    {
        var sides = pieces.Sides;
        if (pieces.Window is { Width: > 0, Height: > 0 } window)
        {
            float far = window.Width + window.Height;
            sides = ([.. sides.Left, Rect.MinMax(window.X - far, window.Y - far, window.X, window.YMax + far)],
                [.. sides.Right, Rect.MinMax(window.XMax, window.Y - far, window.XMax + far, window.YMax + far)]);
        }
        float across = 0, up = 0;
        for (int pass = 0; pass < 3; pass++)
        {
            float left = box.X + across, right = box.XMax + across;
            float over = pieces.Foot.Count == 0 ? 0 : Math.Clamp(OverTheFoot(pieces.Foot, left, right) - box.Y, 0, most.Up);
            float under = pieces.Cards.Count == 0 ? float.MaxValue : UnderCards(pieces.Cards, left, right) - box.YMax;
            up = Math.Max(-most.Down, Math.Min(over, under));
            across = Math.Clamp(OffTheSides(sides, Rect.MinMax(box.X, box.Y + up, box.XMax, box.YMax + up)), -most.Left, most.Right);
        }
        return new Vector2(across, up);
    }

    static void AddShown(List<Rounded> shapes, Button button)
    {
        if (!button.SceneObject.ActiveInHierarchy || UiCamera.FindCameraForLayer(button.SceneObject.Layer) is not { } camera) return;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var widget in button.SceneObject.GetComponentsInChildren<Widget>())
        {
            if (!widget.IsActiveAndEnabled || widget.FinalAlpha <= 0 || widget is Label { ShownText.Length: 0 }) continue;
            widget.GetWorldCorners(corners);
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (var corner in corners)
            {
                var at = camera.WorldToScreenPoint(corner);
                low = Vector2.Min(low, new Vector2(at.X, at.Y));
                high = Vector2.Max(high, new Vector2(at.X, at.Y));
            }
            if (high.X > low.X && high.Y > low.Y) shapes.Add(new Rounded(low, high, CornerOf(widget, (high.X - low.X) / Math.Max(widget.Width, 1))));
        }
    }

    /// <summary>
    /// How round a piece of a button is drawn, in screen pixels: a square picture drawn whole is a round face (a round
    /// button, a badge, an icon within a round face), a sliced plate's corners are as round as its border is deep, and
    /// words take their box.
    /// </summary>
    static float CornerOf(Widget widget, float perUnit)
    {
        if (widget is not Sprite { Info: { } info } sprite) return 0;
        float across = Math.Min(widget.Width, widget.Height) * perUnit;
        if (sprite.Type == SpriteType.Sliced)
            return Math.Min(Math.Min(Math.Min(info.BorderLeft, info.BorderRight), Math.Min(info.BorderTop, info.BorderBottom)) * perUnit, across / 2);
        return info.Width == info.Height && Math.Abs(widget.Width - widget.Height) < 0.5f ? across / 2 : 0;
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

    /// <summary>
    /// Whether a plate, drawn as a pill as tall as its box, lies over any of the outlines by more than
    /// <see cref="Touching"/>: a plate whose box corner only clips an outline's slanted side still shows.
    /// </summary>
    public static bool Under((Vector2 Low, Vector2 High) plate, List<Vector2[]> outlines)
    {
        // The pill is every point within its radius of the line joining its round ends' centres.
        float radius = Math.Min(plate.High.Y - plate.Low.Y, plate.High.X - plate.Low.X) / 2, middle = (plate.Low.Y + plate.High.Y) / 2;
        Vector2 from = new(plate.Low.X + radius, middle), to = new(plate.High.X - radius, middle);
        foreach (var outline in outlines)
        {
            if (outline.Length < 3) continue;
            if (Inside(outline, from) || Inside(outline, to)) return true;
            float nearest = float.MaxValue;
            for (int i = 0; i < outline.Length; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
                if (Crosses(from, to, a, b)) return true;
                nearest = MathF.Min(nearest, MathF.Min(MathF.Min(ToSegment(a, from, to), ToSegment(b, from, to)), MathF.Min(ToSegment(from, a, b), ToSegment(to, a, b))));
            }
            if (nearest < radius - Touching) return true;
        }
        return false;
    }

    /// <summary>Whether the point lies inside the convex outline, whichever way round its corners run.</summary>
    static bool Inside(Vector2[] outline, Vector2 point)
    {
        bool left = false, right = false;
        for (int i = 0; i < outline.Length; i++)
        {
            float side = Cross(outline[i], outline[(i + 1) % outline.Length], point);
            left |= side > 0;
            right |= side < 0;
        }
        return !(left && right);
    }

    /// <summary>Whether the two segments cross.</summary>
    static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Cross(a, b, c) * Cross(a, b, d) < 0 && Cross(c, d, a) * Cross(c, d, b) < 0;

    /// <summary>How far the point lies from the segment.</summary>
    static float ToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        float share = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, a + share * along);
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

    /// <summary>
    /// Whether a plate, drawn as a pill as tall as its box, lies under any of the buttons' shapes by more than
    /// <see cref="Touching"/>: a plate whose box merely clips the box round a round button's face still shows.
    /// </summary>
    public static bool Under((Vector2 Low, Vector2 High) plate, List<Rounded> buttons)
    {
        var pill = new Rounded(plate.Low, plate.High, (plate.High.Y - plate.Low.Y) / 2);
        return buttons.Any(button => Rounded.Apart(pill, button) < -Touching);
    }

    /// <summary>How far, in screen pixels, a plate may reach into a button's shape and still show: an edge's soft rim.</summary>
    public const float Touching = 2;

    /// <summary>The share of its scale a plate that gives way is drawn at: too small to see or touch.</summary>
    public const float Withdrawn = 1e-3f;
}

/// <summary>How far, in screen pixels, something may move each way to stand clear of the home screen's pieces.</summary>
public readonly record struct ClearLimits(float Down, float Up, float Left, float Right);

/// <summary>A box on the screen with its corners rounded to this radius: a pill, a round face or, with none, a box.</summary>
public readonly record struct Rounded(Vector2 Low, Vector2 High, float Radius)
{
    /// <summary>
    /// How far apart two rounded boxes are drawn, in screen pixels: less than nothing where they lie over one another,
    /// as deep as the overlap along the way out of it.
    /// </summary>
    public static float Apart(Rounded a, Rounded b)
    {
        var (aLow, aHigh) = a.Inner();
        var (bLow, bHigh) = b.Inner();
        float x = Math.Max(aLow.X - bHigh.X, bLow.X - aHigh.X), y = Math.Max(aLow.Y - bHigh.Y, bLow.Y - aHigh.Y);
        float between = x > 0 && y > 0 ? MathF.Sqrt(x * x + y * y) : Math.Max(x, y);
        return between - a.Corner - b.Corner;
    }

    /// <summary>The corners' radius, no more than half the shorter side.</summary>
    float Corner => Math.Clamp(Radius, 0, Math.Min(High.X - Low.X, High.Y - Low.Y) / 2);

    /// <summary>The box the rounded corners' centres span: the shape is every point within the radius of it.</summary>
    (Vector2 Low, Vector2 High) Inner() => (Low + new Vector2(Corner), High - new Vector2(Corner));
}
