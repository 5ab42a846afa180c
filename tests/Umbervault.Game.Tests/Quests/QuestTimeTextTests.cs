/*
 * Pins the two time formats of the older quest rows: a countdown keeps counting hours, while a
 * duration splits off days.
 */
using Umbervault.Game.Quests.Older;

namespace Umbervault.Game.Tests.Quests;

public class QuestTimeTextTests
{
    [Theory]
    [InlineData(6300, "01:45:00")]
    [InlineData(108000, "30:00:00")]
    [InlineData(0, "00:00:00")]
    public void A_guild_countdown_shows_whole_hours_past_a_day(long seconds, string text) => Assert.Equal(text, QuestItem.Countdown(seconds));

    /// <summary>
    /// 93600 seconds are 26 hours: one day and two hours.
    /// </summary>
    [Theory]
    [InlineData(3600, "01:00:00")]
    [InlineData(93600, "1.02:00:00")]
    public void A_guild_quest_s_duration_puts_its_days_before_a_point(long seconds, string text) => Assert.Equal(text, QuestItem.Duration(seconds));
}
