using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.GuildWar;
using Umbervault.Server.Battle;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// What a war stands at for one guild: the reports of its attacks, the kept results on its defenders and the crowns
/// it has won, merged and scored in finishing order by the same rules as the client's map and report.
/// </summary>
public static class WarStandings
{
    /// <summary>The guild's finished attacks as reports, in finishing order.</summary>
    public static List<GuildBattleReport> Reports(SaveTransaction save, WarRecord war, string guildId) =>
        [.. war.FinishedBy(guildId).Select(a => a.Report(save))];

    /// <summary>The kept results on the guild's defenders, from its opponent's finished attacks.</summary>
    public static List<GuildBattleDefendSituation> OnDefenders(WarRecord war, string guildId)
    {
        var kept = new List<GuildBattleDefendSituation>();
        if (war.Entry(guildId) is { OpponentId.Length: > 0 } own)
            foreach (var attack in war.FinishedBy(own.OpponentId)) WarScoring.Merge(kept, attack.Report(false));
        return kept;
    }

    /// <summary>The crowns the guild has won on its opponent's formation.</summary>
    public static int Crowns(ServerTables tables, WarRecord war, string guildId)
    {
        if (war.OpponentOf(guildId) is not { } opponent) return 0;
        var formation = tables.Rows<GuildWarFormationSetting>().FirstOrDefault(f => f.id == opponent.FormationId);
        var shares = formation is null ? new Dictionary<long, int>() : WarScoring.Shares(formation);
        return WarScoring.FormationScore(OnDefenders(war, opponent.GuildId), opponent.Sections, shares);
    }

    /// <summary>The guild's entry in the war's history once the battle is over; none when it fought nobody.</summary>
    public static GuildBattleHistory? History(SaveTransaction save, ServerTables tables, WarRecord war, string guildId)
    {
        if (war.Entry(guildId) is not { OpponentId.Length: > 0 } own) return null;
        int gained = Crowns(tables, war, guildId), lost = Crowns(tables, war, own.OpponentId);
        var rival = Ranking.ComputerGuilds.Find(save, own.OpponentId);
        return new GuildBattleHistory
        {
            guildBattleSession = war.Session,
            raceLevel = (int)own.RaceLevel,
            finishTime = WarCalendar.SettledAt(tables, war.Session),
            battleOutcome = gained > lost ? GuildBattleOutcome.GuildBattleVictory : gained < lost ? GuildBattleOutcome.GuildBattleDefeat : GuildBattleOutcome.GuildBattleTie,
            gainCrowns = gained,
            opponentGainCrowns = lost,
            opponent = own.OpponentId,
            opponentGuildName = rival?.Name ?? "",
            opponentGuildPortraitId = rival?.Flag ?? 0,
        };
    }

    /// <summary>Whether the war's battle is over by then, so that it belongs to the history.</summary>
    public static bool IsOver(ServerTables tables, int session, long now) =>
        now >= WarCalendar.PhaseStart(tables, session, GuildBattleStatus.Ceasefire);
}
