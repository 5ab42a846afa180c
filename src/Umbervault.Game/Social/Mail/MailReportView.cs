/*
 * Draws a battle report into the widgets of one row. SetReport picks the opponent and the result
 * by the side the row is seen from, fills the texts and sprites, and leaves the army icons to
 * Army, which rebuilds them and lets FitArmy shorten a long line. It can run repeatedly on the
 * same row, since it sets both the on and off state of what it toggles and clears the old icons.
 * Widgets that are not assigned are skipped.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// The look of one report row, from the row's side: the opponent, won or lost, stars and destruction, the
/// attacking army, the loot, the trophy change and how long ago; the revenge buttons only on a defence.
/// </summary>
public sealed class MailReportView : Component
{
    /// <summary>
    /// The format's three parts serve positive, negative and zero: 12 gives "+12", -7 gives "-7"
    /// and 0 gives "0".
    /// </summary>
    public const string TimeKey = "{MissionTime}", TrophyFormat = "+#;-#;0";

    public UIMailReport? uIMailReport;
    public ReportArmyIcon? hybridIconTemplate, devilIconTemplate;

    /// <summary>The mark that stands in the army's last place when more kinds came than it has room for: "+N".</summary>
    public ReportArmyIcon? moreIconTemplate;

    /// <summary>How many icons the row's army has room for; 0 leaves it unbounded.</summary>
    public int armyRoom;

    public void SetReport(BattleReport report, bool isAttackReport)
    {
        if (uIMailReport is not { } ui) return;
        var tables = StaticTableData.instance;
        var defender = report.defenderInfo;
        // An attack row shows the defender, whose info may be missing and then gives portrait 0
        // and empty names; a defence row shows the attacker. The trophies come from the report
        // itself in both cases.
        var (portrait, guild, name, trophies) = isAttackReport
            ? (defender?.guildPortraitId ?? 0, defender?.guildName ?? "", defender?.userName ?? "", report.defenderOwnTrophies)
            : (report.attackerGuildPortraitId, report.attackerGuildName, report.attackerName, report.attackerOwnTrophies);
        if (ui.rankSprite is { } rank) rank.SpriteName = tables.GetRankSettingByTrophies(trophies)?.iconName ?? "";
        if (ui.guildIconSprite is { } flag) flag.SpriteName = tables.GetGuildFlagSetting(portrait)?.pictureName ?? "";
        MailItem.Plain(ui.guildNameLabel, guild);
        MailItem.Plain(ui.playerNameLabel, name);
        if (ui.playerTrophyLabel is { } trophyLabel) trophyLabel.Text = Amounts.Of(trophies);

        // Stars belong to the attacker, so one star is enough for an attack to count as won and a
        // defence as lost. With 2 stars the attack row shows a win and the defence row a loss;
        // with 0 it is the other way round.
        bool won = isAttackReport ? report.damageStar > 0 : report.damageStar == 0;
        ui.winSprite?.SetActive(won);
        ui.loseSprite?.SetActive(!won);
        // The stars light from the first on: damageStar 2 turns on indices 0 and 1 and turns off
        // the rest.
        for (int i = 0; i < ui.starSprites.Length; i++) ui.starSprites[i].SceneObject.SetActive(i < report.damageStar);
        if (ui.percentLabel is { } percent) percent.Text = report.damageRate.ToString(CultureInfo.InvariantCulture) + "%";
        Army(ui, report);

        ui.revengeButton?.SceneObject.SetActive(!isAttackReport);
        ui.guildRevengeButton?.SceneObject.SetActive(!isAttackReport);
        SetRevengeButtonsEnabled(report.revengeFlag == RoomRevengeFlag.CanRevenge);
        bool watchable = EditoringOtherPanelState.CanWatch(report);
        Grey(ui.replayGrayView, !watchable);
        Grey(ui.shareGrayView, !watchable);

        Number(ui.goldLabel, report.attackerGainedGold);
        Number(ui.stoneLabel, report.attackerGainedStones);
        Number(ui.soulLabel, report.attackerGainedSouls);
        int gain = isAttackReport ? report.attackerGainTrophies : report.defenderGainTrophies;
        // The sign comes from the result, not from the report: a figure of 12 becomes 12 on a won
        // row and -12 on a lost one.
        int change = won ? gain : -gain;
        string shown = change.ToString(TrophyFormat, CultureInfo.InvariantCulture);
        // Both labels get the same text and exactly one is shown; a change of 0 goes to the
        // increase label as "0".
        if (ui.trophyIncreaseLabel is { } up)
        {
            up.Text = shown;
            up.SceneObject.SetActive(change >= 0);
        }
        if (ui.trophyDecreaseLabel is { } down)
        {
            down.Text = shown;
            down.SceneObject.SetActive(change < 0);
        }
        // The age is worked out once, when the report is set, and does not advance while the row
        // stays on show.
        if (ui.dateLabel is { } date)
            date.Text = CommonFunction.StringFormat(Localization.Get(Text.ReportTimeAgo), TimeKey, CommonFunction.TimeToString(UserData.instance.ServerTime - report.createdTime)) ?? "";
    }

    void Army(UIMailReport ui, BattleReport report)
    {
        if (ui.hybridGrid is not { } grid) return;
        // Old icons must be gone at once, because FitArmy counts the grid's children and would
        // take leftovers for further kinds.
        for (int i = grid.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.GetChild(i).SceneObject);
        var tables = StaticTableData.instance;
        // Devils go in before the hybrids, so they hold the first places when FitArmy hides the
        // tail. They pass no count, which hides their count label.
        foreach (var devil in report.usedDevil)
            Icon(grid, devilIconTemplate, tables.GetDevilLevelSetting(devil.devilId, devil.level)?.iconName ?? "", null);
        foreach (var troop in report.usedUserHybrid)
            Icon(grid, hybridIconTemplate, tables.GetHybridLevelSetting(troop.hybridId, troop.level)?.iconName ?? "", troop.count);
        // Has to follow the last icon, to know the full number, and precede Reposition, so that
        // the mark is laid out with the icons.
        FitArmy(grid);
        grid.SceneObject.GetComponent<Engine.Widgets.Grid>()?.Reposition();
    }

    /// <summary>
    /// An army of more kinds than the row has room for shows its first ones and, in the last place, how many more
    /// came, rather than spilling under the row.
    /// </summary>
    void FitArmy(Transform grid)
    {
        int kinds = grid.ChildCount;
        // Below 2 there is no place for an icon beside the mark, so a room of 1 leaves the army
        // unbounded just as 0 does.
        if (armyRoom < 2 || kinds <= armyRoom || moreIconTemplate is null) return;
        // The last place is given up to the mark, so hiding starts one earlier than the room. With
        // room for 5 and 8 kinds, indices 4 to 7 are hidden, 4 icons stay and the mark reads "+4",
        // from 8 - 5 + 1.
        for (int i = armyRoom - 1; i < kinds; i++) grid.GetChild(i).SceneObject.SetActive(false);
        var more = SceneObject.Instantiate(moreIconTemplate.SceneObject);
        more.Name = MoreName;
        more.Transform.SetParent(grid, worldPositionStays: false);
        more.Transform.LocalScale = System.Numerics.Vector3.One;
        more.SetActive(true);
        if (more.GetComponent<ReportArmyIcon>()?.countLabel is { } label)
            label.Text = "+" + (kinds - armyRoom + 1).ToString(CultureInfo.InvariantCulture);
    }

    public const string MoreName = "MoreKinds";

    static void Icon(Transform grid, ReportArmyIcon? template, string sprite, int? count)
    {
        if (template is null) return;
        var icon = SceneObject.Instantiate(template.SceneObject);
        icon.Transform.SetParent(grid, worldPositionStays: false);
        icon.Transform.LocalScale = System.Numerics.Vector3.One;
        icon.SetActive(true);
        var parts = icon.GetComponent<ReportArmyIcon>()!;
        // A portrait this build has not drawn leaves the slot bare rather than a broken picture.
        if (parts.mainSprite is { } face) face.SpriteName = Engine.Widgets.UiSprites.Lookup?.Invoke(sprite) is not null ? sprite : "";
        if (parts.countLabel is { } label)
        {
            label.SceneObject.SetActive(count is not null);
            label.Text = count is { } n ? n.ToString(CultureInfo.InvariantCulture) : "";
        }
    }

    /// <summary>
    /// SetReport calls this with the report's revenge flag, so a state set from outside through
    /// MailReportController lasts only until the row is set again.
    /// </summary>
    public void SetRevengeButtonsEnabled(bool enable)
    {
        Grey(uIMailReport?.revengeButtonGrayView, !enable);
        Grey(uIMailReport?.guildRevengeButtonGrayView, !enable);
    }

    static void Grey(UIGrayView? view, bool grey)
    {
        if (grey) view?.ChangeToGray();
        else view?.ChangeToNormal();
    }

    static void Number(Engine.Widgets.Label? label, int value)
    {
        if (label is not null) label.Text = Amounts.Of(value);
    }
}
