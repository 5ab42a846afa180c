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
    /// How far past the map's edge, in cells, a drag at home may carry the ground under the screen's middle at most:
    /// onto the rim of rock round it and short of the rim's outer edge. The middle of every mine and of every cell of
    /// the map lies within, so each can still be dragged whole onto the screen.
    /// </summary>
    public const float DragPastEdge = 1f;

    // How far out, in the map's axes, the ground under the screen's middle must go at the home's far and near points
    // for each cell the bounds reach to stand whole on screen.
    (Bounds Out, Bounds In)? needed;

    // Where the rig stands at the home's opening view, which the hold keeps within reach too.
    Vector3? opened;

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
    void HomeReach(CameraManager rig, bool opening = false)
    {
        if (scene is not { } own || framed is not { } map || rig.SceneCamera is not { } camera) return;
        reached = (rig.Transform.Parent?.LocalRotation ?? Quaternion.Identity, (Screen.Width, Screen.Height));
        if (opening) opened = rig.Transform.LocalPosition;
        var (outer, inner) = (TakeIn(rig, camera, DragReach(rig, camera, map, 0, opened), 0), TakeIn(rig, camera, DragReach(rig, camera, map, 1, opened), 1));
        rig.minRangeBounds = outer is { } far ? own.AtHome.Encapsulate(far.Box) : own.AtHome;
        rig.maxRangeBounds = inner is { } near ? own.In.Encapsulate(near.Box) : own.In;
        needed = outer is { } o && inner is { } i ? (o.Middles, i.Middles) : null;
    }

    /// <summary>
    /// A scripted move is to stand the screen's middle on the ground point: the home's pan bounds reach to it at every
    /// zoom, till the next mode is framed or released, so a move kept within the bounds ends with the point in the
    /// middle rather than held short of it (a lesson's hand points there at what the move brought to it).
    /// </summary>
    public static void ScriptedMoveTo(Vector3 point)
    {
        if (CameraManager.instance is not { } rig || rig.SceneObject.GetComponent<DungeonFraming>() is not { scene: not null, openBottom: true } framing) return;
        if (framing.moveTargets.Contains(point)) return;
        framing.moveTargets.Add(point);
        framing.HomeReach(rig);
        rig.SetBound(rig.currentRate);
    }

    // The ground points scripted moves stand the screen's middle on (ScriptedMoveTo).
    readonly List<Vector3> moveTargets = [];

    // The reach at the rate widened to the rig's places that stand the screen's middle on each scripted move's target.
    (Bounds Box, Bounds Middles)? TakeIn(CameraManager rig, Engine.Rendering.Camera camera, (Bounds Box, Bounds Middles)? reach, float rate)
    {
        if (reach is not { } found || moveTargets.Count == 0) return reach;
        var (box, middles) = found;
        var (at, seen) = (rig.Transform.LocalPosition, camera.Transform.LocalPosition);
        camera.Transform.LocalPosition = rig.GetZoomPos(rate);
        foreach (var point in moveTargets)
        {
            rig.Transform.LocalPosition = at;
            if (GroundUnder(camera, new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f)) is not { } under) continue;
            rig.Transform.Position += (point - under) with { Y = 0 };
            box = box.Encapsulate(rig.Transform.LocalPosition with { Y = 0 });
            middles = middles.Encapsulate(point with { Y = 0 });
        }
        (rig.Transform.LocalPosition, camera.Transform.LocalPosition) = (at, seen);
        return (box, middles);
    }

    /// <summary>
    /// A cell of the home's rock dug out: the home's pan bounds are laid again on the next frame, so a drag reaches
    /// it as it reaches the rest of the dug-out floor, a cell dug out at the map's rim too.
    /// </summary>
    public static void Dug()
    {
        if (CameraManager.instance?.SceneObject.GetComponent<DungeonFraming>() is { scene: not null } framing) framing.reached = default;
    }

    // A drag at home stops where the screen would look past the rim of rock round the map into the dark: the bounds
    // are a box in the turned view's axes, and at its corners the view would look along the map's sides past its edge.
    // The ground under the middle of each of the screen's edges is kept within the rim on the sides of the map it
    // looks toward, so at a side the dark is at most a corner of the screen beyond a line from one edge's middle to the
    // next; where the screen is wider than the map at that zoom its edges stay past the rim on either side alike. The
    // view still goes as far out as shows each cell of the home whole (a mine in a corner of the map, rock dug out at
    // its rim), and the ground under the middle never farther past the map's edge than onto the rim. The rig is pulled
    // back toward the nearest place within and held in its bounds again; the two limits meet within a few steps. Five
    // sight lines a step. A scripted move kept within the bounds (a building focused, the wall marker followed) is
    // held so step by step too, and eases to where a drag would stop rather than springing back at the next touch.
    void KeepOnMap()
    {
        if (scoutedAt is { } opening && GetComponent<CameraManager>() is { SceneCamera: { } sight } scouting)
        {
            KeepInSight(scouting, sight, opening, scouting.stepFrom);
            return;
        }
        if (scene is null || !openBottom || GetComponent<CameraManager>() is not { } rig || rig.SceneCamera is not { } camera) return;
        float width = Screen.Width, height = Screen.Height, reach = MapModel.MapSize * 0.5f + DragPastEdge, rim = MapModel.MapSize * 0.5f + RimReach;
        for (int step = 0; step < 4; step++)
        {
            if (GroundUnder(camera, new Vector2(width * 0.5f, height * 0.5f)) is not { } under) return;
            // How far past the middle's ground the edges' grounds reach toward each side of the map.
            float east = 0, west = 0, north = 0, south = 0;
            foreach (var edge in (ReadOnlySpan<Vector2>)[new(width * 0.5f, 0), new(width * 0.5f, height), new(0, height * 0.5f), new(width, height * 0.5f)])
            {
                if (GroundUnder(camera, edge) is not { } seen) continue;
                var off = seen - under;
                (east, west, north, south) = (MathF.Max(east, off.X), MathF.Max(west, -off.X), MathF.Max(north, off.Z), MathF.Max(south, -off.Z));
            }
            var need = needed is var (o, i) ? new Bounds(Vector3.Lerp(o.Center, i.Center, rig.currentRate), Vector3.Lerp(o.Extents, i.Extents, rig.currentRate)) : new Bounds(Vector3.Zero, Vector3.Zero);
            var back = new Vector3(Held(under.X, west, east, need.Min.X, need.Max.X) - under.X, 0, Held(under.Z, south, north, need.Min.Z, need.Max.Z) - under.Z);
            if (back.LengthSquared() < 1e-6f) return;
            rig.Transform.Position += back;
            rig.CheckBoundary();
        }

        // The middle's ground along one of the map's axes, the edges' grounds that look to either side kept within the
        // rim, or past it alike where they reach farther apart than the map; out to where a cell of the home needs it.
        float Held(float at, float low, float high, float lowest, float highest)
        {
            float least = -rim + low, most = rim - high;
            if (least > most) (least, most) = (most, least);
            return Math.Clamp(at, MathF.Max(MathF.Min(least, lowest - 0.01f), -reach), MathF.Min(MathF.Max(most, highest + 0.01f), reach));
        }
    }

    // Where the sight line through the screen point meets the ground; none above the horizon.
    static Vector3? GroundUnder(Engine.Rendering.Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        return ray.Direction.Y < -1e-4f ? ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y) : null;
    }

    // The rig's local positions, at the rate, from which each of the map's cells not of rock can be seen whole, as one
    // box: the nearest and farthest at the screen's foot and top, those at the sides at its edges up the screen,
    // where it is wider; and the box, in the map's axes, of the ground under the screen's middle at the place within
    // it nearest the map's middle that shows each cell, and at the place the home opened at. None where the screen's
    // top looks above the horizon. The rig and the camera are left as they were.
    static (Bounds Box, Bounds Middles)? DragReach(CameraManager rig, Engine.Rendering.Camera camera, MapModel map, float rate, Vector3? opened)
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
        var spans = new (float Z, float Low, float High)[cells.Length];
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
            // Held no nearer than the box lets it, a cell at the near or far end stands as far up or down the screen
            // as a drag within the bounds brings it.
            spans[i] = (Math.Clamp(high[i], near - Margin, far + Margin), most, least);
            if (most > float.MinValue) (left, right) = (MathF.Min(left, least), MathF.Max(right, most));
        }
        // The ground under the screen's middle from each cell's place, the rig's across nearest the map's middle.
        rig.Transform.LocalPosition = at with { X = 0, Z = 0 };
        var ahead = GroundUnder(camera, new Vector2(width * 0.5f, height * 0.5f)) ?? Vector3.Zero;
        var origin = rig.Transform.Position;
        Vector3? lowest = null, highest = null;
        foreach (var (z, from, to) in spans)
        {
            if (from > to) continue;
            rig.Transform.LocalPosition = at with { X = Math.Clamp(0, MathF.Max(from, left), MathF.Min(to, right)), Z = z };
            var under = ahead + rig.Transform.Position - origin;
            (lowest, highest) = (Vector3.Min(lowest ?? under, under), Vector3.Max(highest ?? under, under));
        }
        if (opened is { } home)
        {
            rig.Transform.LocalPosition = home;
            if (GroundUnder(camera, new Vector2(width * 0.5f, height * 0.5f)) is { } under)
                (lowest, highest) = (Vector3.Min(lowest ?? under, under), Vector3.Max(highest ?? under, under));
        }
        (rig.Transform.LocalPosition, camera.Transform.LocalPosition) = (at, seen);
        // Toward and away from the view the farthest cells stand right at the screen's edge: a little farther shows the
        // foot of the walls round them. At the sides the band up the screen leaves room already.
        return (Bounds.FromMinMax(new Vector3(left, 0, near - Margin), new Vector3(right, 0, far + Margin)),
            Bounds.FromMinMax((lowest ?? ahead) with { Y = 0 }, (highest ?? ahead) with { Y = 0 }));
    }
}
