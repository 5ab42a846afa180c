using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Units.View;

/// <summary>
/// How a fight's troops read as a crowd from afar: a troop's art is drawn a little off its place on the floor, each
/// troop its own way round, so a file of them walking one path or a press of them waiting at one spot reads as so
/// many fighters of their kinds rather than one figure drawn over itself. Heroes come in such files too: an invasion's
/// challengers and the story's waves of ten out of one mine mouth. Only the drawing moves: where the troop
/// stands, fights and is hit, where its shots start and its bar stands, all stay on its place. What is drawn on
/// the troop (the effects of a blow or a buff) and the shots flying to or from it are drawn off by as much, so
/// they meet the figure the player sees.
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

    /// <summary>Where in the world, off the troop's place, its art is drawn.</summary>
    [NonSerialized] Vector3 spread;

    /// <summary>Whether the unit is a troop, a guard or a challenging hero, rather than a demon or a worker.</summary>
    static bool IsOfAFile(string roleName) =>
        roleName.StartsWith("Hy", StringComparison.Ordinal) || roleName.StartsWith("Br", StringComparison.Ordinal);

    /// <summary>Gives a troop or hero of <paramref name="width"/> world units in a fight its way off its place; any other unit none.</summary>
    void Spread(string roleName, bool fight, float width)
    {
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
    static readonly List<Renderer> parts = [];

    /// <summary>How far off its place the unit's art is drawn now: none for a unit not spread, or put away.</summary>
    public Vector3 DrawnOff => art is { IsDestroyed: false } && SceneObject.ActiveInHierarchy ? spread : Vector3.Zero;

    /// <summary>How far off its place is drawn the unit that <paramref name="at"/> is, or hangs on; none off a unit.</summary>
    public static Vector3 DrawnOffAt(Transform? at) =>
        at is { IsDestroyed: false } && at.SceneObject.GetComponentInParent<ActorView>() is { } view ? view.DrawnOff : Vector3.Zero;

    /// <summary>Draws every picture of <paramref name="obj"/> off its place by <paramref name="shift"/>; only the drawing moves.</summary>
    public static void DrawOff(SceneObject obj, Vector3 shift)
    {
        obj.GetComponentsInChildren(parts, true);
        foreach (var part in parts) part.DrawShift = shift;
        parts.Clear();
    }

    /// <summary>Draws the art off its place by the troop's spread; a pooled art put on another unit takes that one's.</summary>
    void DrawSpread() => DrawArtOff(spread);

    /// <summary>
    /// Draws the art off its place by <paramref name="shift"/>. Art put away (into a mine, back to the pool, or left
    /// for new art) is drawn on its place again, so a copy the pool hands to the army's panels stands where it is put.
    /// </summary>
    void DrawArtOff(Vector3 shift)
    {
        if (art is null || art.IsDestroyed) return;
        DrawOff(art, shift);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DrawSpread();
    }
}
