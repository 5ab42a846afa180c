/*
 * Specifies how table rows are read from and written to CSV. Parse maps columns by header name and
 * returns typed rows, or throws one TableCsvException that collects the mistakes with their file,
 * line, column and field. Write produces text that Parse must accept again. The tests cover
 * well-formed input, round trips, a list of single mistakes and the defaults of omitted columns,
 * using shipped records as well as CsvSample for lists and optional fields.
 */
using Umbervault.Protocol.Tables;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Protocol.Tables.League;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Protocol.Tests.Tables;

public class TableCsvTests
{
    [Fact]
    public void A_designers_file_reads_in_any_column_order_with_enums_by_name_or_number()
    {
        // The header differs from the record's own order on purpose. The enum is given once by
        // name and once as 4, and the quoted "1e1" is read as 10. The blank line at the end makes
        // the text finish with a line break, which must not yield a third row.
        const string text = """
            putDirection,id,index,time,challengerID,challengerLevel,dropSouls
            direction_9,1,1,0.5,160101,2,-3
            4,1,2,"1e1",160102,1,0

            """;

        var rows = TableCsv.Parse<ChallengerInvasionAttackSetting>(text, "waves.csv");

        Assert.Equal(2, rows.Count);
        Assert.Equal((PutDirection.direction_9, 0.5f, -3), (rows[0].putDirection, rows[0].time, rows[0].dropSouls));
        Assert.Equal((PutDirection.direction_4, 10f, 160102L), (rows[1].putDirection, rows[1].time, rows[1].challengerID));
    }

    [Fact]
    public void Rows_written_and_read_again_give_the_same_table_bytes()
    {
        var buildings = new[]
        {
            new BuildingSetting { id = 210001, type = BuildingType.Building, searchPreference = AIPreferenceType.DemonThrone, width = 5, height = 5, maxLV = 8, isCanBuild = true },
            new BuildingSetting { id = 220010, type = BuildingType.Trap, searchPreference = AIPreferenceType.Roadblock, width = 1, height = 1, maxLV = -1 },
        };
        // Commas, quotes, a semicolon and a line break inside a cell test the quoting, and the
        // Chinese text tests characters beyond ASCII.
        var languages = new[]
        {
            new LanguageSetting { localizationCode = "EN", name = "English, \"plain\"", helpAndSuppoutURL = "https://example.org/a?b=1;c=2" },
            new LanguageSetting { localizationCode = "ZH", name = "繁體中文\nsecond line", translateLanguageCode = "zh-TW" },
        };
        // The first sample fills both lists and leaves the note at its default; the second does
        // the reverse, with empty lists and an empty note.
        var samples = new[]
        {
            new CsvSample { id = -5, direction = PutDirection.direction_6, open = true, tags = { "a b", "魔王" }, levels = { 1, -2, 3 } },
            new CsvSample { id = 7, note = "" },
        };

        AssertRoundTrip(buildings);
        AssertRoundTrip(languages);
        AssertRoundTrip(samples);
        // Without rows the text still has to be readable, giving zero rows back.
        AssertRoundTrip(Array.Empty<RankSetting>());
    }

    public static TheoryData<Type, string, int, int, string> Mistakes => new()
    {
        { typeof(SearchOpponentCostSetting), "dungeonLevel,costGold\n1,12x\n", 2, 2, "costGold" },
        { typeof(SearchOpponentCostSetting), "dungeonLevel,costGold\n3000000000,1\n", 2, 1, "dungeonLevel" },
        { typeof(SearchOpponentCostSetting), "dungeonLevel,costGold\n1,\n", 2, 2, "costGold" },
        { typeof(SearchOpponentCostSetting), "dungeonLevel,costGold,colour\n1,2,3\n", 1, 3, "colour" },
        { typeof(SearchOpponentCostSetting), "dungeonLevel,costGold,DungeonLevel\n", 1, 3, "DungeonLevel" },
        { typeof(SearchOpponentCostSetting), "dungeonLevel,costGold,dungeonLevel\n", 1, 3, "dungeonLevel" },
        { typeof(SearchOpponentCostSetting), "dungeonLevel\n1\n", 1, 1, "costGold" },
        { typeof(SensitiveWordSetting), "", 1, 1, "word" },
        { typeof(SearchOpponentCostSetting), "dungeonLevel,costGold\n1\n", 2, 2, "costGold" },
        { typeof(GuildBoxProbabilitySetting), "id,guildBoxID,probability\n1,2,\"0,5\"\n", 2, 3, "probability" },
        { typeof(GuildBoxProbabilitySetting), "id,guildBoxID,probability\n1,2,NaN\n", 2, 3, "probability" },
        { typeof(GuildBoxSetting), "id,guildAltarLv,guildBoxType,ranodmItemProbabilityID,name\n1,1,Shiny,0,0\n", 2, 3, "guildBoxType" },
        { typeof(GuildBoxSetting), "id,guildAltarLv,guildBoxType,ranodmItemProbabilityID,name\n1,1,9,0,0\n", 2, 3, "guildBoxType" },
        { typeof(GuildLanguageSetting), "id,name\n1,\"two\nlines\"\nx,ok\n", 4, 1, "id" },
        { typeof(GuildLanguageSetting), "\nid,name\n1,\"open\n2,x\n", 3, 1, "" },
        { typeof(CsvSample), "id,direction,open\n1,direction_1,yes\n", 2, 3, "open" },
        { typeof(CsvSample), "id,direction,open,levels\n1,direction_1,true,1;x;3\n", 2, 4, "levels" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_is_reported_where_it_stands(Type rowType, string text, int line, int column, string field)
    {
        var failure = Assert.Throws<TableCsvException>(() => TableCsv.Parse(rowType, text, "t.csv"));

        // One mistake must give one error, with no follow-up errors from the same row.
        var error = Assert.Single(failure.Errors);
        Assert.Equal(("t.csv", line, column, field), (error.File, error.Line, error.Column, error.Field));
        // Without a field name the message drops that part, as in "t.csv:3:1: ".
        Assert.StartsWith(field.Length == 0 ? $"t.csv:{line}:{column}: " : $"t.csv:{line}:{column}: {field}: ", failure.Message);
    }

    [Fact]
    public void Every_mistake_of_a_file_is_reported_at_once()
    {
        const string text = "dungeonLevel,costGold\n1,x\n2,125\ny,3\n";

        var failure = Assert.Throws<TableCsvException>(() => TableCsv.Parse<SearchOpponentCostSetting>(text, "cost.csv"));

        Assert.Equal([(2, 2), (4, 1)], failure.Errors.Select(error => (error.Line, error.Column)));
    }

    [Fact]
    public void An_optional_field_left_out_keeps_its_default_and_an_empty_list_cell_is_an_empty_list()
    {
        // The columns note and levels are left out, while tags is present with an empty cell.
        // FALSE in capitals is accepted as a bool.
        var rows = TableCsv.Parse<CsvSample>("id,direction,open,tags\n1,1,FALSE,\n", "s.csv");

        Assert.Equal(("none", 0, PutDirection.direction_1), (rows[0].note, rows[0].tags.Count, rows[0].direction));
        // None is a regular enum name here, not a missing value.
        Assert.Equal(ResourceType.None, TableCsv.Parse<MineProduceSetting>(
            "id,lv,produceResourceType,produceMinimum,produceMaximum,produceTime,resourceMaximum\n230001,1,None,1,1,1,1\n", "m.csv")[0].produceResourceType);
    }

    /// <summary>
    /// Writes, reads and writes again, and expects the same text, which compares the rows without
    /// needing equality on the records.
    /// </summary>
    private static void AssertRoundTrip<TRow>(IReadOnlyList<TRow> rows)
        where TRow : ProtoRecord
    {
        // CsvSample has no catalog entry, so table is null for it and the comparison of encoded
        // bytes is skipped.
        var table = TableCatalog.All.SingleOrDefault(entry => entry.RowType == typeof(TRow));
        var text = TableCsv.Write(rows);
        var again = TableCsv.Parse<TRow>(text, "round.csv");

        Assert.Equal(rows.Count, again.Count);
        Assert.Equal(text, TableCsv.Write(again));
        if (table is not null)
        {
            Assert.Equal(table.Encode(rows), table.Encode(again));
        }
    }
}
