/*
 * Checks how GuildFightData steps through the list of defenders and reads the damage figures of
 * the current one.
 */
using Umbervault.Game.Battle;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.Tests.Battle;

public sealed class GuildFightDataTests
{
    /// <summary>
    /// Rate and star come from the position, so a, b and c carry 10, 20, 30 and 0, 1, 2, and a
    /// figure tells which entry was read.
    /// </summary>
    static GuildFightData Target(string id, params string[] list) =>
        new(new DefenderInfo { userId = id }, [.. list.Select((d, i) => new GuildBattleDefendSituation { defenderId = d, damageRate = 10 * (i + 1), damageStar = i })], 2, false);

    /// <summary>
    /// The unknown x gives the same answers as a, the first entry.
    /// </summary>
    [Theory]
    [InlineData("a", "c", "b", 10)]
    [InlineData("b", "a", "c", 20)]
    [InlineData("c", "b", "a", 30)]
    [InlineData("x", "c", "b", 10)]
    public void Stepping_wraps_at_both_ends_and_a_missing_target_counts_as_the_first(string target, string previous, string next, int rate)
    {
        var data = Target(target, "a", "b", "c");
        Assert.Equal((previous, next, rate), (data.GetPreTarget(), data.GetNextTarget(), data.GetCurrentDamageRate()));
    }

    [Fact]
    public void With_one_entry_previous_and_next_are_that_entry()
    {
        var data = Target("a", "a");
        Assert.Equal(("a", "a", 0), (data.GetPreTarget(), data.GetNextTarget(), data.GetCurrentDamageStar()));
    }
}
