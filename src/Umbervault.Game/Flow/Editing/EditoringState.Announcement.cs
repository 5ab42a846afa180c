using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Startup.LoginReport;
using Umbervault.Game.UI.WebView;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Flow.Editing;

// The day's announcement and the report of the battles fought while the player was away.
public sealed partial class EditoringState
{
    /// <summary>
    /// The announcement once per local calendar day, the offline battle report after it is closed; on a day
    /// already seen only the report.
    /// </summary>
    public void CheckDailyAnnouncement()
    {
        var player = UserData.instance;
        var today = CommonFunction.UnixTimeStampToDateTime(player.ServerTime).Date;
        var seen = CommonFunction.UnixTimeStampToDateTime(player.GetlastWatchDailyAnnouncementTime()).Date;
        if (today == seen)
        {
            CheckLoginReport();
            return;
        }
        BackButtonManager.Instance?.AddBackAction(CloseAnnouncement);
        announcementPanel = AnnouncementPage.Open(CloseAnnouncement);
        player.SetLastWatchDailyAnnouncementTime(player.ServerTime);
        string userId = player.userAccountInfo?.userID ?? "";
        LocalDataService.SaveStringData(userId + Constants.Key.LastWatchDailyAnnouncementTime,
            player.ServerTime.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Closes the announcement (its button, the back key or the page's own close) and shows the report.</summary>
    public void CloseAnnouncement()
    {
        // The frame's button, its back key and the page can each report the close; only the first counts.
        if (announcementPanel is null) return;
        BackButtonManager.Instance?.RemoveActon(CloseAnnouncement);
        InlineWebView.Close();
        if (!announcementPanel.IsDestroyed) SceneObject.DestroyImmediate(announcementPanel);
        announcementPanel = null;
        CheckLoginReport();
    }

    /// <summary>Opens the offline battle report while it holds reports; closing it empties the list.</summary>
    public static void CheckLoginReport()
    {
        var reports = UserData.instance.loginReportData?.BattleReportDuringOffline;
        if (reports is not { Count: > 0 }) return;
        if (UIMgr.instance.GetViewModel<VM_LoginReport>(true) is { } report)
        {
            report.DoWhenClose = () =>
            {
                reports.Clear();
                UIMgr.instance.ClearViewModel<VM_LoginReport>();
            };
        }
        NotificationReadService.SetNotificationNotRead(NotificationType.DefReport);
    }
}
