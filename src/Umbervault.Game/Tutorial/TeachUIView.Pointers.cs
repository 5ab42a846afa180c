using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Tutorial;

// The three pointers: the 2D one, the same turned upward, and the 3D one that follows a spot in the dungeon.
public partial class TeachUIView
{
    /// <summary>Design pixels from the claw's middle to the middle of the shortest hint plate, to the right.</summary>
    const float HintBeside = 136;

    static readonly Quaternion Upward = Rotations.Euler(0, 0, 180);

    /// <summary>The interface point the 2D pointer points at while it shows.</summary>
    [NonSerialized] public Vector3 pointedAt;

    // The widget the 2D pointer keeps to, and how far the pointer stands from it.
    [NonSerialized] Transform? followed;
    [NonSerialized] Vector3 followShift;

    /// <summary>
    /// Keeps the shown 2D pointer on a widget that may still be moving into place (a list lays itself out a frame
    /// after it opens), its drawn claw's tip no nearer the widget's middle than its near edge; the pointer's next
    /// placement or hiding lets go of it.
    /// </summary>
    public void FollowFinger(Transform? target)
    {
        followed = target;
        if (target is null || gbFinger is null) return;
        followShift = gbFinger.Transform.Position - target.Position;
        KeepToFollowed(gbFinger);
    }

    /// <summary>The drawn hand inside the 2D pointer, which may stand back from the pointer's own spot.</summary>
    Transform? Hand => gbFinger is { } finger && finger.Transform.ChildCount > 0 ? finger.Transform.GetChild(0) : null;

    /// <summary>
    /// Where the hand is drawn: at the pointer's spot, or at the given point in the interface's world, pointing as the
    /// pointer does unless given a turn of its own.
    /// </summary>
    void DrawHandAt(Vector3? at, float size = 1, Quaternion? turn = null)
    {
        if (Hand is not { } hand) return;
        hand.LocalScale = new Vector3(size);
        hand.LocalRotation = turn ?? Quaternion.Identity;
        if (at is { } point) hand.Position = point;
        else hand.LocalPosition = Vector3.Zero;
    }

    /// <summary>The hand's spot, where the hint beside it and the tips' clearance take it from.</summary>
    Transform HandOf(SceneObject pointer) => pointer == gbFinger && Hand is { } hand ? hand : pointer.Transform;

    void FollowPointed()
    {
        if (followed is null || gbFinger is not { ActiveSelf: true } pointer) return;
        if (followed.SceneObject.IsDestroyed)
        {
            followed = null;
            return;
        }
        KeepToFollowed(pointer);
    }

    void KeepToFollowed(SceneObject pointer)
    {
        pointedAt = followed!.Position;
        pointer.Transform.Position = followed.Position + followShift;
        var placed = pointer.Transform.Position;
        var at = OffTheFace(placed, followed, pointer.Transform, 1);
        bool cramped = false;
        float size = at == placed ? 1 : SizeUnderWords(at, followed, pointer.Transform, out cramped);
        if (cramped && pointer.Transform.Up.Y >= 0 && AtTheEnd(followed, pointer.Transform) is { } end)
        {
            DrawHandAt(end, 1, FromTheSide);
            if (gbHitWithFinger is { ActiveSelf: true } sideHint) sideHint.Transform.Position = HintPosition(pointer);
            return;
        }
        DrawHandAt(size < 1 ? OffTheFace(placed, followed, pointer.Transform, size) : at, size);
        if (gbHitWithFinger is { ActiveSelf: true } hint) hint.Transform.Position = HintPosition(pointer);
    }

    /// <summary>
    /// Where the hand is drawn at a widget: at the pointer's spot, or drawn back along its claw until the drawn tip rests
    /// on the widget's near edge, when the tip would otherwise reach further in. A button's word and a card's count lie
    /// within that edge, a cost sometimes right at it, so they stay whole to read.
    /// </summary>
    static Vector3 OffTheFace(Vector3 placed, Transform target, Transform pointer, float size)
    {
        float half = ClawWidth / 2 * ScreenClaw * pointer.LossyScale.X * size;
        float glow = (ScreenClawTip - ScreenClawReach) * pointer.LossyScale.Y * size;
        if (Face(target, placed.X - half, placed.X + half, glow) is not var (low, high, pressed) || high <= low) return placed;
        float reach = ScreenClawReach * pointer.LossyScale.Y * size;
        // Unturned the claw hangs down onto the widget's top; turned, it reaches up to its bottom. On what is pressed
        // it rests right on that edge, not in the air over it where the interface is drawn small.
        if (pointer.Up.Y >= 0) return placed with { Y = pressed ? high + reach : MathF.Max(placed.Y, high + reach) };
        return placed with { Y = pressed ? low - reach : MathF.Min(placed.Y, low - reach) };
    }

    /// <summary>
    /// The size the hand is drawn at with its tip at <paramref name="at"/>: where the words of a neighbour stand closer
    /// over the widget than the hand is long, as a card's line over its button, it is drawn smaller, so that its palm
    /// stays off that line even at the top of a knock; it shrinks no further than <see cref="LeastHand"/> of its size.
    /// </summary>
    /// <summary>The size the hand is drawn at, and whether the words stand closer than even the smallest hand is long.</summary>
    static float SizeUnderWords(Vector3 at, Transform target, Transform pointer, out bool cramped)
    {
        float sign = pointer.Up.Y >= 0 ? 1 : -1, perPixel = pointer.LossyScale.Y;
        float half = ClawWidth / 2 * ScreenClaw * pointer.LossyScale.X, left = at.X - half, right = at.X + half;
        float tip = at.Y - sign * ScreenClawReach * perPixel, whole = (ScreenClawTip + KnockLift) * perPixel, room = whole;
        var own = target.SceneObject.GetComponentsInChildren<Label>();
        foreach (var label in (target.Parent?.Parent ?? target).SceneObject.GetComponentsInChildren<Label>())
        {
            if (!label.Enabled || own.Contains(label) || label.ShownText.Trim().Length == 0) continue;
            foreach (var words in PrintedLines(label))
            {
                if (words.Right <= left || words.Left >= right) continue;
                float gap = sign > 0 ? words.Low - tip : tip - words.High;
                if (gap > 0) room = MathF.Min(room, gap);
            }
        }
        cramped = room / whole < LeastHand;
        return Math.Clamp(room / whole, LeastHand, 1);
    }

    /// <summary>
    /// Where words stand too close over a button for the whole hand to come down between them, as a card's line over
    /// its button: the hand is drawn level with the button and beside it, its claw turned in to rest on the plate's
    /// right end, so neither that line nor the button's own word lies under it; none for what has no plate.
    /// </summary>
    static Vector3? AtTheEnd(Transform target, Transform pointer)
    {
        if (Pressed(target) is not { } plate) return null;
        var corners = plate.WorldCorners;
        // Only a wide button leaves its ends free of its own word; a round one's caption stands beside it.
        if (corners.Max(c => c.X) - corners.Min(c => c.X) < WideButton * ClawWidth * ScreenClaw * pointer.LossyScale.X) return null;
        float rim = TipOnRim * plate.Transform.LossyScale.X, reach = ScreenClawReach * pointer.LossyScale.X;
        float right = corners.Max(c => c.X), middle = (corners.Min(c => c.Y) + corners.Max(c => c.Y)) / 2;
        return new Vector3(right - rim + reach, middle, pointer.Position.Z);
    }

    /// <summary>How many hands wide a button is that the hand may point in at from its end.</summary>
    const float WideButton = 3;

    /// <summary>The hand's turn when it points in from a button's right: its claw towards the left.</summary>
    static readonly Quaternion FromTheSide = Rotations.Euler(0, 0, -90);

    /// <summary>The smallest share of its size the hand is drawn at, still plain to see as a pointing claw.</summary>
    public const float LeastHand = 0.6f;

    /// <summary>
    /// The lowest and highest the drawn tip may come to the widget: the rim of the picture pressed, its own as a
    /// button's plate or its pressable child's as a card's ring, since a glow or shadow under it or a card's box
    /// reaches wider; else all it shows. Words and a box stand <paramref name="glow"/> further out, so that the glow
    /// under the tip stays off them too. It takes in the printed words it shows in the hand's column, from
    /// <paramref name="left"/> to <paramref name="right"/>: a label's box may stand well past its words, and words
    /// beside the hand are not covered.
    /// </summary>
    static (float Low, float High, bool Pressed)? Face(Transform target, float left, float right, float glow)
    {
        if (Pressed(target) is not { } plate)
        {
            var all = WidgetMath.CalculateAbsoluteWidgetBounds(target);
            return all.Size.Y > 0 ? (all.Min.Y - glow, all.Max.Y + glow, false) : null;
        }
        var corners = plate.WorldCorners;
        float rim = TipOnRim * plate.Transform.LossyScale.Y;
        float low = corners.Min(c => c.Y) + rim, high = corners.Max(c => c.Y) - rim;
        foreach (var label in target.SceneObject.GetComponentsInChildren<Label>())
        {
            if (!label.Enabled || label.ShownText.Trim().Length == 0) continue;
            var words = Printed(label);
            if (words.Right <= left || words.Left >= right) continue;
            low = MathF.Min(low, words.Low - glow);
            high = MathF.Max(high, words.High + glow);
        }
        return (low, high, true);
    }

    /// <summary>The widget's picture that a press lands on: its own, or its pressable child's; else its own box.</summary>
    static Widget? Pressed(Transform target)
    {
        if (target.SceneObject.GetComponent<Widget>() is not { Enabled: true } own) return null;
        if (own is Sprite) return own;
        foreach (var button in target.SceneObject.GetComponentsInChildren<Button>())
            if (button.SceneObject.GetComponent<Sprite>() is { Enabled: true } picture) return picture;
        return own;
    }

    /// <summary>Where a label's words are printed in the interface's world: its box's middle, as wide and tall as its text.</summary>
    static (float Left, float Right, float Low, float High) Printed(Label label)
    {
        var box = label.WorldCorners;
        float left = box.Min(c => c.X), right = box.Max(c => c.X), low = box.Min(c => c.Y), high = box.Max(c => c.Y);
        float perUnit = label.Width > 0 ? (right - left) / label.Width : 0;
        float width = label.Block.Width * perUnit, height = MathF.Min(high - low, label.Block.Height * perUnit);
        float x = label.Alignment switch
        {
            TextAlignment.Center => (left + right - width) / 2,
            TextAlignment.Right => right - width,
            _ => left,
        };
        float middle = (low + high) / 2;
        return (x, x + width, middle - height / 2, middle + height / 2);
    }

    /// <summary>
    /// Where each line of a label's words is printed in the interface's world: a short last line leaves the space
    /// beside it free, where a whole line's box would not.
    /// </summary>
    static IEnumerable<(float Left, float Right, float Low, float High)> PrintedLines(Label label)
    {
        var (left, right, low, high) = Printed(label);
        var lines = label.Block.Lines;
        if (lines.Count < 2 || label.Block.Width <= 0)
        {
            yield return (left, right, low, high);
            yield break;
        }
        float perUnit = (right - left) / label.Block.Width, lineHeight = (high - low) / lines.Count;
        for (int i = 0; i < lines.Count; i++)
        {
            float width = lines[i].Width * perUnit;
            float x = label.Alignment switch
            {
                TextAlignment.Center => (left + right - width) / 2,
                TextAlignment.Right => right - width,
                _ => left,
            };
            yield return (x, x + width, high - (i + 1) * lineHeight, high - i * lineHeight);
        }
    }

    public void UpdateShowFinger(Vector3 pos, string code)
    {
        followed = null;
        LowerVolume();
        if (gbFinger is null) return;
        gbFinger.Transform.LocalRotation = Quaternion.Identity;
        gbFinger.SetActive(true);
        gbFinger.Transform.Position = Offset(pos, PointerFactor);
        DrawHandAt(null);
        pointedAt = pos;
        ShowHint(code, gbFinger);
    }

    public void UpdateShowFingerUp(Vector3 pos, string code, float addShowPos)
    {
        followed = null;
        LowerVolume();
        if (gbFinger is null) return;
        gbFinger.Transform.LocalRotation = Upward;
        gbFinger.SetActive(true);
        gbFinger.Transform.Position = Offset(pos, addShowPos);
        DrawHandAt(null);
        pointedAt = pos;
        ShowHint(code, gbFinger);
    }

    /// <summary>
    /// The upward pointer at the tip box's Get button, raised on a narrow window. The hand is drawn with its claw's
    /// tip just inside the button's lower edge, so it points at the button without hiding its word, whatever the
    /// window's shape.
    /// </summary>
    void PointAtGet()
    {
        var centre = buttonGetClcik?.Transform.Position ?? Vector3.Zero;
        var spot = TeachFlowState.IsSquare(Screen.Width, Screen.Height) ? centre + new Vector3(0, GetNarrowRaise, 0) : centre;
        UpdateShowFingerUp(spot, GetHintKey, GetPointerFactor);
        pointedAt = centre;
        if (gbFinger is null || buttonGetClcik?.SceneObject.GetComponent<Widget>() is not { } face) return;
        float bottom = face.WorldCorners.Min(c => c.Y);
        float reach = ScreenClawTip * gbFinger.Transform.LossyScale.Y;
        DrawHandAt(new Vector3(centre.X, bottom + GetTipInside * face.Transform.LossyScale.Y - reach, gbFinger.Transform.Position.Z));
        if (gbHitWithFinger is not { ActiveSelf: true } hint) return;
        hint.Transform.Position = HintPosition(gbFinger);
        KeepBelowTipBox(hint);
    }

    /// <summary>
    /// The Get button stands near the tip box's right end, so the hint beside its pointer would lay its corner over
    /// the box's; it drops to just under the box's lower edge instead, still beside the hand.
    /// </summary>
    void KeepBelowTipBox(SceneObject hint)
    {
        if (gbHit?.GetComponent<Widget>() is not { } box || hint.GetComponent<Widget>() is not { } plate) return;
        var boxCorners = box.WorldCorners;
        var plateCorners = plate.WorldCorners;
        if (plateCorners.Min(c => c.X) >= boxCorners.Max(c => c.X)) return;
        float over = plateCorners.Max(c => c.Y) - (boxCorners.Min(c => c.Y) - HintGap * hint.Transform.LossyScale.Y);
        if (over > 0) hint.Transform.Position -= new Vector3(0, over, 0);
    }

    /// <summary>Design pixels between the tip box's lower edge and the hint under it: one grid step.</summary>
    const float HintGap = 8;

    /// <summary>How far, in design pixels, the claw's tip reaches over the Get button's lower edge: clear of its word.</summary>
    const float GetTipInside = 8;

    /// <summary>The upward pointer's offset factor at the Get button, and how far it is raised on a narrow window.</summary>
    public const float GetPointerFactor = -0.008129f, GetNarrowRaise = 0.35f;

    /// <summary>
    /// Shows the dungeon's pointer at <paramref name="pos"/>; given the <paramref name="target"/> standing there, the
    /// drawn claw's tip rests just beside what the player sees of it rather than on it.
    /// </summary>
    public void UpdateShowFinger3D(Vector3 pos, float scele, string code, SceneObject? target = null)
    {
        LowerVolume();
        gbFinger3DPos = pos;
        pointed3D = target;
        if (gbFinger3D is not null)
        {
            gbFinger3D.SetActive(true);
            gbFinger3D.Transform.LocalScale = new Vector3(scele);
            ChooseLean(gbFinger3D.Transform);
            Place3DPointer(gbFinger3D);
        }
        ShowHint(code, null);
        KeepHintBeside3D();
    }

    /// <summary>What the dungeon's pointer points at, whose drawn models its claw keeps beside; none points at a bare spot.</summary>
    public SceneObject? Pointed3D => pointed3D;

    [NonSerialized] SceneObject? pointed3D;

    /// <summary>
    /// The pointer in the dungeon stands at its target with its offset added. Its drawn hand turns its face to the
    /// dungeon's camera, as the overhead bars do (edge-on it is a thin line on the rock), and leans in from the side of
    /// that offset, the claw's tip beside its target: just off the edge of what is drawn of it, so the mine or room the
    /// player is to touch stays in view under it.
    /// </summary>
    void Place3DPointer(SceneObject pointer)
    {
        var pointer3D = pointer.Transform;
        pointer3D.Position = gbFinger3DPos + offsetPos3D;
        if (CameraManager.instance?.SceneCamera is not { } sceneCamera) return;
        var (towards, tip, reach) = Lean(pointer3D, sceneCamera, leansAcross);
        pointer3D.Rotation = Turn(sceneCamera.Transform.Up, towards) * sceneCamera.Transform.Rotation;
        if (pointer3D.ChildCount > 0) pointer3D.GetChild(0).Position = tip + towards * reach;
        KeepHintBeside3D();
    }

    /// <summary>
    /// Which way the drawn hand leans in and where its claw's tip stands: from the side of the offset, or from the
    /// other side when <paramref name="across"/>; the tip just off the edge of what is drawn of the target.
    /// </summary>
    (Vector3 Towards, Vector3 Tip, float Reach) Lean(Transform pointer3D, Camera sceneCamera, bool across)
    {
        var camera = sceneCamera.Transform;
        Vector3 up = camera.Up, right = camera.Right;
        var side = right * (Vector3.Dot(offsetPos3D, right) * (across ? -1 : 1)) + up * Vector3.Dot(offsetPos3D, up);
        var towards = side.LengthSquared() > 1e-6f ? Vector3.Normalize(side) : up;
        float reach = ClawLength * Pointer3DArt * pointer3D.LossyScale.Y;
        var top = gbFinger3DPos + TargetTop;
        float clear = 0;
        if (pointed3D is { ActiveInHierarchy: true } target && DrawnOutline.Of(target, sceneCamera) is { } outline)
        {
            // The claw's picture is as wide at its tip as at its wrist: its tip stands a little off the outline, and
            // the rest of its lower edge at least clear of it.
            var width = ClawAcross(pointer3D, towards, camera);
            float gap = TipClear * Screen.Height;
            clear = Beside(top, towards, sceneCamera, outline, gap);
            for (int i = 0; i <= EdgeSamples; i++)
                clear = MathF.Max(clear, Beside(top + width * (2f * i / EdgeSamples - 1), towards, sceneCamera, outline, 1));
        }
        return (towards, top + towards * clear, reach);
    }

    /// <summary>Half the drawn claw's width, square to the way it leans.</summary>
    static Vector3 ClawAcross(Transform pointer3D, Vector3 towards, Transform camera) =>
        Vector3.Normalize(Vector3.Cross(towards, camera.Forward)) * (ClawWidth / 2 * Pointer3DArt * pointer3D.LossyScale.X);

    /// <summary>Whether the hand leans in from the side away from its offset, where it leaves the rooms round its target in view.</summary>
    [NonSerialized] bool leansAcross;

    /// <summary>
    /// Leaning in from its offset's side, the hand may lie over a room beside its target; it leans in from the other
    /// side when that leaves every other room in view and its own side does not.
    /// </summary>
    void ChooseLean(Transform pointer3D)
    {
        leansAcross = false;
        if (pointed3D is not { ActiveInHierarchy: true } target || CameraManager.instance?.SceneCamera is not { } sceneCamera) return;
        var others = new List<Vector2[]>();
        foreach (var room in SceneObject.FindObjectsOfType<Dungeon.BuildingController>())
        {
            var seen = room.SceneObject;
            if (seen == target || target.Transform.IsChildOf(seen.Transform) || seen.Transform.IsChildOf(target.Transform)) continue;
            if (DrawnOutline.Of(seen, sceneCamera) is { } outline) others.Add(outline);
        }
        bool Covers(bool across)
        {
            var (towards, tip, reach) = Lean(pointer3D, sceneCamera, across);
            var width = ClawAcross(pointer3D, towards, sceneCamera.Transform);
            var wrist = tip + towards * reach;
            var quad = new[] { tip - width, wrist - width, wrist + width, tip + width }.Select(p => sceneCamera.WorldToScreenPoint(p)).Select(p => new Vector2(p.X, p.Y)).ToArray();
            return others.Any(outline => DrawnOutline.Meets(quad, outline));
        }
        leansAcross = Covers(false) && !Covers(true);
    }

    /// <summary>The share of the screen's height between the claw's tip and the outline of what it points at.</summary>
    public const float TipClear = 0.012f;

    /// <summary>How many steps along the claw's lower edge are kept off the target.</summary>
    const int EdgeSamples = 16;

    /// <summary>
    /// How far from <paramref name="from"/> along <paramref name="towards"/> a point must move to stand
    /// <paramref name="gap"/> pixels off the outline of the target's drawn models on the screen; nothing for a point
    /// already clear of it.
    /// </summary>
    static float Beside(Vector3 from, Vector3 towards, Camera camera, Vector2[] outline, float gap)
    {
        var at = camera.WorldToScreenPoint(from);
        var step = camera.WorldToScreenPoint(from + towards) - at;
        var along = new Vector2(step.X, step.Y);
        if (along.Length() < 1e-4f || at.Z <= 0) return 0;
        return DrawnOutline.Out(outline, new Vector2(at.X, at.Y), along, gap);
    }

    /// <summary>
    /// The hint of the dungeon's pointer stands on the screen beside its drawn hand, level with the hand's middle and a
    /// grid step off its side away from the target, so neither the hand nor the target hides its words.
    /// </summary>
    void KeepHintBeside3D()
    {
        if (gbHitWithFinger is not { ActiveSelf: true } hint || gbFinger is { ActiveSelf: true } || gbFinger3D is not { ActiveSelf: true } pointer
            || hint.GetComponent<Widget>() is not { } plate || CameraManager.instance?.SceneCamera is not { } scene
            || UiCamera.FindCameraForLayer(SceneObject.Layer) is not { } ui) return;
        Vector3? low = null, high = null;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var part in pointer.GetComponentsInChildren<Widget>())
        {
            part.GetWorldCorners(corners);
            foreach (var corner in corners)
            {
                var screen = scene.WorldToScreenPoint(corner);
                if (screen.Z <= 0) continue;
                var at = ui.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0));
                low = low is { } l ? Vector3.Min(l, at) : at;
                high = high is { } h ? Vector3.Max(h, at) : at;
            }
        }
        if (low is not { } a || high is not { } b) return;
        float perPixel = hint.Transform.LossyScale.X, half = plate.Width / 2f * perPixel;
        bool left = Vector3.Dot(offsetPos3D, scene.Transform.Right) < 0 != leansAcross;
        float x = left ? a.X - HintGap * perPixel - half : b.X + HintGap * perPixel + half;
        // Words run off the window's edge on that side stand on the hand's other side.
        float edge = ui.WorldToScreenPoint(new Vector3(left ? x - half : x + half, (a.Y + b.Y) / 2, hint.Transform.Position.Z)).X;
        if (left ? edge < 0 : edge > Screen.Width) x = left ? b.X + HintGap * perPixel + half : a.X - HintGap * perPixel - half;
        hint.Transform.Position = new Vector3(x, (a.Y + b.Y) / 2, hint.Transform.Position.Z);
    }

    /// <summary>Where on its target the claw's tip rests: the top of a rock or a room rather than the floor under it.</summary>
    static readonly Vector3 TargetTop = new(0, 1, 0);

    /// <summary>The turn that carries one direction onto another, about the axis square to both.</summary>
    static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        float dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }

    /// <summary>
    /// The pointer beside its target. Only the offset's height and width move it: its depth would carry the pointer
    /// out of the interface camera's view.
    /// </summary>
    Vector3 Offset(Vector3 pos, float factor) => new(pos.X + offsetPos.X * factor, pos.Y + offsetPos.Y * factor, pos.Z);

    /// <summary>The hint, to the right of the 2D pointer's claw, whichever way it points.</summary>
    void ShowHint(string code, SceneObject? pointer)
    {
        bool show = code.Length > 0;
        gbHitWithFinger?.SetActive(show);
        if (!show || gbHitWithFinger is null) return;
        if (labelMessageWithFinger is not null) ButtonComponent.SetTextByKey(labelMessageWithFinger, code);
        FitHint();
        if (pointer is not null) gbHitWithFinger.Transform.Position = HintPosition(pointer);
    }

    /// <summary>The hint's plate grows with its words, wrapped by the label, which never spill over its edges.</summary>
    void FitHint()
    {
        if (gbHitWithFinger?.GetComponent<Widget>() is not { } plate || labelMessageWithFinger is not { } label) return;
        plate.SetSize(Math.Max(HintLeast, (int)MathF.Ceiling(label.PrintedSize.X) + 2 * HintPadding),
            Math.Max(HintLeastHeight, (int)MathF.Ceiling(label.PrintedSize.Y) + HintPadding));
    }

    /// <summary>
    /// Beside the middle of the pointer's claw, its near edge where the middle of the shortest plate would be, as far in
    /// design pixels whatever the window's shape. Beside a hand drawn smaller it stands level with that claw's middle
    /// and as far from its side as from a whole one's.
    /// </summary>
    Vector3 HintPosition(SceneObject pointer)
    {
        float grown = gbHitWithFinger?.GetComponent<Widget>() is { } plate ? (plate.Width - HintLeast) / 2f * gbHitWithFinger.Transform.LossyScale.X : 0;
        var hand = HandOf(pointer);
        float down = ScreenClawTip / 2 * hand.LossyScale.Y;
        float perPixel = pointer.Transform.LossyScale.X, narrower = ClawWidth / 2 * ScreenClaw * (perPixel - hand.LossyScale.X);
        return hand.Position + new Vector3(HintBeside * perPixel + grown - narrower, 0, 0) - hand.Up * down;
    }

    const int HintLeast = 200, HintLeastHeight = 40, HintPadding = 16;

    [NonSerialized] Func<(Vector3 Low, Vector3 High)?>? pointerArea;

    /// <summary>
    /// Where the shown pointers, the hint beside the screen's one and the spot they point at lie in the interface's
    /// world space, so that tips leave them in view; the dungeon's pointer is carried there through both cameras.
    /// </summary>
    (Vector3 Low, Vector3 High)? PointerArea()
    {
        Vector3? low = null, high = null;
        void Take(Vector3 point)
        {
            low = low is { } l ? Vector3.Min(l, point) : point;
            high = high is { } h ? Vector3.Max(h, point) : point;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var shown in (ReadOnlySpan<SceneObject?>)[gbFinger, gbHitWithFinger])
        {
            if (shown is not { ActiveInHierarchy: true }) continue;
            foreach (var part in shown.GetComponentsInChildren<Widget>())
            {
                part.GetWorldCorners(corners);
                foreach (var corner in corners) Take(corner);
            }
            if (shown == gbFinger) Take(pointedAt);
        }
        if (gbFinger3D is { ActiveInHierarchy: true } pointer && CameraManager.instance?.SceneCamera is { } scene
            && UiCamera.FindCameraForLayer(SceneObject.Layer) is { } ui)
        {
            void Carry(Vector3 world)
            {
                var screen = scene.WorldToScreenPoint(world);
                if (screen.Z > 0) Take(ui.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0)));
            }
            foreach (var part in pointer.GetComponentsInChildren<Widget>())
            {
                part.GetWorldCorners(corners);
                foreach (var corner in corners) Carry(corner);
            }
            Carry(gbFinger3DPos + TargetTop);
        }
        return low is { } a && high is { } b ? (a, b) : null;
    }

    public void SetShowFinger(bool show)
    {
        followed = null;
        if (gbFinger is not null)
        {
            gbFinger.Transform.LocalRotation = Quaternion.Identity;
            gbFinger.SetActive(show);
        }
        if (!show) gbHitWithFinger?.SetActive(false);
        RestoreVolume();
    }

    public void SetShowFingerUp(bool show)
    {
        followed = null;
        if (gbFinger is not null)
        {
            gbFinger.Transform.LocalRotation = Upward;
            gbFinger.SetActive(show);
        }
        RestoreVolume();
    }

    public void SetShowFinger3D(bool show)
    {
        gbFinger3D?.SetActive(show);
        RestoreVolume();
    }
}
