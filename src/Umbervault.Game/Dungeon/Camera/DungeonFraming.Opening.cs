using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.Camera;

// Where a war attack opens on its first mine: the jump's own aim, or a view that shows more of the defender's
// dug-out dungeon with the mine, its sign lit, and the throne whole and clear of the fight screen.
public sealed partial class DungeonFraming
{
    /// <summary>
    /// The pieces of the war attack's screen at its opening, in design pixels from the corner or edge each stands at,
    /// a little wider than drawn: the clock at the top's middle, the opponent's card at the upper left, the turn and
    /// follow buttons at the left's middle and the destruction figure on its shade at the right's (each reaching up
    /// and down from the middle), the troop cards at the lower left, the attacks left and the end button at the lower
    /// right, and the defender's taunt over the foot's middle.
    /// </summary>
    public static readonly (float Across, float Down) FightClock = (90, 70), OpponentCard = (268, 86), TurnAndFollow = (72, 80),
        Destruction = (190, 80);

    public static readonly (float Across, float Up) TroopCards = (100, 112), WarButtons = (326, 72), Taunt = (186, 170);

    /// <summary>How far round a mine's middle its lit sign's band reaches, in cells, and how high its arrow bobs.</summary>
    public const float SignReach = 1.45f, SignHeight = 4.3f;

    /// <summary>
    /// What a sight line past the map's edge, into the rim of rock and the dark beyond it, takes off a view's dug-out
    /// share, against one on the map's own rock: of two views that show as much of the dungeon, the one over the map
    /// is kept.
    /// </summary>
    public const float OffTheMap = 0.5f;

    /// <summary>The least share of each third of the screen, left, middle and right, that the map must lie under in the first view.</summary>
    public const float MapInAThird = 0.2f;

    /// <summary>
    /// Where a war attack's view opens on its first mine, jumped to without the pan bounds, at the rig's zoom: of the
    /// views that show the mine with its sign lit whole on the screen and clear of the fight screen's pieces, with the
    /// map under every third of the screen, the one that shows the most of the screen dug out, of those that show the
    /// throne's room whole and clear of the pieces too where any does; the jump's own aim
    /// (<see cref="Entry"/>) where it does so as well as any. Where no view at the rig's zoom shows the throne so, the
    /// nearest zoom farther out that does is taken. The cameras, the wheel's rate and the bounds are left at that zoom,
    /// and the point for the screen's middle is given. (Views farther out never paid otherwise: troops are smaller
    /// there, and they show no more of the dungeon.)
    /// </summary>
    public static Vector3 Opening(CameraManager rig, MapModel map, SceneObject mine)
    {
        var at = mine.Transform.Position;
        var aim = Entry(rig, map, at);
        if (rig.SceneCamera is not { } camera || rig.pointUp is null || rig.pointDown is null) return aim;
        var lit = Drawn(mine, at);
        foreach (float y in (ReadOnlySpan<float>)[0, SignHeight])
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, 1), (-1, 1), (1, -1)])
                lit.Add(new Vector3(x * SignReach, y, z * SignReach));
        var pieces = WarPieces();
        float from = rig.currentRate, width = Screen.Width, height = Screen.Height;
        var home = rig.Transform.LocalPosition;
        // The throne's room, where the troops are headed, is kept whole and clear of the pieces: a view that leaves it
        // cut or under one, the destruction figure's shade at the right side's middle among them, is taken only where
        // none at that zoom shows it in the open; and where none does, the view opens a step farther out at a time,
        // up to the far point, till one does. The mine at the map's corner and the throne in its middle stand too far
        // apart across the screen at the fight's own opening zoom to both come clear of the side pieces.
        (Vector3 At, List<Vector3> Drawn)? throne = map.dungeonHeard is { } heart ? (heart.Transform.Position, Throne(heart.SceneObject, heart.Transform.Position)) : null;
        (Vector3 At, float Score, float Rate)? first = null;
        for (int step = 0; step == 0 || throne is not null && from - step * ThroneStep > -1e-4f; step++)
        {
            float rate = MathF.Max(0, from - step * ThroneStep);
            rig.UpdateZoomViewByRate(rate);
            rig.Transform.LocalPosition = home;
            var (best, clear) = Best();
            first ??= (best.At, best.Score, rate);
            if (clear || throne is null) return Opened(best.At, rate);
        }
        return Opened(first!.Value.At, first.Value.Rate);

        Vector3 Opened(Vector3 point, float rate)
        {
            Open(rig, rate);
            if (rig.SceneObject.GetComponent<DungeonFraming>() is { framed: not null } framing) framing.OpeningRate = rate;
            return point;
        }

        // Of the views at the zoom the cameras stand at, the best, and whether it shows the throne in the open.
        ((Vector3 At, float Score) Best, bool Clear) Best()
        {
            (Vector3 At, float Score) best = (aim, float.NegativeInfinity);
            bool clear = false;
            if (Ground(camera, new Vector2(width * 0.5f, height * 0.5f)) is not { } middle) return (best, false);
            // The rig only moves over the floor, so where each sight line meets it moves with the rig.
            var sights = new Vector3?[SightsAcross * SightsDown];
            for (int i = 0; i < SightsAcross; i++)
                for (int j = 0; j < SightsDown; j++)
                    sights[i * SightsDown + j] = Ground(camera, new Vector2((i + 0.5f) * width / SightsAcross, (j + 0.5f) * height / SightsDown)) - middle;
            var view = new View(camera.WorldToScreenMatrix(), map, at, lit, pieces, sights, middle);
            void Try(Vector3 point)
            {
                if (view.Share(point) is not { } share) return;
                bool open = throne is not { } t || view.InTheOpen(point, t.At, t.Drawn);
                if (share - (open ? 0 : 1) is var score && score > best.Score) (best, clear) = ((point, score), open);
            }
            Try(aim);
            // The mine stood at each point of a grid over the screen.
            for (int i = 1; i < Grid; i++)
                for (int j = 1; j < Grid; j++)
                    if (Ground(camera, new Vector2(i * width / Grid, j * height / Grid)) is { } under)
                        Try(middle + (at - under) with { Y = 0 });
            // The views that show both in the open may lie between the grid's points: where none of them does, a finer
            // grid is looked over for them before the view stands farther out.
            if (!clear && throne is { } kept)
                for (int i = 1; i < FineGrid; i++)
                    for (int j = 1; j < FineGrid; j++)
                        if (Ground(camera, new Vector2(i * width / FineGrid, j * height / FineGrid)) is { } under
                            && middle + (at - under) with { Y = 0 } is var point && view.InTheOpen(point, kept.At, kept.Drawn))
                            Try(point);
            return (best, clear);
        }
    }

    /// <summary>The step of zoom rate the war attack's opening stands farther out by to show the throne in the open.</summary>
    public const float ThroneStep = 0.02f;

    // Steps of the grid the first mine is stood at over the screen, across and down, and of the finer one looked over
    // for a view that shows the throne in the open too.
    const int Grid = 20, FineGrid = 80;

    // Steps of the grid of sight lines the dug-out share is taken over, across and down.
    const int SightsAcross = 32, SightsDown = 18;

    // The first view at one zoom, the rig at its home there (its camera's world-to-screen sum), with the floor its
    // sight lines meet from there; given the sight lines the screen's pieces hide, the share is counted over the rest.
    readonly struct View(Matrix4x4 toScreen, MapModel map, Vector3 mine, List<Vector3> lit, List<Rect> pieces, Vector3?[] sights, Vector3 middle, bool[]? hidden = null)
    {
        // With the screen's middle moved onto the point, whether what a model at the place draws (its corners round
        // it) stands even in part under a piece of the screen.
        public bool Covered(Vector3 point, Vector3 at, List<Vector3> corners) =>
            Box(at, corners, (point - middle) with { Y = 0 }) is { } box && pieces.Any(piece => piece.Overlaps(box));

        // With the screen's middle moved onto the point, whether what a model at the place draws stands whole on the
        // screen and clear of every piece of it.
        public bool InTheOpen(Vector3 point, Vector3 at, List<Vector3> corners) =>
            Box(at, corners, (point - middle) with { Y = 0 }) is { } box && box.X >= 0 && box.XMax <= Screen.Width && box.Y >= 0
            && box.YMax <= Screen.Height && !pieces.Any(piece => piece.Overlaps(box));

        // With the screen's middle moved onto the point, how near, in screen pixels, what a model at the place draws
        // comes to the screen's edge or the nearest piece of it; none when a corner stands behind the camera.
        public float? Gap(Vector3 point, Vector3 at, List<Vector3> corners)
        {
            if (Box(at, corners, (point - middle) with { Y = 0 }) is not { } box) return null;
            float gap = MathF.Min(MathF.Min(box.X, Screen.Width - box.XMax), MathF.Min(box.Y, Screen.Height - box.YMax));
            foreach (var piece in pieces)
            {
                float across = MathF.Max(0, MathF.Max(piece.X - box.XMax, box.X - piece.XMax)), down = MathF.Max(0, MathF.Max(piece.Y - box.YMax, box.Y - piece.YMax));
                gap = MathF.Min(gap, MathF.Sqrt(across * across + down * down));
            }
            return gap;
        }

        // The box on the screen the corners round the place fill with the rig moved so far over the floor; none when
        // one stands behind the camera. The rig moved over the floor shows each point where it shows the point as far
        // the other way from home: the corners are carried by the home camera's sum, with no move of the rig for each
        // of the many views tried.
        Rect? Box(Vector3 at, List<Vector3> corners, Vector3 moved)
        {
            float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
            foreach (var corner in corners)
            {
                var p = Vector4.Transform(new Vector4(at + corner - moved, 1), toScreen);
                if (p.W <= 0) return null;
                (x0, x1, y0, y1) = (MathF.Min(x0, p.X / p.W), MathF.Max(x1, p.X / p.W), MathF.Min(y0, p.Y / p.W), MathF.Max(y1, p.Y / p.W));
            }
            return Rect.MinMax(x0, y0, x1, y1);
        }

        // With the screen's middle moved onto the point, the share of the screen dug out, less for the sight lines
        // past the map; none where the mine with its sign is not whole on the screen or stands under a piece of the
        // fight screen, or a third of the whole screen lies off the map.
        public float? Share(Vector3 point)
        {
            if (!InTheOpen(point, mine, lit)) return null;
            var moved = (point - middle) with { Y = 0 };
            int dug = 0, off = 0, seen = 0;
            Span<int> onThird = stackalloc int[3];
            for (int i = 0; i < SightsAcross; i++)
                for (int j = 0; j < SightsDown; j++)
                {
                    bool under = hidden?[i * SightsDown + j] == true;
                    if (!under) seen++;
                    if (sights[i * SightsDown + j] is not { } sight) continue;
                    var floor = middle + moved + sight;
                    var cell = AddressConversion.PositionToAddress(floor, 0, 0);
                    if (floor.X < -MapModel.MapSize / 2f || floor.Z < -MapModel.MapSize / 2f || !MapModel.IsInSide(cell.row, cell.col))
                    {
                        if (!under) off++;
                        continue;
                    }
                    onThird[i * 3 / SightsAcross]++;
                    if (!under && map.GetBuildingController(cell.row, cell.col) is not WallController) dug++;
                }
            foreach (int on in onThird)
                if (on < MapInAThird * SightsAcross * SightsDown / 3f) return null;
            return (dug - OffTheMap * off) / MathF.Max(1, seen);
        }
    }

    // Where the pieces of the war attack's screen stand on the screen, its height counted from the foot.
    static List<Rect> WarPieces()
    {
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        float D(float design) => design * perDesign;
        Rect Side(float left, (float Across, float Down) piece) => Rect.MinMax(left, height * 0.5f - D(piece.Down), left + D(piece.Across), height * 0.5f + D(piece.Down));
        return
        [
            Rect.MinMax(width * 0.5f - D(FightClock.Across), height - D(FightClock.Down), width * 0.5f + D(FightClock.Across), height),
            Rect.MinMax(0, height - D(OpponentCard.Down), D(OpponentCard.Across), height),
            Side(0, TurnAndFollow),
            Side(width - D(Destruction.Across), Destruction),
            Rect.MinMax(0, 0, D(TroopCards.Across), D(TroopCards.Up)),
            Rect.MinMax(width - D(WarButtons.Across), 0, width, D(WarButtons.Up)),
            Rect.MinMax(width * 0.5f - D(Taunt.Across), 0, width * 0.5f + D(Taunt.Across), D(Taunt.Up)),
        ];
    }
}
