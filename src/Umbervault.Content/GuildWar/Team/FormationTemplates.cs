using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Team;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar.Team;

/// <summary>
/// The formation drawings of the defender editor and the report: one cell a section with its number, its share of
/// the crowns and its defenders; the front section ahead, the others behind it.
/// </summary>
public static class FormationTemplates
{
    public const int DrawingWidth = 300, DrawingHeight = 240, CellWidth = 136, CellHeight = 104;

    /// <summary>Holds a cell's figures in from its edge, so the ring of the chosen section does not run over the icons.</summary>
    public static readonly Insets CellPadding = Insets.Symmetric(Spacing.Wide, 4);

    [Template(DefenderEditView.FormationsPath + "GuildWarFormation_1")]
    static SceneObject Formation1() => Drawing(new(0, 62), new(-74, -62), new(74, -62));

    [Template(DefenderEditView.FormationsPath + "GuildWarFormation_2")]
    static SceneObject Formation2() => Drawing(new(-74, 62), new(74, 62), new(0, -62));

    [Template(DefenderEditView.FormationsPath + "GuildWarFormation_3")]
    static SceneObject Formation3() => Drawing(new(-74, 0), new(74, 0));

    static SceneObject Drawing(params Vector2[] places)
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("Formation");
        Make.Box(root, DrawingWidth, DrawingHeight);
        var cells = new GuildWarSectionView[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            var cell = Cell(i + 1);
            Make.Adopt(root, cell);
            cell.Transform.LocalPosition = new Vector3(places[i], 0);
            cells[i] = cell.GetComponent<GuildWarSectionView>()!;
        }
        root.AddComponent<GuildWarFormationView>().guildWarSections = cells;
        return root;
    }

    static SceneObject Cell(int section)
    {
        var frame = Picture(KitSprites.SlotSelected, CellWidth, CellHeight).Named("Select").Hidden();
        var body = Column(
                Title(Words(section.ToString(System.Globalization.CultureInfo.InvariantCulture)), KitFonts.Title),
                Figure(WarPieces.Crown, out var share, KitColors.Gold),
                Figure(MemberCardTemplates.Shield, out var count, KitColors.Parchment))
            .Gap(2).Padded(CellPadding).Size(CellWidth, CellHeight);
        var cell = Pages(body, frame).Named("Section" + section).Size(CellWidth, CellHeight);
        WarPieces.Backing(cell);
        cell.AddComponent<WidgetCollider>();
        var view = cell.AddComponent<GuildWarSectionView>();
        (view.sectionID, view.proportion, view.defenderCount, view.select) = (section, share, count, frame);
        view.sectionButton = Make.Pressable(cell, hoverScale: 1.04f);
        var shape = cell.AddComponent<FormationCell>();
        (shape.Body, shape.Frame) = (body, frame);
        return cell;
    }

    /// <summary>
    /// A figure behind its icon, the crown or shield drawn as tall as the figure prints, the two as wide as they
    /// print and in the middle of the cell, so a cell grown or narrowed keeps them clear of its edges.
    /// </summary>
    static SceneObject Figure(string icon, out Label label, Color color)
    {
        var text = Make.Object("Line");
        label = Make.Words(text, Words(""), KitFonts.Body, color, bold: true).Shadowed(1.5f);
        return Row(Picture(icon, Spacing.SmallIcon), Pages(text)).Gap(4).Align(CrossAlign.Center);
    }
}
