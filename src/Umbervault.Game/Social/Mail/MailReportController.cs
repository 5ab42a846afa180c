/*
 * Ties one battle report to its row on screen and to whoever handles the row's buttons. Initial
 * stores the report, the side and the action, has the MailReportView on the same object draw them,
 * then gives each button a handler that passes this row and the button's kind to the action.
 */
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow.Editing;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Social.Mail;

/// <summary>One report row: its battle and the action its four buttons hand the row and their kind to.</summary>
public sealed partial class MailReportController : BaseComponet, IReportRow
{
    [NonSerialized] public MailReportView? mailReportView;
    [NonSerialized] public BattleReport? mailReport;
    [NonSerialized] public Action<MailReportController, ButtonType>? action;
    [NonSerialized] public bool isAttackReport;

    public BattleReport? Report => mailReport;

    protected override void OnCreate() => mailReportView = GetComponent<MailReportView>();

    public void Initial(BattleReport report, bool isAttackReport, Action<MailReportController, ButtonType>? action)
    {
        mailReport = report;
        this.isAttackReport = isAttackReport;
        this.action = action;
        // Initial can come before OnCreate has filled the field, so the view is looked up here
        // too.
        mailReportView ??= GetComponent<MailReportView>();
        mailReportView?.SetReport(report, isAttackReport);
        if (mailReportView?.uIMailReport is not { } ui) return;
        Bind(ui.revengeButton, ButtonType.revenge);
        Bind(ui.guildRevengeButton, ButtonType.postGuildRevenge);
        Bind(ui.replayButton, ButtonType.replay);
        Bind(ui.shareButton, ButtonType.share);
    }

    void Bind(Engine.Widgets.Button? button, ButtonType type)
    {
        if (button is null) return;
        // Initial runs again on a standing row when the list's action changes; without clearing,
        // one click would run both the old and the new handler.
        button.OnClick.Clear();
        if (action is { } run) button.OnClick.Add(() => run(this, type));
    }

    public void SetRevengeButtonsEnabled(bool enabled) => mailReportView?.SetRevengeButtonsEnabled(enabled);
}
