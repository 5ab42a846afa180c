/*
 * Checks the formation table against the templates it names, one theory case for each formation
 * row. For each id the test works out the expected sections and places from the tables, then
 * compares them with the drawing's cells and with the map's sections. The templates are installed
 * by the constructor, before a test body asks for one.
 */
using Umbervault.Content.Tests.Check;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.GuildWar.Team;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.GuildWar;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.GuildWar;

/// <summary>Every formation of the table has a drawing with a cell a section and a map with a place for each defender a tier may put in one section.</summary>
[Collection(nameof(CleanEngine))]
public sealed class WarMapTemplateTests : CleanEngine
{
    static readonly ContentSet Content = ContentSet.Repository;

    public WarMapTemplateTests() => ContentTemplates.Install();

    /// <summary>
    /// Only ids are passed as theory data; the test looks its row up again, and Single fails if two
    /// formations share an id.
    /// </summary>
    public static TheoryData<int> Formations() => [.. Content.Rows<GuildWarFormationSetting>().Select(f => f.id)];

    [Theory]
    [MemberData(nameof(Formations))]
    public void A_formation_has_a_cell_and_a_map_section_with_every_place_for_each_of_its_sections(int id)
    {
        var row = Content.Rows<GuildWarFormationSetting>().Single(f => f.id == id);
        var sections = WarScoring.Shares(row).Keys.ToList();
        // The largest tier decides for all formations: a highest participantCount of 30 asks for
        // places 1 to 15 in every section.
        int places = Content.Rows<GuildWarCompetitionSetting>().Max(t => t.participantCount) / 2;

        var drawing = ContentTemplates.Get(DefenderEditView.FormationsPath + row.uiPrefab)!.GetComponent<GuildWarFormationView>()!;
        // Cells may stand in any order in the drawing, since they are sorted here, but the keys
        // from Shares must already ascend. A missing or doubled cell fails.
        Assert.Equal(sections, drawing.guildWarSections.Select(c => c.sectionID).Order());

        var map = ContentTemplates.Get(GuildWarMainUIView.MapsPath + row.mapPrefab)!.GetComponent<GuildWarMapView>()!;
        Assert.Equal(sections.Count, map.sections.Length);
        foreach (var section in map.sections)
            for (int n = 1; n <= places; n++) Assert.NotNull(section.Find(GuildWarMapView.PositionPrefix + n));
    }
}
