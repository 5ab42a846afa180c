/*
 * Builds and tears down the rows of one report list. SetList empties the grid and clones a row per
 * report, handing each the action that SetAction stored; SetAction also starts the standing rows
 * again, so the two may be called in either order. Disabling destroys the rows, so SetList has to
 * run again before the tab shows any.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Social.Mail;

/// <summary>A report tab's list: one row a battle, newest first; rows exist only while the tab is on show.</summary>
public sealed class MailReportUIView : BaseComponet
{
    public UIMailReportUI? uIMailReportUI;
    public SceneObject? attackRowTemplate, defenceRowTemplate;
    public bool isAttackReport;

    [NonSerialized] public Action<MailReportController, MailReportController.ButtonType>? reportButtonAction;

    public void SetAction(Action<MailReportController, MailReportController.ButtonType>? action)
    {
        reportButtonAction = action;
        if (uIMailReportUI?.grid is not { } grid) return;
        // Inactive rows are included so that none keeps the old action; a row without a report has
        // nothing to draw and is skipped.
        foreach (var row in grid.SceneObject.GetComponentsInChildren<MailReportController>(includeInactive: true))
            if (row.mailReport is { } report) row.Initial(report, isAttackReport, action);
    }

    public void SetList(List<BattleReport> reports)
    {
        if (uIMailReportUI is not { grid: { } grid } ui) return;
        Clear(grid);
        var template = isAttackReport ? attackRowTemplate : defenceRowTemplate;
        if (template is not null)
        {
            // The sort leaves the caller's list in its own order, and reports of equal time keep
            // their incoming order.
            foreach (var report in reports.OrderByDescending(r => r.createdTime))
            {
                var row = SceneObject.Instantiate(template);
                row.Transform.SetParent(grid, worldPositionStays: false);
                row.Transform.LocalScale = System.Numerics.Vector3.One;
                row.SetActive(true);
                row.GetComponent<MailReportController>()?.Initial(report, isAttackReport, reportButtonAction);
            }
        }
        grid.SceneObject.GetComponent<Engine.Widgets.Table>()?.Reposition();
        ui.emptyContentLabel?.SceneObject.SetActive(reports.Count == 0);
    }

    protected override void OnDisable()
    {
        if (uIMailReportUI is not { grid: { } grid } ui) return;
        Clear(grid);
        ui.scrollView?.ResetPosition();
        if (ui.scrollView is { } scroll) scroll.Enabled = true;
    }

    static void Clear(Transform grid)
    {
        // Runs from the last child down because immediate destruction shifts the later indices;
        // counting up would skip children.
        for (int i = grid.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.GetChild(i).SceneObject);
    }
}
