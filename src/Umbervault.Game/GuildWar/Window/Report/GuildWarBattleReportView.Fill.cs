/*
 * Rebuilds the whole battle report from the two sides held in a GuildWarBattleReportData, where
 * left is the player's guild. SetBattleReport creates rows for the attacks of both sides, merges
 * them by time, fills the guild headers, redraws both formations and finally fills the attacker
 * boards. The side helpers take an attacking side and its opponent, so they are called twice with
 * the arguments swapped. The rows and drawings are kept in the view's fields so that the next fill
 * can destroy them.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.GuildWar.Team;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.Report;

// Filling the report from a war's two sides; every fill rebuilds rows, boards and drawings.
public sealed partial class GuildWarBattleReportView
{
    public void SetBattleReport(GuildWarBattleReportData data)
    {
        var our = data.left;
        var enemy = data.right;
        // The old rows must go before the list is cleared, as the list is what this view finds
        // them by.
        foreach (var row in guildWarBattleReportItems)
            if (row.SceneObject is { IsDestroyed: false } gone) SceneObject.DestroyImmediate(gone);
        guildWarBattleReportItems.Clear();
        guildWarBattleReportItems.AddRange(CreateGuildWarBattleReportItems(our, enemy, true));
        // The sides are swapped because the opponent attacks here, while false keeps the player's
        // guild on the left as the defender.
        guildWarBattleReportItems.AddRange(CreateGuildWarBattleReportItems(enemy, our, false));
        // The two batches arrive one guild after the other; only this sort mixes them into one
        // timeline.
        guildWarBattleReportItems.Sort(SortGuildWarBattleReportItemByTimeDescending);
        // Brings the scene order in line with the sorted list, since the rows still stand in the
        // order of creation.
        foreach (var row in guildWarBattleReportItems) row.Transform.SetAsLastSibling();

        SetGuildInfo(leftGuildInfo, our.guildName, our.flagID);
        SetGuildInfo(rightGuildInfo, enemy.guildName, enemy.flagID);
        SetGuildWarSituationInfo(leftGuildInfo, data.leftGuildWarBattleSituation);
        SetGuildWarSituationInfo(rightGuildInfo, data.rightGuildWarBattleSituation);

        // The old drawing goes in and the new one comes back, so the field has to take the result,
        // even when it is null.
        leftGuildWarFormationView = Redraw(leftGuildWarFormationView, our, leftFormationRoot);
        rightGuildWarFormationView = Redraw(rightGuildWarFormationView, enemy, rightFormationRoot);

        SetAttackers(leftAttackerBoard, our, enemy);
        SetAttackers(rightAttackerBoard, enemy, our);
    }

    /// <summary>The rows of one guild's attacks; the player's guild stays on the left whichever side attacked.</summary>
    public List<GuildWarBattleReportItem> CreateGuildWarBattleReportItems(GuildWarBattleData our, GuildWarBattleData enemy, bool leftAttack)
    {
        var rows = new List<GuildWarBattleReportItem>();
        // A side without a report list yields no rows.
        foreach (var report in our.guildBattleReports ?? [])
        {
            if (CreateReportItem() is not { } row) break;
            row.SetGuildBattleReport(report);
            row.replayOnClick += PlayReplay;
            // Chooses which part of each half is visible; the branch below then fills those same
            // two parts.
            row.SetLeftAttack(leftAttack);
            // The defender belongs to the attacked side, so its place is looked up in enemy. For
            // the opponent's attacks that parameter holds the player's guild.
            string tag = enemy.GetDefenderTag(report.defenderId) + report.defenderName;
            if (leftAttack)
            {
                row.SetLeftAttack(report.attackerName, report.damageRate, report.damageStar);
                row.SetRightDefend(tag);
            }
            else
            {
                row.SetRightAttack(report.attackerName, report.damageRate, report.damageStar);
                row.SetLeftDefend(tag);
            }
            rows.Add(row);
        }
        return rows;
    }

    public GuildWarBattleReportItem? CreateReportItem()
    {
        if (battleReportItem is null) return null;
        var row = SceneObject.Instantiate(battleReportItem, battleReportGrid, worldPositionStays: false);
        row.SetActive(true);
        return row.GetComponent<GuildWarBattleReportItem>();
    }

    /// <summary>
    /// Descending by finishedTime: times 50 and 80 compare as 80 to 50, which puts the row with 80
    /// first. A row without a report counts as 0.
    /// </summary>
    public static int SortGuildWarBattleReportItemByTimeDescending(GuildWarBattleReportItem a, GuildWarBattleReportItem b) =>
        (b.guildBattleReport?.finishedTime ?? 0).CompareTo(a.guildBattleReport?.finishedTime ?? 0);

    GuildWarFormationView? Redraw(GuildWarFormationView? shown, GuildWarBattleData side, Transform? root)
    {
        // Removed before the new drawing is made, so two formations never stand under one root;
        // this also clears the old one when the side has no formation now.
        if (shown is { SceneObject: { IsDestroyed: false } old }) SceneObject.DestroyImmediate(old);
        // Null when the side has no formation data, or when no object with a GuildWarFormationView
        // comes from its prefab name.
        if (side.guildWarFormationData is not { } formation || CreateFormation(formation.GetUIFormationPrefabName(), root) is not { } drawing) return null;
        SetSectionProportion(drawing, formation.GetSectionToProportion());
        SetSectionDefenderCount(drawing, side.defendSections);
        return drawing;
    }

    /// <summary>
    /// The name is appended to FormationFolder as it is, so it must be relative to that folder.
    /// </summary>
    public static GuildWarFormationView? CreateFormation(string formationUIPrefabName, Transform? formationRoot) =>
        ResourceService.CreateSceneObject(FormationFolder + formationUIPrefabName, formationRoot, true)?.GetComponent<GuildWarFormationView>();

    /// <summary>
    /// The keys are section ids and the values their shares, handed to the drawing one by one;
    /// sections missing from the dictionary are not touched.
    /// </summary>
    public static void SetSectionProportion(GuildWarFormationView drawing, Dictionary<long, int> shares)
    {
        foreach (var (section, share) in shares) drawing.SetSectionProportion(section, share);
    }

    public static void SetSectionDefenderCount(GuildWarFormationView drawing, List<BattleSection> sections)
    {
        foreach (var section in sections) SetSectionDefenderCount(drawing, section);
    }

    /// <summary>
    /// The count is the length of the defender list, so a section with three entries shows 3 and an
    /// empty one 0.
    /// </summary>
    public static void SetSectionDefenderCount(GuildWarFormationView drawing, BattleSection section) =>
        SetSectionDefenderCount(drawing, section.sectionId, section.defenderList.Count);

    public static void SetSectionDefenderCount(GuildWarFormationView drawing, long sectionID, int count) => drawing.SetSectionDefenderCount(sectionID, count);

    public static void SetGuildInfo(GuildWarGuildInfoView? info, string guildName, int flagID)
    {
        // A flag id without a table entry gives an empty sprite name, while the guild name is
        // still set.
        info?.SetGuildFlag(StaticTableData.instance.GetGuildFlagSetting(flagID)?.pictureName ?? "");
        info?.SetGuildName(guildName);
    }

    public static void SetGuildWarSituationInfo(GuildWarGuildInfoView? info, GuildWarBattleSituation situation)
    {
        info?.SetAttackNumber(situation.attackTimes, situation.totalAttackTimes);
        info?.SetGuildScore(situation.crowns.ToString());
    }

    public static void SetGuildScore(GuildWarGuildInfoView? info, int score) => info?.SetGuildScore(score.ToString());

    /// <summary>
    /// Fills one board in two passes: first the lines from the side's attackers, then each line's
    /// attacks.
    /// </summary>
    static void SetAttackers(GuildWarBattleReportAttackerBoard? board, GuildWarBattleData side, GuildWarBattleData opponent)
    {
        if (board is null) return;
        board.SetAttackers(side.attackers);
        // The attacks come from the attacker's own side, but the opponent is passed along because
        // SetAttack names the defenders' places from it. An attacker without reports gets null or
        // an empty list, and all its slots show as unused.
        foreach (var line in board.guildWarBattleReportAttackerItems ?? [])
            if (line.guildMember is { } attacker) line.SetAttack(side.GetBattleReportsByAttackerID(attacker.userId), opponent);
    }
}
