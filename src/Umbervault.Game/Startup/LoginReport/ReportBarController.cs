using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Startup.LoginReport;

/// <summary>One row of the report list and the report it shows; none while it waits in the pool.</summary>
public sealed class ReportBarController : BaseComponet
{
    public BattleReport? reportData;
    public ReportBarView? view;

    protected override void OnCreate() => view ??= GetComponent<ReportBarView>();

    public void RefreshReportData(BattleReport? report)
    {
        reportData = report;
        if (report is not null) view?.SetReport(report);
    }
}
