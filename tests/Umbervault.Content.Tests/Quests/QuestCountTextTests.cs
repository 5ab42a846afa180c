/*
 * Checks that quest texts come out with the right number and word form once a goal is filled in.
 * Filled does the work for both tests: it takes the text from the content tables, puts in the
 * number and lets QuestService.ForCount choose the form. One test compares a few known sentences,
 * and the other goes through the rows of MissionSetting looking for leftover markup.
 */
using Umbervault.Game.Quests;

namespace Umbervault.Content.Tests.Quests;

/// <summary>A dungeon quest's text reads right for its goal, one or many, in both languages.</summary>
public class QuestCountTextTests
{
    static string Filled(long key, string language, long goal)
    {
        var text = ContentSet.Repository.Texts.ByKey[key].Single();
        var words = language == "EN" ? text.En : text.Tc;
        // The placeholder gets the goal with thousands separators, so 1000 reads "1,000", while
        // ForCount gets the bare number to choose by.
        return QuestService.ForCount(words.Replace(QuestService.ConditionPlaceholder, goal.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)), goal);
    }

    [Theory]
    [InlineData(914618, "EN", 1, "Repel heroes in 1 invasion stage")]
    [InlineData(914618, "EN", 6, "Repel heroes in 6 invasion stages")]
    [InlineData(914618, "EN", 0, "Repel heroes in 0 invasion stages")]
    [InlineData(914618, "TC", 1, "在 1 個入侵關卡擊退勇者")]
    [InlineData(914618, "TC", 12, "在 12 個入侵關卡擊退勇者")]
    [InlineData(914616, "EN", 1, "Attack 1 dungeon")]
    [InlineData(914616, "EN", 1000, "Attack 1,000 dungeons")]
    [InlineData(914616, "TC", 1, "攻擊 1 座地城")]
    public void A_goal_of_one_reads_singular_and_others_plural(long key, string language, long goal, string shown) =>
        Assert.Equal(shown, Filled(key, language, goal));

    [Fact]
    public void No_quest_stage_shows_a_count_choice_unmade()
    {
        // A key without exactly one text makes Single throw in Filled, so a missing or doubled
        // quest text fails this test too.
        var unmade = ContentSet.Repository.Rows<MissionSetting>()
            .SelectMany(row => new[] { "EN", "TC" }.Select(language => Filled(row.name, language, row.condition)))
            .Where(shown => shown.IndexOfAny(['[', ']', '|', '{', '}']) >= 0);
        Assert.Empty(unmade);
    }
}
