using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Game.Dungeon.Camera;

// Where a replay opens: on the replayed dungeon's dug-out rooms, as the home and a raid open on theirs, and on where
// its first troops come in, with its rooms and those troops clear of the replay screen's pieces.
public sealed partial class DungeonFraming
{
    /// <summary>
    /// The pieces of the replay screen, in design pixels from the corner or edge each stands at, a little wider than
    /// drawn in either language: the defender's card with its loot at the upper left, the attacker's stores at the upper
    /// right, the clock at the top's middle (half its width across), the destruction at the right edge's middle and the
    /// turn button at the left's (reaching up and down from it), and the playback controls at the lower right.
    /// </summary>
    public static readonly (float Across, float Down) ReplayDefender = (300, 264), ReplayAttacker = (200, 176), ReplayClock = (84, 68),
        ReplayDestruction = (196, 84), ReplayTools = (72, 40);

    /// <summary>
    /// The defender's card of a guild war's replay, which shows no loot and no attacker's stores: the card alone at
    /// the upper left, in design pixels from that corner.
    /// </summary>
    public static readonly (float Across, float Down) WarReplayDefender = (300, 116);

    public static readonly (float Across, float Up) ReplayControls = (600, 112);

    // Whether the framed dungeon is a replay's, and of a guild war's battle.
    bool replay, warReplay;

    // Where the replay's first troops are put down, kept in view with its rooms.
    List<Vector3> landings = [];

    /// <summary>
    /// Opens the scene's rig on a replayed battle's dungeon, as near as frames its rooms whole within the bars with at
    /// most <see cref="CutFloorShare"/> of its bare floor beyond them, as the home frames its own (the replay of a
    /// defence is of the player's home), down to <see cref="HomeNearestHeight"/> and no farther out than
    /// <see cref="FarthestFightHeight"/>. The rig stands over the rooms, or a step off them, with every room clear of
    /// the replay screen's pieces where a view allows it. The places the record's first troops are put down at
    /// (<paramref name="landings"/>) are framed with the rooms, clear of the pieces too, so the first troop is seen as
    /// it comes in; a dungeon too big for that opens at the farthest height over those places and the rooms nearest
    /// them. The scene's markers and pan bounds stay, so the wheel still reaches the far point. A guild war's replay
    /// (<paramref name="war"/>) is framed clear of the pieces its screen shows: no loot, no attacker's stores.
    /// </summary>
    public static void FrameReplay(MapModel map, IReadOnlyList<Vector3>? landings = null, bool war = false)
    {
        if (CameraManager.instance is not { } rig) return;
        var framing = rig.SceneObject.GetOrAddComponent<DungeonFraming>();
        framing.openBottom = false;
        framing.fight = false;
        framing.ownFar = false;
        framing.replay = true;
        framing.warReplay = war;
        framing.editor = false;
        framing.landings = [.. landings ?? []];
        framing.Trim(rig, false);
        framing.FrameOn(rig, map);
        if (!framing.beyond) return;
        // The view trimmed to 16:9's width on a wider screen shows less across: what it keeps in the open is sought
        // again as it is seen.
        if (rig.SceneCamera is not { } camera) return;
        float seen = camera.FieldOfView;
        framing.Trim(rig, true);
        if (camera.FieldOfView != seen) framing.StandOverRooms(rig, camera, map, framing.OpeningRate);
    }

    // Whether the replay frames its rooms, and where its first troops come in, at the rate with them panned to the
    // screen's middle, or a step off it, clear of the replay screen's pieces; the rig is left at the first view that does.
    bool Replayed(CameraManager rig, Engine.Rendering.Camera camera, (List<Vector3> All, List<Vector3> Rooms, List<Vector3> Floor, List<Vector3> Guarded) dug, float rate)
    {
        var pieces = ReplayPieces(warReplay);
        List<Vector3> kept = [.. dug.Rooms.Count > 0 ? dug.Rooms : dug.All, .. landings];
        dug = dug with { Rooms = [.. dug.Rooms, .. landings] };
        Centre(rig, camera, kept, rate);
        var middle = rig.Transform.LocalPosition;
        if (Frames(camera, dug, true, cards: false) && RoomsClear(camera, dug.Rooms, pieces)) return true;
        foreach (var nudge in Nudges)
        {
            rig.Transform.LocalPosition = middle;
            if (Pan(rig, camera, new Vector2(nudge.X * Screen.Width, nudge.Y * Screen.Height)) && Frames(camera, dug, true, cards: false) && RoomsClear(camera, dug.Rooms, pieces)) return true;
        }
        rig.Transform.LocalPosition = middle;
        return false;
    }

    /// <summary>
    /// How far, in shares of the screen's width and height, and in how many steps each way, a too-big replayed
    /// dungeon's view is looked for round where its first troops come in.
    /// </summary>
    public const float OverStep = 0.05f;

    public const int OverSteps = 6;

    // A replay's dungeon that no view frames opens at the farthest a fight opens. Of the views round where its first
    // troops come in (or round its rooms' middle), held within the pan bounds, those that keep the places in the open,
    // or where the bounds hold every view off them those that come nearest (there the first troops walk into sight
    // soonest); and of those the one with no room even in part under a piece of the replay screen that keeps the most
    // of its rooms wholly in the open, which are those nearest the places, else the one that leaves the fewest under
    // them. So the open part of the screen between the pieces, not the screen's middle, is what the kept rooms fill. A
    // view clear of the pieces counts only while it shows rooms: off the dungeon's side, over bare rock, nothing stands
    // under them.
    void StandOverRooms(CameraManager rig, Engine.Rendering.Camera camera, MapModel map, float rate)
    {
        if (Cells(map) is not { } dug) return;
        var cameraAt = camera.Transform.LocalPosition;
        camera.Transform.LocalPosition = rig.GetZoomPos(rate);
        rig.Transform.LocalPosition = rig.originPos ?? rig.minRangeBounds.Center;
        var rooms = dug.Rooms.Count > 0 ? dug.Rooms : dug.All;
        Centre(rig, camera, landings.Count > 0 ? landings : rooms, rate);
        if (landings.Count > 0) Over(rig, camera, landings);
        var pieces = ReplayPieces(warReplay);
        var from = rig.Transform.LocalPosition;
        var views = new List<(Vector3 At, int Off, float Miss)>();
        for (int across = -OverSteps; across <= OverSteps; across++)
            for (int up = -OverSteps; up <= OverSteps; up++)
            {
                rig.Transform.LocalPosition = from;
                if (Pan(rig, camera, new Vector2(across * OverStep * Screen.Width, up * OverStep * Screen.Height)))
                    views.Add((rig.Transform.LocalPosition, Math.Abs(across) + Math.Abs(up), Missed(camera, landings, pieces)));
            }
        rig.Transform.LocalPosition = from;
        if (views.Count > 0)
        {
            float least = views.Min(v => v.Miss);
            var scored = views.Where(v => v.Miss <= least + MissSlack * Screen.Height).Select(v =>
            {
                rig.Transform.LocalPosition = v.At;
                return (v.At, v.Off, Kept: Kept(camera, rooms, pieces));
            }).ToList();
            int most = scored.Max(v => v.Kept.Open);
            var clear = scored.Where(v => v.Kept.Under == 0 && 2 * v.Kept.Open >= most).ToList();
            rig.Transform.LocalPosition = clear.Count > 0 ? clear.MaxBy(v => (v.Kept.Open, -v.Off)).At : scored.MaxBy(v => (-v.Kept.Under, v.Kept.Open, -v.Off)).At;
        }
        camera.Transform.LocalPosition = cameraAt;
    }

    /// <summary>
    /// How much farther off the open part of the screen than the nearest view, as a share of the screen's height, a
    /// view held off where the first troops come in may leave them and still be weighed for the rooms it keeps.
    /// </summary>
    public const float MissSlack = 0.02f;

    // How far, in pixels, the farthest of what stands on the places, up to a troop's height, lies off the screen's open
    // part or into a piece of the replay screen; 0 when all of it stands in the open.
    static float Missed(Engine.Rendering.Camera camera, List<Vector3> places, List<Rect> pieces)
    {
        float width = Screen.Width, height = Screen.Height, reach = 0.5f + Margin, missed = 0;
        foreach (var place in places)
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
                foreach (float up in (ReadOnlySpan<float>)[0, StandingHeight])
                {
                    var p = camera.WorldToScreenPoint(place + corner + new Vector3(0, up, 0));
                    if (p.Z <= 0) return float.PositiveInfinity;
                    float x0 = SideShare * width, x1 = (1 - SideShare) * width, y0 = BottomShare * height, y1 = (1 - TopShare) * height;
                    float off = MathF.Max(MathF.Max(x0 - p.X, p.X - x1), MathF.Max(y0 - p.Y, p.Y - y1));
                    foreach (var piece in pieces)
                        if (piece.Contains(new Vector2(p.X, p.Y)))
                            off = MathF.Max(off, MathF.Min(MathF.Min(p.X - piece.X, piece.XMax - p.X), MathF.Min(p.Y - piece.Y, piece.YMax - p.Y)));
                    missed = MathF.Max(missed, off);
                }
        return missed;
    }

    // Moves the rig, held within its bounds, so the middle of the places stands at the screen's middle, by the floor
    // under it: the places may lie so far off the screen that no pan by a screen point reaches them.
    static void Over(CameraManager rig, Engine.Rendering.Camera camera, List<Vector3> places)
    {
        if (Ground(camera, new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f)) is not { } seen) return;
        var middle = places.Aggregate(Vector3.Zero, (sum, p) => sum + p) / places.Count;
        rig.Transform.Position += new Vector3(middle.X - seen.X, 0, middle.Z - seen.Z);
        rig.CheckBoundary();
    }

    /// <summary>How high a room's tallest props reach, in cells: the throne's spikes, a tower's top.</summary>
    public const float RoomTop = 3f;

    // How many of the cells stand, up to the rooms' tallest props, even in part under a piece of the replay screen, and
    // how many wholly in the screen's open part clear of the pieces.
    static (int Under, int Open) Kept(Engine.Rendering.Camera camera, List<Vector3> cells, List<Rect> pieces)
    {
        float reach = 0.5f + Margin;
        int under = 0, open = 0;
        foreach (var cell in cells)
        {
            bool covered = false, inside = true;
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
                foreach (float height in (ReadOnlySpan<float>)[0, StandingHeight, RoomTop])
                {
                    var p = camera.WorldToScreenPoint(cell + corner + new Vector3(0, height, 0));
                    if (p.Z <= 0 || !Framed(p, false, false))
                    {
                        inside = false;
                        if (p.Z <= 0) continue;
                    }
                    foreach (var piece in pieces)
                        if (piece.Contains(new Vector2(p.X, p.Y))) covered = true;
                }
            if (covered) under++;
            else if (inside) open++;
        }
        return (under, open);
    }

    // Whether what stands on each room's cells, up to a guard's height, is clear of the replay screen's pieces.
    static bool RoomsClear(Engine.Rendering.Camera camera, List<Vector3> rooms, List<Rect> pieces)
    {
        float reach = 0.5f + Margin;
        foreach (var cell in rooms)
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
                foreach (float up in (ReadOnlySpan<float>)[0, StandingHeight])
                {
                    var p = camera.WorldToScreenPoint(cell + corner + new Vector3(0, up, 0));
                    if (p.Z <= 0) return false;
                    foreach (var piece in pieces)
                        if (piece.Contains(new Vector2(p.X, p.Y))) return false;
                }
        return true;
    }

    // The replay screen's pieces on this screen, its height counted from the foot; a guild war's without the loot and
    // the attacker's stores.
    static List<Rect> ReplayPieces(bool war)
    {
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        float D(float design) => design * perDesign;
        var defender = war ? WarReplayDefender : ReplayDefender;
        List<Rect> pieces =
        [
            Rect.MinMax(0, height - D(defender.Down), D(defender.Across), height),
            Rect.MinMax(width * 0.5f - D(ReplayClock.Across), height - D(ReplayClock.Down), width * 0.5f + D(ReplayClock.Across), height),
            Rect.MinMax(width - D(ReplayDestruction.Across), height * 0.5f - D(ReplayDestruction.Down), width, height * 0.5f + D(ReplayDestruction.Down)),
            Rect.MinMax(0, height * 0.5f - D(ReplayTools.Down), D(ReplayTools.Across), height * 0.5f + D(ReplayTools.Down)),
            Rect.MinMax(width - D(ReplayControls.Across), 0, width, D(ReplayControls.Up)),
        ];
        if (!war) pieces.Add(Rect.MinMax(width - D(ReplayAttacker.Across), height - D(ReplayAttacker.Down), width, height));
        return pieces;
    }
}
