using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Startup.LoginReport;

/// <summary>
/// The report list: a fixed pool of rows made once, filled for the reports in and near the visible range and given
/// back to the pool when they scroll far out of view, so a long list costs no more rows than a short one.
/// </summary>
public sealed class LoginReportView : BaseComponet
{
    public const string TrophyFormat = "+#;-#;0";

    public List<BattleReport> currentReportDataList = [];
    public UILoginReport? uILoginReport;
    public List<ReportBarController> usedReportbar = [];
    public List<ReportBarController> unusedReportBar = [];
    public SceneObject? reportBarPrefab;
    public int barPoolSize = 8;
    public int reportBarClipFactor = 2;
    public int reportBarFillOffset = 1;

    protected override void OnCreate()
    {
        uILoginReport ??= GetComponent<UILoginReport>();
        if (reportBarPrefab is null || uILoginReport?.reportBarPool is not { } pool) return;
        for (int i = 0; i < barPoolSize; i++)
        {
            var row = SceneObject.Instantiate(reportBarPrefab);
            row.SetActive(true);
            var bar = row.GetComponent<ReportBarController>() ?? row.AddComponent<ReportBarController>();
            UIMgr.AddViewToUIChild(row, pool);
            unusedReportBar.Add(bar);
        }
        uILoginReport.reportGrid?.Reposition();
    }

    protected override void OnUpdate()
    {
        if (uILoginReport?.gridScrollView is not { } scroll || scroll.CurrentMomentum.Y == 0f) return;
        UpdateIndex();
        UpdateReportBar();
    }

    /// <summary>The button's only action: a new one replaces every earlier handler.</summary>
    public void SetConfirmButtonAction(Action action)
    {
        if (uILoginReport?.confirmButton is { } button) button.OnClick.Set(action);
    }

    public void SetReports(List<BattleReport> list)
    {
        currentReportDataList = list;
        foreach (var bar in usedReportbar.ToArray()) Recycle(bar);
        uILoginReport?.gridScrollView?.ResetPosition();
        UpdateIndex();
    }

    public void SetTrophyCountLabel(int count)
    {
        string text = count.ToString(TrophyFormat, CultureInfo.InvariantCulture);
        if (uILoginReport?.trophyIncreaseLabel is { } up)
        {
            up.Text = text;
            up.SceneObject.SetActive(count >= 0);
        }
        if (uILoginReport?.trophyDecreaseLabel is { } down)
        {
            down.Text = text;
            down.SceneObject.SetActive(count < 0);
        }
    }

    /// <summary>Shows every report from the visible range less the fill offset to beyond it by the offset, while rows last.</summary>
    public void UpdateIndex()
    {
        if (currentReportDataList.Count == 0 || uILoginReport is not { reportGrid: { } grid, scrollViewPanel: { } panel }) return;
        var (cy, h) = Region(panel);
        float cellHeight = grid.CellHeight;
        int top = (int)(-cy / cellHeight);
        int end = top + (int)(h / cellHeight) + reportBarFillOffset;
        for (int index = top - reportBarFillOffset; index < end; index++)
        {
            if (index < 0 || index >= currentReportDataList.Count) continue;
            var report = currentReportDataList[index];
            if (usedReportbar.Any(bar => ReferenceEquals(bar.reportData, report))) continue;
            if (unusedReportBar.Count == 0) return;
            var row = unusedReportBar[0];
            unusedReportBar.RemoveAt(0);
            row.RefreshReportData(report);
            row.SceneObject.Name = "Info " + index.ToString(CultureInfo.InvariantCulture);
            row.Transform.SetParent(grid.Transform, false);
            row.Transform.LocalPosition = new Vector3(0, -index * cellHeight, 0);
            usedReportbar.Add(row);
        }
    }

    /// <summary>Rows scrolled well out of view go back to the pool.</summary>
    public void UpdateReportBar()
    {
        if (uILoginReport is not { reportGrid: { } grid, scrollViewPanel: { } panel }) return;
        var (cy, h) = Region(panel);
        float cellHeight = grid.CellHeight;
        float above = cy + cellHeight * reportBarClipFactor;
        float below = cy - h - cellHeight * reportBarClipFactor;
        foreach (var bar in usedReportbar.ToArray())
        {
            float y = bar.Transform.LocalPosition.Y;
            if (y > above || y < below) Recycle(bar);
        }
    }

    // The list's rows hang down from the grid's origin at the top of the clip region, so the region is measured from
    // its top edge: where the first visible row is, and how far the view reaches below it.
    static (float Top, float Height) Region(Engine.Widgets.Panel panel)
    {
        var region = panel.FinalClipRegion;
        return (region.Y + region.W / 2, region.W);
    }

    void Recycle(ReportBarController bar)
    {
        bar.RefreshReportData(null);
        if (uILoginReport?.reportBarPool is { } pool) bar.Transform.SetParent(pool, false);
        usedReportbar.Remove(bar);
        unusedReportBar.Add(bar);
    }
}
