using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.Tables;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// The guild war's season: its phases follow one another for the seconds the constants
/// "GuildBattleStatusTimeSpan.&lt;phase&gt;" give them, round after round from the start of the server clock.
/// </summary>
public static class WarCalendar
{
    public const string SpanKeyPrefix = "GuildBattleStatusTimeSpan.";

    /// <summary>A phase the constants leave out lasts an hour, so the season still turns.</summary>
    public const long DefaultSpan = 3600;

    public static GuildBattleStatusInfo At(ServerTables tables, long now)
    {
        var phases = Enum.GetValues<GuildBattleStatus>()
            .Select(phase => (Phase: phase, Span: Math.Max(1, tables.Constant(SpanKeyPrefix + phase, DefaultSpan))))
            .ToList();
        var round = phases.Sum(phase => phase.Span);
        var into = ((now % round) + round) % round;
        var end = now - into;
        foreach (var (phase, span) in phases)
        {
            end += span;
            if (into < span)
                return new GuildBattleStatusInfo { GuildBattleStatus = phase, finishTimes = end };
            into -= span;
        }
        throw new InvalidOperationException("A round of the season is the sum of its phases.");
    }
}
