using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Team;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Report;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.GuildWar;

/// <summary>
/// Every formation on the report prints its crown shares and defender counts at least at the guild name's size, its
/// cells inside their well and clear of each other, each figure with its icon in the middle of its cell and clear of
/// its edges, with the attackers' sheet folded and open; folded again, the cells stand where they stood.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class ReportFormationLookTests : KitScene
{
    [Theory]
    [InlineData("GuildWarFormation_1")]
    [InlineData("GuildWarFormation_2")]
    [InlineData("GuildWarFormation_3")]
    public void The_formation_s_figures_read_beside_the_name_with_the_sheet_folded_and_open(string formation)
    {
        var panel = Show(ContentTemplates.Get(GuildWarView.BattleReportPath)!).GetComponent<GuildWarBattleReportView>()!;
        GuildWarBattleReportView.SetGuildInfo(panel.leftGuildInfo, "The Damp Cellar", 1);
        var drawing = UiTools.AddChild(panel.leftFormationRoot!.SceneObject, ContentTemplates.Get(GuildWarBattleReportView.FormationFolder + formation)!)
            .GetComponent<GuildWarFormationView>()!;
        foreach (var cell in drawing.guildWarSections)
        {
            drawing.SetSectionProportion(cell.sectionID, 40);
            drawing.SetSectionDefenderCount(cell.sectionID, 12);
        }
        var board = panel.leftAttackerBoard!;
        board.SetIn(false);
        Frames(30);
        var folded = Cells(drawing);
        AssertReads(panel, drawing, "folded");

        board.SetIn(true);
        Frames(30);
        AssertReads(panel, drawing, "open");

        board.SetIn(false);
        Frames(30);
        Assert.Equal(folded, Cells(drawing));
    }

    static void Frames(int count)
    {
        for (int i = 0; i < count; i++) GameLoop.Tick();
    }

    static List<Rect> Cells(GuildWarFormationView drawing) => drawing.guildWarSections.Select(c => RectOf(c.SceneObject)).ToList();

    /// <summary>The size a label prints at in the root's design pixels, unrounded, so a label a pixel off a whole height measures true.</summary>
    static float Printed(Label label)
    {
        var root = label.SceneObject.GetComponentInParent<UiRoot>()!.Transform;
        var corners = label.WorldCorners;
        return label.Block.FontSize * (root.InverseTransformPoint(corners[2]).Y - root.InverseTransformPoint(corners[0]).Y) / Math.Max(1, label.Height);
    }

    static void AssertReads(GuildWarBattleReportView panel, GuildWarFormationView drawing, string sheet)
    {
        float name = Printed(panel.leftGuildInfo!.guildName!);
        var well = RectOf(panel.leftFormationRoot!.Parent!.SceneObject);
        var cells = Cells(drawing);
        foreach (var figure in drawing.guildWarSections.SelectMany(c => new[] { c.proportion!, c.defenderCount! }))
        {
            Assert.True(Printed(figure) >= name - 0.5f, $"sheet {sheet}: \"{figure.ShownText}\" prints at {Printed(figure):0.#} beside the name at {name:0.#}");
            var shown = RectOf(figure.SceneObject);
            var cell = cells.FirstOrDefault(c => c.X <= shown.X + 1 && shown.XMax <= c.XMax + 1 && c.Y <= shown.Y + 1 && shown.YMax <= c.YMax + 1);
            Assert.True(cell != default, $"sheet {sheet}: \"{figure.ShownText}\" {shown} stands inside its cell");
            // From the crown or shield to the figure's last digit, as printed.
            var icon = RectOf(figure.Transform.Parent!.Parent!.SceneObject.GetComponentInChildren<Sprite>()!.SceneObject);
            float end = shown.X + UiText.Measurer.MeasureWidth(figure.ShownText, figure.FontSize, figure.Bold) * shown.Height / Math.Max(1, figure.Height);
            Assert.True(icon.X >= cell.X + 2 && end <= cell.XMax - 2, $"sheet {sheet}: \"{figure.ShownText}\" runs from {icon.X} to {end:0} in its cell {cell}, against its edge");
            Assert.True(MathF.Abs((icon.X + end) / 2 - cell.Center.X) <= 3, $"sheet {sheet}: \"{figure.ShownText}\" runs from {icon.X} to {end:0}, off the middle of its cell {cell}");
        }
        foreach (var cell in cells)
        {
            Assert.True(well.X <= cell.X && cell.XMax <= well.XMax && well.Y <= cell.Y && cell.YMax <= well.YMax, $"sheet {sheet}: the cell {cell} stands inside the well {well}");
            Assert.DoesNotContain(cells, other => other != cell && other.Overlaps(cell));
        }
    }
}
