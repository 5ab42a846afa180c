using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// Stacks the short tips, each as tall as its words, and keeps them off an open window: with none open they hang
/// from their resting place under the top bar; while a window reaches up past it they stand in the clear band above
/// the window's title instead, the newest just over it and older ones risen above, so a tip hides neither the title
/// nor a button; a stack too tall for the band comes down as far as it must to keep its oldest tip on screen. Over a
/// notice standing on a window, tips that would hide the title of the window behind hang under the notice; over a
/// window that leaves no band above it, they stand inside it in a row under its title plate, clear of the plate and
/// of the frame's border, rather than across its edge (in the band the window keeps for them, when it keeps one, a tip
/// too tall for it rising beside the title plate, and one that repeats the words of an older tip standing on it), and come down under a line of figures there that no place
/// along the row leaves whole, or that they would stand in the middle of. Over the dimmed window behind a notice each
/// stands on an opaque back, so the words there do not show through its ends. It lays them out after the tip panel's grid every frame, so a tip of several lines never overlaps the next.
/// </summary>
public sealed class TipBand : Component
{
    /// <summary>The clear gap between the window's top and the lowest tip, and between the top tip and the screen's edge.</summary>
    public const float Gap = 4;

    /// <summary>The height of a one-line tip.</summary>
    public float tipHeight;

    /// <summary>The space between two stacked tips.</summary>
    public const float Between = 8;

    /// <summary>The clear space a tip keeps from a window's title plate: the gap between tips.</summary>
    public const float BesidePlate = Between;

    /// <summary>The clear space a tip risen beside a window's title keeps from its close button, so the button reads as its own.</summary>
    public const float BesideClose = 12;

    /// <summary>The child of a tip that carries its pill, sized to its words.</summary>
    public const string BodyName = "Body";

    /// <summary>The system tips, which keep the top of the screen: the band above a window ends under them.</summary>
    public Transform? ceiling;

    /// <summary>
    /// An opaque plate behind the tips standing over the dimmed window behind a notice, beside this object and in its
    /// pixels: it reaches over the whole of each line of the dimmed words that their backs cover in part.
    /// </summary>
    public Sprite? cover;

    readonly Vector3[] corners = new Vector3[4];
    readonly List<Transform> tips = [];

    protected override void OnLateUpdate()
    {
        EndYielded();
        CollectTips();
        ArrangeAnew();
        // Tips no longer crowded into a band print at their own size again, and are laid out so.
        if (!crowdKept && crowd.Count > 0)
        {
            CollectTips();
            Crowd(false);
            ArrangeAnew();
        }
        Back();
        if (tips.Count > 0 && GetComponentInParent<UiRoot>() is { } root) StandClear(root);
        laidAt.Clear();
        foreach (var tip in tips) laidAt[tip] = tip.LocalPosition;
    }

    void ArrangeAnew()
    {
        buttonsGathered = wordsGathered = false;
        overDimmed = false;
        notice = null;
        risen.Clear();
        crowdKept = false;
        Arrange();
    }

    /// <summary>Where each tip stood as last laid out, so one that yields its place fades there.</summary>
    readonly Dictionary<Transform, Vector3> laidAt = [];

    void Arrange()
    {
        // Worked out in this object's own pixels, whose origin is the resting place.
        float? over = null;
        if (GetComponentInParent<UiRoot>() is { } root)
        {
            float edge = Edge(root);
            // Above every window while they leave room; a window that reaches the edge leaves none, and then the
            // tips stand above the frontmost window when it is a smaller one over that (a notice over the window
            // whose work it announces), so that the window the player is looking at stays clear of them.
            float? highest = HighestWindowTop();
            over = Above(highest, edge);
            // The frontmost window, the highest too, that leaves no band above it on a screen of the design's height
            // keeps the tips inside it on a taller screen as well, in its wells as at the other shapes, rather than
            // above it over the top bar.
            bool inside = FrontWindow() is { } alone && TopOf(alone) == highest && Above(highest, Math.Min(edge, DesignEdge(root))) is null;
            if (inside) over = null;
            if (over is null && FrontWindow() is { } front && TopOf(front) is { } frontTop && frontTop > HangingBottom())
            {
                over = inside ? null : Above(frontTop, edge);
                float floor = Floor(root);
                float right = Transform.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(root.ViewSize.X / 2, 0, 0))).X;
                if (over is null)
                {
                    // No band above the front window, which covers the resting place: the tips stand inside it, just
                    // under its title plate and its close button, where the frame's edge and the title still read
                    // whole. More than one stand side by side rather than down over what it holds: the window hides
                    // the home screen's corners their words wrap to clear, so they share its inner width and take
                    // long lines rather than several reaching down over the names and figures under the title.
                    LayOutInRow(front, TopOf(front.TipPlace) is { } place ? Math.Min(place, edge - Gap) : UnderTitle(front, edge), right);
                    return;
                }
                // Risen over a notice, the tips would hide the title of the window behind it, whose work the notice
                // announces, or, a stack taller than the band over the notice, come down over the notice's own
                // title: they hang under the notice instead when the screen has room there, one under another, else
                // side by side, far enough under it that they rise as they fade clear of its edge. Measured as the
                // words will wrap, so the choice holds from one frame to the next.
                float risen = StackHeightAt(TipTemplates.NormalTipWrapFor(root.ViewSize.X));
                float from = Math.Min(frontTop + Gap, edge - Gap - risen);
                if ((from < frontTop + Gap || HidesTitleBehind(front, from, from + risen)) && BottomOf(front) is { } bottom)
                {
                    float hang = bottom - Gap - TipTemplates.NormalTipRise;
                    // Wherever they stand there, it is over the dimmed window behind the notice.
                    overDimmed = true;
                    notice = front;
                    if (hang - StackHeightAt(TipTemplates.NormalTipWrap) >= floor + Gap)
                    {
                        Wrap(TipTemplates.NormalTipWrap);
                        LayOut(null, hang);
                        return;
                    }
                    // Under the notice, the row would lie over what the window behind shows there (the prices along
                    // the cards' feet): the tips stand one under another beside the notice instead, where no button is.
                    if (LaidOutInRowUnder(front, hang, floor + Gap, right, clearOfButtons: true)) return;
                    if (LaidOutBeside(front, floor + Gap, edge - Gap, right)) return;
                    if (LaidOutInRowUnder(front, hang, floor + Gap, right)) return;
                    overDimmed = false;
                }
            }
        }
        var atRest = GetComponentInParent<UiRoot>();
        // Over a fight they rest just under its clock, on the lines of the narrowest screen, and stand aside off the
        // mines the troops come out of and the throne's room they head for.
        bool fight = over is null && atRest is not null && TipClearance.InAFight;
        int rest = atRest is not null && !fight ? TipTemplates.NormalTipWrapFor(atRest.ViewSize.X) : TipTemplates.NormalTipWrap;
        // A tip standing aside keeps the lines it took there from frame to frame; standing aside works out anew
        // whether it still must.
        Wrap(rest, keepAside: over is null && atRest is not null);
        // At rest they hang under a system tip that reaches down past their resting place.
        float? restTop = LowestSystemTip() is { } under && under - Between < tipHeight / 2 ? under - Between : null;
        if (fight) restTop = Math.Min(restTop ?? float.MaxValue, ScreenTop(atRest!) - FightClock.Down - Spacing.Unit);
        LayOut(over, restTop);
        if (over is null && atRest is not null)
        {
            if (!fight) ClearOfCards(atRest);
            StandAside(atRest, rest, fight);
        }
    }

    /// <summary>
    /// Whether the tips stand over the window behind a notice, whose dimmed words a tip's faded ends would let show
    /// through: there each stands on its own opaque back, elsewhere on the band that fades out at its ends.
    /// </summary>
    bool overDimmed;

    /// <summary>The notice the tips stand beside or under while they stand over the dimmed window behind it.</summary>
    KitWindow? notice;

    /// <summary>The tips risen beside a window's title plate out of the band it keeps, each on its opaque back.</summary>
    readonly HashSet<Transform> risen = [];

    void Back()
    {
        foreach (var tip in tips)
        {
            bool up = risen.Contains(tip);
            string back = overDimmed || up ? KitSprites.TipSolid : KitSprites.Tip;
            if (tip.Find(BodyName)?.SceneObject is not { } body) continue;
            if (body.GetComponent<Sprite>() is { } plate && plate.SpriteName != back) plate.SpriteName = back;
            int side = up ? (int)RisenPadding : (int)PillPadding;
            if (body.GetComponent<UI.Kit.Layout.Stack>() is { } pill && pill.Padding.Left != side) pill.Padding = pill.Padding with { Left = side, Right = side };
        }
        Cover();
    }

    /// <summary>
    /// Over the dimmed window behind a notice, words that the tips' backs cover in part would show the rest beside
    /// them or between two, ends of words with no beginning: the cover then stands behind the tips over the whole of
    /// the stack and of each such line of words, short of the notice, which hides what lies under it, and fades with them.
    /// </summary>
    void Cover()
    {
        if (cover is null) return;
        bool shown = false;
        if (overDimmed && notice is { Frame: not null } front && tips.Count > 0)
        {
            float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue, alpha = 0;
            foreach (var tip in tips)
            {
                float halfWidth = WidthOf(tip) / 2, halfHeight = HeightOf(tip) / 2;
                (left, right) = (Math.Min(left, tip.LocalPosition.X - halfWidth), Math.Max(right, tip.LocalPosition.X + halfWidth));
                (bottom, top) = (Math.Min(bottom, tip.LocalPosition.Y - halfHeight), Math.Max(top, tip.LocalPosition.Y + halfHeight));
                if (tip.Find(BodyName)?.SceneObject.GetComponent<Widget>() is { } body) alpha = Math.Max(alpha, body.Alpha);
            }
            var (noticeLeft, noticeRight) = EdgesOf(front.Frame) ?? (0, 0);
            float noticeFoot = BottomOf(front) ?? float.MinValue;
            // The notice hides what lies under it: the cover stays on the side of it the tips stand, and so do the
            // parts of the words it must take in.
            int side = right <= noticeLeft + 1 ? -1 : left >= noticeRight - 1 ? 1 : 0;
            (float Left, float Right, float Bottom, float Top) Clear((float Left, float Right, float Bottom, float Top) box) => side switch
            {
                -1 => box with { Right = Math.Min(box.Right, noticeLeft) },
                1 => box with { Left = Math.Max(box.Left, noticeRight) },
                _ => box with { Top = Math.Min(box.Top, noticeFoot) },
            };
            if (!wordsGathered) GatherWordsBehind(front);
            bool cut = false;
            // Each line taken in whole may reach another: grown until none is cut, a few times at most.
            for (int round = 0; round < 4; round++)
            {
                bool grown = false;
                foreach (var (low, high) in wordBoxes)
                {
                    var words = Clear((low.X, high.X, low.Y, high.Y));
                    if (words.Right <= words.Left || words.Top <= words.Bottom || !Overlap((left, right, bottom, top), words)
                        || (left <= words.Left && words.Right <= right && bottom <= words.Bottom && words.Top <= top)) continue;
                    (left, right, bottom, top) = (Math.Min(left, words.Left), Math.Max(right, words.Right), Math.Min(bottom, words.Bottom), Math.Max(top, words.Top));
                    grown = cut = true;
                }
                if (!grown) break;
            }
            if (cut && right > left && top > bottom)
            {
                shown = true;
                cover.SetSize((int)MathF.Ceiling(right - left), (int)MathF.Ceiling(top - bottom));
                cover.Transform.Position = Transform.TransformPoint(new Vector3((left + right) / 2, (bottom + top) / 2, 0));
                cover.Alpha = alpha;
            }
        }
        if (cover.SceneObject.ActiveSelf != shown) cover.SceneObject.SetActive(shown);
    }

    /// <summary>Where the words of the windows on show behind the given one are printed, in this object's pixels; gathered once a layout.</summary>
    void GatherWordsBehind(KitWindow front)
    {
        wordsGathered = true;
        wordBoxes.Clear();
        foreach (var window in KitWindow.Shown)
        {
            if (window == front || window.Frame is not { SceneObject.ActiveInHierarchy: true } frame) continue;
            foreach (var label in frame.SceneObject.GetComponentsInChildren<Label>())
            {
                if (!label.IsActiveAndEnabled || label.ShownText.Trim().Length == 0 || label.Width <= 0 || label.FinalAlpha <= 0.05f) continue;
                label.GetWorldCorners(corners);
                Vector3 low = Transform.InverseTransformPoint(corners[0]), high = Transform.InverseTransformPoint(corners[2]);
                // Each line where it is printed, as wide as its own words and placed by the label's alignment, so
                // that a cut line of a paragraph takes in that line and not the paragraph.
                float perUnit = (high.X - low.X) / label.Width, height = Math.Min(high.Y - low.Y, label.Block.Height * perUnit);
                float middle = (low.Y + high.Y) / 2, blockTop = middle + height / 2;
                var lines = label.Block.Lines;
                int count = Math.Max(1, lines.Count);
                for (int i = 0; i < count; i++)
                {
                    float printed = (lines.Count > 1 ? lines[i].Width : label.Block.Width) * perUnit;
                    float start = label.Alignment switch
                    {
                        TextAlignment.Center => (low.X + high.X - printed) / 2,
                        TextAlignment.Right => high.X - printed,
                        _ => low.X,
                    };
                    float top = blockTop - i * height / count;
                    wordBoxes.Add((new Vector3(start, top - height / count, 0), new Vector3(start + printed, top, 0)));
                }
            }
        }
    }

    readonly List<(Vector3 Low, Vector3 High)> wordBoxes = [];
    bool wordsGathered;

    /// <summary>
    /// Moves each tip at rest across, as little as it must, off the home screen's cards in its upper corners, which a
    /// tip's faded ends would otherwise reach over on a screen where the room between them is narrow (16:9): it stays
    /// where it hangs when the room between them cannot hold it.
    /// </summary>
    void ClearOfCards(UiRoot root)
    {
        Vector3 corner = Transform.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(root.ViewSize.X / 2, root.ViewSize.Y / 2, 0)));
        Vector3 middle = Transform.InverseTransformPoint(root.Transform.TransformPoint(Vector3.Zero));
        var cards = Cards(2 * middle.X - corner.X, corner.X, corner.Y);
        foreach (var tip in tips)
        {
            float halfWidth = WidthOf(tip) / 2, halfHeight = HeightOf(tip) / 2, x = tip.LocalPosition.X, y = tip.LocalPosition.Y;
            float low = float.MinValue, high = float.MaxValue;
            foreach (var card in cards)
            {
                if (card.Bottom >= y + halfHeight || card.Top <= y - halfHeight) continue;
                // A card on the left keeps the tip's left end right of it; one on the right, its right end left of it.
                if (card.Left < middle.X) low = Math.Max(low, card.Right + halfWidth);
                else high = Math.Min(high, card.Left - halfWidth);
            }
            if (low <= high) tip.LocalPosition = tip.LocalPosition with { X = Math.Clamp(x, low, high) };
        }
    }

    /// <summary>
    /// Stands the tips that must aside, each on the lines it takes there; a tip that stood aside wrapped and no
    /// longer must takes the lines of a tip at rest again.
    /// </summary>
    void StandAside(UiRoot root, int rest, bool fight)
    {
        asideNow.Clear();
        PlaceAside(root, rest, fight);
        foreach (var tip in standingAside)
            if (!asideNow.Contains(tip) && tips.Contains(tip)) tip.SceneObject.GetComponent<NormalMessageTipUIView>()?.Rewrap(rest);
        (standingAside, asideNow) = (asideNow, standingAside);
    }

    /// <summary>The tips standing aside on lines of their own, and those found to this frame.</summary>
    HashSet<Transform> standingAside = [], asideNow = [];

    /// <summary>
    /// Each tip under the first at rest that would cross a part of the view kept clear of them (the throne room, which
    /// the dungeon's opening view stands in the middle of the screen, or a room's work bubble) stands where it has to
    /// move least to instead: beside it, or beside it and down under a bubble or a corner card in its way, with its
    /// words on more lines when only a narrower tip has room there; those under it follow. So a pair hangs over the far
    /// rooms rather than over the throne room. A tip stays within the screen's side margins, off the other tips and
    /// above the screen's foot, and stays where it hangs when no place leaves it clear.
    /// </summary>
    void PlaceAside(UiRoot root, int rest, bool fight)
    {
        if (tips.Count < (fight ? 1 : 2) || TipClearance.Aside.Count == 0 || root.Camera is not { } camera) return;
        areas.Clear();
        foreach (var part in TipClearance.Aside)
        {
            if (part() is not var (low, high)) continue;
            Vector3 a = Transform.InverseTransformPoint(camera.ScreenToWorldPoint(new Vector3(low.X, low.Y, 0)));
            Vector3 b = Transform.InverseTransformPoint(camera.ScreenToWorldPoint(new Vector3(high.X, high.Y, 0)));
            areas.Add((Math.Min(a.X, b.X), Math.Max(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.Y, b.Y)));
        }
        if (areas.Count == 0) return;
        Vector3 corner = Transform.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(root.ViewSize.X / 2, root.ViewSize.Y / 2, 0)));
        Vector3 middle = Transform.InverseTransformPoint(root.Transform.TransformPoint(Vector3.Zero));
        float right = corner.X, top = corner.Y, margin = Game.Dungeon.Camera.DungeonFraming.SideShare * root.ViewSize.X;
        float leftLimit = 2 * middle.X - right + margin, rightLimit = right - margin;
        var cards = fight ? FightPieces(-right + 2 * middle.X, right, Floor(root), top, middle.Y) : Cards(-right + 2 * middle.X, right, top);
        // Over the far rooms, not down among the home screen's buttons along its foot, nor the fight's cards there.
        float floor = Floor(root) + (fight ? FightCards : LowestButtons) + Gap;
        placed.Clear();
        // Over a fight the first tip stands aside as well, from where it rests.
        if (!fight) placed.Add(BoxOf(tips[0].LocalPosition.X, tips[0].LocalPosition.Y, WidthOf(tips[0]) / 2, HeightOf(tips[0]) / 2));
        for (int k = fight ? 0 : 1; k < tips.Count; k++)
        {
            var tip = tips[k];
            var above = placed.Count > 0 ? placed[^1] : BoxOf(tip.LocalPosition.X, tip.LocalPosition.Y + HeightOf(tip) + Between, 0, HeightOf(tip) / 2);
            var view = tip.SceneObject.GetComponent<NormalMessageTipUIView>();
            int asWrapped = view is not null ? rest : 0;
            float halfWidth = PillWidthAt(tip, asWrapped) / 2, halfHeight = PillHeightAt(tip, asWrapped) / 2;
            // Under the tip before it, as the stack hangs.
            float x = (above.Left + above.Right) / 2, y = above.Bottom - Between - halfHeight;
            if (Crossed(x, y, halfWidth, halfHeight) is not null)
                foreach (int wrap in AsideWraps(tip, rest))
                {
                    float w = PillWidthAt(tip, wrap) / 2, h = PillHeightAt(tip, wrap) / 2;
                    if (NearestClear(x, y, w, h, leftLimit, rightLimit, floor, cards) is not var (toX, toY)) continue;
                    view?.Rewrap(wrap);
                    if (view is not null && wrap != rest) asideNow.Add(tip);
                    (x, y, halfWidth, halfHeight) = (toX, toY, w, h);
                    break;
                }
            tip.LocalPosition = tip.LocalPosition with { X = x, Y = y };
            placed.Add(BoxOf(x, y, halfWidth, halfHeight));
        }
    }

    /// <summary>
    /// The place nearest the given one, across rather than down, where a tip of this size crosses no part kept clear, no corner card and no tip
    /// placed before it, inside the limits and no higher than it hangs; or none.
    /// </summary>
    (float X, float Y)? NearestClear(float x, float y, float halfWidth, float halfHeight, float leftLimit, float rightLimit, float floor,
        List<(float Left, float Right, float Bottom, float Top)> cards)
    {
        xs.Clear();
        ys.Clear();
        xs.Add(x);
        ys.Add(y);
        foreach (var box in areas.Concat(cards).Concat(placed))
        {
            xs.Add(box.Left - Gap - halfWidth);
            xs.Add(box.Right + Gap + halfWidth);
            ys.Add(box.Bottom - Gap - halfHeight);
        }
        xs.Add(leftLimit + halfWidth);
        xs.Add(rightLimit - halfWidth);
        (float X, float Y)? best = null;
        float nearest = float.MaxValue;
        foreach (float toX in xs)
            foreach (float toY in ys)
            {
                var box = BoxOf(toX, toY, halfWidth, halfHeight);
                // Down counts for more than across: a tip keeps to the band under the quest bar while it can.
                float distance = (toX - x) * (toX - x) + DownWeight * (toY - y) * (toY - y);
                if (distance >= nearest || toY > y || box.Left < leftLimit - 0.5f || box.Right > rightLimit + 0.5f || box.Bottom < floor
                    || Crossed(toX, toY, halfWidth, halfHeight) is not null || cards.Any(c => Overlap(c, box)) || placed.Any(p => Overlap(p, box))) continue;
                (best, nearest) = ((toX, toY), distance);
            }
        return best;
    }

    /// <summary>How far up from the screen's foot the home screen's lowest buttons and their captions reach.</summary>
    const float LowestButtons = 18 * Spacing.Unit;

    /// <summary>How much more a step down weighs than one across in choosing where a tip stands aside.</summary>
    const float DownWeight = 9;

    /// <summary>The widths a tip standing aside may wrap its words at, widest first: as it wraps at rest, then on each further line up to <see cref="MostAsideLines"/>.</summary>
    IEnumerable<int> AsideWraps(Transform tip, int rest)
    {
        if (tip.SceneObject.GetComponent<NormalMessageTipUIView>() is not { label: not null } view)
        {
            yield return 0;
            yield break;
        }
        int now = rest, lines = view.LinesAt(rest);
        yield return now;
        for (int more = lines + 1; more <= MostAsideLines; more++)
        {
            int wrap = view.LeastWidth(more, now);
            if (wrap < now) yield return now = wrap;
        }
    }

    /// <summary>The most lines a tip standing aside takes to find room.</summary>
    const int MostAsideLines = 4;

    static (float Left, float Right, float Bottom, float Top) BoxOf(float x, float y, float halfWidth, float halfHeight) =>
        (x - halfWidth, x + halfWidth, y - halfHeight, y + halfHeight);

    /// <summary>How wide a tip's pill stands with its words wrapped at the given width.</summary>
    float PillWidthAt(Transform tip, int wrap)
    {
        if (tip.SceneObject.GetComponent<NormalMessageTipUIView>() is not { label: not null } view) return WidthOf(tip);
        float least = tip.Find(BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>()?.MinSize.X ?? 0;
        return Math.Max((wrap > 0 ? Math.Min(view.oneLineWidth, view.WordsSizeAt(wrap).X) : view.oneLineWidth) + 2 * PillPadding, least);
    }

    readonly List<(float Left, float Right, float Bottom, float Top)> placed = [];
    readonly List<float> xs = [], ys = [];

    /// <summary>The left and right edges of a part kept clear that a tip standing there would cross, or none.</summary>
    (float Left, float Right)? Crossed(float x, float y, float halfWidth, float halfHeight)
    {
        foreach (var area in areas)
            if (Overlap(area, (x - halfWidth, x + halfWidth, y - halfHeight, y + halfHeight))) return (area.Left, area.Right);
        return null;
    }

    static bool Overlap((float Left, float Right, float Bottom, float Top) a, (float Left, float Right, float Bottom, float Top) b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    /// <summary>The home screen's cards in its upper corners, in this object's pixels, with the gap kept from them.</summary>
    static List<(float Left, float Right, float Bottom, float Top)> Cards(float left, float right, float top)
    {
        var (card, pills, stores) = (Game.Dungeon.Camera.DungeonFraming.PlayerCard, Game.Dungeon.Camera.DungeonFraming.Pills, Game.Dungeon.Camera.DungeonFraming.Stores);
        return
        [
            (left, left + card.Across + Gap, top - card.Down - Gap, top),
            (left, left + pills.Across + Gap, top - pills.Down - Gap, top),
            (right - stores.Across - Gap, right, top - stores.Down - Gap, top),
        ];
    }

    readonly List<(float Left, float Right, float Bottom, float Top)> areas = [];

    /// <summary>The fight's clock at the top's middle, half its width across and down from the screen's top.</summary>
    static (float Across, float Down) FightClock => Game.Dungeon.Camera.DungeonFraming.ScoutingClock;

    /// <summary>How far up from the screen's foot the fight's cards reach.</summary>
    const float FightCards = Game.Dungeon.Camera.DungeonFraming.CardsUp;

    /// <summary>
    /// The fight screen's pieces round its edges, in this object's pixels, with the gap kept from them: the opponent's
    /// card and loot and the turn and follow buttons at the left, the clock, the attacker's stores, the destruction
    /// figure and End battle at the right.
    /// </summary>
    List<(float Left, float Right, float Bottom, float Top)> FightPieces(float left, float right, float bottom, float top, float middle)
    {
        var at = (left + right) / 2;
        var (loot, tools, stores, destruction, end) = (Game.Dungeon.Camera.DungeonFraming.OpponentAndLoot, Game.Dungeon.Camera.DungeonFraming.ScoutingTools,
            Game.Dungeon.Camera.DungeonFraming.AttackerStores, Game.Dungeon.Camera.DungeonFraming.Destruction, Game.Dungeon.Camera.DungeonFraming.EndBattle);
        // Worked out every frame a tip is up over the fight, into the one list.
        fightPieces.Clear();
        fightPieces.Add((left, left + loot.Across + Gap, top - loot.Down - Gap, top));
        fightPieces.Add((left, left + tools.Across + Gap, middle - tools.Down - Gap, middle + tools.Down + Gap));
        fightPieces.Add((at - FightClock.Across - Gap, at + FightClock.Across + Gap, top - FightClock.Down - Gap, top));
        fightPieces.Add((right - stores.Across - Gap, right, top - stores.Down - Gap, top));
        fightPieces.Add((right - destruction.Across - Gap, right, middle - destruction.Down - Gap, middle + destruction.Down + Gap));
        fightPieces.Add((right - end.Across - Gap, right, bottom, bottom + end.Up + Gap));
        return fightPieces;
    }

    readonly List<(float Left, float Right, float Bottom, float Top)> fightPieces = [];

    /// <summary>
    /// Moves the tips as one off a part of the screen that must stay in view (the tutorial's pointer and what it
    /// points at): up over it while the screen has room there, else down under it.
    /// </summary>
    void StandClear(UiRoot root)
    {
        float edge = Edge(root), floor = Floor(root);
        foreach (var part in TipClearance.Parts)
        {
            if (part() is not var (low, high)) continue;
            Vector3 a = Transform.InverseTransformPoint(low), b = Transform.InverseTransformPoint(high);
            float left = Math.Min(a.X, b.X), right = Math.Max(a.X, b.X), bottom = Math.Min(a.Y, b.Y), top = Math.Max(a.Y, b.Y);
            var (stackLeft, stackRight, stackBottom, stackTop) = StackBounds();
            if (stackRight <= left || stackLeft >= right || stackTop <= bottom || stackBottom >= top) continue;
            float shift;
            if (top + Gap + (stackTop - stackBottom) <= edge - Gap) shift = top + Gap - stackBottom;
            else if (bottom - Gap - (stackTop - stackBottom) >= floor + Gap) shift = bottom - Gap - stackTop;
            else continue;
            foreach (var tip in tips) tip.LocalPosition = tip.LocalPosition with { Y = tip.LocalPosition.Y + shift };
        }
    }

    /// <summary>How high tips may reach in this object's pixels: the screen's top, or under the system tips on show.</summary>
    float Edge(UiRoot root)
    {
        float edge = ScreenTop(root);
        return LowestSystemTip() is { } under && under < edge ? under : edge;
    }

    /// <summary>The screen's top in this object's pixels.</summary>
    float ScreenTop(UiRoot root) => Transform.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(0, root.ActiveHeight / 2f, 0))).Y;

    /// <summary>The top of a screen of the design's height in this object's pixels.</summary>
    float DesignEdge(UiRoot root) => Transform.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(0, root.DesignHeight / 2f, 0))).Y;

    /// <summary>The screen's bottom in this object's pixels.</summary>
    float Floor(UiRoot root) => Transform.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(0, -root.ActiveHeight / 2f, 0))).Y;

    /// <summary>The box round every tip on show, in this object's pixels.</summary>
    (float Left, float Right, float Bottom, float Top) StackBounds()
    {
        (float left, float right, float bottom, float top) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        foreach (var tip in tips)
        {
            float halfWidth = WidthOf(tip) / 2, halfHeight = HeightOf(tip) / 2;
            var at = tip.LocalPosition;
            (left, right) = (Math.Min(left, at.X - halfWidth), Math.Max(right, at.X + halfWidth));
            (bottom, top) = (Math.Min(bottom, at.Y - halfHeight), Math.Max(top, at.Y + halfHeight));
        }
        return (left, right, bottom, top);
    }

    /// <summary>How wide a tip's line may be standing on a window's top edge: the frame's width short of its corners.</summary>
    int WideWrap(KitWindow window)
    {
        if (window.Frame?.SceneObject.GetComponent<Widget>() is not { } frame) return TipTemplates.NormalTipWrap;
        frame.GetWorldCorners(corners);
        float width = Transform.InverseTransformPoint(corners[2]).X - Transform.InverseTransformPoint(corners[0]).X;
        return Math.Max(TipTemplates.NormalTipWrap, (int)(width - 2 * WindowCorner));
    }

    /// <summary>The width kept clear of tips at either end of a window's top edge, where its close button stands.</summary>
    const float WindowCorner = 16 * Spacing.Unit;

    void Wrap(int width, bool keepAside = false)
    {
        if (!keepAside) standingAside.Clear();
        foreach (var tip in tips)
            if (!standingAside.Contains(tip)) tip.SceneObject.GetComponent<NormalMessageTipUIView>()?.Rewrap(width);
    }

    /// <summary>
    /// Where tips hang from inside a window: a gap under the lowest of its title plate and its close button, else under
    /// its frame's border, and under the screen's edge.
    /// </summary>
    float UnderTitle(KitWindow window, float edge)
    {
        if (window.Frame?.SceneObject.GetComponent<Widget>() is not { } frame) return edge - Gap;
        frame.GetWorldCorners(corners);
        float foot = Transform.InverseTransformPoint(corners[1]).Y - FrameBorder;
        foreach (var part in (ReadOnlySpan<Transform?>)[window.Frame.Find(KitWindow.TitlePlateName), window.Frame.Find(CloseName)])
        {
            if (part?.SceneObject.GetComponent<Widget>() is not { } widget || !part.SceneObject.ActiveSelf) continue;
            widget.GetWorldCorners(corners);
            foot = Math.Min(foot, Transform.InverseTransformPoint(corners[0]).Y);
        }
        return Math.Min(edge, foot) - Gap;
    }

    /// <summary>How deep a window frame's gold border reaches in from its edge.</summary>
    const float FrameBorder = Spacing.Unit;

    /// <summary>Whether tips standing between these heights would lie over the title of a window behind the front one.</summary>
    bool HidesTitleBehind(KitWindow front, float low, float high)
    {
        foreach (var window in KitWindow.Shown)
        {
            if (window == front || window.Frame?.Find(KitWindow.TitlePlateName)?.SceneObject.GetComponent<Widget>() is not { } plate) continue;
            plate.GetWorldCorners(corners);
            float bottom = Transform.InverseTransformPoint(corners[0]).Y, top = Transform.InverseTransformPoint(corners[1]).Y;
            if (high > bottom && low < top) return true;
        }
        return false;
    }

    /// <summary>The bottom of a window's frame in this object's pixels, or none.</summary>
    float? BottomOf(KitWindow window)
    {
        if (window.Frame?.SceneObject.GetComponent<Widget>() is not { } frame) return null;
        frame.GetWorldCorners(corners);
        return Transform.InverseTransformPoint(corners[0]).Y;
    }

    /// <summary>
    /// Where the lowest tip stands to clear a window whose top is given, or none when the window leaves the tips'
    /// resting place clear or the band up to the screen's edge cannot hold a tip. A stack taller than the band (a tip
    /// of several lines, or older tips risen over the newest) comes down over the window's top edge rather than lose
    /// its top off the screen.
    /// </summary>
    float? Above(float? windowTop, float edge) =>
        windowTop is { } top && top > HangingBottom() && top + Gap + tipHeight + Gap <= edge
            ? Math.Min(top + Gap, edge - Gap - StackHeight())
            : null;

    /// <summary>How low the tips reach hanging from their resting place, with the gap a window's top keeps from them.</summary>
    float HangingBottom() => tipHeight / 2 - StackHeight() - Gap;

    void CollectTips()
    {
        tips.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i) is { } tip && tip.SceneObject.ActiveSelf && !yielding.ContainsKey(tip)) tips.Add(tip);
    }

    /// <summary>
    /// A tip that yields its place fades where it stands, laid out no more, and ends once faded: the tips that stay
    /// take its place at once.
    /// </summary>
    void Yield(Transform tip)
    {
        // The grid has put it back in its stack when the newer tip came; it fades where it stood instead.
        if (laidAt.TryGetValue(tip, out var at)) tip.LocalPosition = at;
        yielding[tip] = (YieldSeconds, tip.LocalPosition);
        tip.SceneObject.GetComponent<TipFade>()?.FadeOut(YieldSeconds);
    }

    /// <summary>Ends each yielding tip that has faded, whatever its animation was still to show.</summary>
    void EndYielded()
    {
        if (yielding.Count == 0) return;
        yieldingNow.Clear();
        yieldingNow.AddRange(yielding.Keys);
        foreach (var tip in yieldingNow)
        {
            if (tip.IsDestroyed || !tip.SceneObject.ActiveSelf || tip.Parent != Transform)
            {
                yielding.Remove(tip);
                continue;
            }
            var (seconds, at) = yielding[tip];
            // The grid puts it back in its stack again whenever another tip comes.
            tip.LocalPosition = at;
            if ((seconds -= Time.UnscaledDeltaTime) > 0)
            {
                yielding[tip] = (seconds, at);
                continue;
            }
            yielding.Remove(tip);
            if (tip.SceneObject.GetComponent<NormalMessageTipUIView>() is { animator: { } animator } view) animator.Play(view.endStateName);
        }
    }

    /// <summary>The tips yielding their place, each with the seconds it still fades and where it stands meanwhile.</summary>
    readonly Dictionary<Transform, (float Seconds, Vector3 At)> yielding = [];
    readonly List<Transform> yieldingNow = [];

    /// <summary>How long a tip that yields its place takes to fade.</summary>
    const float YieldSeconds = 0.25f;

    /// <summary>The height of all the tips stacked, with the space between them.</summary>
    float StackHeight()
    {
        float height = 0;
        foreach (var tip in tips) height += HeightOf(tip);
        return height + Math.Max(tips.Count - 1, 0) * Between;
    }

    /// <summary>The height of all the tips stacked, each as tall as its words will stand wrapped at the given width.</summary>
    float StackHeightAt(int wrap)
    {
        float height = 0;
        foreach (var tip in tips) height += PillHeightAt(tip, wrap);
        return height + Math.Max(tips.Count - 1, 0) * Between;
    }

    /// <summary>
    /// How tall a tip's pill stands with its words wrapped at the given width: the words wrap at once, while the pill
    /// follows only when the tips are laid out.
    /// </summary>
    float PillHeightAt(Transform tip, int wrap) =>
        tip.SceneObject.GetComponent<NormalMessageTipUIView>() is { label: not null } view && tip.Find(BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>() is { } pill
            ? Math.Max(view.WordsHeightAt(wrap) + pill.Padding.Vertical, Math.Max(pill.MinSize.Y, tipHeight))
            : HeightOf(tip);

    float HeightOf(Transform tip) =>
        tip.Find(BodyName)?.SceneObject.GetComponent<Widget>() is { } body ? Math.Max(body.Height, tipHeight) : tipHeight;

    /// <summary>
    /// Each tip as tall as its words: hanging down from the resting place (or the given height), the first on top, or
    /// risen from just over a window's top, the newest lowest. Either way the older tips stand higher.
    /// </summary>
    void LayOut(float? over, float? hang = null)
    {
        float y = over ?? hang ?? tipHeight / 2;
        for (int k = 0; k < tips.Count; k++)
        {
            var tip = over is null ? tips[k] : tips[tips.Count - 1 - k];
            float height = HeightOf(tip);
            float middle = over is null ? y - height / 2 : y + height / 2;
            tip.LocalPosition = tip.LocalPosition with { X = 0, Y = middle };
            y += over is null ? -(height + Between) : height + Between;
        }
    }

    /// <summary>
    /// The tips hanging from the given height side by side, oldest on the left, the row centred on the window's title
    /// as far as the frame's sides, inside its border, and the screen's edges allow. The row takes the oldest tips while each
    /// can still be as wide as a tip wrapped for the home screen, and shares its width between them: a short tip
    /// keeps its one line, the long ones take equal parts of the rest, none wider than a tip alone there. A tip the
    /// row has no room for hangs under it.
    /// </summary>
    void LayOutInRow(KitWindow window, float hang, float screenRight)
    {
        bool band = TopOf(window.TipPlace) is not null;
        if (band) TakeOutRepeats();
        LayOutInRowOnce(window, hang, screenRight);
        if (band) PutBackRepeats();
    }

    /// <summary>
    /// Takes out of the tips laid out each that repeats the words of an older one on show (the same refusal for a
    /// second tap): in a window's band, which has room for few, it stands on the older one, so the refusal punches
    /// again where it stands rather than take a place the band has not got.
    /// </summary>
    void TakeOutRepeats()
    {
        repeats.Clear();
        for (int k = tips.Count - 1; k > 0; k--)
        {
            string? words = WordsOf(tips[k]);
            int first = words is null ? -1 : tips.FindIndex(0, k, t => WordsOf(t) == words);
            if (first < 0) continue;
            repeats.Add((k, tips[k], tips[first]));
            tips.RemoveAt(k);
        }
    }

    /// <summary>Puts the repeats back among the tips, each where the older tip of its words stands, wrapped as it is.</summary>
    void PutBackRepeats()
    {
        for (int i = repeats.Count - 1; i >= 0; i--)
        {
            var (index, tip, older) = repeats[i];
            // The older tips may have yielded their place meanwhile.
            tips.Insert(Math.Min(index, tips.Count), tip);
            if (older.SceneObject.GetComponent<NormalMessageTipUIView>() is { } shown && tip.SceneObject.GetComponent<NormalMessageTipUIView>() is { } repeat)
            {
                if (shown.label is { } words) repeat.Resize(words.FontSize);
                repeat.Rewrap(shown.wrapWidth);
                if (older.Find(BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>() is { } olderPill
                    && tip.Find(BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>() is { } pill && pill.MinSize != olderPill.MinSize) pill.MinSize = olderPill.MinSize;
            }
            tip.LocalPosition = older.LocalPosition;
            if (risen.Contains(older)) risen.Add(tip);
        }
        repeats.Clear();
    }

    static string? WordsOf(Transform tip) => tip.SceneObject.GetComponent<NormalMessageTipUIView>()?.label?.Text;

    readonly List<(int Index, Transform Tip, Transform Older)> repeats = [];

    /// <summary>The row <see cref="LayOutInRow"/> lays out, a place for each tip.</summary>
    void LayOutInRowOnce(KitWindow window, float hang, float screenRight)
    {
        // In the band the window keeps for them, the tips stand inside its sides; else inside the frame's border.
        var place = TopOf(window.TipPlace) is null ? null : window.TipPlace;
        // Three tips or more that the band cannot hold, however they wrap and rise beside the title, would drop one
        // over what the window holds: the oldest yields its place to the newer ones instead, until the band holds
        // them. Two that it cannot hold stand as the row below places them.
        while (place is not null)
        {
            // Tips that took the smaller words take them again while no other has joined them, also once some of
            // them have gone, so that none grows back to its own size in the middle of its time.
            bool kept = crowd.Count > 0 && tips.TrueForAll(crowd.Contains);
            if (!kept)
            {
                Crowd(false);
                if (RisenBesideTitle(window, place)) return;
                if (tips.Count < 3 || HoldsOnOneLine(place)) break;
            }
            // Three or more that the band cannot hold at the words' own size share it in smaller words, each still
            // standing its whole time; only more than that holds so does the oldest yield.
            Crowd(true);
            if (RisenBesideTitle(window, place)) return;
            // Two left of a crowd stand as the row below places them, as two always do.
            if (tips.Count < 3 || HoldsOnOneLine(place)) break;
            Crowd(false);
            Yield(tips[0]);
            tips.RemoveAt(0);
        }
        var (frameLeft, frameRight) = EdgesOf(place ?? window.Frame) ?? (-screenRight, screenRight);
        float inset = place is null ? FrameBorder + Gap : 0;
        float leftLimit = Math.Max(frameLeft + inset, -screenRight + Gap), rightLimit = Math.Min(frameRight - inset, screenRight - Gap);
        float room = rightLimit - leftLimit, widest = WideWrap(window) + 2 * PillPadding, least = 0;
        int inRow = 0;
        wanted.Clear();
        for (; inRow < tips.Count; inRow++)
        {
            float want = Math.Min(OneLineWidthOf(tips[inRow]), widest);
            least += Math.Min(want, TipTemplates.NormalTipWrap + 2 * PillPadding) + (inRow > 0 ? Between : 0);
            if (inRow > 0 && least > room) break;
            wanted.Add(want);
        }
        Share(wanted, room - (inRow - 1) * Between);
        for (int k = 0; k < tips.Count; k++)
            tips[k].SceneObject.GetComponent<NormalMessageTipUIView>()?.Rewrap(k < inRow ? Math.Max(1, (int)MathF.Ceiling(wanted[k] - 2 * PillPadding)) : TipTemplates.NormalTipWrap);

        float width = -Between;
        for (int k = 0; k < inRow; k++) width += WrappedWidthOf(tips[k]) + Between;
        float rowFoot = hang;
        for (int k = 0; k < inRow; k++) rowFoot = Math.Min(rowFoot, hang - HeightOf(tips[k]));
        float start = Math.Max(leftLimit, Math.Min(PlateCentre(window) - width / 2, rightLimit - width));
        float? clear = ClearOfWhatReads(window, start, width, rowFoot, hang, leftLimit, rightLimit);
        // No place along the row leaves a heading under the title whole: the tips stand one under another in the
        // widest room beside it, wrapped to that room, where one there still takes a few words a line.
        if (clear is null && inRow > 1 && WidestClear(leftLimit, rightLimit, besideWords: true) is var (roomLeft, roomRight) && roomRight - roomLeft >= LeastColumn)
        {
            // Unless the column would reach down across what lies under that room (the edge of a list's well): the
            // row then comes down instead, as below.
            float column = ColumnHeightAt((int)(roomRight - roomLeft - 2 * PillPadding));
            if (ClearOfWhatReads(window, roomLeft, roomRight - roomLeft, hang - column, hang, leftLimit, rightLimit) == roomLeft)
            {
                LayOutInColumn(hang, roomLeft, roomRight);
                return;
            }
            ClearOfWhatReads(window, start, width, rowFoot, hang, leftLimit, rightLimit);
        }
        // Else the row comes down under what it would lie over (a line of figures under the title, then the edge of
        // a list's well and each of its rows in turn), a tip's gap clear of it, while the window's frame still holds
        // it; a row that finds no clear place in the frame stands where it first would.
        float lowestRow = (BottomOf(window) ?? float.MinValue) + FrameBorder + Gap, firstHang = hang, firstFoot = rowFoot;
        // A well's side is no line to come down under: the row finds its place beside it at the height it stands.
        for (int step = 0; clear is null && step < MostDrops && inTheWay.Any(b => b.Right > b.Left); step++)
        {
            float under = inTheWay.Where(b => b.Right > b.Left).Min(b => b.Bottom) - Between, drop = hang - under;
            // Under everything in its way the row would leave the frame (a button standing low beside the foot of a
            // list's well): it comes down only under what reaches least far down, and looks for its place beside the rest.
            if (rowFoot - drop < lowestRow)
            {
                under = inTheWay.Where(b => b.Right > b.Left).Max(b => b.Bottom) - Between;
                drop = hang - under;
                // What reaches least far may stand above the row (the title's plate a tip keeps its gap from): the row
                // never climbs to it.
                if (drop <= 0 || rowFoot - drop < lowestRow) break;
            }
            (hang, rowFoot) = (under, rowFoot - drop);
            clear = ClearOfWhatReads(window, start, width, rowFoot, hang, leftLimit, rightLimit);
            if (clear is null && IntoAWell(hang)) return;
        }
        if (clear is null)
        {
            hang = firstHang;
            // A row wider than any well it would stand across (a long tip over two lists side by side) wraps into the
            // widest room there, a well's own, rather than reach over its sides.
            ClearOfWhatReads(window, start, width, firstFoot, hang, leftLimit, rightLimit);
            if (IntoAWell(hang)) return;
        }
        float x = clear ?? start;
        float lowest = hang;
        // Whether the row, at this height too wide for the room a well's sides leave it, stands wrapped into the
        // widest room there instead.
        bool IntoAWell(float at)
        {
            if (!inTheWay.Any(b => b.Right <= b.Left)) return false;
            var (left, right) = WidestClear(leftLimit, rightLimit);
            if (right - left < LeastColumn || right - left >= width) return false;
            LayOutInColumn(at, left, right);
            return true;
        }
        for (int k = 0; k < inRow; k++)
        {
            float tipWidth = WrappedWidthOf(tips[k]), height = HeightOf(tips[k]);
            tips[k].LocalPosition = tips[k].LocalPosition with { X = x + tipWidth / 2, Y = hang - height / 2 };
            x += tipWidth + Between;
            lowest = Math.Min(lowest, hang - height);
        }
        float y = lowest - Between, centre = PlateCentre(window);
        for (int k = inRow; k < tips.Count; k++)
        {
            float height = HeightOf(tips[k]);
            tips[k].LocalPosition = tips[k].LocalPosition with { X = centre, Y = y - height / 2 };
            y -= height + Between;
        }
    }

    readonly List<float> wanted = [];

    /// <summary>
    /// Prints the tips laid out in the smaller words of a crowded band, or back in their own size; the crowd is kept
    /// as long as no other tip joins the ones standing in it.
    /// </summary>
    void Crowd(bool crowded)
    {
        foreach (var tip in tips)
        {
            tip.SceneObject.GetComponent<NormalMessageTipUIView>()?.Resize(crowded ? CrowdedWords : KitFonts.Body);
            float least = crowded ? CrowdedLeast : TipTemplates.PillLeast;
            if (tip.Find(BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>() is { } pill && pill.MinSize.X != least) pill.MinSize = pill.MinSize with { X = least };
        }
        crowd.Clear();
        if (crowded) crowd.AddRange(tips);
        crowdKept = crowded;
    }

    /// <summary>The size of a tip's words in a band crowded with more tips than it holds at their own size: still a size the windows' notes read at.</summary>
    const int CrowdedWords = KitFonts.Small;

    /// <summary>The narrowest a tip's pill stands in a crowded band, where narrow words leave room for the others.</summary>
    const float CrowdedLeast = 16 * Spacing.Unit;

    /// <summary>The tips standing in smaller words in a crowded band, oldest first.</summary>
    readonly List<Transform> crowd = [];

    /// <summary>Whether this frame's layout kept the crowd in its smaller words.</summary>
    bool crowdKept;

    /// <summary>
    /// A tip of several lines is taller than the band a window keeps for its tips, which takes one line: the row then
    /// stands on the band's foot, a gap over what the window holds under it, the oldest on the left as in the band,
    /// and each tall tip rises beside the title plate, between it and the close button or between the band's left end
    /// and the plate, up to a gap under the frame's border. There a tall tip stands on its opaque back, its words
    /// nearer its rounded ends, so that it fits the room the plate and the button leave. When the order of the tips
    /// leaves a tall one no such room (a refusal raised just before the notice of the work it refuses), the tall ones
    /// stand nearest the close button and the others left of them, so the same tips stand the same way whichever came
    /// first. False, and nothing moved, when no tip is taller than the band, the band or the frame cannot hold the row
    /// so, or the band holds every tip on one line.
    /// </summary>
    bool RisenBesideTitle(KitWindow window, Transform place)
    {
        if (tips.Count == 0 || window.Frame is not { } frame || place.SceneObject.GetComponent<Widget>() is not { } band
            || frame.SceneObject.GetComponent<Widget>() is not { } frameWidget) return false;
        band.GetWorldCorners(corners);
        Vector3 bandLow = Transform.InverseTransformPoint(corners[0]), bandHigh = Transform.InverseTransformPoint(corners[2]);
        frameWidget.GetWorldCorners(corners);
        float ceiling = Transform.InverseTransformPoint(corners[1]).Y - FrameBorder - Gap, foot = bandLow.Y - Gap;
        // A band that holds every tip on one line keeps them there.
        if (HoldsOnOneLine(place)) return false;
        float plateLeft = float.MaxValue, plateRight = float.MinValue, right = bandHigh.X, underPlate = ceiling;
        if (frame.Find(KitWindow.TitlePlateName) is { SceneObject.ActiveSelf: true } plate && EdgesOf(plate) is { } plateEdges)
        {
            (plateLeft, plateRight) = (plateEdges.Left - BesidePlate, plateEdges.Right + BesidePlate);
            if (plate.SceneObject.GetComponent<Widget>() is { } plateWidget)
            {
                plateWidget.GetWorldCorners(corners);
                underPlate = Math.Min(ceiling, Transform.InverseTransformPoint(corners[0]).Y - Gap);
            }
        }
        if (frame.Find(CloseName) is { SceneObject.ActiveSelf: true } close && EdgesOf(close) is { } closeEdges) right = Math.Min(right, closeEdges.Left - BesideClose);
        int wrap = TipTemplates.NormalTipWrap;
        rowTips.Clear();
        foreach (var tip in tips)
        {
            if (tip.SceneObject.GetComponent<NormalMessageTipUIView>() is not { label: not null } view) return false;
            float height = PillHeightAt(tip, wrap);
            bool tall = height > bandHigh.Y - bandLow.Y + 0.5f;
            if (tall && foot + height > ceiling) return false;
            rowTips.Add(RowTipAt(tip, view, wrap, tall));
        }
        firstRow.Clear();
        firstRow.AddRange(rowTips);
        // None taller than the band, but too many for it on one line (two of the wordier tips in Chinese): the widest
        // rises on two lines beside the plate, where the band's row leaves the others their one line.
        Transform? raised = null;
        int raisedWrap = wrap;
        if (!rowTips.Exists(t => t.Tall))
        {
            int widest = -1;
            for (int k = 0; k < rowTips.Count; k++)
                if (widest < 0 || OneLineWidthOf(rowTips[k].Tip) > OneLineWidthOf(rowTips[widest].Tip)) widest = k;
            if (widest < 0 || rowTips[widest].Tip.SceneObject.GetComponent<NormalMessageTipUIView>() is not { } view) return false;
            raisedWrap = view.LeastWidth(2, wrap);
            float height = PillHeightAt(rowTips[widest].Tip, raisedWrap);
            if (height <= bandHigh.Y - bandLow.Y + 0.5f || foot + height > ceiling) return false;
            raised = rowTips[widest].Tip;
            float least = raised.Find(BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>()?.MinSize.X ?? 0;
            rowTips[widest] = (raised, Math.Max(Math.Min(view.oneLineWidth, raisedWrap) + 2 * RisenPadding, least), height, true);
        }
        risenWraps.Clear();
        if (raised is not null) risenWraps[raised] = raisedWrap;
        if (!RowBesidePlate(right, bandLow.X, plateLeft, plateRight))
        {
            reordered.Clear();
            foreach (bool tall in (ReadOnlySpan<bool>)[false, true])
                foreach (var row in rowTips)
                    if (row.Tall == tall) reordered.Add(row);
            (rowTips, reordered) = (reordered, rowTips);
            if (!RisenUntilBesidePlate(right, bandLow.X, plateLeft, plateRight, foot, ceiling, wrap)
                && !OnTwoLinesUnderPlate(right, bandLow.X, foot, underPlate, wrap)
                && !InFewestLines(right, bandLow.X, plateLeft, plateRight, foot, underPlate, ceiling, bandHigh.Y - bandLow.Y, wrap)) return false;
        }
        standingAside.Clear();
        foreach (var tip in tips) tip.SceneObject.GetComponent<NormalMessageTipUIView>()?.Rewrap(risenWraps.TryGetValue(tip, out int risenWrap) ? risenWrap : wrap);
        foreach (var (tip, middle, height, tall) in rowBoxes)
        {
            tip.LocalPosition = tip.LocalPosition with { X = middle, Y = foot + height / 2 };
            if (tall) risen.Add(tip);
        }
        return true;
    }

    /// <summary>Whether the band a window keeps holds every tip on one line, side by side.</summary>
    bool HoldsOnOneLine(Transform place)
    {
        float oneLine = -Between;
        foreach (var tip in tips) oneLine += OneLineWidthOf(tip) + Between;
        return EdgesOf(place) is var (left, right) && oneLine <= right - left;
    }

    /// <summary>
    /// Where the room beside the plate is tall enough, the risen tips of <see cref="rowTips"/> take a line more each,
    /// narrower, until the row fits; false when they cannot.
    /// </summary>
    bool RisenUntilBesidePlate(float right, float left, float plateLeft, float plateRight, float foot, float ceiling, int wrap)
    {
        while (!RowBesidePlate(right, left, plateLeft, plateRight))
            if (!RisenOnAnotherLine(foot, ceiling, wrap)) return false;
        return true;
    }

    /// <summary>
    /// Two tall tips, and no room beside the plate for both: where the band's foot lies far enough under the title
    /// plate, tips of two lines stand under it as well as beside it, so the row takes each tip on at most two lines,
    /// as narrow as its words allow there, side by side along the whole band, the oldest on the left. False, with no
    /// such row, when a tip takes more lines or the row is too wide for the band.
    /// </summary>
    bool OnTwoLinesUnderPlate(float right, float left, float foot, float underPlate, int wrap)
    {
        if (firstRow.Count(t => t.Tall) < 2) return false;
        risenWraps.Clear();
        rowTips.Clear();
        foreach (var (tip, _, _, _) in firstRow)
        {
            if (tip.SceneObject.GetComponent<NormalMessageTipUIView>() is not { } view) return false;
            int lines = view.LinesAt(wrap);
            if (lines > 2) return false;
            int twoLines = lines > 1 ? view.LeastWidth(2, wrap) : wrap;
            var row = RowTipAt(tip, view, twoLines, tall: lines > 1);
            if (foot + row.Height > underPlate) return false;
            risenWraps[tip] = twoLines;
            rowTips.Add(row);
        }
        // Under the plate as beside it: no tip need go past it.
        return RowBesidePlate(right, left, float.MaxValue, float.MinValue);
    }

    /// <summary>
    /// Three tips or more, and no room for them on the lines they take: each takes as many lines as the row needs of
    /// it, as narrow as its words allow there, fewest lines in all first, so that the row fits the band with the
    /// oldest on the left, a tip of more lines than fit under the title plate standing beside it up to the ceiling.
    /// The tips share the band rather than one dropping over what the window holds under it. False, with no such row,
    /// when no way of wrapping them fits.
    /// </summary>
    bool InFewestLines(float right, float left, float plateLeft, float plateRight, float foot, float underPlate, float ceiling, float bandHeight, int wrap)
    {
        if (firstRow.Count < 3) return false;
        ways.Clear();
        foreach (var (tip, _, _, _) in firstRow)
        {
            if (tip.SceneObject.GetComponent<NormalMessageTipUIView>() is not { } view) return false;
            var forTip = new List<(int Wrap, int Lines, (Transform Tip, float Width, float Height, bool Tall) Row)>();
            for (int lines = view.LinesAt(wrap), now = wrap; lines <= MostAsideLines; lines++)
            {
                int narrow = lines == view.LinesAt(wrap) ? wrap : view.LeastWidth(lines, now);
                if (view.LinesAt(narrow) != lines) continue;
                float height = PillHeightAt(tip, narrow);
                if (foot + height > ceiling) break;
                var row = RowTipAt(tip, view, narrow, tall: height > bandHeight + 0.5f);
                if (forTip.Count > 0 && row.Width >= forTip[^1].Row.Width) continue;
                forTip.Add((narrow, lines, row));
                now = narrow;
            }
            if (forTip.Count == 0) return false;
            ways.Add(forTip);
        }
        // Every way of wrapping them, fewest lines in all first, then the fewest on the tallest.
        var picks = new int[ways.Count];
        var found = new List<int[]>();
        void Each(int k)
        {
            if (k == ways.Count)
            {
                found.Add((int[])picks.Clone());
                return;
            }
            for (picks[k] = 0; picks[k] < ways[k].Count; picks[k]++) Each(k + 1);
        }
        Each(0);
        foreach (var pick in found.OrderBy(p => p.Select((w, k) => ways[k][w].Lines).Sum()).ThenBy(p => p.Select((w, k) => ways[k][w].Lines).Max()))
        {
            rowTips.Clear();
            for (int k = 0; k < ways.Count; k++) rowTips.Add(ways[k][pick[k]].Row);
            if (!RowBesidePlate(right, left, plateLeft, plateRight, underPlate - foot))
            {
                // The order of the tips leaves one too tall for the room under the plate no place beside it: those
                // stand nearest the close button and the others left of them, as a row of tall tips does.
                reordered.Clear();
                foreach (bool beside in (ReadOnlySpan<bool>)[false, true])
                    foreach (var row in rowTips)
                        if (row.Height > underPlate - foot == beside) reordered.Add(row);
                (rowTips, reordered) = (reordered, rowTips);
                if (!RowBesidePlate(right, left, plateLeft, plateRight, underPlate - foot)) continue;
            }
            risenWraps.Clear();
            for (int k = 0; k < ways.Count; k++) risenWraps[ways[k][pick[k]].Row.Tip] = ways[k][pick[k]].Wrap;
            return true;
        }
        return false;
    }

    readonly List<List<(int Wrap, int Lines, (Transform Tip, float Width, float Height, bool Tall) Row)>> ways = [];

    /// <summary>A tip of the row beside the plate, as wide as its words wrapped so and as tall; a risen one on its opaque back.</summary>
    (Transform Tip, float Width, float Height, bool Tall) RowTipAt(Transform tip, NormalMessageTipUIView view, int wrap, bool tall)
    {
        float least = tip.Find(BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>()?.MinSize.X ?? 0;
        float width = Math.Max(Math.Min(view.oneLineWidth, view.LeastWidth(view.LinesAt(wrap), wrap)) + 2 * (tall ? RisenPadding : PillPadding), least);
        return (tip, width, PillHeightAt(tip, wrap), tall);
    }

    /// <summary>
    /// Wraps each risen tip of <see cref="rowTips"/> on a line more than it takes, as narrow as its words allow there;
    /// false, and nothing changed, when one would then reach above the ceiling or takes no less width.
    /// </summary>
    bool RisenOnAnotherLine(float foot, float ceiling, int wrap)
    {
        narrower.Clear();
        for (int k = 0; k < rowTips.Count; k++)
        {
            var (tip, width, _, tall) = rowTips[k];
            if (!tall) continue;
            if (tip.SceneObject.GetComponent<NormalMessageTipUIView>() is not { } view) return false;
            int now = risenWraps.TryGetValue(tip, out int known) ? known : wrap, narrow = view.LeastWidth(view.LinesAt(now) + 1, now);
            float height = PillHeightAt(tip, narrow);
            float least = tip.Find(BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>()?.MinSize.X ?? 0;
            float narrowWidth = Math.Max(Math.Min(view.oneLineWidth, narrow) + 2 * RisenPadding, least);
            if (foot + height > ceiling || narrowWidth >= width) return false;
            narrower.Add((k, narrow, narrowWidth, height));
        }
        if (narrower.Count == 0) return false;
        foreach (var (k, narrow, width, height) in narrower)
        {
            risenWraps[rowTips[k].Tip] = narrow;
            rowTips[k] = (rowTips[k].Tip, width, height, true);
        }
        return true;
    }

    readonly Dictionary<Transform, int> risenWraps = [];
    readonly List<(int Index, int Wrap, float Width, float Height)> narrower = [];

    /// <summary>
    /// Places the tips of <see cref="rowTips"/> in their order from the right end leftward, a tall one that would
    /// stand by the title plate going on past it unless it is no taller than the room under the plate; false when one
    /// would stand past the band's left end.
    /// </summary>
    bool RowBesidePlate(float right, float left, float plateLeft, float plateRight, float underRoom = 0)
    {
        rowBoxes.Clear();
        float x = right;
        for (int k = rowTips.Count - 1; k >= 0; k--)
        {
            var (tip, width, height, tall) = rowTips[k];
            if (tall && height > underRoom && x - width < plateRight && x > plateLeft) x = plateLeft;
            if (x - width < left) return false;
            rowBoxes.Add((tip, x - width / 2, height, tall));
            x -= width + Between;
        }
        return true;
    }

    List<(Transform Tip, float Width, float Height, bool Tall)> rowTips = [], reordered = [];
    readonly List<(Transform Tip, float Width, float Height, bool Tall)> firstRow = [];
    readonly List<(Transform Tip, float Middle, float Height, bool Tall)> rowBoxes = [];

    /// <summary>The space either side of a risen tip's words on its opaque back, which needs no room to fade in.</summary>
    const float RisenPadding = Spacing.Unit + 4;

    /// <summary>
    /// The tips hanging from the given height side by side under a notice, oldest on the left, the row centred on
    /// it and sharing the width of the widest window on show, inside its border and the screen's sides, as in a row
    /// inside a window; false, and nothing moved, when the row would reach down past the floor.
    /// </summary>
    bool LaidOutInRowUnder(KitWindow notice, float hang, float floor, float screenRight, bool clearOfButtons = false)
    {
        var (left, right) = (Gap - screenRight, screenRight - Gap);
        float widest = 0;
        foreach (var window in KitWindow.Shown)
            if (EdgesOf(window.Frame) is var (frameLeft, frameRight) && frameRight - frameLeft > widest)
                (widest, left, right) = (frameRight - frameLeft, Math.Max(frameLeft + FrameBorder, -screenRight) + Gap, Math.Min(frameRight - FrameBorder, screenRight) - Gap);
        wanted.Clear();
        foreach (var tip in tips) wanted.Add(OneLineWidthOf(tip));
        Share(wanted, right - left - (tips.Count - 1) * Between);
        float lowest = hang;
        for (int k = 0; k < tips.Count; k++)
            lowest = Math.Min(lowest, hang - PillHeightAt(tips[k], RowWrap(k)));
        if (lowest < floor) return false;

        for (int k = 0; k < tips.Count; k++) tips[k].SceneObject.GetComponent<NormalMessageTipUIView>()?.Rewrap(RowWrap(k));
        float width = -Between;
        foreach (var tip in tips) width += WrappedWidthOf(tip) + Between;
        float x = Math.Clamp(PlateCentre(notice) - width / 2, left, Math.Max(left, right - width));
        if (clearOfButtons && ButtonIn(x, x + width, lowest, hang)) return false;
        for (int k = 0; k < tips.Count; k++)
        {
            float tipWidth = WrappedWidthOf(tips[k]);
            tips[k].LocalPosition = tips[k].LocalPosition with { X = x + tipWidth / 2, Y = hang - PillHeightAt(tips[k], RowWrap(k)) / 2 };
            x += tipWidth + Between;
        }
        return true;

        int RowWrap(int k) => Math.Max(1, (int)MathF.Ceiling(wanted[k] - 2 * PillPadding));
    }

    /// <summary>
    /// The tips one under another, the oldest on top, beside a notice: on the side of it where they take fewest lines
    /// and lie over no button of the windows on show, as near the notice's middle as that allows and no higher than
    /// its frame's top, so the title of the window behind stays clear. False, and nothing moved, when neither side has
    /// such room.
    /// </summary>
    bool LaidOutBeside(KitWindow notice, float floor, float edge, float screenRight)
    {
        if (notice.Frame?.SceneObject.GetComponent<Widget>() is not { } frame) return false;
        frame.GetWorldCorners(corners);
        float noticeLeft = Transform.InverseTransformPoint(corners[0]).X, noticeRight = Transform.InverseTransformPoint(corners[2]).X;
        float noticeFoot = Transform.InverseTransformPoint(corners[0]).Y, noticeTop = Transform.InverseTransformPoint(corners[1]).Y;
        var (left, right) = (Gap - screenRight, screenRight - Gap);
        float widest = 0;
        foreach (var window in KitWindow.Shown)
            if (EdgesOf(window.Frame) is var (frameLeft, frameRight) && frameRight - frameLeft > widest)
                (widest, left, right) = (frameRight - frameLeft, Math.Max(frameLeft + FrameBorder, -screenRight) + Gap, Math.Min(frameRight - FrameBorder, screenRight) - Gap);
        float middle = (noticeFoot + noticeTop) / 2, top = Math.Min(noticeTop, edge), bestWrap = 0;
        (float Left, float Right, float Hang)? best = null;
        foreach (var (outer, inner) in (ReadOnlySpan<(float, float)>)[(left, noticeLeft - Gap), (noticeRight + Gap, right)])
        {
            var (from, to) = InsideCards(notice, outer, inner, noticeFoot, noticeTop);
            int wrap = Math.Min(TipTemplates.NormalTipWrap, (int)(to - from - 2 * PillPadding));
            if (to - from < LeastColumn || wrap <= bestWrap) continue;
            float height = StackHeightAt(wrap);
            // From the notice's middle outward, the first height at which the stack lies over no button.
            float? hang = null;
            for (float step = 0; step <= top - floor && hang is null; step += Spacing.Unit)
                foreach (float at in (ReadOnlySpan<float>)[middle + height / 2 + step, middle + height / 2 - step])
                    if (at <= top && at - height >= floor && !ButtonIn(from, to, at - height, at))
                    {
                        hang = at;
                        break;
                    }
            if (hang is { } found) (best, bestWrap) = ((from, to, found), wrap);
        }
        if (best is not var (l, r, h)) return false;
        standingAside.Clear();
        LayOutInColumn(h, l, r);
        return true;
    }

    /// <summary>
    /// The room between these sides narrowed to stand inside the cards of the windows behind the notice whose edge it
    /// would stand just past, down the notice's height (the side column's cards beside the frame's border): the tips
    /// and the plate behind them then stop a gap inside the card's border rather than over it.
    /// </summary>
    (float From, float To) InsideCards(KitWindow notice, float from, float to, float bottom, float top)
    {
        foreach (var window in KitWindow.Shown)
        {
            if (window == notice || window.Frame is not { SceneObject.ActiveInHierarchy: true } frame) continue;
            foreach (var card in frame.SceneObject.GetComponentsInChildren<Sprite>())
            {
                if (!card.IsActiveAndEnabled || card.SpriteName != KitSprites.Card) continue;
                card.GetWorldCorners(corners);
                Vector3 low = Transform.InverseTransformPoint(corners[0]), high = Transform.InverseTransformPoint(corners[2]);
                if (high.Y <= bottom || low.Y >= top) continue;
                if (low.X > from - Gap && low.X < from + LeastColumn && high.X > to) from = Math.Max(from, low.X + Gap);
                if (high.X < to + Gap && high.X > to - LeastColumn && low.X < from) to = Math.Min(to, high.X - Gap);
            }
        }
        return (from, to);
    }

    /// <summary>Whether a button on show in a window on show lies over any part of this box, in this object's pixels.</summary>
    bool ButtonIn(float left, float right, float bottom, float top)
    {
        if (!buttonsGathered) GatherButtons();
        foreach (var (low, high) in buttonBoxes)
            if (low.X < right && left < high.X && low.Y < top && bottom < high.Y) return true;
        return false;
    }

    /// <summary>
    /// The boxes of the buttons on show, gathered once a layout: a stack beside a notice asks after them at every
    /// step it tries.
    /// </summary>
    void GatherButtons()
    {
        buttonsGathered = true;
        buttonBoxes.Clear();
        foreach (var window in KitWindow.Shown)
        {
            if (window.Frame is not { } frame || !frame.SceneObject.ActiveInHierarchy) continue;
            float frameWidth = EdgesOf(frame) is var (frameLeft, frameRight) ? frameRight - frameLeft : float.MaxValue;
            foreach (var button in frame.SceneObject.GetComponentsInChildren<Button>())
            {
                if (!button.SceneObject.ActiveInHierarchy || button.SceneObject.GetComponent<Widget>() is not { } widget) continue;
                widget.GetWorldCorners(corners);
                Vector3 low = Transform.InverseTransformPoint(corners[0]), high = Transform.InverseTransformPoint(corners[2]);
                // A catcher of taps across the whole window is no button to keep clear of.
                if (high.X - low.X >= frameWidth / 2) continue;
                buttonBoxes.Add((low, high));
            }
        }
    }

    readonly List<(Vector3 Low, Vector3 High)> buttonBoxes = [];
    bool buttonsGathered;

    /// <summary>How many times a row may come down under what it would lie over: past a heading and a list's rows.</summary>
    const int MostDrops = 32;

    /// <summary>The narrowest room beside a heading that tips stand in one under another: narrower, they would stand in a column of words.</summary>
    const float LeastColumn = 24 * Spacing.Unit;

    /// <summary>The widest span between the limits that nothing found in the row's way lies over, a tip's gap clear of each.</summary>
    (float Left, float Right) WidestClear(float leftLimit, float rightLimit, bool besideWords = false)
    {
        var (bestLeft, bestRight) = (leftLimit, leftLimit);
        float from = leftLimit;
        // Beside a line of words means at either end of it, never in the gap between its words.
        bool Room(float left, float right) => right - left > bestRight - bestLeft
            && !(besideWords && wordsInRow.Any(w => w.Right <= left) && wordsInRow.Any(w => w.Left >= right));
        foreach (var (left, right, _) in inTheWay.OrderBy(b => b.Left))
        {
            if (Room(from, left - Between)) (bestLeft, bestRight) = (from, left - Between);
            from = Math.Max(from, right + Between);
        }
        if (Room(from, rightLimit)) (bestLeft, bestRight) = (from, rightLimit);
        return (bestLeft, Math.Min(bestRight, rightLimit));
    }

    /// <summary>How tall the tips stand one under another wrapped to this room, as <see cref="LayOutInColumn"/> wraps them.</summary>
    float ColumnHeightAt(int wrap)
    {
        float height = -Between;
        foreach (var tip in tips) height += PillHeightAt(tip, Math.Max(1, Math.Min(wrap, (int)MathF.Ceiling(OneLineWidthOf(tip) - 2 * PillPadding)))) + Between;
        return height;
    }

    /// <summary>Every tip hanging from the given height one under another, the oldest on top, each wrapped to the room and centred in it.</summary>
    void LayOutInColumn(float hang, float left, float right)
    {
        int wrap = Math.Max(1, (int)(right - left - 2 * PillPadding));
        float y = hang;
        foreach (var tip in tips)
        {
            tip.SceneObject.GetComponent<NormalMessageTipUIView>()?.Rewrap(Math.Min(wrap, (int)MathF.Ceiling(OneLineWidthOf(tip) - 2 * PillPadding)));
            float height = HeightOf(tip);
            tip.LocalPosition = tip.LocalPosition with { X = (left + right) / 2, Y = y - height / 2 };
            y -= height + Between;
        }
    }

    /// <summary>
    /// Where a row of tips this wide starts so as to lie over none of the window's buttons and printed words between
    /// these heights (a tab or a heading under the title): the given place when it is clear, else the nearest clear
    /// place beside one of them within the limits, else none.
    /// </summary>
    float? ClearOfWhatReads(KitWindow window, float x, float width, float bottom, float top, float leftLimit, float rightLimit)
    {
        inTheWay.Clear();
        wordsInRow.Clear();
        if (window.Frame is null) return x;
        bool InRow(Vector3 low, Vector3 high) => Math.Min(high.Y, top) - Math.Max(low.Y, bottom) > 1;
        foreach (var button in window.Frame.SceneObject.GetComponentsInChildren<Button>())
        {
            if (!button.SceneObject.ActiveInHierarchy || button.SceneObject.GetComponent<Widget>() is not { } widget) continue;
            widget.GetWorldCorners(corners);
            Vector3 low = Transform.InverseTransformPoint(corners[0]), high = Transform.InverseTransformPoint(corners[2]);
            // A catcher of taps across the whole window is no button to keep clear of.
            if (InRow(low, high) && high.X - low.X < rightLimit - leftLimit) inTheWay.Add((low.X, high.X, low.Y));
        }
        foreach (var label in window.Frame.SceneObject.GetComponentsInChildren<Label>())
        {
            if (!label.IsActiveAndEnabled || label.ShownText.Trim().Length == 0 || label.Width <= 0) continue;
            label.GetWorldCorners(corners);
            Vector3 low = Transform.InverseTransformPoint(corners[0]), high = Transform.InverseTransformPoint(corners[2]);
            if (!InRow(low, high)) continue;
            // Where its words are printed, as its alignment places them in its box.
            float printed = label.Block.Width * (high.X - low.X) / label.Width;
            float start = label.Alignment switch
            {
                TextAlignment.Center => (low.X + high.X - printed) / 2,
                TextAlignment.Right => high.X - printed,
                _ => low.X,
            };
            inTheWay.Add((start, start + printed, low.Y));
            wordsInRow.Add((start, start + printed));
        }
        // A well's edge across the row: the row stands wholly inside the well, under its top edge, or wholly out of it.
        // Down the row's height a well's sides stand in its way too, as lines no tip crosses: it stays between them,
        // or beside the well, and so never reaches over a side nor across the gap between two wells.
        foreach (var well in window.Frame.SceneObject.GetComponentsInChildren<Sprite>())
        {
            if (!well.IsActiveAndEnabled || well.SpriteName != KitSprites.Inset) continue;
            well.GetWorldCorners(corners);
            Vector3 low = Transform.InverseTransformPoint(corners[0]), high = Transform.InverseTransformPoint(corners[2]);
            bool across = false;
            foreach (float edge in (ReadOnlySpan<float>)[high.Y, low.Y])
            {
                if (edge >= top - 1 || edge <= bottom + 1) continue;
                inTheWay.Add((low.X, high.X, edge));
                across = true;
            }
            if (!across && InRow(low, high))
                foreach (float side in (ReadOnlySpan<float>)[low.X, high.X]) inTheWay.Add((side, side, low.Y));
        }
        // A list's rows as a whole, pictures and all, where the list shows them: a tip hides no part of a row.
        foreach (var list in window.Frame.SceneObject.GetComponentsInChildren<KitList>())
        {
            if (!list.SceneObject.ActiveInHierarchy || list.Content is not { } rows || list.SceneObject.GetComponent<Widget>() is not { } shown) continue;
            shown.GetWorldCorners(corners);
            float showBottom = Transform.InverseTransformPoint(corners[0]).Y, showTop = Transform.InverseTransformPoint(corners[2]).Y;
            for (int i = 0; i < rows.ChildCount; i++)
            {
                if (rows.GetChild(i) is not { SceneObject.ActiveSelf: true } row || row.SceneObject.GetComponent<Widget>() is not { } widget) continue;
                widget.GetWorldCorners(corners);
                Vector3 low = Transform.InverseTransformPoint(corners[0]), high = Transform.InverseTransformPoint(corners[2]);
                (low.Y, high.Y) = (Math.Max(low.Y, showBottom), Math.Min(high.Y, showTop));
                if (high.Y > low.Y && InRow(low, high)) inTheWay.Add((low.X, high.X, low.Y));
            }
        }
        // Nor does a tip stand in the gap of a line of words, between a heading's figure and the words at its other
        // end: that line reads as one, and the tip comes down under it instead.
        bool Clear(float at) => inTheWay.All(b => at + width <= b.Left || at >= b.Right)
            && !(wordsInRow.Any(w => w.Right <= at) && wordsInRow.Any(w => w.Left >= at + width));
        if (Clear(x)) return x;
        float? best = null;
        foreach (var (left, right, _) in inTheWay)
            foreach (float at in (ReadOnlySpan<float>)[right + Between, left - Between - width])
                if (at >= leftLimit && at + width <= rightLimit && Clear(at) && (best is not { } b || Math.Abs(at - x) < Math.Abs(b - x))) best = at;
        return best;
    }

    readonly List<(float Left, float Right, float Bottom)> inTheWay = [];

    /// <summary>Where the words of the row a tip would stand in are printed, left to right edge.</summary>
    readonly List<(float Left, float Right)> wordsInRow = [];

    /// <summary>The space either side of a tip's words inside its pill.</summary>
    const float PillPadding = Spacing.Padding;

    /// <summary>
    /// Gives each width what it asks up to an equal part of the room still left, narrowest first, so what a narrow
    /// one leaves goes to the wider ones.
    /// </summary>
    static void Share(List<float> widths, float room)
    {
        int left = widths.Count;
        foreach (int k in Enumerable.Range(0, widths.Count).OrderBy(k => widths[k]).ToArray())
        {
            widths[k] = Math.Min(widths[k], room / left);
            room -= widths[k];
            left--;
        }
    }

    /// <summary>How wide a tip's pill would be with its words on one line.</summary>
    float OneLineWidthOf(Transform tip) =>
        tip.SceneObject.GetComponent<NormalMessageTipUIView>() is { } view ? Math.Max(view.oneLineWidth + 2 * PillPadding, WidthOf(tip)) : WidthOf(tip);

    /// <summary>
    /// How wide a tip's pill stands once it takes in its words as last wrapped: they wrap at once, while the pill
    /// follows only when the tips are laid out, so a tip just wrapped is placed at the width it is about to take.
    /// </summary>
    float WrappedWidthOf(Transform tip)
    {
        if (tip.SceneObject.GetComponent<NormalMessageTipUIView>()?.label is not { } label) return WidthOf(tip);
        float least = tip.Find(BodyName)?.SceneObject.GetComponent<UI.Kit.Layout.Stack>()?.MinSize.X ?? 0;
        return Math.Max(label.PrintedSize.X + 2 * PillPadding, least);
    }

    float WidthOf(Transform tip) =>
        tip.Find(BodyName)?.SceneObject.GetComponent<Widget>() is { } body ? body.Width : 0;

    /// <summary>The left and right edges of a widget in this object's pixels, or none.</summary>
    (float Left, float Right)? EdgesOf(Transform? part)
    {
        if (part?.SceneObject.GetComponent<Widget>() is not { } widget) return null;
        widget.GetWorldCorners(corners);
        return (Transform.InverseTransformPoint(corners[0]).X, Transform.InverseTransformPoint(corners[2]).X);
    }

    /// <summary>The middle of the band a window keeps for its tips across this object's pixels, else of its title plate, else of its frame.</summary>
    float PlateCentre(KitWindow window)
    {
        if ((TopOf(window.TipPlace) is null ? window.Frame?.Find(KitWindow.TitlePlateName) ?? window.Frame : window.TipPlace)?.SceneObject.GetComponent<Widget>() is not { } plate) return 0;
        plate.GetWorldCorners(corners);
        return (Transform.InverseTransformPoint(corners[0]).X + Transform.InverseTransformPoint(corners[2]).X) / 2;
    }

    /// <summary>The name of a window's close button on its frame.</summary>
    const string CloseName = "Close";

    /// <summary>The bottom of the lowest system tip on show in this object's pixels, or none.</summary>
    float? LowestSystemTip()
    {
        if (ceiling is null) return null;
        float? lowest = null;
        for (int i = 0; i < ceiling.ChildCount; i++)
        {
            if (ceiling.GetChild(i) is not { SceneObject.ActiveSelf: true } tip
                || tip.Find(BodyName)?.SceneObject.GetComponent<Widget>() is not { } body) continue;
            body.GetWorldCorners(corners);
            float bottom = Transform.InverseTransformPoint(corners[0]).Y;
            if (lowest is not { } l || bottom < l) lowest = bottom;
        }
        return lowest;
    }

    /// <summary>The highest top of an open window's frame and title in this object's pixels, or none.</summary>
    float? HighestWindowTop()
    {
        float? highest = null;
        foreach (var window in KitWindow.Shown)
            if (TopOf(window) is { } top && (highest is not { } h || top > h)) highest = top;
        return highest;
    }

    /// <summary>The window drawn over all others (the deepest panel, the later shown of equals), or none.</summary>
    static KitWindow? FrontWindow()
    {
        KitWindow? front = null;
        int frontDepth = int.MinValue;
        foreach (var window in KitWindow.Shown)
        {
            if (window.Frame is null) continue;
            int depth = window.GetComponent<Panel>()?.Depth ?? int.MinValue;
            if (front is null || depth >= frontDepth) (front, frontDepth) = (window, depth);
        }
        return front;
    }

    /// <summary>The top of a window's frame and title in this object's pixels, or none.</summary>
    float? TopOf(KitWindow window)
    {
        if (window.Frame is not { } frame) return null;
        float? highest = null;
        // Only the frame and the plate its title stands on reach the window's top.
        foreach (var part in (ReadOnlySpan<Transform?>)[frame, frame.Find(KitWindow.TitlePlateName)])
        {
            if (part?.SceneObject.GetComponent<Widget>() is not { } widget) continue;
            widget.GetWorldCorners(corners);
            float top = Transform.InverseTransformPoint(corners[1]).Y;
            if (highest is not { } h || top > h) highest = top;
        }
        return highest;
    }

    /// <summary>The top of the band a window keeps for its tips in this object's pixels, or none when it keeps none on show.</summary>
    float? TopOf(Transform? place)
    {
        if (place is not { SceneObject.ActiveInHierarchy: true } || place.SceneObject.GetComponent<Widget>() is not { } widget) return null;
        widget.GetWorldCorners(corners);
        return Transform.InverseTransformPoint(corners[1]).Y;
    }
}
