/*
 * Builds the guild war's instruction window: a strip of pages that scrolls sideways, with a row of
 * star buttons under it. Instruction adds a UIGuildWarInstruction to the window, and Pager and
 * Indicators fill its lists and grids as they build. Both work from the Pages table, so page and
 * dot numbers agree. The component must exist before either runs, since both write to it.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Instruction;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar;

/// <summary>The instruction pages: four pages to swipe through, and a dot per page that lights for the page in view.</summary>
public static class InstructionTemplate
{
    const int PageWidth = 640, PageHeight = 260;

    /// <summary>
    /// The order here is the order of the pages and of their dots. A new entry adds a page and a
    /// dot without further changes, as the loops and the row's width follow the table's length.
    /// </summary>
    static readonly (string Picture, string Text)[] Pages =
    [
        ("hud_guildwar", Text.GuildWarPageSignUp),
        (WarPieces.Swords, Text.GuildWarPageMatch),
        (WarPieces.Star, Text.GuildWarPageBattle),
        (WarPieces.Crown, Text.GuildWarPageCrowns),
    ];

    [Template(GuildWarView.InstructionPath)]
    static SceneObject Instruction()
    {
        // Set inside the content callback and used again after Window returns, when the close
        // button can be looked up.
        UIGuildWarInstruction? ui = null;
        var window = Window<GuildWarInstructionView>(Text.GuildWarInstructionTitle, view =>
        {
            ui = view.SceneObject.AddComponent<UIGuildWarInstruction>();
            return Column(Pager(ui), Indicators(ui)).Gap(Spacing.Wide);
        }, PageWidth + 80, PageHeight + 180);
        window.GetComponent<Panel>()!.Depth = WarPieces.InstructionDepth;
        ui!.closeButton = WarPieces.CloseOf(window);
        return window;
    }

    static SceneObject Pager(UIGuildWarInstruction ui)
    {
        // The pager takes the drag through its own collider, while the scroll view sits on its
        // child, so DragScrollView has to be pointed at it. Clipping on the child's panel hides
        // the pages on either side of the one in view.
        var pager = Make.Object("Pager");
        Make.Sprite(pager, KitSprites.Inset, PageWidth, PageHeight, sliced: true);
        pager.AddComponent<WidgetCollider>();
        var strip = pager.AddComponent<PageStrip>();
        var view = Make.Child(pager, "View");
        var panel = view.AddComponent<Panel>();
        panel.Clipping = PanelClipping.Clip;
        var scroll = view.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Horizontal;
        scroll.ContentPivot = UiPivot.Left;
        pager.AddComponent<DragScrollView>().ScrollView = scroll;
        var content = Make.Child(view, "Pages");
        content.AddComponent<HostedChildren>();
        ui.pageCenterOnChild = content.AddComponent<CenterOnChild>();
        // The pages stand side by side, a page's width apart; the strip keeps the cells at the page box's size.
        ui.pageGrid = content.AddComponent<Grid>();
        (ui.pageGrid.CellWidth, ui.pageGrid.CellHeight) = (PageWidth, PageHeight);
        foreach (var (picture, text) in Pages)
        {
            var page = Column(Picture(picture, 96), Paragraph(text, TextAlignment.Center)).Named("Page").Gap(Spacing.Wide).Padded(Insets.Symmetric(5 * Spacing.Unit, Spacing.Wide));
            Make.Adopt(content, page);
            // Pages are added in table order, so ui.pages[i] belongs with indicatorButtons[i] and
            // indicatorDots[i].
            ui.pages.Add(page);
        }
        (strip.View, strip.Content, strip.Grid) = (panel, content.Transform, ui.pageGrid);
        return pager;
    }

    // One dot per page in a centred row.
    static SceneObject Indicators(UIGuildWarInstruction ui)
    {
        // One icon plus a wide gap; the row's box is this times the number of pages, so four pages
        // give four cells.
        const int cell = Spacing.Icon + Spacing.Wide;
        var row = Make.Object("Indicators");
        Make.Box(row, Pages.Length * cell, Spacing.Icon);
        ui.indicatorGrid = row.AddComponent<Grid>();
        (ui.indicatorGrid.CellWidth, ui.indicatorGrid.CellHeight, ui.indicatorGrid.Pivot) = (cell, Spacing.Icon, UiPivot.Center);
        for (int i = 0; i < Pages.Length; i++) Make.Adopt(row, Dot(ui, i));
        return row;
    }

    static SceneObject Dot(UIGuildWarInstruction ui, int index)
    {
        var dot = IconButton(WarPieces.StarEmpty, Spacing.Icon).Named("Indicator" + index);
        // The lit star is five eighths of the icon, so the empty star shows around it: an icon of
        // 32 would give 20. Multiplying first keeps the whole-number division from rounding early.
        var lit = Picture(WarPieces.Star, Spacing.Icon * 5 / 8).Named("Lit");
        lit.AddComponent<Floating>();
        Make.Adopt(dot, lit);
        // Raised by 2 so that the lit star draws over the empty one it lies on.
        UiTools.AdjustDepth(lit, 2);
        ui.indicatorButtons.Add(dot.GetComponent<Button>()!);
        ui.indicatorDots.Add(lit);
        return dot;
    }
}
