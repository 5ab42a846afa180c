/*
 * Checks the guild war calendar, which works out phase and session from a time in seconds and the
 * game tables alone. One test walks through a whole round second by second and compares each
 * phase's length with its constant, and the other keeps the round within playable limits.
 */
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.GuildWar;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.GuildWar;

public sealed class WarCalendarTests
{
    static readonly Umbervault.Server.Tables.ServerTables Tables = TestTables.Game;

    [Fact]
    public void The_eight_phases_cycle_each_exactly_as_long_as_its_constant_and_always_end_ahead()
    {
        long round = WarCalendar.Round(Tables);
        long start = WarCalendar.PhaseStart(Tables, 5, GuildBattleStatus.ApplicationAccepting);
        var seen = new List<(GuildBattleStatus, long)>();
        for (long now = start; now < start + round; now++)
        {
            var info = WarCalendar.At(Tables, now);
            Assert.True(info.finishTimes > now);
            Assert.Equal(5, WarCalendar.SessionAt(Tables, now));
            // An entry is added only when the phase changes, so each phase is recorded once with
            // its end, in the order it occurs.
            if (seen.Count == 0 || seen[^1].Item1 != info.GuildBattleStatus) seen.Add((info.GuildBattleStatus, info.finishTimes));
        }
        Assert.Equal(Enum.GetValues<GuildBattleStatus>(), seen.Select(s => s.Item1));
        long previous = start;
        foreach (var (phase, end) in seen)
        {
            // A missing constant reads as -1, which no phase length can equal, so it fails the
            // test.
            Assert.Equal(Tables.Constant(WarCalendar.SpanKeyPrefix + phase, -1), end - previous);
            previous = end;
        }
        // A round's end is exclusive: the second at start + round already belongs to session 6 and
        // its first phase.
        Assert.Equal(GuildBattleStatus.ApplicationAccepting, WarCalendar.At(Tables, start + round).GuildBattleStatus);
        Assert.Equal(6, WarCalendar.SessionAt(Tables, start + round));
    }

    [Fact]
    public void A_whole_war_fits_one_sitting_with_time_for_two_attacks()
    {
        // Limits are in seconds and inclusive: 10 minutes to 2 hours for the round, 10 minutes to
        // 1 hour for the battle.
        Assert.InRange(WarCalendar.Round(Tables), 600, 2 * 3600);
        Assert.InRange(WarCalendar.Span(Tables, GuildBattleStatus.BattleStarting), 600, 3600);
    }
}
