using Umbervault.Game.Guild;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.GuildWar.Data;

/// <summary>One guild's side of a war: its squad and formation, its attackers' counts, its attacks and the results on its defenders.</summary>
public class GuildWarBattleData
{
    public string guildName = "";
    public int flagID;
    public List<GuildMember> attackers = [];
    public List<BattleSection> defendSections = [];
    public GuildWarFormationData? guildWarFormationData;

    /// <summary>Per attacker the attacks left, as the server last said, less those finished since.</summary>
    public GetGuildBattleAttackSituationACK? guildBattleAttackSituations;

    /// <summary>Finished attacks made by this guild's attackers.</summary>
    public List<GuildBattleReport>? guildBattleReports;

    /// <summary>Attacks this guild has made.</summary>
    public int attackTimes;

    public int score;
    public List<GuildBattleDefendSituation>? defenderSituations = [];

    public bool IsAttacker(string userID) => GuildService.GetGuildMember(userID, attackers) is not null;

    public bool IsDefender(string userID) => defendSections.Any(s => GuildService.GetGuildMember(userID, s.defenderList) is not null);

    public List<GuildMember> GetDefenders() => defendSections.SelectMany(s => s.defenderList).ToList();

    public GuildBattleDefendSituation? GetDefenderSituation(string defenderID) => defenderSituations?.Find(s => s.defenderId == defenderID);

    /// <summary>
    /// One record per defender, in section order. A defender not attacked yet gets a fresh record of 0 stars and
    /// 0 %, made for the returned list only, so scouting always finds its target.
    /// </summary>
    public List<GuildBattleDefendSituation> GetDefenderSituations() =>
        GetDefenders().Select(d => GetDefenderSituation(d.userId) ?? new GuildBattleDefendSituation { defenderId = d.userId }).ToList();

    /// <summary>"section-place." of the defender, counted from 1; empty when no section holds it.</summary>
    public string GetDefenderTag(string userID)
    {
        foreach (var section in defendSections)
        {
            int index = section.defenderList.FindIndex(m => m.userId == userID);
            if (index >= 0) return section.sectionId + "-" + (index + 1) + ".";
        }
        return "";
    }

    /// <summary>The attacker's finished attacks, oldest first; none when it has made none.</summary>
    public List<GuildBattleReport>? GetBattleReportsByAttackerID(string userID)
    {
        var found = guildBattleReports?.Where(r => r.attackerId == userID).ToList();
        if (found is not { Count: > 0 }) return null;
        found.Sort(SortGuildWarBattleReportsByTimeAscending);
        return found;
    }

    public static int SortGuildWarBattleReportsByTimeAscending(GuildBattleReport a, GuildBattleReport b) => a.finishedTime.CompareTo(b.finishedTime) switch
    {
        < 0 => -1,
        > 0 => 1,
        _ => 0,
    };

    /// <summary>
    /// A finished attack of this guild: one more attack made, one attack fewer left to its attacker (never below 0),
    /// and the report kept. A later load brings the server's own counts.
    /// </summary>
    public void AttackerAttackEnd(GuildBattleReport report)
    {
        attackTimes += 1;
        if (guildBattleAttackSituations?.attackerSituations.Find(s => s.attackId == report.attackerId) is { } left)
            left.attackTimes = Math.Max(0, left.attackTimes - 1);
        (guildBattleReports ??= []).Add(report);
    }

    public void UpdateDefenderSituation(GuildBattleReport report) => GuildWarService.CalculateDefenderSituation(defenderSituations, report);
}
