using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Units.View;

/// <summary>
/// How a fight's troops read as a crowd from afar: a troop's art is drawn a little off its place on the floor, each
/// troop its own way round, so a file of them walking one path or a press of them waiting at one spot reads as so
/// many fighters of their kinds rather than one figure drawn over itself. Heroes come in such files too: an invasion's
/// challengers and the story's waves of ten out of one mine mouth. Only the drawing moves: where the troop
/// stands, fights and is hit, where its shots start and its bar stands, all stay on its place. A walker's art stays on
/// the open floor round its place as it goes: never drawn in the rock or a wall beside a corridor or a door. What is
/// drawn on the troop (the effects of a blow or a buff) and the shots flying to or from it are drawn off by as much as
/// its art, so they meet the figure the player sees.
/// </summary>
public partial class ActorView
{
    /// <summary>
    /// The farthest a troop's art is drawn off its place, as a share of its width and in world units: out to a width of
    /// its own, so ten of a kind pressed at one spot, a hulking kind's too, each stand clear of the others by three tenths
    /// of a width, and a troop never reaches farther than a cell off.
    /// </summary>
    public const float SpreadShare = 1f, SpreadMost = 1f;

    // Turns between one troop's way off and the next one's, so that any run of troops numbered one after another
    // spreads evenly round their spot.
    const float GoldenTurn = 2.39996323f;

    // Troops' numbers counted round: the ways off repeat only after a round of them.
    const int Round = 3600;

    /// <summary>
    /// How near the middle of a troop's drawn art comes to the rock or a wall beside its cell, in world units (a cell is
    /// one), at the least: a file in a corridor one cell wide is drawn spread along it and a little across, not into its
    /// sides. A broader figure keeps half its width off the rock, less <see cref="Overhang"/>, up to half a cell.
    /// </summary>
    public const float RockClearance = 0.3f;

    /// <summary>
    /// How far over the rock's edge, in world units, the side of a broad figure drawn off its place may reach: a fist or
    /// a shoulder over a wall's foot, never its body.
    /// </summary>
    public const float Overhang = 0.1f;

    /// <summary>
    /// How near the rock the middle of the drawn art of a figure <paramref name="width"/> world units across may come:
    /// a hulking kind spread round its spot keeps its body off a wall's foot, and is drawn no nearer than a cell's
    /// middle to a wall beside it, where standing on its place it would reach as far.
    /// </summary>
    public static float ClearanceOf(float width) => Math.Clamp(width * 0.5f - Overhang, RockClearance, 0.5f);

    /// <summary>How near the rock the middle of this troop's drawn art comes, taken from its art's width when it was made.</summary>
    [NonSerialized] float clearance = RockClearance;

    /// <summary>Which way, in the world, off the troop's place its art is drawn where the floor round it is open.</summary>
    [NonSerialized] Vector3 spread;

    /// <summary>How wide the troop's art is, when it is drawn off its place its own way; 0 when it is drawn on it.</summary>
    [NonSerialized] float spreadWidth;

    /// <summary>The number the troop's way off was taken from, so a troop numbered for its battle takes its way anew.</summary>
    [NonSerialized] long spreadBy;

    /// <summary>Whether the unit's art has been drawn in a frame since it was dressed: until then, it may take its way off at once.</summary>
    [NonSerialized] bool placed;

    /// <summary>
    /// Where off its place the unit's art would stand now: its spread, moved aside from every unit it would otherwise
    /// be drawn through and from the solid parts of the rooms, kept on the open floor and within <see cref="CrowdReach"/>.
    /// </summary>
    [NonSerialized] Vector3 wanted;

    /// <summary>How far off its place the art is drawn now, easing toward <see cref="wanted"/> and kept on the open floor.</summary>
    [NonSerialized] Vector3 drawn;

    // The art's models as the spread was last drawn on them, moved again each frame the troop's floor keeps it nearer.
    [NonSerialized] List<Renderer> parts = [];

    /// <summary>
    /// The farthest, in world units, a hero's art is drawn off its place in the story's film, whose flying camera frames
    /// each wave on its places: a wave of ten waiting at one spot stands in a loose cluster round it, each hero clear of
    /// the next, and none strays out of the picture.
    /// </summary>
    public const float FilmReach = 2;

    /// <summary>In the story's film the crowd parts within <see cref="FilmReach"/> of its places.</summary>
    static void InTheFilm()
    {
        foreach (var unit in crowd) unit.reach = MathF.Min(unit.reach, FilmReach);
    }

    /// <summary>Whether the unit is a troop, a guard or a challenging hero, rather than a demon or a worker.</summary>
    static bool IsOfAFile(string roleName) =>
        roleName.StartsWith("Hy", StringComparison.Ordinal) || roleName.StartsWith("Br", StringComparison.Ordinal);

    static bool IsDemon(string roleName) => roleName.StartsWith("De", StringComparison.Ordinal);

    /// <summary>
    /// Gives a troop or hero of <paramref name="width"/> world units in a fight its way off its place, any other unit
    /// none; a troop, a hero or a demon, <paramref name="height"/> tall, takes its room in the crowd, at home and in
    /// fights alike.
    /// </summary>
    void Spread(string roleName, bool fight, float width, float height = 0)
    {
        bool file = IsOfAFile(roleName);
        spreadWidth = fight && file && width > 0 ? width : 0;
        clearance = ClearanceOf(width);
        TakeRoom(file || IsDemon(roleName), IsDemon(roleName), width > 0 ? MathF.Max(width, height * DepthShare) : 0);
        placed = false;
        TakeOwnWay();
    }

    /// <summary>
    /// Takes the troop's way off from its number, so the same troops draw the same, whatever order they were made
    /// or came out in. Until its art has been drawn in a frame, it is drawn there at once.
    /// </summary>
    void TakeOwnWay()
    {
        spreadBy = Number;
        spread = spreadWidth > 0 ? SpreadOf((int)(spreadBy % Round), spreadWidth) : Vector3.Zero;
        wanted = spread;
        if (!placed) DrawSpread();
    }

    /// <summary>
    /// The way off its place of the troop numbered <paramref name="k"/>, of <paramref name="width"/> world units: round
    /// the place by the golden turn from the one numbered before, out to a radius that steps through ten rings out of
    /// order, so neighbours in a file stand near and far and any ten of them in a row fill the round.
    /// </summary>
    public static Vector3 SpreadOf(int k, float width)
    {
        float radius = MathF.Min(width * SpreadShare, SpreadMost) * MathF.Sqrt(((k * 7 % 10) + 0.5f) / 10);
        float turn = k * GoldenTurn;
        return new Vector3(MathF.Cos(turn) * radius, 0, MathF.Sin(turn) * radius);
    }

    // Gathers the pictures of an object whose drawing is moved, without a list made for each.
    static readonly List<Renderer> scratch = [];

    /// <summary>How far off its place the unit's art is drawn now: none for a unit not spread, or put away.</summary>
    public Vector3 DrawnOff => art is { IsDestroyed: false } && SceneObject.ActiveInHierarchy ? drawn : Vector3.Zero;

    /// <summary>How far off its place is drawn the unit that <paramref name="at"/> is, or hangs on; none off a unit.</summary>
    public static Vector3 DrawnOffAt(Transform? at) => TryDrawnOffAt(at, out var off) ? off : Vector3.Zero;

    /// <summary>
    /// Whether <paramref name="at"/> is, or hangs on, a unit shown now, and how far off its place that unit is drawn;
    /// false for a unit put away or gone, whose figure is no longer there to follow.
    /// </summary>
    public static bool TryDrawnOffAt(Transform? at, out Vector3 off)
    {
        var view = at is { IsDestroyed: false } ? at.SceneObject.GetComponentInParent<ActorView>() : null;
        bool shown = view is { art.IsDestroyed: false, SceneObject.ActiveInHierarchy: true };
        off = shown ? view!.drawn : Vector3.Zero;
        return shown;
    }

    /// <summary>Draws every picture of <paramref name="obj"/> off its place by <paramref name="shift"/>; only the drawing moves.</summary>
    public static void DrawOff(SceneObject obj, Vector3 shift)
    {
        obj.GetComponentsInChildren(scratch, true);
        foreach (var part in scratch) part.DrawShift = shift;
        scratch.Clear();
    }

    /// <summary>Draws the art off its place where the unit wants to stand; a pooled art put on another unit takes that one's.</summary>
    void DrawSpread() => DrawArtOff(drawn = Kept(wanted));

    /// <summary>Whether the unit goes over or through the rock rather than walking the floor.</summary>
    bool OffTheFloor => actorMove?.actorModel is { moveType: not MoveType.Nomral };

    /// <summary>
    /// A <paramref name="shift"/> of the unit's art as it is drawn now: kept on the open floor round where a walker
    /// stands; a flier or a digger, which goes over or through the rock, drawn the whole of it off wherever it is.
    /// </summary>
    Vector3 Kept(Vector3 shift) => OffTheFloor ? shift : OnFloor(Transform.Position, shift, clearance);

    /// <summary>
    /// The <paramref name="shift"/> of art off a troop's <paramref name="place"/>, kept on the path graph's open floor
    /// round the place's cell, <paramref name="clearance"/> off the rock. Art that would stand beyond the next cell
    /// goes on from there over the open floor round that one, and so on up to <see cref="Hops"/> times: a file queued
    /// along a corridor, or a press in a room, stands cells off along the floor, but never through a wall to the floor
    /// behind it.
    /// </summary>
    static Vector3 OnFloor(Vector3 place, Vector3 shift, float clearance)
    {
        if (shift == Vector3.Zero) return shift;
        var graph = PathFinder.Graph;
        var cell = graph.GetNearest(place);
        var from = place;
        var to = place + shift;
        for (int hop = 0; hop < Hops; hop++)
        {
            var reached = from + OnCellFloor(graph, cell, from, to - from, clearance);
            var next = graph.GetNearest(reached);
            from = reached;
            if (next == cell || Vector3.DistanceSquared(reached, to) < 1e-6f) break;
            cell = next;
        }
        return from - place;
    }

    /// <summary>How many cells, one from the next, art drawn off its place goes on over the open floor.</summary>
    const int Hops = 7;

    /// <summary>The <paramref name="shift"/> off <paramref name="place"/> kept on the open floor of <paramref name="cell"/> and the cells round it.</summary>
    static Vector3 OnCellFloor(GridGraph graph, GraphNode cell, Vector3 place, Vector3 shift, float clearance)
    {
        Span<bool> open = stackalloc bool[9];
        for (int dr = -1; dr <= 1; dr++)
            for (int dc = -1; dc <= 1; dc++)
                open[(dr + 1) * 3 + dc + 1] = graph.GetNode(cell.Row + dr, cell.Column + dc) is { Walkable: true };
        return OnOpenFloor(place, shift, cell.Position, graph.NodeSize, open, clearance);
    }

    /// <summary>
    /// The <paramref name="shift"/> of art off a troop's <paramref name="place"/> in the cell round
    /// <paramref name="centre"/>, <paramref name="size"/> across, kept where its middle stands on the open cells of
    /// <paramref name="open"/> (the three by three round it, row by row from the lowest row and column, rows along z)
    /// and <paramref name="clearance"/> (in cells, <see cref="RockClearance"/> unless given) from any other: cut back
    /// along each side where the next cell is closed, and near a corner whose cell across it is closed along the side
    /// it crosses least. Art is never drawn nearer the rock than its place already stands.
    /// </summary>
    public static Vector3 OnOpenFloor(Vector3 place, Vector3 shift, Vector3 centre, float size, ReadOnlySpan<bool> open, float clearance = RockClearance)
    {
        float half = size * 0.5f, keep = MathF.Min(clearance * size, half);
        float x = Keep(place.X + shift.X, place.X, centre.X, open[3], open[5]);
        float z = Keep(place.Z + shift.Z, place.Z, centre.Z, open[1], open[7]);
        float inner = half - keep;
        int across = x > centre.X + inner ? 1 : x < centre.X - inner ? -1 : 0;
        int along = z > centre.Z + inner ? 1 : z < centre.Z - inner ? -1 : 0;
        if (across != 0 && along != 0 && !open[(along + 1) * 3 + across + 1])
        {
            // Toward the closed cell across a corner: back over whichever side is crossed less, onto the open one.
            if (MathF.Abs(x - centre.X) < MathF.Abs(z - centre.Z)) x = Keep(x, place.X, centre.X, false, false);
            else z = Keep(z, place.Z, centre.Z, false, false);
        }
        return new Vector3(x - place.X, shift.Y, z - place.Z);

        // The drawn middle along one axis, within the cell and the open ones either side of it, never nearer a closed
        // side than the place itself stands.
        float Keep(float at, float from, float mid, bool lowOpen, bool highOpen)
        {
            float low = mid - half - (lowOpen ? size : 0) + keep, high = mid + half + (highOpen ? size : 0) - keep;
            return Math.Clamp(at, MathF.Min(low, from), MathF.Max(high, from));
        }
    }

    /// <summary>
    /// Draws the art off its place by <paramref name="shift"/>. Art put away (into a mine, back to the pool, or left
    /// for new art) is drawn on its place again, so a copy the pool hands to the army's panels stands where it is put.
    /// </summary>
    void DrawArtOff(Vector3 shift)
    {
        parts.Clear();
        if (art is null || art.IsDestroyed) return;
        art.GetComponentsInChildren(parts, true);
        foreach (var part in parts) part.DrawShift = shift;
        // Art drawn on its place is let go, unless the unit may yet be moved aside in a crowd.
        if (shift == Vector3.Zero && !inCrowd) parts.Clear();
    }

    /// <summary>Art put away is drawn on its place again and let go.</summary>
    void PutArtBack()
    {
        DrawArtOff(Vector3.Zero);
        parts.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (inCrowd) JoinCrowd();
        DrawSpread();
    }

    /// <summary>Draws the art <paramref name="shift"/> off its place, when that is not where it is drawn already.</summary>
    void Redraw(Vector3 shift)
    {
        if (shift == drawn) return;
        drawn = shift;
        foreach (var part in parts)
            if (EngineObject.IsAlive(part)) part.DrawShift = shift;
    }
}
