using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Protocol.Rules;

/// <summary>
/// The guild war's scoring, the same on the map, in the report and on the server: one kept result per defender,
/// replaced only by an attack better in both stars and damage, and each section's share of the crowns by the stars
/// won on its defenders, out of three a defender.
/// </summary>
public static class WarScoring
{
    public const int StarsPerDefender = 3;

    /// <summary>Merges one finished attack into the kept results.</summary>
    public static void Merge(List<GuildBattleDefendSituation> situations, GuildBattleReport report)
    {
        if (situations.Find(s => s.defenderId == report.defenderId) is { } kept)
        {
            if (report.damageStar > kept.damageStar && report.damageRate > kept.damageRate)
            {
                kept.damageStar = report.damageStar;
                kept.damageRate = report.damageRate;
            }
            return;
        }
        situations.Add(new GuildBattleDefendSituation { defenderId = report.defenderId, damageStar = report.damageStar, damageRate = report.damageRate });
    }

    /// <summary>The stars of the kept results of these defenders, a defender listed twice counting twice.</summary>
    public static int Stars(IEnumerable<GuildBattleDefendSituation> situations, IEnumerable<GuildMember> defenders) =>
        defenders.Sum(d => situations.Where(s => s.defenderId == d.userId).Sum(s => s.damageStar));

    /// <summary>The share times the stars won, over three stars a defender, truncated; 0 for a section without defenders.</summary>
    public static int SectionScore(int share, int stars, int defenders) =>
        defenders == 0 ? 0 : (int)((float)share * stars / (defenders * StarsPerDefender));

    /// <summary>The shares of a formation's sections by section id (1 to 5); sections without a positive share are left out.</summary>
    public static Dictionary<long, int> Shares(GuildWarFormationSetting row)
    {
        int[] shares = [row.section1Proportion, row.section2Proportion, row.section3Proportion, row.section4Proportion, row.section5Proportion];
        var found = new Dictionary<long, int>();
        for (int i = 0; i < shares.Length; i++)
        {
            if (shares[i] > 0) found[i + 1] = shares[i];
        }
        return found;
    }

    /// <summary>The crowns won on a formation: every section's score added up.</summary>
    public static int FormationScore(List<GuildBattleDefendSituation> situations, IEnumerable<BattleSection> sections, IReadOnlyDictionary<long, int> shares) =>
        sections.Sum(s => SectionScore(shares.GetValueOrDefault(s.sectionId), Stars(situations, s.defenderList), s.defenderList.Count));
}
