/*
 * Sets the two sides of one war against each other and derives the figures a report shows for
 * each. The constructor stores both sides and runs the calculation at once; the getters then hand
 * out those same objects without recounting, so a report added to a side later leaves these totals
 * as they were.
 */
namespace Umbervault.Game.GuildWar.Data;

/// <summary>
/// One war for the battle report: the player's guild (left) and the opponent (right), with each side's totals
/// worked out once, when it is made.
/// </summary>
public class GuildWarBattleReportData
{
    /// <summary>
    /// Multiplied by the attacker count to get a side's allowed attacks: 10 attackers give 20.
    /// </summary>
    public const int AttacksPerAttacker = 2;

    public GuildWarBattleData left;
    public GuildWarBattleData right;
    public GuildWarBattleSituation leftGuildWarBattleSituation = new();
    public GuildWarBattleSituation rightGuildWarBattleSituation = new();

    public GuildWarBattleReportData(GuildWarBattleData left, GuildWarBattleData right)
    {
        this.left = left;
        this.right = right;
        CalculateSituation();
    }

    void CalculateSituation()
    {
        // A side with no report list yet counts as 0 attacks made.
        leftGuildWarBattleSituation.attackTimes = left.guildBattleReports?.Count ?? 0;
        rightGuildWarBattleSituation.attackTimes = right.guildBattleReports?.Count ?? 0;
        leftGuildWarBattleSituation.totalAttackTimes = AttacksPerAttacker * left.attackers.Count;
        rightGuildWarBattleSituation.totalAttackTimes = AttacksPerAttacker * right.attackers.Count;
        // Each side's defenders are judged by the other side's attacks.
        GuildWarService.CalculateDefenderSituation(leftGuildWarBattleSituation.defenderSituations, right.guildBattleReports);
        GuildWarService.CalculateDefenderSituation(rightGuildWarBattleSituation.defenderSituations, left.guildBattleReports);
        // Crowns are earned on the enemy's defenders, so the left score reads the right side's
        // records, sections and formation. Both record lists must be filled before this point, or
        // the scores would be worked out from empty lists.
        leftGuildWarBattleSituation.crowns = GuildWarService.CalculateFromationScore(
            rightGuildWarBattleSituation.defenderSituations, right.defendSections, right.guildWarFormationData);
        rightGuildWarBattleSituation.crowns = GuildWarService.CalculateFromationScore(
            leftGuildWarBattleSituation.defenderSituations, left.defendSections, left.guildWarFormationData);
    }

    public GuildWarBattleData GetLeftGuildWarBattleData() => left;

    public GuildWarBattleData GetRightGuildWarBattleData() => right;

    public GuildWarBattleSituation GetLeftGuildWarBattleSituation() => leftGuildWarBattleSituation;

    public GuildWarBattleSituation GetRightGuildWarBattleSituation() => rightGuildWarBattleSituation;
}
