using System.Globalization;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Data.Services;

// Marking kinds read and pending. Nothing is sent or stored for a kind that was not pending.
public static partial class NotificationReadService
{
    public static void SetNotificationRead(NotificationType type)
    {
        switch (type)
        {
            case NotificationType.GuildWar:
                SetGuildWarNotificationRead();
                break;
            case NotificationType.BasicBuild:
            case NotificationType.DefBuild:
                break;
            case NotificationType.Backpack:
                SetBackpackNotificationRead();
                break;
            case NotificationType.AtkReport:
                SetAtkReportNotificationRead();
                break;
            case NotificationType.DefReport:
                SetDefReportNotificationRead();
                break;
            case NotificationType.Deco:
                SetDecoNotificationRead();
                break;
            case NotificationType.Rank or NotificationType.Mission or NotificationType.GuildApplication
                or NotificationType.GuildAssist or NotificationType.Mail or NotificationType.Announcement
                or NotificationType.GuildRevenge:
                if (Player.HasNotification(type))
                {
                    NetworkManager.instance.SendRequest(CMD_ID.UserNotificationRead,
                        new UserNotificationReadREQ { notificationType = type }, null);
                }
                break;
        }
        Player.SetNotificationRead(type);
    }

    /// <summary>Flags the kind; the backpack and report marks are also stored, so that they survive a restart.</summary>
    public static void SetNotificationNotRead(NotificationType type)
    {
        switch (type)
        {
            case NotificationType.Backpack:
                SetBackpackNotificationNotRead();
                break;
            case NotificationType.AtkReport:
                SetAtkReportNotificationNotRead();
                break;
            case NotificationType.DefReport:
                SetDefReportNotificationNotRead();
                break;
        }
        Player.AddUserNotification(type);
    }

    /// <summary>Keeps the server time of the reading, by which the guild-war service judges new phases.</summary>
    public static void SetGuildWarNotificationRead() => StampGuildWarRead(Player.ServerTime);

    /// <summary>
    /// Clears the guild-war badge as read at the given server time, so that a phase begun after that time still
    /// calls for attention.
    /// </summary>
    public static void SetGuildWarNotificationReadAt(long readTime)
    {
        StampGuildWarRead(readTime);
        Player.SetNotificationRead(NotificationType.GuildWar);
    }

    static void StampGuildWarRead(long readTime)
    {
        var player = Player;
        if (!player.HasNotification(NotificationType.GuildWar)) return;
        player.SetLastReadGuildWarTime(readTime);
        LocalDataService.SaveStringData(userID + GuildWarNotifyKey, readTime.ToString(CultureInfo.InvariantCulture));
    }

    public static void SetBackpackNotificationRead() => StoreFlag(NotificationType.Backpack, BackpackNotifyKey, 0);

    public static void SetAtkReportNotificationRead() => StoreFlag(NotificationType.AtkReport, AtkReportKey, 0);

    public static void SetDefReportNotificationRead() => StoreFlag(NotificationType.DefReport, DefReportKey, 0);

    public static void SetBackpackNotificationNotRead() => StoreFlag(NotificationType.Backpack, BackpackNotifyKey, 1);

    public static void SetAtkReportNotificationNotRead() => StoreFlag(NotificationType.AtkReport, AtkReportKey, 1);

    public static void SetDefReportNotificationNotRead() => StoreFlag(NotificationType.DefReport, DefReportKey, 1);

    /// <summary>Stores 0 when a pending kind is read, 1 when a kind not pending becomes pending.</summary>
    static void StoreFlag(NotificationType type, string key, int value)
    {
        bool pending = Player.HasNotification(type);
        if (pending == (value == 1)) return;
        LocalDataService.SaveIntData(userID + key, value);
    }

    /// <summary>Remembers how many decorations the shop sold when the mark was read.</summary>
    public static void SetDecoNotificationRead()
    {
        if (!Player.HasNotification(NotificationType.Deco)) return;
        LocalDataService.SaveIntData(userID + DecoNotifyKey, DecorationProductCount());
    }

    public static void SetGuildAssistNotificationRead() => SetNotificationRead(NotificationType.GuildAssist);

    /// <summary>The login's reading of the stored marks, after its data requests were answered.</summary>
    public static void LoadStoredMarks()
    {
        var pending = new List<NotificationType>();
        foreach (var (type, key) in new[]
        {
            (NotificationType.Backpack, BackpackNotifyKey),
            (NotificationType.AtkReport, AtkReportKey),
            (NotificationType.DefReport, DefReportKey),
        })
        {
            if (LocalDataService.GetIntData(userID + key, 0) == 1) pending.Add(type);
        }
        GetNotificationReadData(pending);
        long.TryParse(LocalDataService.GetStringData(userID + GuildWarNotifyKey), NumberStyles.Integer,
            CultureInfo.InvariantCulture, out long guildWarTime);
        GetGuildWarReadData(guildWarTime);
        GetDecoReadData(LocalDataService.GetIntData(userID + DecoNotifyKey, 0));
    }
}
