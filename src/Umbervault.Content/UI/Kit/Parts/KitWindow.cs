using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>
/// A window's coming and going: each time it shows, its frame eases in (a slight overshoot) as the panel fades up;
/// <see cref="Close"/> eases it out, hides it and raises <see cref="OnClosed"/>. On unscaled time, so a paused game's
/// windows still move. On a screen taller than the design (4:3) a window that would reach over the top bar's stores
/// stands lower, clear of them, where the room under it allows; and a titled window opened over another that would
/// lay its title across the other's stands lower, its title under the other's, where the room allows.
/// </summary>
public sealed class KitWindow : Component
{
    public const float OpenSeconds = 0.22f;
    public const float CloseSeconds = 0.12f;
    const float Overshoot = 1.1f;

    /// <summary>The plate a titled window's title stands on, across the top edge of its frame.</summary>
    public const string TitlePlateName = "TitlePlate";

    /// <summary>
    /// How far below the screen's top the top bar reaches, in design pixels, with a little air: the player's card and
    /// the three stores, whose numbers a window should leave readable.
    /// </summary>
    public const int TopBarFoot = 160;

    /// <summary>How far a titled window's plate stands above its frame's top edge.</summary>
    public const int TitlePlateRise = 20;

    // Kept clear of the screen's foot when a window stands lower.
    const int FootRoom = 8;

    // Between a window's title plate and the plate of the window behind it that it stands under.
    const int PlateGap = 4;

    static readonly List<KitWindow> shown = [];

    [NonSerialized] float? restY;
    [NonSerialized] float placedY;

    [NonSerialized] float started;
    [NonSerialized] bool opening, closing;

    /// <summary>The frame that scales; the whole panel fades.</summary>
    public Transform? Frame { get; set; }

    /// <summary>
    /// The band a window that fills the screen keeps for the tips raised over it, clear of what it shows: they stand
    /// there in a row, inside its sides, rather than under the title over its contents. None: under the title.
    /// </summary>
    public Transform? TipPlace { get; set; }

    public UiActionList OnClosed { get; } = new();

    /// <summary>A tap on the dimmed screen around a modal window closes it (after <see cref="OnCurtain"/>).</summary>
    public bool CurtainCloses { get; set; }

    /// <summary>Runs on a tap on the dimmed screen around a modal window.</summary>
    public UiActionList OnCurtain { get; } = new();

    /// <summary>The windows on show now (easing out ones too), for what must keep out of their way.</summary>
    public static IReadOnlyList<KitWindow> Shown => shown;

    /// <summary>Shown and not on its way out.</summary>
    public bool IsOpen => SceneObject.ActiveInHierarchy && !closing;

    /// <summary>Part way through easing in or out: faded and scaled between away and shown.</summary>
    public bool IsEasing => SceneObject.ActiveInHierarchy && (opening || closing);

    public void Open()
    {
        if (SceneObject.ActiveSelf && !closing) return;
        closing = false;
        if (SceneObject.ActiveSelf) Begin(open: true);
        else SceneObject.SetActive(true);
    }

    public void Close()
    {
        if (!SceneObject.ActiveInHierarchy || closing) return;
        Begin(open: false);
    }

    /// <summary>Called by the curtain's button.</summary>
    public void CurtainTapped()
    {
        if (closing) return;
        OnCurtain.Invoke();
        if (CurtainCloses) Close();
    }

    void Begin(bool open)
    {
        opening = open;
        closing = !open;
        started = Time.UnscaledSeconds;
    }

    protected override void OnEnable()
    {
        shown.Add(this);
        Begin(open: true);
        Show(0);
    }

    protected override void OnDisable() => shown.Remove(this);

    protected override void OnLateUpdate() => ClearTopBar();

    /// <summary>
    /// Lowers the window (the frame and all that stands with it) from where it was put just enough for its top, the
    /// title plate, to clear the top bar, on a screen taller than the design with room for that below it. Elsewhere it
    /// stays where it was put, as a window lowered part way would still hide the stores. On any screen it comes down
    /// further, where the room allows, to stand its title plate under the plate of a window behind it.
    /// </summary>
    void ClearTopBar()
    {
        if (Frame is not { } frame || frame.SceneObject.GetComponent<Widget>() is not { } box) return;
        if (GetComponentInParent<UiRoot>() is not { WorldSpace: false } root) return;
        var at = Transform.LocalPosition;
        // Put somewhere new by its owner: that is where it rests now.
        if (restY is null || at.Y != placedY) restY = at.Y;
        float lower = 0;
        float centre = root.Transform.InverseTransformPoint(frame.Position).Y + restY.Value - at.Y;
        float half = root.ViewSize.Y / 2, rise = frame.Find(TitlePlateName) is null ? 0 : TitlePlateRise;
        float room = centre - box.Height / 2f + half - FootRoom;
        if (root.ViewSize.Y > Engine.Rendering.Screen.DesignHeight + 1)
        {
            float need = centre + box.Height / 2f + rise - (half - TopBarFoot);
            if (need > 0 && need <= room) lower = need;
        }
        if (rise > 0 && PlateClearance(root, frame, centre + box.Height / 2f) is var under && under > lower && under <= room) lower = under;
        placedY = restY.Value - lower;
        if (at.Y != placedY) Transform.LocalPosition = new Vector3(at.X, placedY, at.Z);
    }

    /// <summary>
    /// How far this window's frame, whose top stands at <paramref name="top"/> in the root's space, must come down for
    /// its title plate to stand clear under the plate of a titled window shown before it that it would lie over, as a
    /// window opened over a page nearly as tall as itself would lay its title across the page's; 0 when it lies over none.
    /// A plate that stands beside the other's, clear of it to the side, needs no lowering.
    /// </summary>
    float PlateClearance(UiRoot root, Transform ownFrame, float top)
    {
        float lower = 0;
        var across = Across(root, ownFrame);
        foreach (var other in shown)
        {
            if (other == this) break;
            if (!other.IsOpen || other.Frame is not { } frame || frame.Find(TitlePlateName) is null
                || frame.SceneObject.GetComponent<Widget>() is not { } box || other.GetComponentInParent<UiRoot>() != root) continue;
            if (Across(root, frame) is var beside && (beside.Left >= across.Right || across.Left >= beside.Right)) continue;
            float otherTop = root.Transform.InverseTransformPoint(frame.Position).Y + box.Height / 2f;
            float plateTop = top + TitlePlateRise, plateFoot = plateTop - Theme.Spacing.Control;
            float otherPlateTop = otherTop + TitlePlateRise, otherPlateFoot = otherPlateTop - Theme.Spacing.Control;
            if (plateTop > otherPlateFoot && plateFoot < otherPlateTop) lower = Math.Max(lower, plateTop - otherPlateFoot + PlateGap);
        }
        return lower;
    }

    /// <summary>
    /// Where a frame's title plate reaches from and to across the root, at its full size, whatever the frame's easing
    /// scale: the frame's middle and the plate's place and width on it.
    /// </summary>
    static (float Left, float Right) Across(UiRoot root, Transform frame)
    {
        var plate = frame.Find(TitlePlateName)!;
        float middle = root.Transform.InverseTransformPoint(frame.Position).X + plate.LocalPosition.X;
        float half = (plate.SceneObject.GetComponent<Widget>()?.Width ?? 0) / 2f;
        return (middle - half, middle + half);
    }

    protected override void OnUpdate()
    {
        if (!opening && !closing) return;
        float t = Math.Clamp((Time.UnscaledSeconds - started) / (opening ? OpenSeconds : CloseSeconds), 0, 1);
        Show(opening ? t : 1 - t);
        if (t < 1) return;
        if (opening)
        {
            opening = false;
            return;
        }
        closing = false;
        SceneObject.SetActive(false);
        OnClosed.Invoke();
    }

    /// <summary>0 is fully away, 1 fully shown.</summary>
    void Show(float t)
    {
        float u = t - 1;
        float eased = 1 + (Overshoot + 1) * u * u * u + Overshoot * u * u;
        float scale = 0.9f + 0.1f * eased;
        if (Frame is { } frame) frame.LocalScale = new Vector3(scale, scale, 1);
        if (GetComponent<Panel>() is { } panel) panel.Alpha = Math.Clamp(t * 1.5f, 0, 1);
    }
}
