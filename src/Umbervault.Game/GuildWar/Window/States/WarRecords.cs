using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>The history and a past war's report, opened from the phase screens and the settlement screen alike.</summary>
public static class WarRecords
{
    /// <summary>
    /// Fetches the guild's past wars (19033) and lists them; <paramref name="leaveOutCurrent"/> drops those ended
    /// after the current phase began.
    /// </summary>
    public static void OpenHistory(GuildWarController controller, bool leaveOutCurrent)
    {
        WarScreens.Loading(true);
        GuildWarNetController.instance?.GetBattleRecord(cmd => ShowHistory(controller, cmd, leaveOutCurrent));
    }

    /// <summary>The answer to 19033: the overlay goes and the record panel lists the wars.</summary>
    public static void ShowHistory(GuildWarController controller, Command cmd, bool leaveOutCurrent)
    {
        WarScreens.Loading(false);
        var histories = Serializer.Deserialize<GetGuildBattleHistoryACK>(cmd.Data ?? []).histories;
        if (leaveOutCurrent) LeaveOutCurrent(histories);
        if (!WarScreens.IsOpen(controller) || controller.view?.guildWarRecordView is not { } list) return;
        list.Show(true);
        list.CreateGuildWarRecord(histories);
    }

    /// <summary>Removes the wars that ended after the current phase began, logging what it compared.</summary>
    public static void LeaveOutCurrent(List<GuildBattleHistory> histories)
    {
        long start = GuildWarService.GetCurrentStatusStartTime();
        Log.Info(start.ToString());
        foreach (var history in histories) Log.Info(history.finishTime.ToString());
        histories.RemoveAll(h => h.finishTime > start);
    }

    /// <summary>Fetches one past war (19034) and opens its report with the attacker boards slid out.</summary>
    public static void OpenReport(GuildWarController controller, GuildBattleHistory? history)
    {
        if (history is null) return;
        WarScreens.Loading(true);
        GuildWarNetController.instance?.GetBattleRecordDetail(history, data =>
        {
            WarScreens.Loading(false);
            if (WarScreens.IsOpen(controller)) ShowReport(controller, data);
        });
    }

    public static void ShowReport(GuildWarController controller, GuildWarBattleReportData data)
    {
        if (controller.view?.GetGuildWarBattleReportView(true) is not { } report) return;
        report.OpenView();
        report.SetBattleReport(data);
        report.AttackBoardIn(false);
    }
}
