/*
 * Turns one battle report into the texts and icon of a row. ReportBarController calls SetReport
 * whenever a pooled row receives a report, and each setter then overwrites what the previous
 * report left. The setters don't depend on each other, and one whose widget is missing does
 * nothing.
 */
using System.Globalization;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Startup.LoginReport;

/// <summary>Fills a row: the attacker's league icon, level and name, and how long ago the attack was.</summary>
public sealed class ReportBarView : ComponentBase
{
    public const string MissionTimeKey = "{MissionTime}";
    public const string LevelKey = "{Level}";

    public UIReportBar? uIReportBar;

    protected override void OnCreate() => uIReportBar ??= GetComponent<UIReportBar>();

    public void SetReport(BattleReport report)
    {
        SetRankIcon(report.attackerRanks);
        SetLevel(report.attackerExp);
        SetName(report.attackerName);
        SetDeltaTime(report.createdTime);
    }

    public void SetRankIcon(int rank)
    {
        // A rank without a table entry gives an empty sprite name, so a reused row does not keep
        // the previous attacker's icon.
        if (uIReportBar?.playerRankIconSprite is { } icon)
            icon.SpriteName = StaticTableData.instance.GetRankSetting(rank)?.iconName ?? "";
    }

    public void SetLevel(long exp)
    {
        if (uIReportBar?.playerLevelLabel is not { } label) return;
        // The report carries experience, not a level, so the level is looked up in the table.
        string level = StaticTableData.instance.GetUserLevel(exp).ToString(CultureInfo.InvariantCulture);
        // If formatting returns null, the bare number is shown instead.
        label.Text = CommonFunction.StringFormat(Localization.Get(Text.LoginReportLevel), LevelKey, level) ?? level;
    }

    public void SetName(string name)
    {
        if (uIReportBar?.playerNameLabel is { } label) label.Text = name;
    }

    public void SetDeltaTime(long createdTime)
    {
        if (uIReportBar?.timeLabel is not { } label) return;
        // The age is worked out once, when the row is filled, and does not count on while the row
        // stays visible. Both times must be in the same unit.
        string ago = CommonFunction.TimeToString(UserData.instance.ServerTime - createdTime);
        label.Text = CommonFunction.StringFormat(Localization.Get(Text.ReportTimeAgo), MissionTimeKey, ago) ?? ago;
    }
}
