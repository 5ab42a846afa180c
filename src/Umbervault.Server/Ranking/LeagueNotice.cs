using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Notifications;
using Umbervault.Server.Save;

namespace Umbervault.Server.Ranking;

/// <summary>
/// A rank that moved while the player was away: the league mark tells the trophy window to show the tier change
/// notice at the next look (the previous rank is kept beside the new one).
/// </summary>
public static class LeagueNotice
{
    public static void MarkIfMoved(SaveTransaction save, string userId, UserGameData data, int rankBefore)
    {
        if (data.rank == rankBefore) return;
        var marks = save.AccountState.ReadOrNew(userId, NotificationState.Marks);
        if (!marks.notificationType.Contains(NotificationType.Rank)) marks.notificationType.Add(NotificationType.Rank);
        save.AccountState.Write(userId, NotificationState.Marks, marks);
    }
}
