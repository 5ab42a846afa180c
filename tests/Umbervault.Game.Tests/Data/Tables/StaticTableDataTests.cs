/*
 * Checks the lookups of StaticTableData, which holds the game's tables in memory once their
 * setters have been called. Each test fills the tables it needs, often with repeated or unsorted
 * rows, and asks the lookups what they make of them. Missing or unusable data generally gives
 * null, a default or a marker such as -1 instead of an exception, and some lookups also write to
 * the log, so several tests check both the value and the report.
 */
using System.Globalization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Data.Tables;

public class StaticTableDataTests : GameTest
{
    /// <summary>
    /// Reads the singleton on each use, so after the singletons are cleared it gives the new, empty
    /// store and not the one filled earlier.
    /// </summary>
    static StaticTableData tables => StaticTableData.instance;

    [Fact]
    public void Lookups_answer_the_first_row_in_table_order_and_none_before_the_table_is_set()
    {
        Assert.Null(tables.GetBuildingLevelSetting(210001, 2));

        tables.SetBuildingLevelSettingList(
        [
            new() { id = 210001, lv = 2, cost = 10 },
            new() { id = 210001, lv = 2, cost = 99 },
            new() { id = 210001, lv = 3, cost = 30 },
        ]);
        tables.SetDevilLevelSettingList([new() { id = 120003, lv = 1 }]);

        // Id and level must both match, and the first of two equal rows wins: 10, not 99.
        Assert.Equal(10, tables.GetBuildingLevelSetting(210001, 2)!.cost);
        Assert.Null(tables.GetBuildingLevelSetting(210001, 4));
        Assert.Null(tables.GetDevilLevelSetting(120009, 1));
        // The failed devil lookup logs the id and level it was asked for, so a gap in that table
        // can be traced.
        Assert.Contains("120009  1", Errors);
    }

    [Fact]
    public void The_odd_lookups_compare_the_fields_they_always_did()
    {
        // The numbers cross over: the first row has value 7 and the second has id 7, so the row
        // returned shows which field was compared.
        tables.SetShopProductSettingList(
        [
            new() { id = 500, value = 7, shopProductType = ShopProductType.Item },
            new() { id = 7, value = 1, shopProductType = ShopProductType.Decoration },
        ]);
        tables.SetGuildMineDistributionSettingList([new() { lv = 2, size = 3 }, new() { lv = 2, size = 9 }]);

        Assert.Equal(500, tables.GetShopProductSetting(7L)!.id); // the product selling item 7, not product 7
        Assert.Equal(3, tables.GetGuildMineDistributionSettingList(2)!.size); // one row despite the name
        Assert.Single(tables.GetShopProductSetting(ShopProductType.Decoration)!);
    }

    [Fact]
    public void Only_open_buildable_kinds_are_offered_and_a_skill_use_without_a_row_costs_minus_one()
    {
        tables.SetBuildingSettingList(
        [
            new() { id = 210002, maxLV = 5, isCanBuild = true },
            new() { id = 210003, maxLV = -1, isCanBuild = true }, // not open, whatever the flag says
            new() { id = 210004, maxLV = 5, isCanBuild = false },
        ]);
        tables.SetChallengerInvasionSkillSettingList([new() { id = 120003, time = 1, cost = 10 }, new() { id = 120003, time = 2, cost = 25 }]);

        Assert.Equal([210002L], tables.GetCanBuildBuilding().Select(row => row.id));
        // A cost is found by id and number of use: 10 for the first, 25 for the second. A third
        // use and an unknown id both give -1, which cannot be mistaken for a free use.
        Assert.Equal((10, 25, -1, -1),
            (tables.GetChallengerInvasionSkillSetting(120003, 1), tables.GetChallengerInvasionSkillSetting(120003, 2),
             tables.GetChallengerInvasionSkillSetting(120003, 3), tables.GetChallengerInvasionSkillSetting(120009, 1)));
    }

    [Fact]
    public void Sorted_tables_are_kept_in_key_order_and_ranks_are_found_from_the_top()
    {
        // Both lists go in unsorted. Unlock rows are ordered by id and then by stage, so (2,1),
        // (1,2), (1,1) come out as (1,1), (1,2), (2,1).
        tables.SetUnLockSettingList([new() { id = 2, stage = 1 }, new() { id = 1, stage = 2 }, new() { id = 1, stage = 1 }]);
        tables.SetRankSettingList([new() { rank = 2, trophies = 400 }, new() { rank = 0, trophies = 0 }, new() { rank = 1, trophies = 100 }]);

        Assert.Equal([(1L, 1), (1L, 2), (2L, 1)], tables.GetUnLockSettingList()!.Select(r => (r.id, r.stage)));
        // The answer is the highest rank whose trophies are not above the number given: 399 falls
        // short of 400 and gets rank 1, while exactly 400 gets rank 2.
        Assert.Equal(1, tables.GetRankSettingByTrophies(399)!.rank);
        Assert.Equal(2, tables.GetRankSettingByTrophies(400)!.rank);
        Assert.Equal(0, tables.GetRankSettingByTrophies(0)!.rank); // rank 0 is unranked, and a valid row
        // Below the lowest threshold no row fits, so callers must be ready for null.
        Assert.Null(tables.GetRankSettingByTrophies(-1));
    }

    /// <summary>
    /// The thresholds are 0, 100 and 250. With 50 the level is 1 and the progress (50 - 0) / (100 -
    /// 0) = 0.5; with 100 level 2 is reached and its progress starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(50, 1, 0.5f)]
    [InlineData(100, 2, 0f)]
    [InlineData(250, 3, 0f)] // at the last threshold: the last level, nothing further to fill
    [InlineData(9999, 3, 0f)]
    public void A_level_and_its_progress_come_from_the_thresholds(long exp, int level, float percent)
    {
        // Level 3 comes first in the list, so a right answer cannot depend on the order in which
        // the rows are given.
        tables.SetUserLevelSettingList([new() { lv = 3, exp = 250 }, new() { lv = 1, exp = 0 }, new() { lv = 2, exp = 100 }]);

        tables.CalculateUserLevelAndExpPercent(exp, out int gotLevel, out float gotPercent);

        Assert.Equal((level, percent), (gotLevel, gotPercent));
        // There is no level 4. The answer is -1 because 0 is a real threshold, that of level 1.
        Assert.Equal(-1, tables.GetUserEXP(4));
    }

    [Fact]
    public void An_empty_table_or_two_levels_on_one_threshold_give_no_progress_rather_than_a_division_by_zero()
    {
        tables.SetGuildLevelSettingList([]);
        // Without rows there is not even a first level to fall back on, so the level is 0.
        tables.CalculateGuildLevelAndExpPercent(10, out int level, out float percent);
        Assert.Equal((0, 0f), (level, percent));
        // The guild lookup gives 0 here, unlike the -1 that the user lookup gives for a missing
        // level.
        Assert.Equal(0, tables.GetGuildEXP(1));

        // Level 2 listed twice: 50 lies below the second level 2, so it is level 1, whose next threshold is its own.
        tables.SetGuildLevelSettingList([new() { lv = 1, exp = 0 }, new() { lv = 2, exp = 0 }, new() { lv = 2, exp = 100 }]);
        // The next threshold found is the first level 2 at 0, equal to that of level 1, so the
        // span to divide by is 0 and the progress is given as 0.
        tables.CalculateGuildLevelAndExpPercent(50, out level, out percent);
        Assert.Equal((1, 0f), (level, percent));
    }

    [Fact]
    public void Constants_read_as_the_asked_type_the_same_way_in_every_culture()
    {
        // Kept so that the finally block can put it back; otherwise code run later on this thread
        // would see the changed separators.
        var culture = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With the two separators swapped, a parse using the current culture would take the point
        // in "1.5" as a group mark and read 15.
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            tables.SetConstantSettingList(
            [
                new() { key = "Rate", value = "1.5" },
                new() { key = "Worker", value = "6" },
                new() { key = "Worker", value = "9" },
                new() { key = "On", value = "TRUE" },
                new() { key = "Empty", value = "" },
            ]);

            Assert.Equal(1.5f, tables.GetConstantValue<float>("Rate"));
            Assert.Equal(1.5, tables.GetConstantValue<double>("Rate"));
            Assert.Equal(6, tables.GetConstantValue<int>("Worker")); // a repeated key keeps its first value
            Assert.Contains("常數表重複Key: Worker", Errors);
            // The case of the text does not matter for a bool.
            Assert.True(tables.GetConstantValue<bool>("On"));
            // An empty value counts as present: it reads as the default and, as the next check
            // shows, is not reported.
            Assert.Equal(0L, tables.GetConstantValue<long>("Empty"));
            Assert.DoesNotContain(Errors, e => e.Contains("Empty"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_missing_or_unreadable_constant_is_reported_and_reads_as_the_default()
    {
        Assert.Equal(0, tables.GetConstantValue<int>("Anything")); // before the table: no report
        Assert.Empty(Errors);

        tables.SetConstantSettingList([new() { key = "BattleTime", value = "three minutes" }]);

        // The key exists but its text is no number, so the result is 0 and the log names both the
        // key and the text.
        Assert.Equal(0, tables.GetConstantValue<int>("BattleTime"));
        Assert.Contains(Errors, e => e.Contains("BattleTime") && e.Contains("three minutes"));
        // The default of a string is null, so a missing text constant does not read as an empty
        // string.
        Assert.Null(tables.GetConstantValue<string>("Missing"));
        Assert.Contains("常數沒有Key: Missing", Errors);
        // No conversion exists for decimal, so the default comes back with a warning that names
        // the type; a new type needs its own conversion.
        Assert.Equal(0m, tables.GetConstantValue<decimal>("BattleTime"));
        Assert.Contains(Warnings, w => w.StartsWith("請自行補上Deserialize Type: Decimal", StringComparison.Ordinal));
    }

    [Fact]
    public void Forbidden_words_are_found_and_replaced_in_list_order()
    {
        // No list has been set yet, so no word is forbidden.
        Assert.False(tables.ContainsSensitiveWord("anything"));
        // The empty word at index 1 is reported and takes no part in matching; the words on both
        // sides of it still work.
        tables.SetSensitiveWordSettingList([new() { word = "darkness" }, new() { word = "" }, new() { word = "dark" }]);
        Assert.Contains("SensitiveWordSetting has null. i = 1", Errors);

        Assert.False(tables.ContainsSensitiveNameWord("darkness")); // no name list: names are not checked at all
        tables.SetSensitiveNameWordSettingList([new() { word = "Lord" }]);
        Assert.True(tables.ContainsSensitiveNameWord("dark Lord"));
        Assert.True(tables.ContainsSensitiveNameWord("darkling")); // falls through to the general list
        // Matching respects case: "Dark" contains neither "Lord" nor "dark".
        Assert.False(tables.ContainsSensitiveNameWord("Dark"));

        string chat = "darkness, dark";
        // The order matters because "dark" is part of "darkness". The longer word is listed first
        // and becomes "*"; the other way round the text would end as "*ness, *".
        Assert.True(tables.ContainsSensitiveWordAndReplace(ref chat, "*"));
        Assert.Equal("*, *", chat);
    }

    [Fact]
    public void Invader_appearances_are_grouped_by_throne_level_in_table_order()
    {
        tables.SetChallengerAppearSettingList([new() { id = 1, demonThroneLV = 2 }, new() { id = 2, demonThroneLV = 3 }, new() { id = 3, demonThroneLV = 2 }]);

        // Rows 1 and 3 share throne level 2 and keep their table order. A level without rows gives
        // null rather than an empty list.
        Assert.Equal([1L, 3L], tables.GetChallengerAppearSetting(2)!.Select(r => r.id));
        Assert.Null(tables.GetChallengerAppearSetting(9));
    }

    [Fact]
    public void Unknown_resource_kinds_are_named_by_their_type_and_the_store_forgets_everything_on_restart()
    {
        var before = tables;
        before.SetHybridSettingList([new HybridSetting { id = 1 }]);
        Assert.Equal("Trophy", before.GetResourceTypeName(ResourceType.Trophy));

        // Clearing drops the store from the manager, while before still refers to the old object
        // for the comparison below.
        SingletonManager.instance.ClearAllSingletonInstances();

        Assert.NotSame(before, StaticTableData.instance);
        Assert.Null(StaticTableData.instance.GetHybridSetting(1));
        // On a new store the tips come back as an empty list, whereas the single-row lookup above
        // gives null.
        Assert.Empty(StaticTableData.instance.GetTipsSettingList());
    }
}
