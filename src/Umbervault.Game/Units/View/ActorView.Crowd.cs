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
/// stands, fights and is hit and where its shots start all stay on its place; a walker's bar stands over its figure. A walker's art stays on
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

    // Turns between one troop's way off and the next one's, so that any run of troops made one after another
    // spreads evenly round their spot.
    const float GoldenTurn = 2.39996323f;

    // The troops made so far, counted round: the ways off repeat only after a round of them.
    static int made;
    const int Round = 3600;

    /// <summary>
    /// How near the middle of a troop's drawn art comes to the rock or a wall beside its cell, in world units (a cell is
    /// one), at the least: a file in a corridor one cell wide is drawn spread along it and a little across, not into its
    /// sides. A figure reaching farther from its place than this, a hulking kind's or a swung weapon's, keeps the whole
    /// of it off the rock.
    /// </summary>
    public const float RockClearance = 0.3f;

    /// <summary>
    /// How far over the rock's edge, as a share of a cell, the box of a figure may reach: the tip of a swung arm or
    /// weapon over a wall's foot, never its body.
    /// </summary>
    public const float Overhang = 0.1f;

    /// <summary>How high over its place the middle of the unit's figure stands.</summary>
    [NonSerialized] float body;

    /// <summary>Which way, in the world, off the troop's place its art is drawn where the floor round it is open.</summary>
    [NonSerialized] Vector3 spread;

    /// <summary>How far off its place the art is drawn now, the spread kept on the open floor.</summary>
    [NonSerialized] Vector3 drawn;

    // The art's models as the spread was last drawn on them, moved again each frame the troop's floor keeps it nearer.
    [NonSerialized] List<Renderer> parts = [];

    /// <summary>Whether the unit is a troop, a guard or a challenging hero, rather than a demon or a worker.</summary>
    static bool IsOfAFile(string roleName) =>
        roleName.StartsWith("Hy", StringComparison.Ordinal) || roleName.StartsWith("Br", StringComparison.Ordinal);

    /// <summary>
    /// Gives a troop or hero of <paramref name="width"/> world units in a fight its way off its place, any other unit
    /// none, and takes the height of its figure's middle, <paramref name="middle"/> over the floor.
    /// </summary>
    void Spread(string roleName, bool fight, float width, float middle)
    {
        body = MathF.Max(middle - Transform.Position.Y, 0);
        spread = fight && IsOfAFile(roleName) && width > 0 ? SpreadOf(made = (made + 1) % Round, width) : Vector3.Zero;
        DrawSpread();
    }

    /// <summary>
    /// The way off its place of the <paramref name="k"/>th troop made, of <paramref name="width"/> world units: round
    /// the place by the golden turn from the one before, out to a radius that steps through ten rings out of order, so
    /// neighbours in a file stand near and far and any ten of them in a row fill the round.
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

    /// <summary>
    /// How far off its place the unit's bar stands, over its figure: a walker's, drawn off on the floor round its
    /// place. A flier's and a digger's stay over their places, where the player follows them over and through the rock.
    /// </summary>
    public Vector3 BarOff => actorMove?.actorModel is { moveType: not MoveType.Nomral } ? Vector3.Zero : DrawnOff;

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

    /// <summary>
    /// Where in the world the middle of the figure of the unit <paramref name="at"/> is, or hangs on, stands as it is
    /// drawn: what a beam at it meets. False off a unit, or for one put away or gone.
    /// </summary>
    public static bool TryFigureAt(Transform? at, out Vector3 middle)
    {
        var view = at is { IsDestroyed: false } ? at.SceneObject.GetComponentInParent<ActorView>() : null;
        bool shown = view is { art.IsDestroyed: false, SceneObject.ActiveInHierarchy: true };
        middle = shown ? view!.Transform.Position + view.drawn + new Vector3(0, view.body, 0) : Vector3.Zero;
        return shown;
    }

    /// <summary>Draws every picture of <paramref name="obj"/> off its place by <paramref name="shift"/>; only the drawing moves.</summary>
    public static void DrawOff(SceneObject obj, Vector3 shift)
    {
        obj.GetComponentsInChildren(scratch, true);
        foreach (var part in scratch) part.DrawShift = shift;
        scratch.Clear();
    }

    /// <summary>Draws the art off its place by the troop's spread; a pooled art put on another unit takes that one's.</summary>
    void DrawSpread() => DrawArtOff(drawn = Kept());

    /// <summary>
    /// The troop's spread as it is drawn now: kept on the open floor round where a walker stands; a flier or a digger,
    /// which goes over or through the rock, drawn the whole of its spread off wherever it is.
    /// </summary>
    Vector3 Kept()
    {
        if (actorMove?.actorModel is { moveType: not MoveType.Nomral } || spread == Vector3.Zero) return spread;
        var (low, high) = Reach();
        return OnFloor(Transform.Position, spread, low, high);
    }

    /// <summary>
    /// How far the troop's figure reaches from its place over the floor now, as it faces and moves, toward the low and
    /// the high x (the vectors' x) and z (their y): its models' box as drawn, taken back by the way it is drawn off.
    /// </summary>
    (Vector2 Low, Vector2 High) Reach()
    {
        var models = parts;
        if (models.Count == 0 && art is { IsDestroyed: false }) art.GetComponentsInChildren(models = scratch, true);
        Bounds? all = null;
        foreach (var model in models)
            if (model is MeshRenderer && EngineObject.IsAlive(model)) all = all is { } b ? b.Encapsulate(model.Bounds) : model.Bounds;
        scratch.Clear();
        if (all is not { } box) return (Vector2.Zero, Vector2.Zero);
        var place = Transform.Position + (models == parts ? drawn : Vector3.Zero);
        return (new Vector2(MathF.Max(place.X - box.Min.X, 0), MathF.Max(place.Z - box.Min.Z, 0)),
            new Vector2(MathF.Max(box.Max.X - place.X, 0), MathF.Max(box.Max.Z - place.Z, 0)));
    }

    /// <summary>
    /// The <paramref name="shift"/> of art off a troop's <paramref name="place"/>, kept on the path graph's open floor
    /// round the place's cell with the whole of the figure, which reaches <paramref name="low"/> and
    /// <paramref name="high"/> from the place.
    /// </summary>
    static Vector3 OnFloor(Vector3 place, Vector3 shift, Vector2 low, Vector2 high)
    {
        var graph = PathFinder.Graph;
        var cell = graph.GetNearest(place);
        // A hulking figure reaching past the next cells is kept on the floor two cells round.
        float most = MathF.Max(MathF.Max(low.X, low.Y), MathF.Max(high.X, high.Y));
        int n = most > graph.NodeSize ? 2 : 1, side = 2 * n + 1;
        Span<bool> open = stackalloc bool[side * side];
        for (int dr = -n; dr <= n; dr++)
            for (int dc = -n; dc <= n; dc++)
                open[(dr + n) * side + dc + n] = graph.GetNode(cell.Row + dr, cell.Column + dc) is { Walkable: true };
        return OnOpenFloor(place, shift, cell.Position, graph.NodeSize, open, low, high);
    }

    /// <summary>
    /// The <paramref name="shift"/> of art off a troop's <paramref name="place"/> in the cell round
    /// <paramref name="centre"/>, <paramref name="size"/> across, kept where its middle stands on the open cells of
    /// <paramref name="open"/> (the three by three or five by five round it, row by row from the lowest row and column,
    /// rows along z)
    /// and the whole figure, which reaches <paramref name="low"/> and <paramref name="high"/> from its middle toward
    /// the low and high x (the vectors' x) and z (their y), and <see cref="RockClearance"/> at the least, from any
    /// other: cut back along each side where the next cell is closed, and near a corner whose cell across it is closed
    /// along the side it crosses least. A figure standing by the rock is drawn off it, however near its place stands;
    /// one wider than the open floor across it is drawn on the middle of that floor.
    /// </summary>
    public static Vector3 OnOpenFloor(Vector3 place, Vector3 shift, Vector3 centre, float size, ReadOnlySpan<bool> open, Vector2 low, Vector2 high)
    {
        float half = size * 0.5f, clear = RockClearance * size;
        var (kl, kh) = (Vector2.Max(low - new Vector2(Overhang * size), new Vector2(clear)), Vector2.Max(high - new Vector2(Overhang * size), new Vector2(clear)));
        int n = ((int)MathF.Sqrt(open.Length) - 1) / 2, side = 2 * n + 1;
        int left = Run(open, 0, -1), right = Run(open, 0, 1), down = Run(open, -1, 0), up = Run(open, 1, 0);
        float x = Keep(place.X + shift.X, centre.X, left, right, kl.X, kh.X);
        float z = Keep(place.Z + shift.Z, centre.Z, down, up, kl.Y, kh.Y);
        int across = x + kh.X > centre.X + half ? 1 : x - kl.X < centre.X - half ? -1 : 0;
        int along = z + kh.Y > centre.Z + half ? 1 : z - kl.Y < centre.Z - half ? -1 : 0;
        if (across != 0 && along != 0 && !open[(along + n) * side + across + n])
        {
            // Toward the closed cell across a corner: back over one of the sides it crosses, onto the open floor, the
            // one it crosses less, or the other where the figure is too wide to stand back over that one.
            float backX = Keep(x, centre.X, across > 0 ? left : 0, across < 0 ? right : 0, kl.X, kh.X);
            float backZ = Keep(z, centre.Z, along > 0 ? down : 0, along < 0 ? up : 0, kl.Y, kh.Y);
            bool clearX = across > 0 ? backX + kh.X <= centre.X + half + 1e-4f : backX - kl.X >= centre.X - half - 1e-4f;
            bool clearZ = along > 0 ? backZ + kh.Y <= centre.Z + half + 1e-4f : backZ - kl.Y >= centre.Z - half - 1e-4f;
            if (clearX != clearZ ? clearX : MathF.Abs(backX - x) < MathF.Abs(backZ - z)) x = backX;
            else z = backZ;
        }
        // A hulking figure kept off the rock on either side may be carried across a corner: its middle stays on the
        // open floor, in its own cell, even so.
        int column = Math.Clamp((int)MathF.Round((x - centre.X) / size), -n, n), row = Math.Clamp((int)MathF.Round((z - centre.Z) / size), -n, n);
        if (!open[(row + n) * side + column + n])
        {
            x = Keep(x, centre.X, 0, 0, kl.X, kh.X);
            z = Keep(z, centre.Z, 0, 0, kl.Y, kh.Y);
        }
        return new Vector3(x - place.X, shift.Y, z - place.Z);

        // How many open cells follow the middle one, one after another, by rows and columns of steps.
        int Run(ReadOnlySpan<bool> cells, int rows, int columns)
        {
            int count = 0;
            while (count < n && cells[(n + rows * (count + 1)) * side + n + columns * (count + 1)]) count++;
            return count;
        }

        // The drawn middle along one axis, the figure's reach either side of it within the cell and the open ones
        // either side of it, or the figure on the middle of them where it cannot be.
        float Keep(float at, float mid, int lowOpen, int highOpen, float reachLow, float reachHigh)
        {
            float from = mid - half - lowOpen * size + reachLow, to = mid + half + highOpen * size - reachHigh;
            return from > to ? (from + to) * 0.5f : Math.Clamp(at, from, to);
        }
    }

    /// <summary>
    /// The <paramref name="shift"/> of art off a troop's <paramref name="place"/>, kept on the open floor with a figure
    /// reaching as far as <paramref name="reach"/> from its middle every way.
    /// </summary>
    public static Vector3 OnOpenFloor(Vector3 place, Vector3 shift, Vector3 centre, float size, ReadOnlySpan<bool> open, float reach = 0) =>
        OnOpenFloor(place, shift, centre, size, open, new Vector2(reach), new Vector2(reach));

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
        if (shift == Vector3.Zero) parts.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DrawSpread();
    }

    /// <summary>As the troop goes, its art keeps to the open floor round where it stands now.</summary>
    protected override void OnLateUpdate()
    {
        if (spread == Vector3.Zero || parts.Count == 0) return;
        var shift = Kept();
        if (shift == drawn) return;
        drawn = shift;
        foreach (var part in parts)
            if (EngineObject.IsAlive(part)) part.DrawShift = shift;
    }
}
