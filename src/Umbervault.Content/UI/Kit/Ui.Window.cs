using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>Panels of windows draw over the screen they open on; the tooltip over them.</summary>
    public const int WindowDepth = 10;
    public const int TooltipDepth = 1000;

    /// <summary>
    /// A window as above that also hands back its view, for binding what the body does not hold: the window's own
    /// close button, or rows and lists made inside the body.
    /// </summary>
    public static SceneObject Window<TView>(Caption title, Func<TView, SceneObject> build, out TView view, int width = 720,
        int height = 480, bool modal = true, bool closeButton = true) where TView : Component, new()
    {
        TView? made = null;
        var window = Window<TView>(title, v =>
        {
            made = v;
            return build(v);
        }, width, height, modal, closeButton);
        view = made!;
        return window;
    }

    /// <summary>How far under the top of a window's frame the band it keeps for its tips begins: a gap under the title plate.</summary>
    public const int TipBandTop = Spacing.Control - KitWindow.TitlePlateRise + 4;

    /// <summary>The height of the band a window keeps for its tips: a one-line tip's.</summary>
    public const int TipBandHeight = 6 * Spacing.Unit;

    /// <summary>How much lower than usual a window's body starts to leave the band for its tips clear, a step over it.</summary>
    public const int TipBandRoom = TipBandTop + TipBandHeight + Spacing.Unit - Spacing.WindowHeader;

    /// <summary>
    /// The room a body leaves at its top, over its first row set <paramref name="gap"/> below it, for the band of tips
    /// that <see cref="KeepTipBand"/> keeps: a refusal stands there under the title, not down in a list under its last
    /// row as if one more. A band kept <paramref name="lower"/> than usual takes as much more room.
    /// </summary>
    public static SceneObject TipRoom(int gap, int lower = 0) => Make.Box(Make.Object("TipRoom"), 0, TipBandRoom + lower - gap).SceneObject;

    /// <summary>
    /// Keeps a band under the window's title plate for the tips raised over it, across the frame short of the given
    /// insets at its sides (<see cref="KitWindow.TipPlace"/>), <paramref name="lower"/> than usual where a tall tip needs
    /// more room to rise beside the plate. The body leaves <see cref="TipBandRoom"/> and as much more clear at its top.
    /// </summary>
    public static Transform KeepTipBand(SceneObject window, int left = Spacing.Padding, int right = Spacing.Padding, int lower = 0)
    {
        using var _ = TemplateScope.Begin();
        var kit = window.GetComponent<KitWindow>()!;
        var frame = kit.Frame!.SceneObject;
        int height = (int)frame.GetComponent<Widget>()!.Height;
        var place = Make.Child(frame, "TipPlace");
        Make.Inside(Make.Box(place), frame, new Insets(left, TipBandTop + lower, right, height - TipBandTop - lower - TipBandHeight));
        kit.TipPlace = place.Transform;
        return place.Transform;
    }

    /// <summary>
    /// The dimmed screen behind a modal window or a card opened over one: it darkens everything under it and takes
    /// the touches meant for it. Its button runs what a tap on it does.
    /// </summary>
    public static SceneObject Curtain(SceneObject parent)
    {
        var curtain = Make.Child(parent, "Curtain").AddComponent<ColorRect>();
        curtain.Color = KitColors.Curtain;
        // Larger than the widest screen at the design height, so the dimming needs no anchors.
        curtain.SetSize(8000, 8000);
        curtain.SceneObject.AddComponent<WidgetCollider>();
        // Its button only listens: the dimming does not light up under the pointer.
        var tap = curtain.SceneObject.AddComponent<Button>();
        tap.HoverColor = tap.PressedColor = KitColors.Curtain;
        return curtain.SceneObject;
    }

    /// <summary>
    /// A window: a brass-edged slate frame of the given size with its title on a plate across the top edge, a close
    /// button on its corner and the body that <paramref name="build"/> returns, laid out inside. The view component
    /// is on the window's object; bind its fields inside <paramref name="build"/>. A modal window dims the screen
    /// behind it and takes its touches. The window eases in each time it shows.
    /// </summary>
    public static SceneObject Window<TView>(Caption title, Func<TView, SceneObject> build, int width = 720, int height = 480,
        bool modal = true, bool closeButton = true) where TView : Component, new() => Built(() =>
    {
        var root = Make.Object(typeof(TView).Name);
        var panel = root.AddComponent<Panel>();
        panel.Depth = WindowDepth;
        var window = root.AddComponent<KitWindow>();
        var view = root.AddComponent<TView>();
        if (modal) Curtain(root).GetComponent<Button>()!.OnClick.Add(window.CurtainTapped);
        var frame = Make.Child(root, "Frame");
        Make.Sprite(frame, KitSprites.Panel, width, height, sliced: true);
        window.Frame = frame.Transform;

        var body = build(view);
        Make.Adopt(frame, body);
        int top = title.IsEmpty ? Spacing.Padding : Spacing.WindowHeader;
        if (body.GetComponent<Widget>() is { } content) Make.Inside(content, frame, new Insets(Spacing.Padding, top, Spacing.Padding, Spacing.Padding));

        if (!title.IsEmpty)
        {
            var plate = Make.Child(frame, KitWindow.TitlePlateName);
            var plateSprite = Make.Sprite(plate, KitSprites.TitlePlate, 240, Spacing.Control, sliced: true);
            var stack = Make.Stack(plate, StackAxis.Horizontal);
            stack.Padding = Insets.Symmetric(5 * Spacing.Unit, 0);
            stack.MinSize = new Vector2(30 * Spacing.Unit, Spacing.Control);
            // A short title (most in Chinese) stands in the middle of a plate wider than itself.
            stack.Main = MainAlign.Center;
            plateSprite.TopAnchor = new WidgetAnchor(frame.Transform, 1, Spacing.Wide + 4);
            Make.Words(Make.Child(plate, "Title"), title, KitFonts.Heading, KitColors.TitleGold, bold: true).Shadowed(2);
        }
        if (closeButton)
        {
            var close = IconButton(KitSprites.Close, Spacing.Control - 4).Named("Close");
            Make.Adopt(frame, close);
            Make.Pin(close.GetComponent<Widget>()!, frame, new Vector2(1, 1), new Vector2(-10, -10));
            UiTools.AdjustDepth(close, 10);
            close.GetComponent<Button>()!.OnClick.Add(window.Close);
        }
        return root;
    });
}
