using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.Tables;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// The guild war's season: its phases follow one another for the seconds the constants
/// "GuildBattleStatusTimeSpan.&lt;phase&gt;" give them, round after round from the start of the server clock. Each
/// round is one war, numbered from 1.
/// </summary>
public static class WarCalendar
{
    public const string SpanKeyPrefix = "GuildBattleStatusTimeSpan.";

    /// <summary>A phase the constants leave out lasts an hour, so the season still turns.</summary>
    public const long DefaultSpan = 3600;

    public static long Span(ServerTables tables, GuildBattleStatus phase) => Math.Max(1, tables.Constant(SpanKeyPrefix + phase, DefaultSpan));

    /// <summary>The length of one war, all eight phases.</summary>
    public static long Round(ServerTables tables) => Enum.GetValues<GuildBattleStatus>().Sum(phase => Span(tables, phase));

    /// <summary>The number of the war running at that time.</summary>
    public static int SessionAt(ServerTables tables, long now) => (int)Math.Floor((double)now / Round(tables)) + 1;

    /// <summary>When the phase of that war begins.</summary>
    public static long PhaseStart(ServerTables tables, int session, GuildBattleStatus phase) =>
        (session - 1) * Round(tables) + Enum.GetValues<GuildBattleStatus>().Where(p => p < phase).Sum(p => Span(tables, p));

    public static long PhaseEnd(ServerTables tables, int session, GuildBattleStatus phase) => PhaseStart(tables, session, phase) + Span(tables, phase);

    /// <summary>The war's settlement: the end of its settling phase, when the peace begins.</summary>
    public static long SettledAt(ServerTables tables, int session) => PhaseStart(tables, session, GuildBattleStatus.Peace);

    /// <summary>The phase running at that time and when it ends, always after that time.</summary>
    public static GuildBattleStatusInfo At(ServerTables tables, long now)
    {
        int session = SessionAt(tables, now);
        foreach (var phase in Enum.GetValues<GuildBattleStatus>())
        {
            long end = PhaseEnd(tables, session, phase);
            if (now < end) return new GuildBattleStatusInfo { GuildBattleStatus = phase, finishTimes = end };
        }
        throw new InvalidOperationException("A round of the season is the sum of its phases.");
    }
}
