/*
 * Builds the two templates of the troop information window, a value row and a section of
 * strengths, and leaves both under one inactive shelf in the window. HybridInfoTemplates calls
 * ValueRow and Section once the window exists and stores the returned objects in its view. Both
 * bind their labels and sprites to a view component on the new object, then end in Park. Section
 * also calls Entry, whose result stays on a second shelf inside the section.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.HybridInfo;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>The row and section templates of the troop information window, kept hidden on a shelf in the window.</summary>
internal static class HybridInfoRows
{
    public static SceneObject ValueRow(SceneObject window, int width, int height)
    {
        using var scope = TemplateScope.Begin();
        var row = Make.Object("ValueRow");
        Make.Sprite(row, KitSprites.Inset, width, height - 4, sliced: true);
        // Added before the body, because Bind writes the icon straight into this component while
        // the body is being built.
        var item = row.AddComponent<HybridInfoItemView>();
        var body = Row(
                Picture("Icon_Hp", Spacing.Icon - 4).Bind(out item.iconSprite),
                ArmyParts.Line("Name", KitFonts.Body, KitColors.ParchmentMuted, 260, out var name, alignment: TextAlignment.Left),
                Spacer(),
                ArmyParts.Line("Value", KitFonts.Body, KitColors.Parchment, 140, out var value, bold: true, TextAlignment.Right))
            .Arrange(MainAlign.Start).Gap(Spacing.Unit);
        item.nameLabel = name;
        item.valueLabel = value;
        Make.Adopt(row, body);
        Make.Inside(body.GetComponent<Widget>()!, row, Insets.Symmetric(Spacing.Unit, 0));
        return Park(window, row);
    }

    /// <summary>A section: its title at the top, then a row per building under it, top first.</summary>
    public static SceneObject Section(SceneObject window, int width, int titleHeight, int rowHeight)
    {
        using var scope = TemplateScope.Begin();
        var section = Make.Object("Section");
        var view = section.AddComponent<HybridProsnconsView>();
        var title = Make.Child(section, "Title");
        // Positions run down from the section's top at y 0. With both heights at 28, the title is
        // centred at -14, the line lies at -26 and the first item row is centred at -42, just
        // under the title band.
        title.Transform.LocalPosition = new Vector3(0, -titleHeight / 2f, 0);
        var label = Make.Words(title, Words(""), KitFonts.Heading, KitColors.TitleGold, bold: true).Shadowed(1.5f);
        label.Alignment = TextAlignment.Left;
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 1;
        label.SetSize(width, titleHeight);
        // Both fields hold the same label, so text set through one replaces text set through the
        // other.
        view.titleLabel = label;
        view.nameLabel = label;
        var line = Make.Child(section, "Line");
        line.Transform.LocalPosition = new Vector3(0, -titleHeight + 2, 0);
        view.lineSprite = Make.Sprite(line, KitSprites.BarFill, width, 2, sliced: true);
        view.lineSprite.Color = KitColors.Brass with { A = 0.6f };
        var items = Make.Child(section, "Items");
        items.Transform.LocalPosition = new Vector3(0, -titleHeight - rowHeight / 2f, 0);
        var grid = items.AddComponent<Grid>();
        grid.CellWidth = width;
        grid.CellHeight = rowHeight;
        grid.MaxPerLine = 1;
        view.itemGrid = grid;
        view.contentView = Entry(section, width - 2 * Spacing.Unit, rowHeight);
        return Park(window, section);
    }

    static SceneObject Entry(SceneObject section, int width, int height)
    {
        var row = Make.Object("Entry");
        // The face is 4 shorter than the row: in a grid stepping by 28 it is 24 high, which leaves
        // a gap of 4 between neighbours.
        Make.Sprite(row, KitSprites.Inset, width, height - 4, sliced: true);
        var entry = row.AddComponent<HybridProsnconsContentView>();
        var body = Row(
                ArmyParts.Line("Target", KitFonts.Body, KitColors.Parchment, width - 120, out var name, alignment: TextAlignment.Left),
                Spacer(),
                ArmyParts.Line("Percent", KitFonts.Body, KitColors.TitleGold, 80, out var percent, bold: true, TextAlignment.Right))
            .Arrange(MainAlign.Start).Gap(Spacing.Unit);
        entry.targetNameLabel = name;
        entry.percentLabel = percent;
        Make.Adopt(row, body);
        Make.Inside(body.GetComponent<Widget>()!, row, Insets.Symmetric(Spacing.Unit, 0));
        // This shelf belongs to the section, not the window, so the entry goes wherever its
        // section goes.
        var shelf = Make.Child(section, "Shelf");
        shelf.SetActive(false);
        Make.Adopt(shelf, row);
        return row;
    }

    static SceneObject Park(SceneObject window, SceneObject row)
    {
        // The first call makes the shelf and later calls find it by name, so the row and the
        // section share one. The shelf is what gets switched off here, not the object put on it.
        var shelf = window.Transform.Find("Shelf")?.SceneObject ?? Make.Child(window, "Shelf");
        shelf.SetActive(false);
        Make.Adopt(shelf, row);
        return row;
    }
}
