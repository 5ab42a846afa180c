using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Quests;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// Finds the zoom a dungeon opens at, so that the view frames its dug-out rooms rather than the rock around them, in
/// any window shape: a new player's few rooms fill the screen, and a grown dungeon opens on the scene's own far view,
/// a raid on one no farther out than <see cref="FarthestFightHeight"/>.
/// The zoom is a rate on the rig's line between its two markers, no nearer than <see cref="NearestHeight"/> (the
/// home's <see cref="HomeNearestHeight"/>). A fight keeps the scene's markers and pan bounds, so the player can still
/// zoom out to the far point and the bounds of the opening zoom are the scene's at that rate (a mine out in the rock
/// is still reached by a drag). The home's opening is its own far point: its far marker stands on the same sight
/// line where the opening view looks from, and its pan bounds there are the scene's at the opening rate, so the home
/// zooms out to its rooms and the wheel goes no farther, as does a tutorial chapter's (<see cref="OpenAtOwnFarPoint"/>);
/// at every zoom they reach as far as brings each of its mines and its dug-out floor onto the screen. Any other mode
/// framed or released has the scene's own back.
/// Sits on the rig's object, and frames again when the window changes shape while the view still stands at its
/// opening zoom.
/// </summary>
public sealed partial class DungeonFraming : Component
{
    /// <summary>The lowest the opening view comes, so that a tiny dungeon is not seen from under its ceiling.</summary>
    public const float NearestHeight = 14f;

    /// <summary>
    /// The lowest the home's opening view comes: lower than a raid's, as the home may leave its bare floor's tips
    /// beyond the screen and so frame its few rooms near enough to fill a wide screen; a little above the rig's own
    /// nearest, so the wheel still has a step in.
    /// </summary>
    public const float HomeNearestHeight = 9.5f;

    /// <summary>
    /// The highest a raid's view opens: a grown dungeon that no nearer view frames whole opens here rather than at the
    /// scene's far point, from which a troop is a speck and a file of them a clump; the wheel still reaches the far point.
    /// </summary>
    public const float FarthestFightHeight = 19f;

    /// <summary>
    /// The highest a raid's scouting opens to show the throne's room, where the fight will be, in the open with the
    /// first mine: a dungeon whose mine and throne stand too far apart to show both clear of the screen's pieces from
    /// <see cref="FarthestFightHeight"/> opens a few steps farther out, no farther, where the troops still read by kind.
    /// </summary>
    public const float FarthestThroneHeight = 22f;

    /// <summary>How far beyond the dug-out floor the frame reaches, in cells: the foot of the walls around it.</summary>
    public const float Margin = 0.25f;

    /// <summary>Shares of the screen's width and height kept clear at each side for the screen's bars and buttons.</summary>
    public const float SideShare = 0.08f, TopShare = 0.1f, BottomShare = 0.12f;

    /// <summary>
    /// How far in from the left and right edges the home screen's lowest buttons reach, in design pixels (the chat
    /// line and the feature buttons). Between them, on a screen wide enough to leave a gap, the floor may come down
    /// to <see cref="OpenBottomShare"/>: at 21:9 that lets the dungeon's near end come closer to the foot of the screen.
    /// </summary>
    public const float LeftButtons = 400, RightButtons = 500;

    public const float OpenBottomShare = 0.04f;

    /// <summary>
    /// How far across and down the home screen's cards reach from its upper corners, in design pixels: at the left the
    /// player's card and, under it and not so wide, its trophy and shield pills; at the right the column of stores.
    /// They reach lower than the top bar kept clear across the screen, so the home's rooms are framed clear of them as
    /// well, and of the quest bar between them (<see cref="UIQuestHint"/>), down to where its foot stands on a screen
    /// of the design's height, kept from the screen's middle: on a taller screen the bar keeps to the top and that
    /// band reaches lower, over the place the tips hang at rest.
    /// </summary>
    public static readonly (float Across, float Down) PlayerCard = (384, 112), Pills = (296, 156), Stores = (200, 248);

    /// <summary>
    /// The share of a home's bare dug-out floor (no room on it) that may lie beyond the screen's open part at the
    /// opening zoom. The view looks along the dungeon's diagonal, so its far and near corners are thin tips of bare
    /// floor, and the floor round the rooms' sides reaches past them; framing it whole binds the zoom, at 21:9 by the
    /// screen's height, and leaves broad bands of rock at the sides. Letting a quarter of it go past the bars frames
    /// the rooms nearer; every room stays whole on screen.
    /// </summary>
    public const float CutFloorShare = 0.25f;

    /// <summary>
    /// How high a room's guard may reach, in cells, a troop with its spear raised. Where a step of the view aside or
    /// down allows it, or a zoom at most <see cref="GuardSteps"/> steps farther out, the home keeps what stands on each
    /// cell of a guarded room (the barracks and its troop) clear of the cards in the screen's upper corners up to this
    /// height, so a guard at the room's far end does not poke its weapon into the player's pills.
    /// </summary>
    public const float StandingHeight = 1.5f;

    /// <summary>How many steps of zoom (of 0.02 each) the home may open farther out to keep its guards clear of the cards.</summary>
    public const int GuardSteps = 2;

    /// <summary>
    /// How far the invasion's clock reaches to either side of the top's middle and down from the screen's top, and its
    /// throne's health with the stars under it in from the right edge and down, in design pixels, in either language.
    /// </summary>
    public static readonly (float Across, float Down) InvasionClock = (80, 68), InvasionThrone = (144, 112);

    /// <summary>
    /// How far past the map's edge, in cells, the rim of rock round it stands before it breaks off into the dark, and
    /// the height of the rock's tops: a sight line that meets that height farther out looks into the dark.
    /// </summary>
    public const float RimReach = 1.5f, RockTop = 0.75f;

    MapModel? framed;
    bool openBottom;

    // Whether the framed raid's dungeon reaches beyond its opening view, which stands at the farthest a fight opens.
    bool beyond;

    // Whether the framed dungeon is an invasion's, opened as near as keeps its rooms whole.
    bool fight;

    // Whether the framed dungeon's opening is its own far point, as the home's is: a tutorial chapter's.
    bool ownFar;

    // Where the rig stands at an invasion's opening.
    Vector3? openingAt;

    // The cameras' own height of view, taken before any trimming; and whether the far view is trimmed to 16:9's width.
    float? fieldOfView;
    bool trimmed;
    (int Width, int Height) shape;

    // Frames left before a new window shape is framed: the cameras take the shape as the frame is drawn.
    int settling;

    // The scene's own far marker and pan bounds, kept while the home's stand in their place, and the scene's bounds
    // at the home's far point.
    (Vector3 Far, Bounds Out, Bounds In, Bounds AtHome)? scene;

    // The pivot's turn and the window shape the home's pan bounds were laid for; none once a cell was dug since.
    (Quaternion Turn, (int, int) Shape) reached;

    /// <summary>The zoom rate the framed dungeon opens at; 0, the far point, for a dungeon that fills the far view.</summary>
    public float OpeningRate { get; private set; }

    /// <summary>
    /// How many of the defender's rooms and traps the war attack's opening leaves under the guild's chat line, as its
    /// framing counts them; none when the opening found no view with its mine and throne in the open.
    /// </summary>
    public int? WarOpeningUnderChatLine { get; private set; }

    /// <summary>
    /// The first view with the throne in the open the war attack's opening looked farther out from, to clear the
    /// guild's chat line, as the point for the screen's middle and its zoom rate; none where it looked no farther.
    /// </summary>
    public (Vector3 At, float Rate)? WarOpeningFirstView { get; private set; }

    /// <summary>
    /// Opens the scene's rig on the map's own rooms: its cameras, wheel rate and bounds at the framing zoom.
    /// <paramref name="homeButtons"/> frames round the home screen's buttons, which leave the foot of a wide screen
    /// open in its middle; any other screen keeps its whole foot clear. The layout <paramref name="editor"/> frames
    /// clear of its tray and tools as well (<see cref="EditorPieces"/>).
    /// </summary>
    public static void Frame(MapModel map, bool homeButtons = false, bool editor = false)
    {
        if (CameraManager.instance is not { } rig) return;
        var framing = rig.SceneObject.GetOrAddComponent<DungeonFraming>();
        framing.openBottom = homeButtons;
        framing.moveTargets.Clear();
        framing.editor = editor;
        framing.fight = false;
        framing.ownFar = false;
        framing.replay = false;
        framing.Trim(rig, false);
        framing.FrameOn(rig, map);
        // A fight's grown dungeon that reaches beyond its opening view is seen as the far views are: on a screen wider
        // than 16:9 trimmed to 16:9's width, so the map fills the screen across rather than leaving bands of rock and
        // the dark past its corners at the sides, and its fighters stand as large as at 16:9.
        if (!homeButtons && framing.beyond) framing.Trim(rig, true);
    }

    /// <summary>The zoom rate the rig's framed dungeon opens at, or none when no dungeon is framed.</summary>
    public static float? Opening(CameraManager rig) =>
        rig.SceneObject.GetComponent<DungeonFraming>() is { framed: not null } framing ? framing.OpeningRate : null;

    /// <summary>
    /// The scene's far view again, for a mode seen from afar (the story). On a screen wider than 16:9 it is
    /// trimmed to 16:9's width, so the whole dungeon the far view shows fills the screen across.
    /// An invasion's <paramref name="fight"/> opens nearer, on any screen, as near as keeps every one of its rooms and
    /// traps whole on screen clear of the bars (the mines out in the rock may lie beyond): the far view leaves broad
    /// bands of bare floor round the rooms and the fighters small in the middle, as much at 16:9 as at 21:9. It keeps
    /// the cameras' own view on a wider screen: its opening is bound by the screen's height, and trimmed to 16:9's
    /// width it would stand farther out, with the mines at the dungeon's far end cut to strips at the top edge; a
    /// wider screen shows more of the dungeon's sides at 16:9's height instead. Zoomed out past its opening the view
    /// narrows again toward the trim, so the far point shows no more across than at 16:9.
    /// </summary>
    public static void Release(MapModel? fight = null)
    {
        if (CameraManager.instance is not { } rig) return;
        var framing = rig.SceneObject.GetOrAddComponent<DungeonFraming>();
        framing.SceneValues(rig);
        framing.moveTargets.Clear();
        framing.ownFar = false;
        framing.replay = false;
        framing.editor = false;
        framing.Trim(rig, fight is null);
        if (fight is not null)
        {
            framing.openBottom = false;
            framing.fight = true;
            framing.FrameOn(rig, fight);
            return;
        }
        if (framing.framed is null) return;
        framing.framed = null;
        framing.OpeningRate = 0;
        Open(rig, 0);
    }

    /// <summary>
    /// Makes the framed dungeon's opening its own far point, as the home's is: its far marker stands where the opening
    /// view looks from and its pan bounds there are the scene's at the opening zoom, so a zoom out to the far point
    /// ends on the opening view and the wheel goes no farther. A tutorial chapter opens so, as its zoom out from the
    /// near point to the far point ends on its rooms (the invasion's, framed nearer than the scene's far point). A
    /// window reshaped frames so again; the next mode framed or released has the scene's own far point back.
    /// </summary>
    public static void OpenAtOwnFarPoint()
    {
        if (CameraManager.instance is not { } rig || rig.SceneObject.GetComponent<DungeonFraming>() is not { framed: not null } framing) return;
        framing.ownFar = true;
        if (framing.OpeningRate <= 0) return;
        framing.HomeValues(rig, framing.OpeningRate);
        framing.OpeningRate = 0;
        Open(rig, 0);
    }

    /// <summary>
    /// Stands the rig where the framed invasion opens, once the invasion has put it back where the scene started: the
    /// opening view may stand off that spot, within the bounds, so the far mines go past the screen's top rather than
    /// under the clock and the throne's health.
    /// </summary>
    public static void Reopen()
    {
        if (CameraManager.instance is { } rig && rig.SceneObject.GetComponent<DungeonFraming>() is { fight: true, framed: not null, openingAt: { } at })
            rig.Transform.LocalPosition = at;
    }

    // The cameras' height of view, trimmed for a wide screen or their own.
    void Trim(CameraManager rig, bool wide)
    {
        if (rig.SceneCamera is not { } camera) return;
        fieldOfView ??= camera.FieldOfView;
        trimmed = wide;
        float fov = wide ? WideScreenTrim.Trimmed(fieldOfView.Value) : fieldOfView.Value;
        if (camera.FieldOfView != fov) rig.SetCameraFov(fov);
    }

    /// <summary>
    /// An invasion's cameras on a screen wider than 16:9: their own view from its opening zoom in, and farther out
    /// narrowed step by step to the far view's trim at the far point. The pan bounds there are set for 16:9's width;
    /// the cameras' own view from the far point would look past the scene's edge into the dark at the upper corners.
    /// </summary>
    void Widen(CameraManager rig)
    {
        if (rig.SceneCamera is not { } camera || fieldOfView is not { } own || rig.pointUp is not { } up || rig.pointDown is not { } down) return;
        float far = up.LocalPosition.Y, near = down.LocalPosition.Y;
        float rate = far > near ? Math.Clamp((far - camera.Transform.LocalPosition.Y) / (far - near), 0, 1) : 1;
        float fov = own;
        if (rate < OpeningRate)
        {
            float wide = MathF.Tan(own * 0.5f * GameMath.Deg2Rad), trim = MathF.Tan(WideScreenTrim.Trimmed(own) * 0.5f * GameMath.Deg2Rad);
            fov = 2 * MathF.Atan(trim + (wide - trim) * rate / OpeningRate) * GameMath.Rad2Deg;
        }
        if (MathF.Abs(camera.FieldOfView - fov) > 0.001f) rig.SetCameraFov(fov);
    }

    protected override void OnUpdate()
    {
        if (GetComponent<CameraManager>() is not { } rig) return;
        if (trimmed) Trim(rig, true);
        else if (fight && framed is not null) Widen(rig);
        // The home's reach follows the view turned to the other mode, a window reshaped once the player has zoomed, or
        // a cell dug. The view turned at a corner the straight view's bounds reach looks along the map's side past its
        // edge, and is held where a drag there would stop, rather than springing back at the next touch.
        if (scene is not null && openBottom && reached != ((rig.Transform.Parent?.LocalRotation ?? Quaternion.Identity), (Screen.Width, Screen.Height)))
        {
            HomeReach(rig);
            rig.SetBound(rig.currentRate);
            if (!ObjectTween.IsRunning(rig.SceneObject)) KeepOnMap();
        }
        // A raid's scouting view turned to the other mode past the scene's own bounds is held where a drag there would
        // stop as it turns, rather than jumping back at the next touch.
        if (scoutedAt is { } opening && rig.Transform.Parent?.LocalRotation is { } turn && turn != scoutedTurn && !ObjectTween.IsRunning(rig.SceneObject) && rig.SceneCamera is { } camera)
        {
            scoutedTurn = turn;
            KeepInSight(rig, camera, opening, null);
        }
        if (framed is null || shape == (Screen.Width, Screen.Height)) return;
        // A zoom or move tween still going (the way back home eases to the opening zoom) would carry on to the old
        // opening after the new one was set, leaving the cameras and the wheel's rate apart: the new shape is framed
        // once it has ended.
        if (ObjectTween.IsRunning(rig.SceneObject)) return;
        if (settling == 0) settling = 2;
        if (--settling > 0) return;
        // A player who zoomed keeps the zoom chosen; only the opening view follows the window's new shape.
        if (Math.Abs(rig.currentRate - OpeningRate) > 0.001f)
        {
            shape = (Screen.Width, Screen.Height);
            return;
        }
        FrameOn(rig, framed);
    }

    void FrameOn(CameraManager rig, MapModel map)
    {
        SceneValues(rig);
        framed = map;
        shape = (Screen.Width, Screen.Height);
        if (rig.pointUp is not { } up || rig.pointDown is not { } down || rig.SceneCamera is not { } camera) return;
        var far = up.LocalPosition;
        var near = down.LocalPosition;
        OpeningRate = 0;
        beyond = false;
        openingAt = null;
        if (Cells(map) is { } dug && far.Y > near.Y && (!fight || dug.Rooms.Count > 0))
        {
            // The opening view looks from the rig's home position; it is put there while the frame is sought. The
            // home's view may also pan, within the bounds of each zoom tried, to stand the rooms in the middle of the
            // screen's open part: a new dungeon lies off the scene's middle, and at 4:3 framed from there it leaves a
            // band of rock on one side; and its bare floor reaches farther past the rooms at one end than the other,
            // so the rooms, not the floor, are what stands in the middle. Whichever of the two frames the rooms nearer
            // opens, the pan on a tie.
            var rigAt = rig.Transform.LocalPosition;
            var cameraAt = camera.Transform.LocalPosition;
            var home = rig.originPos ?? rig.minRangeBounds.Center;
            float nearest = Math.Clamp(((openBottom || replay ? HomeNearestHeight : NearestHeight) - near.Y) / (far.Y - near.Y), 0, 1);
            var standing = rigAt;
            var free = dug with { Guarded = [] };
            var mouths = fight ? Mouths(map) : [];
            var mines = fight ? Mines(map) : [];
            var throne = fight ? Throne(map) : null;
            // An invasion opens clear of its top bars and the dark with its rooms balanced between the bars and the foot,
            // else clear of the dark balanced, else clear of the dark, else as near as keeps its rooms and heroes whole.
            foreach (var (centred, clear, balanced) in openBottom ? [(true, 2, false), (false, 2, false)]
                : fight ? [(false, 2, true), (false, 1, true), (false, 1, false), (false, 0, false)] : (ReadOnlySpan<(bool, int, bool)>)[(false, 2, false)])
            {
                if ((clear < 2 || !balanced) && fight && OpeningRate > 0) break;
                // The first zoom that frames the rooms with no regard to their guards, and where the rig stood there.
                (float T, Vector3 At)? loose = null;
                // An invasion's best balanced opening so far, and the zoom the first stood at.
                (float T, float Off, int Whole, Vector3 At)? settled = null;
                float settledFrom = 0;
                for (float t = nearest; t < 1 && 1 - t > OpeningRate; t += 0.02f)
                {
                    // The nearest balanced opening may only just pass, its rooms up under the top bars, so that zoomed in
                    // the throne goes past the screen's top edge: a few steps farther out its rooms may stand nearer the
                    // middle of the band, and the one nearest it opens.
                    if (settled is { } kept && (kept.Whole == ThroneSpared && kept.Off <= WellBalanced || t > settledFrom + BalanceSteps * 0.02f + 0.001f)) break;
                    camera.Transform.LocalPosition = Vector3.Lerp(near, far, t);
                    float off = 0;
                    int whole = ThroneSpared;
                    bool Tried((List<Vector3> All, List<Vector3> Rooms, List<Vector3> Floor, List<Vector3> Guarded) cells)
                    {
                        rig.Transform.LocalPosition = home;
                        return centred ? Centred(rig, camera, cells, 1 - t) : replay ? Replayed(rig, camera, cells, 1 - t) : fight ? Opens(rig, camera, cells.Rooms, mouths, clear == 2 ? mines : null, throne, clear > 0, 1 - t, out off, out whole)
                            : editor ? EditorFrames(rig, camera, cells, 1 - t) : Frames(camera, cells, openBottom);
                    }
                    if (Tried(dug))
                    {
                        // Rooms stood up under the top bars over a band of bare floor at the foot are lopsided: the
                        // rooms' balance goes before the far mines, which may then stand at the top, and before the
                        // nearest zoom.
                        if (balanced && off > Balance) continue;
                        if (fight && balanced)
                        {
                            if (settled is null) settledFrom = t;
                            if (settled is not { } was || whole > was.Whole || whole == was.Whole && off < was.Off - WellBalanced * 0.5f)
                                settled = (t, off, whole, rig.Transform.LocalPosition);
                            continue;
                        }
                        (OpeningRate, standing) = (1 - t, centred || fight || replay || editor ? rig.Transform.LocalPosition : rigAt);
                        loose = null;
                        break;
                    }
                    if (loose is null && dug.Guarded.Count > 0 && Tried(free)) loose = (t, rig.Transform.LocalPosition);
                    // The guards are kept clear of the cards only a few steps of zoom out at most.
                    if (loose is { } l && t > l.T + GuardSteps * 0.02f - 0.001f) break;
                }
                if (settled is { } best) (OpeningRate, standing) = (1 - best.T, best.At);
                if (loose is { } first && 1 - first.T > OpeningRate) (OpeningRate, standing) = (1 - first.T, centred ? first.At : rigAt);
            }
            rig.Transform.LocalPosition = standing;
            camera.Transform.LocalPosition = cameraAt;
            if (fight) openingAt = standing;
        }
        // A raid opens no farther out than its farthest height, however far its dungeon reaches: one that no view framed
        // whole, or that only a view farther out would, opens there.
        if (!openBottom && !fight && far.Y > near.Y && Math.Clamp((far.Y - FarthestFightHeight) / (far.Y - near.Y), 0, 1) is var farthest
            && (OpeningRate == 0 || OpeningRate < farthest))
        {
            (OpeningRate, beyond) = (farthest, true);
            if (replay && rig.SceneCamera is { } seen) StandOverRooms(rig, seen, map, farthest);
        }
        if (openBottom || ownFar && OpeningRate > 0)
        {
            HomeValues(rig, OpeningRate);
            OpeningRate = 0;
        }
        Open(rig, OpeningRate);
    }

    // The scene's own far marker and pan bounds at it back, where the home's stood in their place.
    void SceneValues(CameraManager rig)
    {
        if (scene is not { } own) return;
        if (rig.pointUp is { } up) up.LocalPosition = own.Far;
        rig.minRangeBounds = own.Out;
        rig.maxRangeBounds = own.In;
        (scene, scoutedAt, lookout) = (null, null, null);
    }

    // The home's (or a chapter's) far point at the rate: its far marker where the cameras stand at that rate, on the
    // scene's sight line, and its pan bounds there at least the scene's at that rate, so a drag reaches as far round
    // the rooms as the scene's view at that zoom would, and as far as brings each mine and dug-out cell onto the screen.
    void HomeValues(CameraManager rig, float rate)
    {
        if (rig.pointUp is not { } up || rig.pointDown is null) return;
        var (outer, inner) = (rig.minRangeBounds, rig.maxRangeBounds);
        scene = (up.LocalPosition, outer, inner, new Bounds(GameMath.Lerp(outer.Center, inner.Center, rate), GameMath.Lerp(outer.Size, inner.Size, rate) / 2));
        up.LocalPosition = rig.GetZoomPos(rate);
        if (openBottom) HomeReach(rig, opening: true);
        else rig.minRangeBounds = scene.Value.AtHome;
    }

    // The cameras, the wheel's rate and the pan bounds at the rate, as the wheel would leave them there.
    static void Open(CameraManager rig, float rate)
    {
        rig.currentRate = rate;
        rig.UpdateZoomViewByRate(rate);
        rig.SetBound(rate);
    }

    /// <summary>
    /// The dug-out floor's cells, without the mines in their own pockets out in the rock (the view pans out to
    /// them), all of them and parted into those under a room and the bare floor, and those of the rooms guards stand
    /// in; or none when no cell is dug or no rock stands anywhere to frame against.
    /// </summary>
    static (List<Vector3> All, List<Vector3> Rooms, List<Vector3> Floor, List<Vector3> Guarded)? Cells(MapModel map)
    {
        List<Vector3> all = [], rooms = [], floor = [], guarded = [];
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                var building = map.GetBuildingController(row, col);
                if (building is WallController or ResourceController) continue;
                var cell = AddressConversion.AddressToPosition(row, col, 1, 1);
                all.Add(cell);
                (building is null ? floor : rooms).Add(cell);
                if (building is RoomController room && room.GetGuardCount() > 0) guarded.Add(cell);
            }
        return all.Count == 0 || all.Count == MapModel.MapSize * MapModel.MapSize ? null : (all, rooms, floor, guarded);
    }

    /// <summary>
    /// Steps of a pan off the rooms' middle, in shares of the screen's width and height, the least first: the home's
    /// cards in the upper corners may leave a room under them when the rooms stand in the middle, and a step down or
    /// aside clears it at a nearer zoom than zooming out would.
    /// </summary>
    static readonly Vector2[] Nudges = [.. (from dx in new[] { 0f, 0.03f, -0.03f, 0.06f, -0.06f, 0.09f, -0.09f }
                                           from dy in new[] { 0f, -0.03f, 0.03f, -0.06f, -0.09f }
                                           where dx != 0 || dy != 0
                                           orderby MathF.Abs(dx) + MathF.Abs(dy)
                                           select new Vector2(dx, dy))];

    // Whether the home frames its rooms at the rate with them panned to the middle of the screen's open part, or a step
    // off it; the rig is left at the first that does. A home of bare floor alone stands its floor in the middle.
    static bool Centred(CameraManager rig, Engine.Rendering.Camera camera, (List<Vector3> All, List<Vector3> Rooms, List<Vector3> Floor, List<Vector3> Guarded) dug, float rate)
    {
        Centre(rig, camera, dug.Rooms.Count > 0 ? dug.Rooms : dug.All, rate);
        if (Frames(camera, dug, true)) return true;
        // Only the cards are stepped round: the rooms in the middle are otherwise framed.
        if (!Frames(camera, dug, true, cards: false)) return false;
        var middle = rig.Transform.LocalPosition;
        foreach (var nudge in Nudges)
        {
            rig.Transform.LocalPosition = middle;
            if (Pan(rig, camera, new Vector2(nudge.X * Screen.Width, nudge.Y * Screen.Height)) && Frames(camera, dug, true)) return true;
        }
        rig.Transform.LocalPosition = middle;
        return false;
    }

    // Pans the rig, held within the bounds of the rate, so the rooms stand as far from the screen's left edge as from
    // its right, and as far from its top bar as from the foot kept clear under them. Three times over, as a pan toward
    // or away from the camera also changes their size on screen.
    static void Centre(CameraManager rig, Engine.Rendering.Camera camera, List<Vector3> cells, float rate)
    {
        rig.SetBound(rate);
        float width = Screen.Width, height = Screen.Height, reach = 0.5f + Margin;
        var corners = new List<Vector3>(cells.Count * 4);
        for (int pass = 0; pass < 3; pass++)
        {
            corners.Clear();
            float x0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var cell in cells)
                foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
                {
                    var p = camera.WorldToScreenPoint(cell + corner);
                    if (p.Z <= 0) return;
                    corners.Add(p);
                    (x0, x1, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Max(y1, p.Y));
                }
            float across = width * 0.5f - (x0 + x1) * 0.5f, below = float.MaxValue;
            foreach (var p in corners) below = MathF.Min(below, p.Y - Foot(p.X + across, true) * height);
            float up = ((1 - TopShare) * height - y1 - below) * 0.5f;
            if (!Pan(rig, camera, new Vector2(across, up))) return;
        }
    }

    // Pans the rig across, held within its bounds, so the cells stand as far from the screen's left edge as from its
    // right. Three times over, as the view's sides splay toward the foot.
    static void Across(CameraManager rig, Engine.Rendering.Camera camera, List<Vector3> cells)
    {
        float reach = 0.5f + Margin;
        for (int pass = 0; pass < 3; pass++)
        {
            float x0 = float.MaxValue, x1 = float.MinValue;
            foreach (var cell in cells)
                foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
                {
                    var p = camera.WorldToScreenPoint(cell + corner);
                    if (p.Z <= 0) return;
                    (x0, x1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X));
                }
            if (x0 > x1 || !Pan(rig, camera, new Vector2(Screen.Width * 0.5f - (x0 + x1) * 0.5f, 0))) return;
        }
    }

    // Pans the rig, held within its bounds, so what stands on the floor moves so far across and up the screen; false
    // where the screen's middle looks above the horizon.
    static bool Pan(CameraManager rig, Engine.Rendering.Camera camera, Vector2 by)
    {
        var from = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        if (Ground(camera, from) is not { } seen || Ground(camera, from + by) is not { } shown) return false;
        rig.Transform.Position += new Vector3(seen.X - shown.X, 0, seen.Z - shown.Z);
        rig.CheckBoundary();
        return true;
    }

    // The share of the screen's height kept clear at its foot above the screen point across: less between the home's
    // lower buttons, which are anchored to the screen's lower corners and scale with its height.
    static float Foot(float x, bool openBottom)
    {
        float width = Screen.Width, perDesign = MathF.Min(Screen.Height / (float)Screen.DesignHeight, width / Screen.DesignWidth);
        return openBottom && x > LeftButtons * perDesign && x < width - RightButtons * perDesign ? OpenBottomShare : BottomShare;
    }

    /// <summary>
    /// How far from the screen's middle a fight's first mine may stand once the view has jumped to it, in shares of the
    /// screen's width and height: clear of the fight's bars, cards and buttons round the edges, where it is tapped.
    /// </summary>
    public const float EntryReach = 0.3f;

    /// <summary>
    /// How far the fight screens' side buttons reach in from the left and right edges, and up and down from the middle
    /// of the screen's height, in design pixels: the turn and follow buttons at the left, the destruction figure at
    /// the right.
    /// </summary>
    public static readonly (float Left, float Right, float Down) SideButtons = (90, 150, 80);

    /// <summary>
    /// How far round a mine's middle its timbers and ore reach, in cells, and how high they stand, for a mine whose
    /// models are not drawn yet.
    /// </summary>
    public const float MineReach = 1.5f, MineHeight = 2f;

    /// <summary>
    /// Where a fight's view jumps to for its first mine: from the mine toward the middle of the dungeon's rooms, as far
    /// as keeps the mine within <see cref="EntryReach"/> of the screen's middle, so that the view shows the rooms the
    /// troops go into rather than the rock round a mine out at the dungeon's edge; and no farther past the dungeon
    /// than <see cref="OnTheDungeon"/> allows, as far as that keeps the mine within the reach. A view the pan bounds
    /// hold may leave a mine at the map's edge at a side of the screen, by the side buttons: given the mine's object
    /// (<paramref name="held"/>) for a jump held within the bounds, the view steps up or down the screen, as the
    /// bounds allow, till what the mine's models draw stands clear of them.
    /// </summary>
    public static Vector3 Entry(CameraManager rig, MapModel map, Vector3 mine, SceneObject? held = null)
    {
        var point = Aim(rig, map, mine);
        return held is not null && rig.SceneCamera is { } camera ? ClearOfTheSideButtons(rig, camera, mine, Drawn(held, mine), point) : point;
    }

    // The box on the screen the corners round the point fill, and whether all of them stand before the camera.
    static (float X0, float X1, float Y0, float Y1, bool Seen) ScreenBox(Engine.Rendering.Camera camera, Vector3 at, List<Vector3> corners)
    {
        float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
        bool seen = true;
        foreach (var corner in corners)
        {
            var p = camera.WorldToScreenPoint(at + corner);
            seen &= p.Z > 0;
            (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
        }
        return (x0, x1, y0, y1, seen);
    }

    // The corners of the boxes the mine's shown models fill, from its middle; those of its reach when none shows.
    static List<Vector3> Drawn(SceneObject mine, Vector3 middle)
    {
        var corners = new List<Vector3>();
        foreach (var renderer in mine.GetComponentsInChildren<Renderer>())
        {
            if (!renderer.IsActiveAndEnabled) continue;
            var b = renderer.Bounds;
            for (int corner = 0; corner < 8; corner++)
                corners.Add(new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z) - middle);
        }
        if (corners.Count > 0) return corners;
        for (int corner = 0; corner < 8; corner++)
            corners.Add(new Vector3((corner & 1) == 0 ? -MineReach : MineReach, (corner & 2) == 0 ? 0 : MineHeight, (corner & 4) == 0 ? -MineReach : MineReach));
        return corners;
    }

    static Vector3 Aim(CameraManager rig, MapModel map, Vector3 mine)
    {
        if (rig.SceneCamera is not { } camera || Cells(map) is not { } dug) return OnTheDungeon(rig, map, mine);
        float width = Screen.Width, height = Screen.Height;
        if (Ground(camera, new Vector2(width * 0.5f, height * 0.5f)) is not { } middle) return mine;
        // Whether the mine stands within the reach of the screen's middle with the view moved to stand on the point:
        // the view moved by so much on the floor moves the mine back by as much.
        bool Near(Vector3 point)
        {
            var seen = camera.WorldToScreenPoint(mine - (point - middle) with { Y = 0 });
            return seen.Z > 0 && MathF.Abs(seen.X / width - 0.5f) <= EntryReach && MathF.Abs(seen.Y / height - 0.5f) <= EntryReach;
        }
        var rooms = dug.Rooms.Count > 0 ? dug.Rooms : dug.All;
        var toward = rooms.Aggregate(Vector3.Zero, (sum, cell) => sum + cell) / rooms.Count - mine with { Y = 0 };
        var at = mine;
        for (int step = 20; step >= 0; step--)
            if (Near(mine + toward * (step / 20f)))
            {
                at = mine + toward * (step / 20f);
                break;
            }
        // Kept over the dungeon, but no farther from the lean than keeps the mine within the reach.
        var kept = OnTheDungeon(rig, map, at);
        for (int step = 0; step <= 20; step++)
            if (Vector3.Lerp(kept, at, step / 20f) is var point && Near(point)) return point;
        return at;
    }

    // The aim, or the nearest step from it up or down the screen that leaves the mine, with the view held within the
    // pan bounds, clear of the side buttons and within the reach of the screen's middle along its height, and with no
    // less of the mine on the screen than the aim shows (else the aim, the mine by the buttons but in sight). Of the
    // nearest such step up and the nearest down: the one that shows the mine whole, else the one that keeps more of it
    // on the screen (a mine the bounds hold partly past the screen's side slips farther past it lower down the screen,
    // where the floor is nearer), else the nearer, else the one it moves the way it stands off the screen's middle already.
    static Vector3 ClearOfTheSideButtons(CameraManager rig, Engine.Rendering.Camera camera, Vector3 mine, List<Vector3> drawn, Vector3 aim)
    {
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        if (Ground(camera, new Vector2(width * 0.5f, height * 0.5f)) is not { } middle) return aim;
        float left = SideButtons.Left * perDesign, right = width - SideButtons.Right * perDesign;
        float low = height * 0.5f - SideButtons.Down * perDesign, high = height * 0.5f + SideButtons.Down * perDesign;
        // Whether the mine stands clear of the buttons and near enough the screen's middle along its height, whether
        // it is seen whole, and how much of its drawn box stands on the screen, with the view moved to stand on the
        // point and held by the bounds.
        (bool Clear, bool Whole, float Shown) Held(Vector3 point)
        {
            var at = rig.Transform.LocalPosition;
            rig.Transform.Position += (point - middle) with { Y = 0 };
            rig.CheckBoundary();
            var (x0, x1, y0, y1, seen) = ScreenBox(camera, mine, drawn);
            var centre = camera.WorldToScreenPoint(mine);
            rig.Transform.LocalPosition = at;
            bool clear = seen && MathF.Abs(centre.Y / height - 0.5f) <= EntryReach && (x0 >= left && x1 <= right || y1 <= low || y0 >= high);
            float shown = MathF.Max(0, MathF.Min(x1, width) - MathF.Max(x0, 0)) * MathF.Max(0, MathF.Min(y1, height) - MathF.Max(y0, 0))
                / MathF.Max(1e-3f, (x1 - x0) * (y1 - y0));
            return (clear, clear && x0 >= 0 && x1 <= width && y0 >= 0 && y1 <= height, shown);
        }
        var (atAim, _, shownAtAim) = Held(aim);
        if (atAim) return aim;
        var off = camera.WorldToScreenPoint(mine - (aim - middle) with { Y = 0 });
        float first = off.Y >= height * 0.5f ? 1 : -1;
        (Vector3 At, bool Whole, float Shown, int Step)? best = null;
        foreach (float sign in (ReadOnlySpan<float>)[first, -first])
            // Steps of a fiftieth of the screen's height.
            for (int step = 1; step <= 25; step++)
            {
                // The view moved on the floor by what stands between the floor under the screen's middle and the floor
                // so far up or down from it moves the mine the other way on the screen.
                if (Ground(camera, new Vector2(width * 0.5f, height * 0.5f - sign * step * height / 50)) is not { } floor) continue;
                var point = aim + (floor - middle) with { Y = 0 };
                var (clear, whole, shown) = Held(point);
                // A step that would leave less of the mine on the screen than the aim does hides it rather than clears it.
                if (!clear || shown < shownAtAim - 0.01f) continue;
                if (best is not { } b || (whole != b.Whole ? whole : shown > b.Shown + 0.01f || MathF.Abs(shown - b.Shown) <= 0.01f && step < b.Step))
                    best = (point, whole, shown, step);
                break;
            }
        return best?.At ?? aim;
    }

    /// <summary>
    /// The ground point nearest <paramref name="target"/> that the screen's middle may stand on, at the cameras' zoom now,
    /// with the middles of the screen's edges and its lower corners over the map's dug-out floor (its mines too, out in
    /// the rock), so that a view jumped to a mine by the map's edge shows the dungeon rather than the rock and the dark
    /// past it. Along a world axis on which the view reaches wider than the dug-out floor, the view stands the floor's
    /// middle in the screen's, and the mine is still seen.
    /// </summary>
    public static Vector3 OnTheDungeon(CameraManager rig, MapModel map, Vector3 target)
    {
        if (rig.SceneCamera is not { } camera) return target;
        float width = Screen.Width, height = Screen.Height;
        if (Ground(camera, new Vector2(width * 0.5f, height * 0.5f)) is not { } middle) return target;
        var (x0, x1, z0, z1) = Footprint(camera, middle, 0, 1);
        var (low, high) = DugReach(map);
        static float Fit(float at, float low, float high, float from, float to) =>
            high - low > to - from ? (from + to - low - high) * 0.5f : Math.Clamp(at, from - low, to - high);
        return new Vector3(Fit(target.X, x0, x1, low.X, high.X), target.Y, Fit(target.Z, z0, z1, low.Y, high.Y));
    }

    // How far the floor under the middles of a frame's edges and under its lower corners lies from the floor under the
    // screen's middle, least and most along each world axis; the frame reaches from the share from to the share to of
    // the screen's width and height.
    static (float X0, float X1, float Z0, float Z1) Footprint(Engine.Rendering.Camera camera, Vector3 middle, float from, float to)
    {
        float width = Screen.Width, height = Screen.Height, x0 = 0, x1 = 0, z0 = 0, z1 = 0;
        foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(from, 0.5f), (to, 0.5f), (0.5f, from), (0.5f, to), (from, from), (to, from)])
        {
            if (Ground(camera, new Vector2(u * width, v * height)) is not { } seen) continue;
            (x0, x1, z0, z1) = (MathF.Min(x0, seen.X - middle.X), MathF.Max(x1, seen.X - middle.X), MathF.Min(z0, seen.Z - middle.Z), MathF.Max(z1, seen.Z - middle.Z));
        }
        return (x0, x1, z0, z1);
    }

    // The ground the map's dug-out cells (its mines among them) reach across, their walls' foot taken in; the whole
    // map when nothing is dug.
    static (Vector2 Low, Vector2 High) DugReach(MapModel map)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (map.GetBuildingController(row, col) is WallController) continue;
                var cell = AddressConversion.AddressToPosition(row, col, 1, 1);
                (low, high) = (Vector2.Min(low, new Vector2(cell.X, cell.Z)), Vector2.Max(high, new Vector2(cell.X, cell.Z)));
            }
        float edge = MapModel.MapSize * 0.5f, reach = 0.5f + Margin;
        return low.X > high.X ? (new Vector2(-edge), new Vector2(edge))
            : (Vector2.Max(low - new Vector2(reach), new Vector2(-edge)), Vector2.Min(high + new Vector2(reach), new Vector2(edge)));
    }

    // Where the screen point's sight line meets the floor, or none when it looks above the horizon.
    static Vector3? Ground(Engine.Rendering.Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        if (ray.Direction.Y >= -1e-4f) return null;
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }

    // Whether the view frames the dug-out floor: the whole of it, or for the home every room whole, its guards clear of
    // the cards, and its bare floor but for the tips it may leave beyond the screen's open part.
    static bool Frames(Engine.Rendering.Camera camera, (List<Vector3> All, List<Vector3> Rooms, List<Vector3> Floor, List<Vector3> Guarded) dug, bool home, bool cards = true) =>
        home ? Fits(camera, dug.Rooms, true, cards) && (!cards || StandsClear(camera, dug.Guarded)) && Cut(camera, dug.Floor) <= CutFloorShare * dug.Floor.Count
            : Fits(camera, dug.All, false);

    // How many of the cells have their middle beyond the screen's open part: behind its bars or buttons, or off it.
    static int Cut(Engine.Rendering.Camera camera, List<Vector3> cells)
    {
        float width = Screen.Width, height = Screen.Height;
        int cut = 0;
        foreach (var cell in cells)
        {
            var p = camera.WorldToScreenPoint(cell);
            if (p.Z <= 0 || p.X < SideShare * width || p.X > (1 - SideShare) * width || p.Y < Foot(p.X, true) * height || p.Y > (1 - TopShare) * height) cut++;
        }
        return cut;
    }

    // Every dug cell, grown by the margin, stands inside the screen less its bars and buttons; on the home screen, clear
    // of its cards in the upper corners too.
    static bool Fits(Engine.Rendering.Camera camera, List<Vector3> cells, bool home, bool cards = true)
    {
        float reach = 0.5f + Margin;
        foreach (var cell in cells)
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
                if (!Framed(camera.WorldToScreenPoint(cell + corner), home, cards)) return false;
        return true;
    }

    // Whether a corner of the floor, at its screen point, stands in the screen's open part.
    static bool Framed(Vector3 p, bool home, bool cards)
    {
        float width = Screen.Width, height = Screen.Height, foot = Foot(p.X, home);
        if (p.Z <= 0 || p.X < SideShare * width || p.X > (1 - SideShare) * width || p.Y < foot * height || p.Y > (1 - TopShare) * height) return false;
        return !(home && cards && UnderCards(p.X, p.Y));
    }

    /// <summary>
    /// An invasion's opening search tries a few thousand views that differ by a small step, and most of them are passed
    /// over for their rooms not fitting or for looking into the dark; the neighbouring view most often fails at the
    /// same corner of the rooms, or the same point of the screen's edges, so each test starts at the one that failed
    /// last, and the test that last passed a view over goes first. Either test finds the same in any order.
    /// </summary>
    sealed class Passing(Engine.Rendering.Camera camera, List<Vector3> rooms)
    {
        readonly List<Vector3> corners = [.. from cell in rooms from corner in RoomCorners select cell + corner];
        readonly List<Vector2> edges = EdgePoints();
        int missed, darkAt;
        bool darkFirst = true;

        const float Reach = 0.5f + Margin;
        static readonly Vector3[] RoomCorners = [new(-Reach, 0, -Reach), new(Reach, 0, Reach), new(-Reach, 0, Reach), new(Reach, 0, -Reach)];

        // Whether the view frames the rooms and, where it must, looks nowhere into the dark.
        public bool Frames(bool dark)
        {
            if (!dark) return Fits();
            if (darkFirst)
            {
                if (Dark()) return false;
                if (Fits()) return true;
                darkFirst = false;
                return false;
            }
            if (!Fits()) return false;
            if (!Dark()) return true;
            darkFirst = true;
            return false;
        }

        bool Fits()
        {
            for (int k = 0; k < corners.Count; k++)
            {
                int i = (missed + k) % corners.Count;
                if (!Framed(camera.WorldToScreenPoint(corners[i]), false, true))
                {
                    missed = i;
                    return false;
                }
            }
            return true;
        }

        bool Dark()
        {
            for (int k = 0; k < edges.Count; k++)
            {
                int i = (darkAt + k) % edges.Count;
                if (LooksIntoTheDark(camera, edges[i]))
                {
                    darkAt = i;
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>How far round a mine's middle, in cells, a hero coming out of it stands.</summary>
    public const float HeroReach = 0.5f;

    // Where an invasion's heroes come out into the dungeon: the middles of the mines that take them.
    static List<Vector3> Mouths(MapModel map) =>
        [.. map.GetMapResourceList().OfType<ResourceController>().Where(mine => mine.IsCanPutSolider()).Select(mine => mine.Transform.Position with { Y = 0 })];

    // The mines that take an invasion's heroes, each by the corners of what its models draw round its middle.
    static List<(Vector3 At, List<Vector3> Drawn)> Mines(MapModel map) =>
        [.. map.GetMapResourceList().OfType<ResourceController>().Where(mine => mine.IsCanPutSolider())
            .Select(mine => (mine.Transform.Position, Drawn(mine.SceneObject, mine.Transform.Position)))];

    // Whether an invasion opens at the rate with its rooms and the heroes at its mines whole on screen, the rooms in the
    // middle across and the floor stepped up or down the screen within the rate's bounds; where it must keep clear of
    // the dark, only where no point of the screen's edges looks past the scene's edge. Given its mines, they and the heroes at them
    // stand clear of the clock and the throne's health at the top too: the far mines go beyond the top edge rather
    // than stand under the bars, as the bars reach down over the farthest row the screen's top shows short of the
    // dark. The rig is left as it frames it.
    static bool Opens(CameraManager rig, Engine.Rendering.Camera camera, List<Vector3> rooms, List<Vector3> mouths, List<(Vector3 At, List<Vector3> Drawn)>? mines,
        List<Vector3>? throne, bool dark, float rate, out float off, out int whole)
    {
        (off, whole) = (0, ThroneSpared);
        rig.SetBound(rate);
        // The rooms first stand in the middle across: the dungeon's rooms seldom lie on the scene's middle, and a view
        // stepped only up and down the screen leaves them crowding one side with bare floor at the other.
        Across(rig, camera, rooms);
        var middle = rig.Transform.LocalPosition;
        var passing = new Passing(camera, rooms);
        var best = Stepped(middle);
        float perDesign = MathF.Min(Screen.Height / Screen.DesignHeight, Screen.Width / Screen.DesignWidth);
        // Where no view over the rooms' middle keeps the throne zoomed in with room to spare from the bars, a view a
        // little aside may: zoomed in, a step aside on the floor moves the throne across the screen several times as
        // far, while the rooms at the opening stay all but in the middle. Of the steps aside, the one that shows the
        // throne best is kept, and of those the one that keeps it farthest beside the clock. A hero at a mine by the
        // screen's side may then reach a little past the side.
        for (int aside = 1; throne is not null && best is { Whole: < ThroneSpared } && aside <= AsideSteps * 2; aside++)
        {
            rig.Transform.LocalPosition = middle;
            if (!Pan(rig, camera, new Vector2((aside % 2 == 1 ? 1 : -1) * ((aside + 1) / 2) * Screen.Width / 1600f, 0))) continue;
            if (Stepped(rig.Transform.LocalPosition, HeroSlack * perDesign) is { } stepped && best is { } held
                && (stepped.Whole > held.Whole || stepped.Whole == held.Whole && held.Whole > ThroneCut && stepped.Room > held.Room + 0.5f)) best = stepped;
        }
        if (best is not { } chosen) return false;
        (rig.Transform.LocalPosition, off, whole) = (chosen.At, chosen.Off, chosen.Whole);
        return true;

        // Steps of a two-hundredth of the screen's height, up to half of it, the floor up the screen and then down: of
        // the views that frame it, one from which the view zoomed all the way in shows the throne whole under the top
        // bars, and of those the one with its rooms best balanced between the top bars and the cards at the foot. The
        // fewest steps would keep a view that barely passes for balanced, its rooms high under the bars, so that zoomed
        // in the throne's spikes go past the screen's top edge; and where the rooms only just fit, a step of a fiftieth
        // of the screen's height passes over the few views that frame them.
        (float Off, int Whole, float Room, Vector3 At)? Stepped(Vector3 from, float slack = 0)
        {
            (float Off, int Whole, float Room, Vector3 At)? found = null;
            foreach (int way in (ReadOnlySpan<int>)[1, -1])
            {
                Vector3? last = null;
                for (int step = way > 0 ? 0 : 1; step <= 100; step++)
                {
                    rig.Transform.LocalPosition = from;
                    if (step > 0 && !Pan(rig, camera, new Vector2(0, way * step * Screen.Height / 200f))) break;
                    if (last is { } was && Vector3.Distance(was, rig.Transform.LocalPosition) < 1e-3f) break;
                    last = rig.Transform.LocalPosition;
                    if (passing.Frames(dark) && HeroesFit(camera, mouths, slack) && (mines is null || ClearOfTheTop(camera, mines, mouths))
                        && OffMiddle(camera, rooms) is var away
                        // The throne zoomed in is only looked at where the view could still be kept over the one kept.
                        && (found is not { } kept || away < kept.Off || kept.Whole < ThroneSpared)
                        && (throne is null ? (ThroneSpared, float.PositiveInfinity) : ThroneWholeZoomedIn(rig, camera, throne, rate)) is var (full, room)
                        && (found is not { } held || full > held.Whole || full == held.Whole && away < held.Off))
                        found = (away, full, room, rig.Transform.LocalPosition);
                }
            }
            return found;
        }
    }

    /// <summary>
    /// How many steps aside, of a sixteen-hundredth of the screen's width each way, an invasion's opening may stand off
    /// the rooms' middle across to keep its throne zoomed in clear of the bars: a hundredth of the width at most.
    /// </summary>
    public const int AsideSteps = 16;

    /// <summary>
    /// How far past the screen's side, in design pixels, the place a hero at a mine's mouth may stand reaches in a view
    /// stepped aside: a hero stands about four times as wide, so a hero there is cut by no more than a raised arm.
    /// </summary>
    public const float HeroSlack = 10;

    /// <summary>
    /// How far the middle of the invasion's rooms may stand off the middle of the band between the top bars and the
    /// cards at the foot, as a share of the band's height, for the opening to keep its far mines clear of the bars.
    /// </summary>
    public const float Balance = 0.06f;

    /// <summary>
    /// How far the invasion's rooms may stand off the band's middle for its nearest balanced opening to be kept as it
    /// is, as a share of the band's height; and how many steps of zoom (of 0.02 each) farther out it may open to stand
    /// them nearer the middle.
    /// </summary>
    public const float WellBalanced = 0.02f;

    public const int BalanceSteps = 3;

    /// <summary>
    /// How far the middle of the cells on screen, their margins taken in, stands off the middle of the band left clear
    /// between the bars at the top and the cards at the foot, as a share of the band's height.
    /// </summary>
    public static float OffMiddle(Engine.Rendering.Camera camera, IEnumerable<Vector3> cells)
    {
        float height = Screen.Height, reach = 0.5f + Margin, low = float.MaxValue, high = float.MinValue;
        foreach (var cell in cells)
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
            {
                float y = camera.WorldToScreenPoint(cell + corner).Y;
                (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
            }
        if (low > high) return 0;
        float foot = BottomShare * height, top = (1 - TopShare) * height;
        return MathF.Abs((low + high) * 0.5f - (foot + top) * 0.5f) / (top - foot);
    }

    /// <summary>
    /// Whether a sight line through some point of the screen's edges looks past the scene's edge into the dark: above
    /// the horizon, or meeting the rock's tops beyond the rim round the map and the floor beyond it too.
    /// </summary>
    public static bool Dark(Engine.Rendering.Camera camera)
    {
        foreach (var point in EdgePoints())
            if (LooksIntoTheDark(camera, point)) return true;
        return false;
    }

    // The points of the screen's edges a sight line is looked along, a sixteenth of each edge apart.
    static List<Vector2> EdgePoints()
    {
        const int Steps = 16;
        float width = Screen.Width, height = Screen.Height;
        var points = new List<Vector2>(4 * (Steps + 1));
        for (int i = 0; i <= Steps; i++)
        {
            float s = i / (float)Steps;
            foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(s, 1), (0, s), (1, s), (s, 0)])
                points.Add(new Vector2(u * width, v * height));
        }
        return points;
    }

    /// <summary>Whether the sight line through the screen point looks past the scene's edge into the dark.</summary>
    public static bool LooksIntoTheDark(Engine.Rendering.Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        if (ray.Direction.Y >= -1e-4f) return true;
        float reach = MapModel.MapSize * 0.5f + RimReach;
        foreach (float level in (ReadOnlySpan<float>)[RockTop, 0])
        {
            var at = ray.Origin + ray.Direction * ((level - ray.Origin.Y) / ray.Direction.Y);
            if (MathF.Abs(at.X) <= reach && MathF.Abs(at.Z) <= reach) return false;
        }
        return true;
    }

    // Whether every mine the screen shows, by what its models draw, and every hero at a mouth, its middle on screen,
    // stands clear of the invasion's clock and its throne's health at the top of the screen.
    static bool ClearOfTheTop(Engine.Rendering.Camera camera, List<(Vector3 At, List<Vector3> Drawn)> mines, List<Vector3> mouths)
    {
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        bool Under(float x0, float x1, float y0, float y1) =>
            x1 > 0 && x0 < width && y1 > 0 && y0 < height
            && (y1 > height - InvasionClock.Down * perDesign && x1 > width * 0.5f - InvasionClock.Across * perDesign && x0 < width * 0.5f + InvasionClock.Across * perDesign
                || y1 > height - InvasionThrone.Down * perDesign && x1 > width - InvasionThrone.Across * perDesign);
        (float, float, float, float)? Box(IEnumerable<Vector3> corners)
        {
            float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
            foreach (var corner in corners)
            {
                var p = camera.WorldToScreenPoint(corner);
                if (p.Z <= 0) return null;
                (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
            }
            return (x0, x1, y0, y1);
        }
        foreach (var (at, drawn) in mines)
            if (Box(drawn.Select(corner => at + corner)) is not { } box || Under(box.Item1, box.Item2, box.Item3, box.Item4)) return false;
        foreach (var mouth in mouths)
        {
            var middle = camera.WorldToScreenPoint(mouth + new Vector3(0, StandingHeight * 0.5f, 0));
            if (middle.Z <= 0 || middle.X < 0 || middle.X > width || middle.Y < 0 || middle.Y > height) continue;
            if (Box(HeroCorners.Select(corner => mouth + corner)) is not { } box || Under(box.Item1, box.Item2, box.Item3, box.Item4)) return false;
        }
        return true;
    }

    // The points of the throne's drawn meshes in the world, or none while its models are not drawn.
    static List<Vector3>? Throne(MapModel map)
    {
        if (map.dungeonHeard is not { } heart) return null;
        var points = new List<Vector3>();
        foreach (var renderer in heart.SceneObject.GetComponentsInChildren<MeshRenderer>())
            if (renderer.IsActiveAndEnabled && renderer.Mesh is { } mesh)
            {
                var placed = renderer.DrawPlacement;
                foreach (var vertex in mesh.Vertices) points.Add(Vector3.Transform(vertex, placed));
            }
        // The meshes share many points between their faces: each is looked at once.
        return points.Count > 0 ? [.. points.Distinct()] : null;
    }

    /// <summary>
    /// How far, in design pixels, the throne seen zoomed in is kept from the clock and the throne's health where a view
    /// allows it: the clock's text is drawn a few pixels wider with some fonts than its reach, and a spike that only
    /// just clears the reach may stand under the text's end.
    /// </summary>
    public const float ThroneRoom = 12;

    // How a view zoomed in shows the throne: cut by the top edge or under the bars, whole, or whole with room to spare.
    // The room is how far, in pixels, its points as high as the clock's foot keep beside the clock.
    const int ThroneCut = 0, ThroneWhole = 1, ThroneSpared = 2;

    // How, the view zoomed all the way in from where the rig stands (held within that zoom's bounds, as the wheel
    // leaves it), the throne is drawn: whole below the screen's top edge and clear of the clock and the throne's health,
    // and whether it keeps the room to spare from them too; and the room it keeps beside the clock. The rig and the
    // camera are left as they were.
    static (int Shown, float Room) ThroneWholeZoomedIn(CameraManager rig, Engine.Rendering.Camera camera, List<Vector3> throne, float rate)
    {
        var (at, seen) = (rig.Transform.LocalPosition, camera.Transform.LocalPosition);
        camera.Transform.LocalPosition = rig.GetZoomPos(1);
        rig.SetBound(1);
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        bool Under(Vector3 p, float room) =>
            p.Y > height - (InvasionClock.Down + room) * perDesign && MathF.Abs(p.X - width * 0.5f) < (InvasionClock.Across + room) * perDesign
            || p.Y > height - (InvasionThrone.Down + room) * perDesign && p.X > width - (InvasionThrone.Across + room) * perDesign;
        int shown = ThroneSpared;
        float room = float.PositiveInfinity, clockFoot = height - InvasionClock.Down * perDesign, clockSide = InvasionClock.Across * perDesign;
        foreach (var point in throne)
        {
            var p = camera.WorldToScreenPoint(point);
            if (p.Z <= 0 || p.Y > height || Under(p, 0))
            {
                shown = ThroneCut;
                break;
            }
            if (Under(p, ThroneRoom)) shown = ThroneWhole;
            if (p.Y > clockFoot) room = MathF.Min(room, MathF.Abs(p.X - width * 0.5f) - clockSide);
        }
        camera.Transform.LocalPosition = seen;
        rig.SetBound(rate);
        rig.Transform.LocalPosition = at;
        return (shown, room);
    }

    // The corners of the box a hero standing at a mouth fills, from the mouth.
    static readonly Vector3[] HeroCorners = [.. from x in new[] { -HeroReach, HeroReach } from z in new[] { -HeroReach, HeroReach } from y in new[] { 0, StandingHeight } select new Vector3(x, y, z)];

    // Whether a hero standing at each of the mouths the view shows, its feet and its head up to a troop's standing
    // height, is seen whole on the screen: heroes wait and come out there, and one cut by the screen's edge reads as a
    // stray pair of legs. A mouth whose hero would stand with its middle off the screen is not shown, and let be.
    static bool HeroesFit(Engine.Rendering.Camera camera, List<Vector3> mouths, float slack = 0)
    {
        float width = Screen.Width, height = Screen.Height;
        foreach (var mouth in mouths)
        {
            var middle = camera.WorldToScreenPoint(mouth + new Vector3(0, StandingHeight * 0.5f, 0));
            if (middle.Z <= 0 || middle.X < 0 || middle.X > width || middle.Y < 0 || middle.Y > height) continue;
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-HeroReach, 0, -HeroReach), new(HeroReach, 0, HeroReach), new(-HeroReach, 0, HeroReach), new(HeroReach, 0, -HeroReach)])
                foreach (float up in (ReadOnlySpan<float>)[0, StandingHeight])
                {
                    var p = camera.WorldToScreenPoint(mouth + corner + new Vector3(0, up, 0));
                    if (p.Z <= 0 || p.X < -slack || p.X > width + slack || p.Y < 0 || p.Y > height) return false;
                }
        }
        return true;
    }

    // Whether what stands on each of the cells, up to a guard's height, is clear of the home screen's cards.
    static bool StandsClear(Engine.Rendering.Camera camera, List<Vector3> cells)
    {
        foreach (var cell in cells)
        {
            var top = camera.WorldToScreenPoint(cell + new Vector3(0, StandingHeight, 0));
            if (top.Z <= 0 || UnderCards(top.X, top.Y)) return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the screen point, its height counted from the foot, lies under one of the home screen's cards: those in
    /// its upper corners, or the quest bar between them (or over the bar, up to the screen's top), and on a taller
    /// screen the tips' resting place under the bar.
    /// </summary>
    public static bool UnderCards(float x, float y)
    {
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        float quest = width * 0.5f + UIQuestHint.Place.X * perDesign, questFoot = height * 0.5f + (UIQuestHint.Place.Y - UIQuestHint.Height * 0.5f) * perDesign;
        return (x < PlayerCard.Across * perDesign && y > height - PlayerCard.Down * perDesign)
            || (x < Pills.Across * perDesign && y > height - Pills.Down * perDesign)
            || (x > width - Stores.Across * perDesign && y > height - Stores.Down * perDesign)
            || (MathF.Abs(x - quest) < UIQuestHint.Width * 0.5f * perDesign && y > questFoot);
    }
}
