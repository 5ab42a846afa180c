using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.GuildWar.Window.States;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.GuildWar.Window.Report;

/// <summary>
/// One attack of the war: how long ago it ended, the player's guild's half on the left and the opponent's on the
/// right, and its replay button.
/// </summary>
public sealed class GuildWarBattleReportItem : Component
{
    public Label? time;
    public GuildWarBattleReportContentUnit? left, right;
    public Button? replayButton;

    /// <summary>Shown by the template as it stands; the row does not switch it.</summary>
    public SceneObject? cantPlayReplay;

    [NonSerialized] public GuildBattleReport? guildBattleReport;

    public event Action<GuildBattleReport>? replayOnClick;

    protected override void OnCreate() => replayButton?.OnClick.Add(ReplayClicked);

    protected override void OnDestroy() => replayButton?.OnClick.Remove(ReplayClicked);

    void ReplayClicked()
    {
        if (guildBattleReport is { } report) replayOnClick?.Invoke(report);
    }

    public void SetGuildBattleReport(GuildBattleReport report)
    {
        guildBattleReport = report;
        SetTime(WarScreens.Elapsed(Text.GuildAgo, Math.Min(report.finishedTime, UserData.instance.ServerTime)));
    }

    public void SetTime(string value)
    {
        if (time is not null) time.Text = value;
    }

    /// <summary>The left half shows its attacker when the player's guild attacked, its defender otherwise.</summary>
    public void SetLeftAttack(bool leftAttack)
    {
        left?.SetAttack(leftAttack);
        right?.SetAttack(!leftAttack);
    }

    public static void SetGuildWarBattleReportContentUnitAttack(GuildWarBattleReportContentUnit? unit, string name, int destructionRate, int stars) =>
        unit?.SetAttack(name, destructionRate, stars);

    public static void SetGuildWarBattleReportContentUnit(GuildWarBattleReportContentUnit? unit, string tag) => unit?.SerDefendGuildMemberTag(tag);

    public void SetLeftAttack(string name, int destructionRate, int stars) => SetGuildWarBattleReportContentUnitAttack(left, name, destructionRate, stars);

    public void SetRightAttack(string name, int destructionRate, int stars) => SetGuildWarBattleReportContentUnitAttack(right, name, destructionRate, stars);

    public void SetLeftDefend(string tag) => SetGuildWarBattleReportContentUnit(left, tag);

    public void SetRightDefend(string tag) => SetGuildWarBattleReportContentUnit(right, tag);
}
