/*
 * Builds the workbench window and the small pieces in it, each carrying a helper component for
 * DemoWorkbench to play. The window's layout binds every helper to a field of the DemoWorkbench
 * and its buttons to the methods that use them. FlipCard, ShortList and Shadowed build their own
 * object trees, while Carrying adds a helper to a ready-made piece. DemoDirector.ShowWorkbench
 * loads the result by its path.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>The workbench window: a card that flips, counters that count, a coin that spins and a short list that springs back.</summary>
public static class WorkbenchTemplate
{
    public const string Path = "DevTools/SharedUi/Workbench";

    /// <summary>
    /// Bind and the out arguments fill the component's fields during the build, so they are set
    /// before DemoWorkbench.OnStart runs. The progress bar starts at 0.25, the same value OnStart
    /// gives its tween. The grey helper sits on the button's "Icon" part alone, while the click
    /// belongs to the whole button.
    /// </summary>
    [Template(Path)]
    static SceneObject Workbench() => Window<DemoWorkbench>(Words("Workbench"), view =>
        Row(
            Column(FlipCard(out view.card), SecondaryButton(Words("Flip")).OnClick(view.Flip)),
            Column(
                Row(Carrying<TweenRotationNew>(Picture(Constants.UISpriteName.GOLD, 48)).Bind(out view.coin),
                    Carrying<TweenValue>(Title(Words("0"))).Bind(out view.counter)),
                Carrying<TweenSlider>(ProgressBar(0.25f, KitColors.Gold)).Bind(out view.bar),
                Row(SecondaryButton(Words("Count")).OnClick(view.Count), SecondaryButton(Words("Spin")).OnClick(view.Spin)))
                .Arrange(MainAlign.Center, CrossAlign.Stretch).Size(240),
            Column(
                ShortList(out view.slide),
                Row(SecondaryButton(Words("Slide")).OnClick(view.Slide), Carrying<UIGrayView>(IconButton(OverheadSprites.GuildBox), "Icon").Bind(out view.grey).OnClick(view.Grey)),
                Shadowed(Words("Evil never sleeps.")))
                .Arrange(MainAlign.Center, CrossAlign.Stretch).Size(240))
        .Gap(Spacing.Padding),
        width: 800, height: 340);

    // A helper component on the piece (or one of its parts), idle until the workbench plays it.
    static SceneObject Carrying<T>(SceneObject piece, string part = "") where T : Component, new()
    {
        // With no part named the helper goes on the piece itself. A named part must exist as a
        // child, or this line throws.
        var holder = part.Length == 0 ? piece : piece.Transform.Find(part)!.SceneObject;
        var helper = holder.AddComponent<T>();
        // Only tweens are switched off, since an enabled one would start playing by itself; other
        // helpers, such as the grey view, stay enabled.
        if (helper is Engine.Widgets.Tweens.Tweener tween) tween.Enabled = false;
        // Returns the whole piece and not the holder, so the layout places the complete widget
        // even when the helper sits on a part of it.
        return piece;
    }

    static SceneObject FlipCard(out RotateUI card)
    {
        // A lambda may not assign an out parameter, so the tree is built first and the component
        // is fetched from the finished object below.
        var obj = Overhead.Build2D(() =>
        {
            var root = Make.Object("Card");
            Make.Box(root, 128, 168);
            var front = Make.Child(root, "Front");
            Make.Sprite(front, KitSprites.Card, 128, 168, sliced: true);
            Make.Sprite(Make.Child(front, "Face"), OverheadSprites.Face1, 80, 80).Depth = 1;
            var back = Make.Child(root, "Back");
            Make.Sprite(back, KitSprites.Panel, 128, 168, sliced: true);
            Make.Sprite(Make.Child(back, "Mark"), Constants.UISpriteName.JEWEL, 64, 64).Depth = 1;
            // The card starts with its front showing, so the back must be hidden until the first
            // flip.
            back.SetActive(false);
            var flip = root.AddComponent<RotateUI>();
            // The flip needs both faces as separate objects; each holds its own picture as a
            // child, so the picture turns and hides with its face.
            flip._frontface = front;
            flip._backFace = back;
            flip._duration = 0.5f;
            return root;
        });
        card = obj.GetComponent<RotateUI>()!;
        return obj;
    }

    // Two rows in a clipped view: too few to scroll, so a drag springs back; "Slide" moves the clip instead.
    static SceneObject ShortList(out TweenPanelClipOffset slide)
    {
        var obj = Overhead.Build2D(() =>
        {
            var root = Make.Object("ShortList");
            Make.Sprite(root, KitSprites.Inset, 240, 112, sliced: true);
            // The clipping panel goes on a child, so the inset frame on the root is not clipped
            // with the rows.
            var view = Make.Child(root, "View");
            var panel = view.AddComponent<Panel>();
            panel.Clipping = PanelClipping.Clip;
            // Above the window it lies in, which would otherwise draw over it.
            panel.Depth = Ui.WindowDepth + 1;
            // Centred, 224 by 96, which leaves a margin of 8 on each side inside the 240 by 112
            // inset.
            panel.BaseClipRegion = new Vector4(0, 0, 224, 96);
            // The collider covers the same area as the clip, so a drag can begin anywhere in the
            // view, also between the rows. Fitting to a widget is off, so the size set here holds.
            var collider = view.AddComponent<WidgetCollider>();
            (collider.FitWidget, collider.Size) = (false, new Vector3(224, 96, 0));
            var scroll = view.AddComponent<ScrollView>();
            var grid = Make.Child(view, "Grid").AddComponent<Grid>();
            (grid.CellWidth, grid.CellHeight, grid.Arrangement) = (224, 44, GridArrangement.Vertical);
            // Rows are 44 high, so two take 88 of the 96 visible. Their words are anchored on the
            // left and begin at -100, which is 12 in from the clip's left edge at -112.
            grid.Transform.LocalPosition = new Vector3(-100, 30, 0);
            foreach (string words in (string[])["Dig deeper", "Hire more imps"])
                Make.Words(Make.Child(grid.SceneObject, words), Words(words), KitFonts.Body, KitColors.Parchment).Pivot = UiPivot.Left;
            // The spring needs both the scroll view it moves and the grid whose content it
            // measures.
            var spring = view.AddComponent<ScrollViewResetSpring>();
            spring.scrollView = scroll;
            spring.contentGrid = grid;
            // Placed on the same object as the panel, because DemoWorkbench.Slide starts the tween
            // on this component's object. It is disabled so that nothing moves before the first
            // press.
            view.AddComponent<TweenPanelClipOffset>().Enabled = false;
            return root;
        });
        // The tween is on the "View" child, not on the root, so the search has to include
        // children. It is the only one in this tree, so the first match is the right one.
        slide = obj.GetComponentsInChildren<TweenPanelClipOffset>(includeInactive: true)[0];
        return obj;
    }

    static SceneObject Shadowed(Caption words) => Overhead.Build2D(() =>
    {
        var root = Make.Object("Motto");
        Make.Box(root, 240, 32);
        var shadow = Make.Words(Make.Child(root, "Shadow"), Words(""), KitFonts.Heading, KitColors.Ink, bold: true);
        // Two units right and two down; the text's higher depth below draws it over the shadow.
        shadow.Transform.LocalPosition = new Vector3(2, -2, 0);
        var text = Make.Words(Make.Child(root, "Text"), words, KitFonts.Heading, KitColors.TitleGold, bold: true);
        text.Depth = 1;
        // Linked last, since the shadow is made first and the text it follows must exist by then.
        shadow.SceneObject.AddComponent<UIShadowLabel>().parentLabel = text;
        return root;
    });
}
