using Umbervault.Game.GuildWar.Data;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;

namespace Umbervault.Game.GuildWar;

// The war's scoring: one kept result per defender, and each section's share of the crowns by the stars won on it.
public static partial class GuildWarService
{
    /// <summary>Merges one finished attack: a kept result is replaced only by one better in both stars and rate.</summary>
    public static void CalculateDefenderSituation(List<GuildBattleDefendSituation>? situations, GuildBattleReport? report)
    {
        if (situations is not null && report is not null) WarScoring.Merge(situations, report);
    }

    public static void CalculateDefenderSituation(List<GuildBattleDefendSituation>? situations, List<GuildBattleReport>? reports)
    {
        if (reports is null) return;
        foreach (var report in reports) CalculateDefenderSituation(situations, report);
    }

    public static int CalculateFromationScore(List<GuildBattleDefendSituation>? situations, List<BattleSection>? sections, GuildWarFormationData? formation)
    {
        if (sections is null || formation is null) return 0;
        int score = 0;
        foreach (var section in sections) score += CalculateSectionScore(situations, section, formation.GetSectionScore(section.sectionId));
        return score;
    }

    /// <summary>The section's share times the stars won on its defenders, over three stars a defender.</summary>
    public static int CalculateSectionScore(List<GuildBattleDefendSituation>? situations, BattleSection section, int sectionScore)
    {
        int defenders = section.defenderList.Count;
        if (defenders == 0) return 0;
        int stars = CalculateStars(GetSpecifyDefenderSituations(situations, section.defenderList));
        return WarScoring.SectionScore(sectionScore, stars, defenders);
    }

    public static List<GuildBattleDefendSituation>? GetSpecifyDefenderSituations(List<GuildBattleDefendSituation>? all, List<GuildMember>? defenders)
    {
        if (all is null || defenders is null) return null;
        var found = new List<GuildBattleDefendSituation>();
        foreach (var defender in defenders) found.AddRange(all.Where(s => s.defenderId == defender.userId));
        return found;
    }

    public static int CalculateStars(List<GuildBattleDefendSituation>? situations) => situations?.Sum(s => s.damageStar) ?? 0;
}
