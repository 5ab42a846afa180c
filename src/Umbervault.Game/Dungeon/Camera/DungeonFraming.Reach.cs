using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Game.Dungeon.Camera;

// How far the home's view may be dragged: to each of its mines and its dug-out floor, and no farther.
public sealed partial class DungeonFraming
{
    /// <summary>
    /// How far up the screen, as a share of its height, a cell at the map's sides is brought to by a drag across: the
    /// screen is wider there than at its middle, and a mine round it still stands whole under the top bar.
    /// </summary>
    public const float SideReachUp = 0.75f;

    /// <summary>
    /// How far past the map's edge, in cells, a drag at home may carry the ground under the screen's middle: onto the
    /// rim of rock round it and short of the rim's outer edge, so that no more than half the screen looks past it into
    /// the dark. The middle of every mine and of every cell of the map lies within, so each can still be dragged whole
    /// onto the screen.
    /// </summary>
    public const float DragPastEdge = 1f;

    protected override void OnCreate()
    {
        if (GetComponent<CameraManager>() is { } rig) rig.Dragged += KeepOnMap;
    }

    protected override void OnDestroy()
    {
        if (GetComponent<CameraManager>() is { } rig) rig.Dragged -= KeepOnMap;
    }

    /// <summary>
    /// Lays the home's pan bounds at its far and near points: the scene's at those zooms, widened as far as a drag
    /// needs to bring each cell of the map that is not rock, its mines' and its dug-out floor's, and what stands on it
    /// up to a guard's height, whole onto the screen; no farther, so a drag does not run off the map into the dark.
    /// The view looks down at the rig at a slant, so the ground it sees lies mostly ahead of the rig: bounds centred
    /// on the rig stop the near corner's mine below the screen's foot at every zoom. The view widens and deepens with
    /// the height, as the bounds do from one point to the other, so each zoom between reaches as far.
    /// </summary>
    void HomeReach(CameraManager rig)
    {
        if (scene is not { } own || framed is not { } map || rig.SceneCamera is not { } camera) return;
        reached = (rig.Transform.Parent?.LocalRotation ?? Quaternion.Identity, (Screen.Width, Screen.Height));
        rig.minRangeBounds = DragReach(rig, camera, map, 0) is { } outer ? own.AtHome.Encapsulate(outer) : own.AtHome;
        rig.maxRangeBounds = DragReach(rig, camera, map, 1) is { } inner ? own.In.Encapsulate(inner) : own.In;
    }

    /// <summary>
    /// A cell of the home's rock dug out: the home's pan bounds are laid again on the next frame, so a drag reaches
    /// it as it reaches the rest of the dug-out floor, a cell dug out at the map's rim too.
    /// </summary>
    public static void Dug()
    {
        if (CameraManager.instance?.SceneObject.GetComponent<DungeonFraming>() is { scene: not null } framing) framing.reached = default;
    }

    // A drag at home stops where the ground under the screen's middle lies farther past the map's edge than onto the
    // rim of rock round it: the bounds are a box in the turned view's axes, and at its corners the view would look along
    // the map's sides past its edge into the dark. The rig is pulled back toward the nearest ground within and held in
    // its bounds again; the two limits meet within a few steps. A scripted move (a building focused, a follow) is a
    // tween, not a drag, and is let be.
    void KeepOnMap()
    {
        if (scene is null || !openBottom || GetComponent<CameraManager>() is not { } rig || rig.SceneCamera is not { } camera) return;
        float reach = MapModel.MapSize * 0.5f + DragPastEdge;
        for (int step = 0; step < 4; step++)
        {
            var ray = camera.ScreenPointToRay(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
            if (ray.Direction.Y >= -1e-4f) return;
            var under = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
            var back = new Vector3(Math.Clamp(under.X, -reach, reach) - under.X, 0, Math.Clamp(under.Z, -reach, reach) - under.Z);
            if (back.LengthSquared() < 1e-6f) return;
            rig.Transform.Position += back;
            rig.CheckBoundary();
        }
    }

    // The rig's local positions, at the rate, from which each of the map's cells not of rock can be seen whole, as one
    // box: the nearest and farthest at the screen's foot and top, those at the sides at its edges up the screen,
    // where it is wider. None where the screen's top looks above the horizon. The rig and the camera are left as they
    // were.
    static Bounds? DragReach(CameraManager rig, Engine.Rendering.Camera camera, MapModel map, float rate)
    {
        var pivot = rig.Transform.Parent;
        float width = Screen.Width, height = Screen.Height, reach = 0.5f;
        var corners = (from x in new[] { -reach, reach } from z in new[] { -reach, reach } from y in new[] { 0, StandingHeight } select new Vector3(x, y, z)).ToArray();
        var cells = (from row in Enumerable.Range(0, MapModel.MapSize)
                     from col in Enumerable.Range(0, MapModel.MapSize)
                     where map.GetBuildingController(row, col) is not WallController
                     let middle = AddressConversion.AddressToPosition(row, col, 1, 1)
                     select corners.Select(corner => middle + corner).ToArray()).ToArray();
        if (cells.Length == 0) return null;
        var (at, seen) = (rig.Transform.LocalPosition, camera.Transform.LocalPosition);
        rig.Transform.LocalPosition = at with { X = 0, Z = 0 };
        camera.Transform.LocalPosition = rig.GetZoomPos(rate);
        Vector3 Local(Vector3 world) => pivot?.InverseTransformPoint(world) ?? world;
        // The sight lines through the middle of the screen's foot, its top and the height a side's cell is brought to,
        // in the pivot's space, from the rig.
        var sights = new (Vector3 From, Vector3 Way)[3];
        for (int edge = 0; edge < 3; edge++)
        {
            var ray = camera.ScreenPointToRay(new Vector2(width * 0.5f, (edge == 2 ? SideReachUp : edge) * height));
            sights[edge] = (Local(ray.Origin), pivot?.InverseTransformDirection(ray.Direction) ?? ray.Direction);
        }
        if (sights[1].Way.Y >= -1e-4f)
        {
            (rig.Transform.LocalPosition, camera.Transform.LocalPosition) = (at, seen);
            return null;
        }
        // How far ahead of the rig the sight line crosses the point's height.
        float Ahead((Vector3 From, Vector3 Way) sight, Vector3 local) => sight.From.Z + sight.Way.Z * (local.Y - sight.From.Y) / sight.Way.Y;
        // Where the rig stands with the cells nearest the view at the screen's foot, and the farthest at its top; the
        // same for each cell apart.
        float near = float.MaxValue, far = float.MinValue, left = 0, right = 0;
        var high = new float[cells.Length];
        for (int i = 0; i < cells.Length; i++)
        {
            float top = high[i] = float.MinValue;
            foreach (var point in cells[i])
            {
                var local = Local(point);
                near = MathF.Min(near, local.Z - Ahead(sights[0], local));
                top = MathF.Max(top, local.Z - Ahead(sights[1], local));
                high[i] = MathF.Max(high[i], local.Z - Ahead(sights[2], local));
            }
            far = MathF.Max(far, top);
        }
        // A dug-out area the screen shows whole from foot to top needs no drag toward or away from the view.
        (near, far) = (MathF.Min(near, far), MathF.Max(near, far));
        for (int i = 0; i < cells.Length; i++)
        {
            // A cell at a side is reached with it up the screen, where the screen is wider and a drag up or down a
            // little leaves it whole; a drag across moves each point across the screen in step with the rig.
            float z = Math.Clamp(high[i], near, far), most = float.MinValue, least = float.MaxValue;
            var points = cells[i];
            rig.Transform.LocalPosition = at with { X = 0, Z = z };
            var from = points.Select(point => camera.WorldToScreenPoint(point).X).ToArray();
            rig.Transform.LocalPosition = at with { X = 1, Z = z };
            for (int p = 0; p < points.Length; p++)
            {
                float step = from[p] - camera.WorldToScreenPoint(points[p]).X;
                if (step <= 0) continue;
                (most, least) = (MathF.Max(most, (from[p] - width) / step), MathF.Min(least, from[p] / step));
            }
            if (most > float.MinValue) (left, right) = (MathF.Min(left, least), MathF.Max(right, most));
        }
        (rig.Transform.LocalPosition, camera.Transform.LocalPosition) = (at, seen);
        // Toward and away from the view the farthest cells stand right at the screen's edge: a little farther shows the
        // foot of the walls round them. At the sides the band up the screen leaves room already.
        return Bounds.FromMinMax(new Vector3(left, 0, near - Margin), new Vector3(right, 0, far + Margin));
    }
}
