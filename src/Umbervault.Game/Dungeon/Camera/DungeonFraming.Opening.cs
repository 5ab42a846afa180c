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
    /// and down from the middle), the guild's chat line at the upper right, level with the clock, the troop cards at
    /// the lower left, and the attacks left and the end button at the lower right.
    /// </summary>
    public static readonly (float Across, float Down) FightClock = (90, 70), OpponentCard = (268, 86), TurnAndFollow = (72, 80),
        Destruction = (190, 80), GuildChat = (392, 64);

    public static readonly (float Across, float Up) TroopCards = (100, 112), WarButtons = (326, 72);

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
    /// and the point for the screen's middle is given. Where that view leaves a room of the defender's under the
    /// guild's chat line, whose top edge the line then covers at the screen's top, the nearest zoom farther out with a
    /// view that shows the mine and the throne so and leaves no room under the line is taken, of those that show no
    /// less than <see cref="ChatLineShare"/> less of the screen dug out and keep every room of the defender's, its
    /// mines among them, that view shows whole on the screen and clear of the other pieces so; where none
    /// does, the nearest of them that leaves the fewest under it; where none of them leaves fewer, that view stays.
    /// (Views farther out never paid otherwise: troops are smaller there, and they show no more of the dungeon.)
    /// How many rooms the view taken leaves under the chat line is kept (<see cref="WarOpeningUnderChatLine"/>), and
    /// that first view where one farther out was looked for (<see cref="WarOpeningFirstView"/>).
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
        var (pieces, chat) = WarPieces();
        float from = rig.currentRate, width = Screen.Width, height = Screen.Height;
        var home = rig.Transform.LocalPosition;
        // The throne's room, where the troops are headed, is kept whole and clear of the pieces: a view that leaves it
        // cut or under one, the destruction figure's shade at the right side's middle among them, is taken only where
        // none at that zoom shows it in the open; and where none does, the view opens a step farther out at a time,
        // up to the far point, till one does. The mine at the map's corner and the throne in its middle stand too far
        // apart across the screen at the fight's own opening zoom to both come clear of the side pieces.
        (Vector3 At, List<Vector3> Drawn)? throne = map.dungeonHeard is { } heart ? (heart.Transform.Position, Throne(heart.SceneObject, heart.Transform.Position, guards: false)) : null;
        // Of the views that show the mine and the throne so, the one that leaves the fewest of the defender's other
        // rooms under a piece, the gold vault by the destruction figure's shade among them, and then the fewest cut by
        // the screen's edge, is taken; the zoom stands no farther out for them than for the throne.
        var rooms = Rooms(map);
        // What stands under the chat line is drawn whole above it, traps among it.
        var built = Rooms(map, traps: true);
        // A view farther out, for the chat line, gives up none of the rooms the first view shows whole and in the
        // open: the mines, by the map's edge, are counted too.
        var kept = Rooms(map, mines: true);
        (Vector3 At, float Rate)? first = null;
        // The first view that shows the throne in the open, where it leaves a room under the chat line, and its share;
        // and of the views farther out that show as much dug out, within the allowance, the one nearest it that leaves
        // the fewest under the line.
        (Vector3 At, float Rate, float Share, bool[] Kept)? covering = null;
        (Vector3 At, float Rate, int Chat)? fewest = null;
        for (int step = 0; step == 0 || throne is not null && from - step * ThroneStep > -1e-4f; step++)
        {
            float rate = MathF.Max(0, from - step * ThroneStep);
            rig.UpdateZoomViewByRate(rate);
            rig.Transform.LocalPosition = home;
            var (best, clear, rank) = Best(throneOnly: step > 0, share: covering?.Share - ChatLineShare, covering?.Kept);
            first ??= (best, rate);
            if (covering is not null)
            {
                if (!clear) continue;
                if (rank.Chat == 0) return Opened(best, rate, 0);
                if (rank.Chat < fewest!.Value.Chat) fewest = (best, rate, rank.Chat);
                continue;
            }
            if (!clear && throne is not null) continue;
            if (rank.Chat == 0 || throne is null) return Opened(best, rate, rank.Chat);
            covering = (best, rate, rank.Share, rank.Kept!);
            fewest = (best, rate, rank.Chat);
        }
        if (fewest is { } least) return Opened(least.At, least.Rate, least.Chat);
        return Opened(first!.Value.At, first.Value.Rate, null);

        Vector3 Opened(Vector3 point, float rate, int? underChat)
        {
            Open(rig, rate);
            if (rig.SceneObject.GetComponent<DungeonFraming>() is { framed: not null } framing)
                (framing.OpeningRate, framing.WarOpeningUnderChatLine, framing.WarOpeningFirstView) = (rate, underChat, covering is { } c ? (c.At, c.Rate) : null);
            return point;
        }

        // Of the views at the zoom the cameras stand at, the best, whether it shows the throne in the open, and how it
        // ranks. Past the fight's own zoom only a view with the throne in the open is of use: the others are not ranked;
        // and given the least share, only one that shows as much dug out, for fewer rooms under the chat line, and
        // that keeps each of the rooms given whole on the screen and clear of the other pieces.
        (Vector3 At, bool Clear, Ranking Rank) Best(bool throneOnly, float? share, bool[]? keep)
        {
            if (Ground(camera, new Vector2(width * 0.5f, height * 0.5f)) is not { } middle) return (aim, false, default);
            // The rig only moves over the floor, so where each sight line meets it moves with the rig.
            var sights = new Vector3?[SightsAcross * SightsDown];
            for (int i = 0; i < SightsAcross; i++)
                for (int j = 0; j < SightsDown; j++)
                    sights[i * SightsDown + j] = Ground(camera, new Vector2((i + 0.5f) * width / SightsAcross, (j + 0.5f) * height / SightsDown)) - middle;
            var view = new View(camera.WorldToScreenMatrix(), map, at, lit, pieces, sights, middle);
            var litSeen = view.Carried(at, lit);
            var throneSeen = throne is { } t ? view.Carried(t.At, t.Drawn) : null;
            var roomsSeen = rooms.ConvertAll(room => view.Carried(Vector3.Zero, room));
            var builtSeen = built.ConvertAll(room => view.Carried(Vector3.Zero, room));
            var keptSeen = kept.ConvertAll(room => view.Carried(Vector3.Zero, room));
            // Every view that shows the mine in the open, with the throne in the open where one does so far.
            var tried = new List<(Vector3 At, Ranking Rank)>();
            int least = 1;
            void Try(Vector3 point, bool throneOnly)
            {
                var shift = view.Shift(point);
                if (!view.InTheOpen(litSeen, shift)) return;
                int hidden = throneSeen is null || view.InTheOpen(throneSeen, shift) ? 0 : 1;
                if (hidden > 0 && throneOnly || hidden > least) return;
                if (view.Share(point) is not { } dug || dug < share) return;
                bool[]? clearOfOthers = null;
                if (keep is not null)
                {
                    for (int i = 0; i < keep.Length; i++)
                        if (keep[i] && !view.InTheOpen(keptSeen[i], shift, besides: chat)) return;
                }
                else clearOfOthers = keptSeen.ConvertAll(room => view.InTheOpen(room, shift, besides: chat)).ToArray();
                least = hidden;
                int covered = view.Under(builtSeen, shift, chat);
                var (under, cut) = view.Rooms(roomsSeen, shift);
                tried.Add((point, new Ranking(hidden, covered, under, cut, dug, clearOfOthers)));
            }
            // Of the views tried, the one that ranks best among those that show about as much dug out as the most: a
            // room is kept clear of the pieces only where little of the dungeon is given up for it.
            (Vector3 At, Ranking Rank)? Taken()
            {
                // Farther out than the first view with the throne in the open, the fewest under the chat line go first.
                int chat = int.MaxValue;
                if (share is not null)
                    foreach (var (_, rank) in tried)
                        if (rank.Hidden == least) chat = Math.Min(chat, rank.Chat);
                float most = float.NegativeInfinity;
                foreach (var (_, rank) in tried)
                    if (rank.Hidden == least && (share is null || rank.Chat == chat)) most = MathF.Max(most, rank.Share);
                (Vector3 At, Ranking Rank)? taken = null;
                foreach (var one in tried)
                    if (one.Rank.Hidden == least && (share is null || one.Rank.Chat == chat) && one.Rank.Share >= most - RoomsShare
                        && (taken is not { } t || one.Rank.CompareTo(t.Rank) < 0)) taken = one;
                return taken;
            }
            // The view with the mine stood at a point of the screen.
            void At(Vector2 spot, bool throneOnly)
            {
                if (Ground(camera, spot) is { } under) Try(middle + (at - under) with { Y = 0 }, throneOnly);
            }
            Try(aim, throneOnly);
            for (int i = 1; i < Grid; i++)
                for (int j = 1; j < Grid; j++)
                    At(new Vector2(i * width / Grid, j * height / Grid), throneOnly);
            // The views that show both in the open may lie between the grid's points: where none of them does, a finer
            // grid is looked over for them before the view stands farther out. Round the view taken, a step finer again
            // is looked over, for the pieces' own edges.
            float step = Grid;
            if (Taken() is not { Rank.Hidden: 0 } && throne is not null || share is not null && Taken() is not { Rank.Chat: 0 })
            {
                step = FineGrid;
                for (int i = 1; i < FineGrid; i++)
                    for (int j = 1; j < FineGrid; j++)
                        At(new Vector2(i * width / FineGrid, j * height / FineGrid), throneOnly: throne is not null);
            }
            if (Taken() is { At: var chosen } found && (found.Rank.Hidden == 0 || throne is null) && camera.WorldToScreenPoint(at - view.Moved(chosen)) is { Z: > 0 } seen)
            {
                step *= Finer;
                for (int i = -Finer; i <= Finer; i++)
                    for (int j = -Finer; j <= Finer; j++)
                        if (i != 0 || j != 0) At(new Vector2(seen.X + i * width / step, seen.Y + j * height / step), throneOnly);
            }
            return Taken() is { } taken ? (taken.At, taken.Rank.Hidden == 0, taken.Rank) : (aim, false, default);
        }
    }

    // How a view of the war attack's opening ranks, the better first: with the throne in the open, with the fewest
    // other rooms under any piece of the fight screen, the chat line among them, then the fewest cut by its edge, then
    // the most of it dug out. How many stand under the chat line alone, and which rooms, the mines among them, stand
    // whole and clear of the other pieces, decide only between zooms: the chat line goes ahead of no other piece
    // within one.
    readonly record struct Ranking(int Hidden, int Chat, int Under, int Cut, float Share, bool[]? Kept) : IComparable<Ranking>
    {
        public int CompareTo(Ranking other) =>
            Hidden != other.Hidden ? Hidden.CompareTo(other.Hidden) : Under != other.Under ? Under.CompareTo(other.Under)
            : Cut != other.Cut ? Cut.CompareTo(other.Cut) : other.Share.CompareTo(Share);
    }

    /// <summary>
    /// How much less of the screen dug out than the first view with the throne in the open a view farther out may show
    /// to leave no room of the defender's under the guild's chat line.
    /// </summary>
    public const float ChatLineShare = 0.03f;

    // The corners of the box each of the defender's rooms draws, the throne aside, the mines only where asked, and
    // with the traps where asked; a room not drawn yet shows nothing to keep clear.
    static List<List<Vector3>> Rooms(MapModel map, bool traps = false, bool mines = false)
    {
        var rooms = new List<List<Vector3>>();
        foreach (var building in map.buildingArray)
        {
            if (building is null || building is ResourceController && !mines || building == map.dungeonHeard || !(building is RoomController || traps && building is TrapController)) continue;
            Vector3 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (var renderer in building.SceneObject.GetComponentsInChildren<Renderer>())
                if (renderer.IsActiveAndEnabled) (low, high) = (Vector3.Min(low, renderer.Bounds.Min), Vector3.Max(high, renderer.Bounds.Max));
            if (low.X <= high.X) rooms.Add([.. from x in new[] { low.X, high.X } from y in new[] { low.Y, high.Y } from z in new[] { low.Z, high.Z } select new Vector3(x, y, z)]);
        }
        return rooms;
    }

    /// <summary>The step of zoom rate the war attack's opening stands farther out by to show the throne in the open.</summary>
    public const float ThroneStep = 0.02f;

    // Steps of the grid the first mine is stood at over the screen, across and down, and of the finer one looked over
    // for a view that shows the throne in the open too.
    const int Grid = 20, FineGrid = 80;

    // How many times finer the steps round the best view are, and how many of them it reaches to each side.
    const int Finer = 4;

    // How much less of the screen dug out than the most a view may show for fewer of the defender's rooms under the
    // fight screen's pieces or cut by its edge.
    const float RoomsShare = 0.01f;

    // Steps of the grid of sight lines the dug-out share is taken over, across and down.
    const int SightsAcross = 32, SightsDown = 18;

    // The first view at one zoom, the rig at its home there (its camera's world-to-screen sum), with the floor its
    // sight lines meet from there; given the sight lines the screen's pieces hide, the share is counted over the rest.
    readonly struct View(Matrix4x4 toScreen, MapModel map, Vector3 mine, List<Vector3> lit, List<Rect> pieces, Vector3?[] sights, Vector3 middle, bool[]? hidden = null)
    {
        // How far the rig stands moved over the floor with the screen's middle moved onto the point.
        public Vector3 Moved(Vector3 point) => (point - middle) with { Y = 0 };

        // The corners round the place carried by the home camera's sum, and what the rig moved so far over the floor
        // takes off each: the sum is linear, so a view's box is found with no product for each corner.
        public Vector4[] Carried(Vector3 at, List<Vector3> corners)
        {
            var carried = new Vector4[corners.Count];
            for (int i = 0; i < carried.Length; i++) carried[i] = Vector4.Transform(new Vector4(at + corners[i], 1), toScreen);
            return carried;
        }

        public Vector4 Shift(Vector3 point) => Vector4.Transform(new Vector4(Moved(point), 0), toScreen);

        // The box on the screen the carried corners fill with the rig moved by the shift; none when one stands behind
        // the camera.
        static Rect? Box(Vector4[] carried, Vector4 shift)
        {
            float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
            foreach (var corner in carried)
            {
                var p = corner - shift;
                if (p.W <= 0) return null;
                float x = p.X / p.W, y = p.Y / p.W;
                (x0, x1, y0, y1) = (MathF.Min(x0, x), MathF.Max(x1, x), MathF.Min(y0, y), MathF.Max(y1, y));
            }
            return Rect.MinMax(x0, y0, x1, y1);
        }

        bool UnderAPiece(Rect box, Rect? besides = null)
        {
            foreach (var piece in pieces)
                if (piece != besides && piece.Overlaps(box)) return true;
            return false;
        }

        static bool Whole(Rect box) => box.X >= 0 && box.XMax <= Screen.Width && box.Y >= 0 && box.YMax <= Screen.Height;

        // With the rig moved by the shift, whether the carried corners stand whole on the screen and clear of its pieces,
        // the one given aside.
        public bool InTheOpen(Vector4[] carried, Vector4 shift, Rect? besides = null) =>
            Box(carried, shift) is { } box && Whole(box) && !UnderAPiece(box, besides);

        // With the rig moved by the shift, how many of the rooms stand even in part under the piece.
        public int Under(List<Vector4[]> rooms, Vector4 shift, Rect piece)
        {
            int under = 0;
            foreach (var room in rooms)
                if (Box(room, shift) is { } box && piece.Overlaps(box)) under++;
            return under;
        }

        // With the rig moved by the shift, how many of the rooms stand even in part under a piece of the screen, and
        // how many more the screen's edge cuts or leaves out of sight.
        public (int Under, int Cut) Rooms(List<Vector4[]> rooms, Vector4 shift)
        {
            int under = 0, cut = 0;
            foreach (var room in rooms)
                if (Box(room, shift) is not { } box) cut++;
                else if (UnderAPiece(box)) under++;
                else if (!Whole(box)) cut++;
            return (under, cut);
        }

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

    // Where the pieces of the war attack's screen stand on the screen, its height counted from the foot, and which of
    // them is the guild's chat line.
    static (List<Rect> All, Rect Chat) WarPieces()
    {
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        float D(float design) => design * perDesign;
        Rect Side(float left, (float Across, float Down) piece) => Rect.MinMax(left, height * 0.5f - D(piece.Down), left + D(piece.Across), height * 0.5f + D(piece.Down));
        var chat = Rect.MinMax(width - D(GuildChat.Across), height - D(GuildChat.Down), width, height);
        return (
        [
            Rect.MinMax(width * 0.5f - D(FightClock.Across), height - D(FightClock.Down), width * 0.5f + D(FightClock.Across), height),
            Rect.MinMax(0, height - D(OpponentCard.Down), D(OpponentCard.Across), height),
            Side(0, TurnAndFollow),
            Side(width - D(Destruction.Across), Destruction),
            chat,
            Rect.MinMax(0, 0, D(TroopCards.Across), D(TroopCards.Up)),
            Rect.MinMax(width - D(WarButtons.Across), 0, width, D(WarButtons.Up)),
        ], chat);
    }
}
