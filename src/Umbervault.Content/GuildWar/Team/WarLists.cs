/*
 * Builds the titled, scrolling column of member cards used by the war editors and the squad panel,
 * and returns its grid for a view to fill.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar.Team;

/// <summary>A titled scrolling list of member cards whose content carries the grid the war views fill.</summary>
internal static class WarLists
{
    public const int ListWidth = MemberCardTemplates.CardWidth + 3 * Spacing.Unit;

    public static SceneObject Members(Caption title, Caption empty, out Grid grid, out Label? count, bool counted = false)
    {
        // The row height, card plus gap, must equal the grid's cell height below. The list asks
        // for no height of its own and gets it from Grow.
        var list = List(empty, MemberCardTemplates.CardHeight + Spacing.Gap).Bind(out KitList kit).Size(ListWidth, 0);
        var content = kit.Content!.SceneObject;
        grid = content.AddComponent<Grid>();
        (grid.Arrangement, grid.CellWidth, grid.CellHeight, grid.MaxPerLine) = (GridArrangement.Vertical, MemberCardTemplates.CardWidth, MemberCardTemplates.CardHeight + Spacing.Gap, 0);
        count = null;
        var heading = counted
            ? Row(Title(title, KitFonts.Heading), WarPieces.Line(out var amount, 64, KitFonts.Heading, KitColors.Gold, alignment: TextAlignment.Right)).Gap(Spacing.Gap)
            : Title(title, KitFonts.Heading);
        // The label made in the conditional's counted branch is not definitely assigned here, so
        // it is found again as the heading's last label, the one after the title.
        if (counted) count = heading.GetComponentsInChildren<Label>()[^1];
        return Column(heading, list.Grow()).Gap(Spacing.Gap).Grow();
    }
}
