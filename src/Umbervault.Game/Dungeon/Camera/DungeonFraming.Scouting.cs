using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon.Camera;

// Where a raid's scouting opens on its first mine: the jump's own aim within the pan bounds where that shows the mine
// clear of the scouting screen, else the best view within them that does, a little farther out where none at the
// rig's zoom does; else a view a little past the bounds at the left, where the screen's left column of cards and
// buttons covers what it shows past them, with the bounds widened to reach it.
public sealed partial class DungeonFraming
{
    /// <summary>
    /// The pieces of the scouting screen, in design pixels from the corner or edge each stands at, a little wider than
    /// drawn in either language: the opponent's card with the loot rows under it at the upper left, the turn and follow
    /// buttons at the left's middle (reaching up and down from it), the clock at the top's middle (half its width
    /// across), the attacker's stores at the upper right and the retreat and next-target controls at the lower right.
    /// </summary>
    public static readonly (float Across, float Down) OpponentAndLoot = (296, 244), ScoutingTools = (84, 80), ScoutingClock = (100, 72),
        AttackerStores = (196, 148);

    public static readonly (float Across, float Up) ScoutingControls = (350, 104);

    /// <summary>
    /// The pieces the fight puts in the scouting's place once the first troop is down, as the view stands still: the
    /// End battle button over the lower right corner, above the cards' height, in design pixels from that corner, and
    /// the destruction figure with its stars at the right side's middle (<see cref="Destruction"/>).
    /// </summary>
    public static readonly (float Across, float Up) EndBattle = (240, 168);

    /// <summary>
    /// How the deployment cards stand at the lower left, in design pixels: in from the screen's edge, how high, how
    /// much room the demon's card takes, and each troop kind's.
    /// </summary>
    public const float CardsIn = 16, CardsUp = 112, DemonCardRoom = 112, TroopCardRoom = 88;

    /// <summary>How many cells across the throne's room stands, for a throne whose models are not drawn yet.</summary>
    public const int ThroneSize = 5;

    /// <summary>
    /// Where a raid's scouting jumps to for its first mine, at a view the pan bounds leave where it stands, so that the
    /// first drag or zoom moves the dungeon only by as much as the finger does: the jump's own aim (<see cref="Entry"/>,
    /// held within the bounds) where the mine with its sign lit stands whole on the screen and clear of the scouting
    /// screen's pieces, with the throne's room in the open; else of the views within the bounds that show the mine so,
    /// the one that shows the most of the screen the pieces leave free dug out, less for what it shows past the map, for
    /// each other mine it leaves under a piece and for a throne it cuts or leaves under one. Where no view within the
    /// bounds shows the mine so at the rig's zoom, the view stands a step farther out at a time, no farther than
    /// <see cref="FarthestFightHeight"/>, till one does; and where that view leaves the throne's room cut or under a
    /// piece (the fight's End battle button and destruction figure among them, which take the scouting's place with the
    /// view unmoved), farther out again, no farther than <see cref="FarthestThroneHeight"/>, till one shows both. Where none
    /// does, the first view found that shows the mine clear of the fight's pieces as well, so the first troops come out
    /// in the open, else the first that shows it clear of the scouting's. The cameras, the wheel's rate and the bounds are left at that zoom. A mine at a map corner that the bounds keep under the pieces at every such zoom, or below the screen's foot
    /// in a turned view, is framed at the rig's zoom from a view standing past them (<see cref="PastTheBounds"/>), and
    /// the bounds are widened on that side to reach it (<see cref="ReachTo"/>), so that the player can still drag back to it.
    /// </summary>
    public static Vector3 Scouting(CameraManager rig, MapModel map, SceneObject mine, int troopKinds, bool demon)
    {
        var at = mine.Transform.Position;
        if (rig.SceneCamera is not { } camera || rig.Transform.Parent is not { } pivot) return Entry(rig, map, at, held: mine);
        var lit = Drawn(mine, at);
        foreach (float y in (ReadOnlySpan<float>)[0, SignHeight])
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, 1), (-1, 1), (1, -1)])
                lit.Add(new Vector3(x * SignReach, y, z * SignReach));
        var pieces = ScoutingPieces(troopKinds, demon, fight: false);
        var fightPieces = ScoutingPieces(troopKinds, demon, fight: true);
        float width = Screen.Width, height = Screen.Height, from = rig.currentRate;
        // Which sight lines of the grid the dug-out share is taken over the pieces hide.
        bool[] Hidden(List<Rect> over)
        {
            var hidden = new bool[SightsAcross * SightsDown];
            for (int i = 0; i < SightsAcross; i++)
                for (int j = 0; j < SightsDown; j++)
                {
                    var point = new Vector2((i + 0.5f) * width / SightsAcross, (j + 0.5f) * height / SightsDown);
                    hidden[i * SightsDown + j] = over.Any(p => p.Contains(point));
                }
            return hidden;
        }
        var hidden = Hidden(pieces);
        // The throne's room, where the troops are headed, is kept whole and clear of the pieces where a view can.
        (Vector3 At, List<Vector3> Drawn)? throne = map.dungeonHeard is { } heart ? (heart.Transform.Position, Throne(heart.SceneObject, heart.Transform.Position)) : null;
        // The other mines are tapped too: a view that leaves one under a piece is taken only where no other shows the
        // first mine clear. Which of them troops can reach is not asked here: asking looks for the throne's walking
        // place, which draws from the battle's numbers.
        var others = new List<(Vector3 At, List<Vector3> Drawn)>();
        foreach (var other in map.GetMapResourceList())
            if (other is not null && other.SceneObject != mine && other.GetBuildingStatus() != BuildingStatus.Disable)
                others.Add((other.Transform.Position, Reach));
        var scouted = new Scouted(at, lit, pieces, hidden, throne, others);

        var (start, cameraAt, bounds) = (rig.Transform.LocalPosition, camera.Transform.LocalPosition, rig.rangeBounds);
        // First a view that shows the mine and the throne's room clear of the fight's pieces as well as the scouting's,
        // at the rig's zoom or a step farther out at a time, no farther than the throne's farthest.
        var fightHidden = Hidden(fightPieces);
        var framing = rig.SceneObject.GetComponent<DungeonFraming>();
        if (framing is not null) (framing.ThroneScoutedClear, framing.MineScoutedClear) = (false, false);
        if (throne is not null)
        {
            float throneFarthest = MathF.Min(from, FarthestRate(rig, FarthestThroneHeight));
            for (int step = 0; ; step++)
            {
                float rate = MathF.Max(throneFarthest, from - step * ThroneStep);
                if (step > 0) ZoomTo(rate);
                if (Within(fightPieces, fightHidden, throneOnly: true) is { } found)
                {
                    if (framing is not null) (framing.ThroneScoutedClear, framing.MineScoutedClear) = (true, true);
                    return Opened(found.At, rate, step);
                }
                if (rate <= throneFarthest + 1e-4f) break;
            }
            Back();
        }
        // Else a view that shows the mine clear of the fight's pieces as well, so the first troops come out in the open,
        // then one clear of the scouting's alone; no farther out than a fight opens.
        float farthest = MathF.Min(from, FarthestFightRate(rig));
        foreach (var (over, overHidden) in (ReadOnlySpan<(List<Rect>, bool[])>)[(fightPieces, fightHidden), (pieces, hidden)])
        {
            for (int step = 0; ; step++)
            {
                float rate = MathF.Max(farthest, from - step * ThroneStep);
                if (step > 0) ZoomTo(rate);
                if (Within(over, overHidden) is { } found)
                {
                    if (framing is not null) framing.MineScoutedClear = over == fightPieces;
                    return Opened(found.At, rate, step);
                }
                if (rate <= farthest + 1e-4f) break;
            }
            Back();
        }
        // Past the bounds, where the view that shows the mine clear of the scouting's pieces leaves it under the fight's,
        // one that shows it clear of the fight's as well is taken where one does: a mine at the near corner that the
        // bounds hold by the screen's right side comes out above the End battle button and beside the destruction.
        var fightScouted = scouted with { Pieces = fightPieces, Hidden = fightHidden };
        var past = PastTheBounds(rig, map, mine, scouted)!.Value;
        bool clear = InTheOpen(rig, map, fightScouted, past);
        if (!clear && PastTheBounds(rig, map, mine, fightScouted, strict: true) is { } inTheOpen) (past, clear) = (inTheOpen, true);
        if (framing is not null) framing.MineScoutedClear = clear;
        ReachTo(rig, past);
        return past;

        void ZoomTo(float rate)
        {
            rig.Transform.LocalPosition = start;
            rig.UpdateZoomViewByRate(rate);
            rig.SetBound(rate);
        }

        void Back()
        {
            (rig.Transform.LocalPosition, rig.rangeBounds) = (start, bounds);
            rig.SetCameraLocalPos(cameraAt);
        }

        Vector3 Opened(Vector3 point, float rate, int step)
        {
            if (step > 0)
            {
                rig.Transform.LocalPosition = start;
                Open(rig, rate);
                if (framing is { framed: not null }) framing.OpeningRate = rate;
            }
            return point;
        }

        // Of the views the bounds at the cameras' zoom leave where they stand, the best that shows the mine whole and
        // clear of the pieces, and whether it shows the throne's room in the open too; none where none shows the mine so.
        // With the throne only, the best of those that show the throne's room in the open as well, none where none does:
        // the best of all may leave it cut where another, leaving some other mine under a piece, shows it clear.
        (Vector3 At, bool ThroneClear)? Within(List<Rect> pieces, bool[] hidden, bool throneOnly = false)
        {
            var aim = Entry(rig, map, at, held: mine);
            if (Ground(camera, new Vector2(width * 0.5f, height * 0.5f)) is not { } middle) return null;
            var view = new View(camera.WorldToScreenMatrix(), map, at, lit, pieces, Sights(camera, middle), middle, hidden);
            var (home, held) = (rig.Transform.LocalPosition, rig.rangeBounds);
            // The point for the screen's middle with the rig moved so far, held within the bounds as a drag would hold it.
            Vector3 Held(Vector3 point)
            {
                var local = home + pivot.InverseTransformDirection((point - middle) with { Y = 0 });
                local = new Vector3(Math.Clamp(local.X, held.Min.X, held.Max.X), local.Y, Math.Clamp(local.Z, held.Min.Z, held.Max.Z));
                return middle + pivot.TransformDirection(local - home) with { Y = 0 };
            }
            // Each other mine under a piece counts against a view, as do a throne cut or under one and a lit mine that
            // comes nearer a piece or the screen's edge than the least gap.
            float gap = LitGap * MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
            int Under(Vector3 point) => others.Count(o => view.Covered(point, o.At, o.Drawn)) + (throne is { } t && !view.InTheOpen(point, t.At, t.Drawn) ? 1 : 0)
                + (view.Gap(point, at, lit) < gap ? 1 : 0);
            bool ThroneClear(Vector3 point) => throne is not { } t || view.InTheOpen(point, t.At, t.Drawn);
            var kept = Held(aim);
            if (view.Share(kept) is not null && Under(kept) == 0) return (kept, true);
            (Vector3 At, float Score)? best = view.Share(kept) is { } share && (!throneOnly || ThroneClear(kept)) ? (kept, share - 1 - Under(kept)) : null;
            // The mine stood at each point of a grid over the screen, held within the bounds: a mine at a corner they
            // keep from the screen's middle comes out where they hold the view at their corner or side. Where none of
            // them shows it clear, a finer grid is looked over before the view stands farther out.
            foreach (int grid in (ReadOnlySpan<int>)[Grid, FineGrid])
            {
                for (int i = 1; i < grid; i++)
                    for (int j = 1; j < grid; j++)
                        if (Ground(camera, new Vector2(i * width / grid, j * height / grid)) is { } spot
                            && Held(middle + (at - spot) with { Y = 0 }) is var point && view.Share(point) is { } shown && (!throneOnly || ThroneClear(point))
                            && shown - Under(point) is var score && (best is not { } b || score > b.Score))
                            best = (point, score);
                if (best is { } found) return (found.At, ThroneClear(found.At));
            }
            return null;
        }
    }

    // What the scouting looks at: the first mine with the corners its lit sign reaches, the scouting screen's pieces
    // and the sight lines they hide, the throne's room and the other mines.
    readonly record struct Scouted(Vector3 At, List<Vector3> Lit, List<Rect> Pieces, bool[] Hidden, (Vector3 At, List<Vector3> Drawn)? Throne,
        List<(Vector3 At, List<Vector3> Drawn)> Others);

    // Where each sight line of the grid the dug-out share is taken over meets the floor, from the screen's middle's: the
    // rig only moves over the floor, so where each meets it moves with the rig.
    static Vector3?[] Sights(Engine.Rendering.Camera camera, Vector3 middle)
    {
        float width = Screen.Width, height = Screen.Height;
        var sights = new Vector3?[SightsAcross * SightsDown];
        for (int i = 0; i < SightsAcross; i++)
            for (int j = 0; j < SightsDown; j++)
                sights[i * SightsDown + j] = Ground(camera, new Vector2((i + 0.5f) * width / SightsAcross, (j + 0.5f) * height / SightsDown)) - middle;
        return sights;
    }

    // The zoom rate of the highest a raid's view opens at, on the rig's line between its markers.
    static float FarthestFightRate(CameraManager rig) => FarthestRate(rig, FarthestFightHeight);

    // The zoom rate of a height on the rig's line between its markers.
    static float FarthestRate(CameraManager rig, float height) =>
        rig.pointUp?.LocalPosition is { } far && rig.pointDown?.LocalPosition is { } near && far.Y > near.Y
            ? Math.Clamp((far.Y - height) / (far.Y - near.Y), 0, 1) : 0;

    /// <summary>
    /// Widens the pan bounds on the sides the view with the screen's middle on the point stands past them, so that the
    /// rig stood there is left where it stands by the next drag and can be dragged back to: zoomed fully in no farther
    /// than reaches the point (the scene's own there mostly do), and zoomed out as far as makes the bounds between reach
    /// it at the rig's zoom, so that zoomed in the view looks no farther past the map into the dark than the scene's own
    /// bounds let it. Past the scene's own, a drag or zoom is held at each zoom where the screen looks no more into the
    /// dark than theirs let it (<see cref="KeepInSight"/>). The scene's own bounds come back with the next mode framed
    /// or released.
    /// </summary>
    static void ReachTo(CameraManager rig, Vector3 point)
    {
        if (rig.SceneCamera is not { } camera || rig.Transform.Parent is not { } pivot || rig.pointUp is not { } up
            || Ground(camera, new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f)) is not { } middle) return;
        var local = rig.Transform.LocalPosition + pivot.InverseTransformDirection((point - middle) with { Y = 0 });
        if ((local - rig.rangeBounds.ClosestPoint(local)).Length() < 1e-3f) return;
        var framing = rig.SceneObject.GetOrAddComponent<DungeonFraming>();
        framing.scene ??= (up.LocalPosition, rig.minRangeBounds, rig.maxRangeBounds, rig.rangeBounds);
        float rate = rig.currentRate;
        // Each side by as far as the point stands past it, and a hair more, so that the rig tweened there is not held
        // back by the sums' rounding.
        static Bounds Widened(Bounds own, Vector3 past)
        {
            past = past with { Y = 0 };
            if (past.Length() < 1e-6f) return own;
            past += Vector3.Normalize(past) * 1e-3f;
            return Bounds.FromMinMax(own.Min + Vector3.Min(past, Vector3.Zero), own.Max + Vector3.Max(past, Vector3.Zero));
        }
        var inner = Widened(rig.maxRangeBounds, local - rig.maxRangeBounds.ClosestPoint(local));
        // The bounds at the rig's zoom lie between the far and near point's by the rate: the far point's side is
        // widened by what those still leave, over the far point's share.
        var between = new Bounds(GameMath.Lerp(rig.minRangeBounds.Center, inner.Center, rate), GameMath.Lerp(rig.minRangeBounds.Size, inner.Size, rate) / 2);
        var outer = rate < 1 - 1e-4f ? Widened(rig.minRangeBounds, (local - between.ClosestPoint(local)) / (1 - rate)) : rig.minRangeBounds;
        // How much more of the screen the opening looks into the dark than the darkest place of the scene's own bounds
        // at its zoom: zoomed out from it, the view may look so much farther in at first, and less the farther out.
        var sights = Sightlines(camera, rig.Transform.Position);
        float darkest = Darkest(sights, framing.SceneBounds(rate), local.Y, pivot);
        float excess = MathF.Max(0, DarkShare(sights, pivot.TransformPoint(local)) - darkest);
        (rig.minRangeBounds, rig.maxRangeBounds) = (outer, inner);
        (framing.scoutedAt, framing.scoutedTurn, framing.lookout) = ((local, rate, excess), pivot.LocalRotation, null);
        rig.SetBound(rate);
    }

    /// <summary>
    /// Whether the last raid's scouting opened with the throne's room, with its guards, whole on the screen and clear
    /// of the fight's pieces as well as the scouting's: false where no view up to <see cref="FarthestThroneHeight"/>
    /// shows it so with the first mine, and the first mine alone is kept clear.
    /// </summary>
    public bool ThroneScoutedClear { get; private set; }

    /// <summary>
    /// Whether the last raid's scouting opened with the first mine clear of the fight's pieces as well as the
    /// scouting's: false where no view up to <see cref="FarthestFightHeight"/> shows it so, nor one past the bounds
    /// (<see cref="PastTheBounds"/>).
    /// </summary>
    public bool MineScoutedClear { get; private set; }

    // Where the rig stands at a raid scouting's opening past the scene's own pan bounds, the zoom rate there, and how
    // much more of the screen it looks into the dark than the scene's own bounds let a view at that zoom.
    (Vector3 At, float Rate, float Excess)? scoutedAt;

    // The turn the view past the scene's own bounds was last held for.
    Quaternion scoutedTurn;

    // The dark grid's sight lines for the cameras' place, the wheel's rate, the turn and the window shape they were
    // found for; with how much of the screen the scene's own bounds at that rate let look into the dark at most, and
    // the opening's place.
    (Vector3 Camera, float Rate, Quaternion Turn, (int, int) Shape, (Vector2 Top, Vector2 Floor)?[] Sights, float Darkest, float Opening)? lookout;

    // Once a raid's scouting has widened the bounds to reach its opening, a drag, zoom or scripted move that carries the
    // view past the scene's own bounds at the rig's zoom is held where the screen looks no more into the dark than at
    // the darkest place those bounds reach at that zoom: the widened side reaches only so far, at every zoom, as the
    // home's drag stops where the screen's edge meets the map's. Zoomed as near as the opening or nearer, it reaches
    // the opening's place too, so the opening, the first touch and a zoom in from it leave the view where it stands;
    // zoomed farther out, the opening's own excess dies away toward the far point, so a zoom out eases the view back
    // rather than jumping it. The rig is pulled back toward the scene's own bounds, on the widened side only, so that a
    // drag along the hold slides on; but never back past where the step began, which looked no farther in: then the
    // step itself is cut where it would. A step of the same zoom that moves the view next to nothing out there, a
    // finger resting on the screen as its drag's lag still pushes, or the last of a fling, leaves the view exactly
    // where it stood. The place held at a zoom is held again as it is. Without the step (the view turned), the rig is
    // only pulled back.
    void KeepInSight(CameraManager rig, Engine.Rendering.Camera camera, (Vector3 At, float Rate, float Excess) opening, (Vector3 Place, float Rate)? step)
    {
        if (scene is null || rig.Transform.Parent is not { } pivot) return;
        float rate = rig.currentRate;
        var bounds = SceneBounds(rate);
        var at = rig.Transform.LocalPosition;
        var inside = new Vector3(Math.Clamp(at.X, bounds.Min.X, bounds.Max.X), at.Y, Math.Clamp(at.Z, bounds.Min.Z, bounds.Max.Z));
        if (Vector3.Distance(at, inside) < 1e-4f) return;
        var (seen, turn, shape) = (camera.Transform.LocalPosition, pivot.LocalRotation, (Screen.Width, Screen.Height));
        if (lookout is not { } look || look.Camera != seen || look.Rate != rate || look.Turn != turn || look.Shape != shape)
        {
            var sights = Sightlines(camera, rig.Transform.Position, lookout?.Sights);
            lookout = look = (seen, rate, turn, shape, sights, Darkest(sights, bounds, at.Y, pivot), DarkShare(sights, pivot.TransformPoint(opening.At with { Y = at.Y })));
        }
        float allowed = rate >= opening.Rate - 1e-4f ? MathF.Max(look.Darkest, look.Opening) : look.Darkest + opening.Excess * rate / opening.Rate;
        bool Lit(Vector3 local) => DarkShare(look.Sights, pivot.TransformPoint(local)) <= allowed;
        var from = step is { } taken && Lit(taken.Place) ? taken.Place : (Vector3?)null;
        if (from is { } still && step?.Rate == rate && Vector3.Distance(still, at) <= StillStep)
        {
            rig.Transform.LocalPosition = still;
            return;
        }
        if (Lit(at)) return;
        // The farthest along the way from a place that looks no more into the dark toward one that does.
        Vector3 Farthest(Vector3 kept, Vector3 dark)
        {
            float near = 0, far = 1;
            for (int i = 0; i < 16; i++)
            {
                float mid = (near + far) * 0.5f;
                if (Lit(Vector3.Lerp(kept, dark, mid))) near = mid;
                else far = mid;
            }
            return near == 0 ? kept : Vector3.Lerp(kept, dark, near);
        }
        var held = Farthest(inside, at);
        if (from is { } was)
        {
            var way = at - was;
            // Nor does the pull back carry the view farther than the step itself went: the dark's share is stepped, so
            // along a line into the scene's bounds it may cross the allowance well aside from where the view stood.
            if (Vector3.Dot(held - was, way) <= StillStep * way.Length() || Vector3.Distance(held, was) > way.Length() + StillStep) held = Farthest(was, at);
            if (Vector3.Distance(held, was) <= StillStep) held = was;
        }
        rig.Transform.LocalPosition = held;
    }

    // How far, in cells, a step past the scene's own bounds must carry the view to move it.
    const float StillStep = 1e-3f;

    // The scene's own pan bounds at the zoom rate.
    Bounds SceneBounds(float rate) => scene is { } own
        ? new Bounds(GameMath.Lerp(own.Out.Center, own.In.Center, rate), GameMath.Lerp(own.Out.Size, own.In.Size, rate) / 2) : default;

    // Where the sight lines of a grid over the screen, a sixteenth of it apart, meet the rock's tops and the floor,
    // from the rig's place: the rig only moves over the floor, so where each meets them moves with it. None for a
    // sight line above the horizon. Found into the grid given, of the same size, so a zoom held step by step makes no
    // new one each step.
    static (Vector2 Top, Vector2 Floor)?[] Sightlines(Engine.Rendering.Camera camera, Vector3 rig, (Vector2 Top, Vector2 Floor)?[]? into = null)
    {
        float width = Screen.Width, height = Screen.Height;
        var sights = into ?? new (Vector2 Top, Vector2 Floor)?[(DarkSteps + 1) * (DarkSteps + 1)];
        for (int i = 0; i <= DarkSteps; i++)
            for (int j = 0; j <= DarkSteps; j++)
            {
                var ray = camera.ScreenPointToRay(new Vector2(i * width / DarkSteps, j * height / DarkSteps));
                sights[i * (DarkSteps + 1) + j] = null;
                if (ray.Direction.Y >= -1e-4f) continue;
                Vector2 At(float level)
                {
                    var at = ray.Origin + ray.Direction * ((level - ray.Origin.Y) / ray.Direction.Y) - rig;
                    return new Vector2(at.X, at.Z);
                }
                sights[i * (DarkSteps + 1) + j] = (At(RockTop), At(0));
            }
        return sights;
    }

    const int DarkSteps = 16;

    // The share of the sight lines that look past the scene's edge into the dark with the rig at the world point, as
    // each looks along it (see LooksIntoTheDark).
    static float DarkShare((Vector2 Top, Vector2 Floor)?[] sights, Vector3 rig)
    {
        float reach = MapModel.MapSize * 0.5f + RimReach;
        bool Within(Vector2 at) => MathF.Abs(at.X + rig.X) <= reach && MathF.Abs(at.Y + rig.Z) <= reach;
        int past = 0;
        foreach (var sight in sights)
            if (sight is not var (top, floor) || !Within(top) && !Within(floor)) past++;
        return past / (float)sights.Length;
    }

    // The most of the screen that looks into the dark from the pan bounds' corners and the middles of their sides.
    static float Darkest((Vector2 Top, Vector2 Floor)?[] sights, Bounds bounds, float y, Engine.Scene.Transform pivot)
    {
        float darkest = 0;
        foreach (float x in (ReadOnlySpan<float>)[bounds.Min.X, bounds.Center.X, bounds.Max.X])
            foreach (float z in (ReadOnlySpan<float>)[bounds.Min.Z, bounds.Center.Z, bounds.Max.Z])
                if (x != bounds.Center.X || z != bounds.Center.Z) darkest = MathF.Max(darkest, DarkShare(sights, pivot.TransformPoint(new Vector3(x, y, z))));
        return darkest;
    }

    /// <summary>
    /// Where a raid's scouting opens on a first mine that no view within the pan bounds shows clear: a view standing
    /// past the bounds at the screen's left by no more than the floor the left column covers along the screen's middle
    /// row (and up the screen by no more than the floor the opponent's card and loot rows are high, down it by no more
    /// than the floor of the screen's lower half), so that the column, not the open screen, lies over the rock and the
    /// dark past the corner: of such views the one that shows the most of the screen the pieces leave free dug out, less
    /// for what it shows past the map, for each other mine it leaves under a piece and for a throne it cuts or leaves
    /// under one (the jump's own aim too is kept only with the throne in the open), brought as near the bounds as still
    /// shows the mine so. <paramref name="strict"/> gives none where no such view shows the mine clear of the pieces.
    /// </summary>
    static Vector3? PastTheBounds(CameraManager rig, MapModel map, SceneObject mine, Scouted scouted, bool strict = false)
    {
        var (at, lit, pieces, hidden, throne, others) = scouted;
        var aim = Entry(rig, map, at, held: mine);
        if (rig.SceneCamera is not { } camera || rig.Transform.Parent is not { } pivot) return strict ? null : aim;
        float width = Screen.Width, height = Screen.Height;
        if (Ground(camera, new Vector2(width * 0.5f, height * 0.5f)) is not { } middle) return strict ? null : aim;
        var view = new View(camera.WorldToScreenMatrix(), map, at, lit, pieces, Sights(camera, middle), middle, hidden);
        var home = rig.Transform.LocalPosition;
        var bounds = rig.rangeBounds;
        // Where the rig would stand, in its own space, with the screen's middle moved onto the point, and back.
        Vector3 ToLocal(Vector3 point) => home + pivot.InverseTransformDirection((point - middle) with { Y = 0 });
        Vector3 ToPoint(Vector3 local) => middle + pivot.TransformDirection(local - home) with { Y = 0 };
        // The aim as the bounds hold it.
        var local = ToLocal(aim);
        var held = ToPoint(new Vector3(Math.Clamp(local.X, bounds.Min.X, bounds.Max.X), local.Y, Math.Clamp(local.Z, bounds.Min.Z, bounds.Max.Z)));
        int ThroneHidden(Vector3 point) => throne is { } t && !view.InTheOpen(point, t.At, t.Drawn) ? 1 : 0;
        if (view.Share(held) is not null && ThroneHidden(held) == 0) return held;

        // How far the view may stand past the bounds: at the left by the floor the left column covers along the
        // screen's middle row; up the screen by the floor the opponent's card and the loot rows cover down the column,
        // so that a mine at the far corner comes out under them on a screen too low to show it whole; and down it by
        // up to the floor between the foot's middle and the screen's, so that a mine at the near corner of a turned
        // view, which the bounds hold below the screen's foot, comes up above it, the map's near tip between the cards
        // and the controls and the dark past it under them.
        float perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth), column = OpponentAndLoot.Across * perDesign;
        float Floor(Vector2 from, Vector2 to) => Ground(camera, from) is { } a && Ground(camera, to) is { } b ? Vector3.Distance(a, b) : 0;
        float left = Floor(new Vector2(0, height * 0.5f), new Vector2(column, height * 0.5f));
        float far = Floor(new Vector2(column * 0.5f, height), new Vector2(column * 0.5f, height - OpponentAndLoot.Down * perDesign));
        float near = Floor(new Vector2(width * 0.5f, 0), new Vector2(width * 0.5f, height * 0.5f));
        bool Allowed(Vector3 local) =>
            local.X >= bounds.Min.X - left - 1e-3f && local.X <= bounds.Max.X + 1e-3f && local.Z >= bounds.Min.Z - near - 1e-3f && local.Z <= bounds.Max.Z + far + 1e-3f;
        (Vector3 At, float Score)? best = view.Share(held) is { } kept ? (held, kept - 1 - others.Count(o => view.Covered(held, o.At, o.Drawn))) : null;
        for (int i = 1; i < Grid; i++)
            for (int j = 1; j < Grid; j++)
                if (Ground(camera, new Vector2(i * width / Grid, j * height / Grid)) is { } spot
                    && middle + (at - spot) with { Y = 0 } is var point && Allowed(ToLocal(point))
                    && view.Share(point) is { } share
                    && share - others.Count(o => view.Covered(point, o.At, o.Drawn)) - ThroneHidden(point) is var score && (best is not { } b || score > b.Score))
                    best = (point, score);
        if (best is not { At: var chosen }) return strict ? null : held;

        // The bounds are widened to reach the view taken, so the player may drag as far past the scene's own. The
        // grid's steps are coarse: round the view taken, the one that stands least past the bounds is taken of those that show the mine whole and clear with nothing more
        // under the pieces, and do so too a step to either side, for the pieces' own edges. The lit mine is brought no
        // nearer a piece or the screen's edge, in pixels, than it stood in the view taken, nor nearer than the least gap
        // where it stood farther.
        var from = ToLocal(chosen);
        float Past(Vector3 local) => Vector3.Distance(local, new Vector3(Math.Clamp(local.X, bounds.Min.X, bounds.Max.X), local.Y, Math.Clamp(local.Z, bounds.Min.Z, bounds.Max.Z)));
        if (Past(from) < PastStep) return chosen;
        int under = others.Count(o => view.Covered(chosen, o.At, o.Drawn)) + ThroneHidden(chosen);
        float gap = MathF.Min(view.Gap(chosen, at, lit) ?? 0, LitGap * perDesign) - 1e-3f;
        const int Side = 2 * PastSteps + 1;
        var clear = new bool[Side, Side];
        for (int i = 0; i < Side; i++)
            for (int j = 0; j < Side; j++)
                clear[i, j] = ToPoint(from + new Vector3(i - PastSteps, 0, j - PastSteps) * PastStep) is var point && view.Share(point) is not null
                    && others.Count(o => view.Covered(point, o.At, o.Drawn)) + ThroneHidden(point) <= under;
        (Vector3 Local, float Past, int Off)? least = null;
        for (int i = 1; i < Side - 1; i++)
            for (int j = 1; j < Side - 1; j++)
                if (clear[i, j] && clear[i - 1, j] && clear[i + 1, j] && clear[i, j - 1] && clear[i, j + 1]
                    && from + new Vector3(i - PastSteps, 0, j - PastSteps) * PastStep is var nearer && Allowed(nearer) && Past(nearer) is var past
                    && (least is not { } k || past < k.Past + 1e-3f) && view.Gap(ToPoint(nearer), at, lit) >= gap
                    && Math.Abs(i - PastSteps) + Math.Abs(j - PastSteps) is var off
                    && (least is not { } l || past < l.Past - 1e-3f || past < l.Past + 1e-3f && off < l.Off))
                    least = (nearer, past, off);
        return least is { } found && found.Past < Past(from) ? ToPoint(found.Local) : chosen;
    }

    // Whether the first mine, its sign lit, stands whole on the screen and clear of the pieces with the screen's middle
    // on the point.
    static bool InTheOpen(CameraManager rig, MapModel map, Scouted scouted, Vector3 point) =>
        rig.SceneCamera is { } camera && Ground(camera, new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f)) is { } middle
        && new View(camera.WorldToScreenMatrix(), map, scouted.At, scouted.Lit, scouted.Pieces, Sights(camera, middle), middle, scouted.Hidden).InTheOpen(point, scouted.At, scouted.Lit);

    /// <summary>
    /// The steps, in cells, of the fine grid round the scouting's chosen view over which it is brought nearer the
    /// pan bounds, and how many of them it reaches to each side.
    /// </summary>
    public const float PastStep = 0.25f;

    public const int PastSteps = 12;

    /// <summary>
    /// The least gap, in design pixels, the fine grid keeps between the lit mine and the scouting screen's pieces or its
    /// edge, where the view it starts from kept as much.
    /// </summary>
    public const float LitGap = 16;

    // The corners of the boxes the throne's room draws, from its middle, with the guards on its floor, whose heads
    // reach over the room's low walls: each guard standing there walks from cell to cell of the floor (the guard demon,
    // broad and tall, among them), so the box it draws is taken as it stands at each corner cell's middle; else a
    // standing height a cell in from the room's edge (that alone where the guards are not asked). Those of its floor
    // when nothing is drawn yet.
    static List<Vector3> Throne(SceneObject throne, Vector3 middle, bool guards = true)
    {
        var corners = Drawn(throne, middle);
        float reach = ThroneSize * 0.5f, walk = reach - 0.5f;
        if (!throne.GetComponentsInChildren<Renderer>().Any(r => r.IsActiveAndEnabled))
            return [.. from x in new[] { -reach, reach } from z in new[] { -reach, reach } from y in new[] { 0, MineHeight } select new Vector3(x, y, z)];
        corners.AddRange(from x in new[] { -reach + 1, reach - 1 } from z in new[] { -reach + 1, reach - 1 } select new Vector3(x, StandingHeight, z));
        foreach (var guard in guards ? SceneObject.FindObjectsOfType<ActorController>() : [])
            if (!guard.IsAttacker() && guard.SceneObject.ActiveInHierarchy && guard.Transform.Position is var feet
                && MathF.Abs(feet.X - middle.X) <= reach && MathF.Abs(feet.Z - middle.Z) <= reach && guard.GetComponentsInChildren<Renderer>().Any(r => r.IsActiveAndEnabled))
            {
                var drawn = Drawn(guard.SceneObject, feet with { Y = middle.Y });
                foreach (float x in (ReadOnlySpan<float>)[-walk, walk])
                    foreach (float z in (ReadOnlySpan<float>)[-walk, walk])
                        corners.AddRange(drawn.Select(corner => corner + new Vector3(x, 0, z)));
            }
        return corners;
    }

    // The corners of the box a mine's timbers and ore fill, from its middle.
    static readonly List<Vector3> Reach = [.. from x in new[] { -MineReach, MineReach } from z in new[] { -MineReach, MineReach } from y in new[] { 0, MineHeight } select new Vector3(x, y, z)];

    // Where the pieces of the scouting screen stand on the screen, its height counted from the foot; with the fight's
    // that take their place, where asked.
    static List<Rect> ScoutingPieces(int troopKinds, bool demon, bool fight)
    {
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        float D(float design) => design * perDesign;
        float cards = CardsIn + (demon ? DemonCardRoom : 0) + troopKinds * TroopCardRoom;
        List<Rect> pieces =
        [
            Rect.MinMax(0, height - D(OpponentAndLoot.Down), D(OpponentAndLoot.Across), height),
            Rect.MinMax(0, height * 0.5f - D(ScoutingTools.Down), D(ScoutingTools.Across), height * 0.5f + D(ScoutingTools.Down)),
            Rect.MinMax(0, 0, D(cards), D(CardsUp)),
            Rect.MinMax(width * 0.5f - D(ScoutingClock.Across), height - D(ScoutingClock.Down), width * 0.5f + D(ScoutingClock.Across), height),
            Rect.MinMax(width - D(AttackerStores.Across), height - D(AttackerStores.Down), width, height),
            Rect.MinMax(width - D(ScoutingControls.Across), 0, width, D(ScoutingControls.Up)),
        ];
        if (fight)
        {
            pieces.Add(Rect.MinMax(width - D(EndBattle.Across), 0, width, D(EndBattle.Up)));
            pieces.Add(Rect.MinMax(width - D(Destruction.Across), height * 0.5f - D(Destruction.Down), width, height * 0.5f + D(Destruction.Down)));
        }
        return pieces;
    }
}
