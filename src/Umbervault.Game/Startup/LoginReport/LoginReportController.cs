/*
 * Connects the stored offline reports to the panel: VM_LoginReport calls Initial with its close
 * action, and Initial passes the button action, the list and the trophy change to the view. The
 * user data must already hold the reports by then.
 */
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Startup.LoginReport;

/// <summary>Hands the stored offline reports, newest first, and the net trophy change to the panel's view.</summary>
public sealed class LoginReportController : BaseComponet
{
    public GetBattleReportDuringOfflineACK? loginReportData;
    public LoginReportView? view;

    protected override void OnCreate() => view ??= GetComponent<LoginReportView>();

    public void Initial(Action confirmAction)
    {
        view?.SetConfirmButtonAction(confirmAction);
        loginReportData = UserData.instance.loginReportData;
        // Sorting builds a new list, so the stored reports keep their own order.
        var reports = loginReportData.BattleReportDuringOffline.OrderByDescending(r => r.createdTime).ToList();
        view?.SetReports(reports);
        view?.SetTrophyCountLabel(loginReportData.deltaTrophies);
    }
}
