using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// Places the rig's zoom-out marker for a dungeon, so that the view it opens at (zoomed all the way out) frames its
/// dug-out rooms rather than the rock around them, in any window shape: a new player's few rooms fill the screen,
/// and a grown dungeon keeps the scene's own far view. The marker only slides along the rig's sight line, between
/// the scene's far point and <see cref="NearestHeight"/>; the near marker stays the scene's. The pan bounds of the
/// zoomed-out view follow the marker: they become the scene's bounds at that height, so a mine out in the rock is
/// still reached by a drag. Sits on the rig's object, and frames again
/// when the window changes shape.
/// </summary>
public sealed class DungeonFraming : Component
{
    /// <summary>The lowest the opening view comes, so that a tiny dungeon is not seen from under its ceiling.</summary>
    public const float NearestHeight = 14f;

    /// <summary>How far beyond the dug-out floor the frame reaches, in cells: the foot of the walls around it.</summary>
    public const float Margin = 0.25f;

    /// <summary>Shares of the screen's width and height kept clear at each side for the screen's bars and buttons.</summary>
    public const float SideShare = 0.08f, TopShare = 0.1f, BottomShare = 0.12f;

    Vector3? sceneUp;
    Bounds sceneBounds;
    MapModel? framed;
    (int Width, int Height) shape;

    // Frames left before a new window shape is framed: the cameras take the shape as the frame is drawn.
    int settling;

    /// <summary>Frames the map on the rig of the scene.</summary>
    public static void Frame(MapModel map)
    {
        if (CameraManager.instance is not { } rig) return;
        rig.SceneObject.GetOrAddComponent<DungeonFraming>().FrameOn(rig, map);
    }

    /// <summary>Puts the zoom-out marker and its pan bounds back as the scene has them, for a mode seen from afar.</summary>
    public static void Release()
    {
        if (CameraManager.instance is not { } rig || rig.SceneObject.GetComponent<DungeonFraming>() is not { sceneUp: { } far } framing) return;
        framing.framed = null;
        framing.Place(rig, far, framing.sceneBounds);
    }

    protected override void OnUpdate()
    {
        if (framed is null || shape == (Screen.Width, Screen.Height) || GetComponent<CameraManager>() is not { } rig) return;
        if (settling == 0) settling = 2;
        if (--settling > 0) return;
        FrameOn(rig, framed);
    }

    void FrameOn(CameraManager rig, MapModel map)
    {
        framed = map;
        shape = (Screen.Width, Screen.Height);
        if (rig.pointUp is not { } up || rig.pointDown is not { } down || rig.SceneCamera is not { } camera) return;
        if (sceneUp is null)
        {
            sceneUp = up.LocalPosition;
            sceneBounds = rig.minRangeBounds;
        }
        var far = sceneUp.Value;
        var near = down.LocalPosition;
        if (Cells(map) is not { } rooms || far.Y <= near.Y)
        {
            Place(rig, far, sceneBounds);
            return;
        }
        // The opening view looks from the rig's home position; it is put there while the frame is sought.
        var rigAt = rig.Transform.LocalPosition;
        var cameraAt = camera.Transform.LocalPosition;
        rig.Transform.LocalPosition = rig.originPos ?? sceneBounds.Center;
        float nearest = Math.Clamp((NearestHeight - near.Y) / (far.Y - near.Y), 0, 1);
        var chosen = far;
        for (float t = nearest; t < 1; t += 0.02f)
        {
            var point = Vector3.Lerp(near, far, t);
            camera.Transform.LocalPosition = point;
            if (!Fits(camera, rooms)) continue;
            chosen = point;
            break;
        }
        rig.Transform.LocalPosition = rigAt;
        camera.Transform.LocalPosition = cameraAt;
        // A dungeon that fills the far view keeps the scene's bounds: a raid's jump to its first mine stays as the
        // scene clamps it.
        Place(rig, chosen, chosen == far ? sceneBounds : Reach(rig, (far.Y - chosen.Y) / (far.Y - near.Y)));
    }

    /// <summary>
    /// The scene's bounds at the share of the way from the far marker to the near one: the view from there pans as
    /// far as the scene lets a player who zoomed in that much, and still widens as the player zooms in further.
    /// </summary>
    Bounds Reach(CameraManager rig, float rate) =>
        new(Vector3.Lerp(sceneBounds.Center, rig.maxRangeBounds.Center, rate), Vector3.Lerp(sceneBounds.Extents, rig.maxRangeBounds.Extents, rate));

    /// <summary>
    /// Moves the zoom-out marker and its bounds; a camera that stood at the marker stays on it, and the wheel's rate
    /// and the bounds of the zoom now shown are measured again.
    /// </summary>
    void Place(CameraManager rig, Vector3 point, Bounds bounds)
    {
        if (rig.pointUp is not { } up || rig.pointDown is not { } down || rig.SceneCamera is not { } camera) return;
        bool atFar = Vector3.Distance(camera.Transform.LocalPosition, up.LocalPosition) < 0.01f;
        up.LocalPosition = point;
        rig.minRangeBounds = bounds;
        rig.distance = Vector3.Distance(up.Position, down.Position);
        if (atFar) rig.SetCameraLocalPos(point);
        rig.SetBound(rig.currentRate);
    }

    /// <summary>
    /// The dug-out floor's cells, without the mines in their own pockets out in the rock (the view pans out to
    /// them), or none when no cell is dug or no rock stands anywhere to frame against.
    /// </summary>
    static List<Vector3>? Cells(MapModel map)
    {
        var cells = new List<Vector3>();
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (map.GetBuildingController(row, col) is WallController || map.GetBuildingController(row, col) is ResourceController) continue;
                cells.Add(AddressConversion.AddressToPosition(row, col, 1, 1));
            }
        return cells.Count == 0 || cells.Count == MapModel.MapSize * MapModel.MapSize ? null : cells;
    }

    // Every dug cell, grown by the margin, stands inside the screen less its bars and buttons.
    static bool Fits(Engine.Rendering.Camera camera, List<Vector3> cells)
    {
        float width = Screen.Width, height = Screen.Height, reach = 0.5f + Margin;
        foreach (var cell in cells)
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
            {
                var p = camera.WorldToScreenPoint(cell + corner);
                if (p.Z <= 0 || p.X < SideShare * width || p.X > (1 - SideShare) * width || p.Y < BottomShare * height || p.Y > (1 - TopShare) * height) return false;
            }
        return true;
    }
}
