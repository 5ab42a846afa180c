using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Notifications;

/// <summary>Where the notification kinds that have something new for a player are kept.</summary>
public static class NotificationState
{
    public static readonly AccountStateKey<GetUserNotificationACK> Marks = new("notifications");
}
