/*
 * Builds the object tree of the action window and hands its parts to the UIInteractiveWindow
 * component on the root. Build makes a plate and a button grid under WindowRoot, then three blank
 * coloured buttons under a separate inactive holder. Tinted makes the ready buttons and the blank
 * ones alike, so a change there reaches both. TierPage.Build calls Build once and keeps the result
 * among its own templates.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Ranking.Windows;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>The row action window: a small slate plate beside the row with a column of tinted buttons.</summary>
internal static class RowActionTemplate
{
    public const int Cell = 56;
    public const int Width = 176;
    static readonly Color Yellow = Color.FromHex("f3d67a"), Green = Color.FromHex("9fe39a"), Blue = Color.FromHex("9cc8ff");

    public static SceneObject Build()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("InteractiveWindow");
        Make.Box(root);
        var panel = root.AddComponent<Panel>();
        panel.Depth = 40;
        var ui = root.AddComponent<UIInteractiveWindow>();
        ui.uIPanel = panel;

        var place = Make.Child(root, "WindowRoot");
        ui.windowRoot = place.Transform;
        var bg = Make.Child(place, "Background");
        // High enough for the two buttons made below: two cells of 56 give 112, plus one Wide
        // margin at the top and one at the bottom.
        ui.bgSprite = Make.Sprite(bg, KitSprites.Panel, Width, 2 * Cell + 2 * Spacing.Wide, sliced: true);
        // The plate is placed by its centre, so half its width (88) plus Wide leaves its left edge
        // one Wide to the right of WindowRoot.
        bg.Transform.LocalPosition = new Vector3(Width / 2 + Spacing.Wide, 0, 0);
        bg.AddComponent<WidgetCollider>();

        var grid = Make.Child(place, "Buttons");
        var cells = grid.AddComponent<Grid>();
        cells.Arrangement = GridArrangement.Vertical;
        cells.CellHeight = Cell;
        cells.CellWidth = Width;
        cells.Pivot = UiPivot.Center;
        cells.MaxPerLine = 8;
        // The grid centres its buttons on itself, as the plate does: both stand at the same height.
        grid.Transform.LocalPosition = new Vector3(Width / 2 + Spacing.Wide, 0, 0);
        UiTools.AdjustDepth(grid, 2);
        ui.buttonGrid = cells;
        ui.sendMailButton = Tinted(grid, Text.RowMail, Yellow, "SendMail");
        ui.visitButton = Tinted(grid, Text.RowVisit, Green, "Visit");

        var close = IconButton(KitSprites.Close, 32).Named("Close").Hidden();
        Make.Adopt(place, close);
        ui.closeButton = close.GetComponent<Button>();

        // Held beside WindowRoot rather than inside the grid, so the blank buttons take no cell
        // there.
        var templates = Make.Child(root, "ButtonTemplates");
        ui.yellowButtonTemplate = Tinted(templates, Words(""), Yellow, "Yellow");
        ui.greenButtonTemplate = Tinted(templates, Words(""), Green, "Green");
        ui.blueButtonTemplate = Tinted(templates, Words(""), Blue, "Blue");
        templates.SetActive(false);
        return root;
    }

    static Button Tinted(SceneObject parent, Caption words, Color tint, string name)
    {
        // One Wide margin is left on each side of the button within the plate's width.
        var button = SecondaryButton(words).Named(name).Size(Width - 2 * Spacing.Wide);
        button.GetComponent<Sprite>()!.Color = tint;
        Make.Adopt(parent, button);
        return button.GetComponent<Button>()!;
    }
}
