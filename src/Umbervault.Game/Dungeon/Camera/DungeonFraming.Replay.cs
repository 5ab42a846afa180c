using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Game.Dungeon.Camera;

// Where a replay opens: on the replayed dungeon's dug-out rooms, as the home and a raid open on theirs, with the view
// standing over them rather than at a mine, and its rooms clear of the replay screen's pieces.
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

    public static readonly (float Across, float Up) ReplayControls = (600, 112);

    // Whether the framed dungeon is a replay's.
    bool replay;

    /// <summary>
    /// Opens the scene's rig on a replayed battle's dungeon, as near as frames its rooms whole within the bars with at
    /// most <see cref="CutFloorShare"/> of its bare floor beyond them, as the home frames its own (the replay of a
    /// defence is of the player's home), down to <see cref="HomeNearestHeight"/> and no farther out than
    /// <see cref="FarthestFightHeight"/>. The rig stands over the rooms, or a step off them, with every room clear of
    /// the replay screen's pieces where a view allows it. The scene's markers and pan bounds stay, so the wheel still
    /// reaches the far point.
    /// </summary>
    public static void FrameReplay(MapModel map)
    {
        if (CameraManager.instance is not { } rig) return;
        var framing = rig.SceneObject.GetOrAddComponent<DungeonFraming>();
        framing.openBottom = false;
        framing.fight = false;
        framing.ownFar = false;
        framing.replay = true;
        framing.editor = false;
        framing.Trim(rig, false);
        framing.FrameOn(rig, map);
        if (framing.beyond) framing.Trim(rig, true);
    }

    // Whether the replay frames its rooms at the rate with them panned to the screen's middle, or a step off it, clear
    // of the replay screen's pieces; the rig is left at the first view that does.
    static bool Replayed(CameraManager rig, Engine.Rendering.Camera camera, (List<Vector3> All, List<Vector3> Rooms, List<Vector3> Floor, List<Vector3> Guarded) dug, float rate)
    {
        var pieces = ReplayPieces();
        Centre(rig, camera, dug.Rooms.Count > 0 ? dug.Rooms : dug.All, rate);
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

    // A replay's dungeon that no view frames opens at the farthest a fight opens with its rooms in the screen's middle.
    static void StandOverRooms(CameraManager rig, Engine.Rendering.Camera camera, MapModel map, float rate)
    {
        if (Cells(map) is not { } dug) return;
        var cameraAt = camera.Transform.LocalPosition;
        camera.Transform.LocalPosition = rig.GetZoomPos(rate);
        rig.Transform.LocalPosition = rig.originPos ?? rig.minRangeBounds.Center;
        Centre(rig, camera, dug.Rooms.Count > 0 ? dug.Rooms : dug.All, rate);
        camera.Transform.LocalPosition = cameraAt;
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

    // The replay screen's pieces on this screen, its height counted from the foot.
    static List<Rect> ReplayPieces()
    {
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        float D(float design) => design * perDesign;
        return
        [
            Rect.MinMax(0, height - D(ReplayDefender.Down), D(ReplayDefender.Across), height),
            Rect.MinMax(width - D(ReplayAttacker.Across), height - D(ReplayAttacker.Down), width, height),
            Rect.MinMax(width * 0.5f - D(ReplayClock.Across), height - D(ReplayClock.Down), width * 0.5f + D(ReplayClock.Across), height),
            Rect.MinMax(width - D(ReplayDestruction.Across), height * 0.5f - D(ReplayDestruction.Down), width, height * 0.5f + D(ReplayDestruction.Down)),
            Rect.MinMax(0, height * 0.5f - D(ReplayTools.Down), D(ReplayTools.Across), height * 0.5f + D(ReplayTools.Down)),
            Rect.MinMax(width - D(ReplayControls.Across), 0, width, D(ReplayControls.Up)),
        ];
    }
}
