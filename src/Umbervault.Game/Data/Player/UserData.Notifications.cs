/*
 * Keeps a set of unread kinds and, for each kind, a holder of handlers, both keyed by the enum's
 * integer value. Flagging a kind runs its handlers only on the change from read to unread. Marking
 * it read runs none, but lets the next flagging run them again.
 */
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Data.Player;

// The notification kinds flagged not read, and who wants to hear when one becomes flagged.
public sealed partial class UserData
{
    public HashSet<int> notifications = [];
    public Dictionary<int, EventHolder> notificationNotReadEvent = [];

    public void AddUserNotification(IEnumerable<NotificationType> types)
    {
        foreach (var type in types) AddUserNotification((int)type);
    }

    public void AddUserNotification(NotificationType type) => AddUserNotification((int)type);

    /// <summary>Flags the kind; its handlers run only when it was not flagged before.</summary>
    public void AddUserNotification(int type)
    {
        // Add returns false for a kind already in the set. The flag is set before the handlers
        // run, so a handler that asks HasNotification gets true.
        if (notifications.Add(type)) ExecuteNotificationReadNotReadEvent(type);
    }

    public void ExecuteNotificationReadNotReadEvent(int type)
    {
        if (notificationNotReadEvent.TryGetValue(type, out var holder)) holder.Execute();
    }

    public bool HasNotification(NotificationType type) => HasNotification((int)type);

    public bool HasNotification(int type) => notifications.Contains(type);

    public void SetNotificationRead(NotificationType type) => SetNotificationRead((int)type);

    public void SetNotificationRead(int type) => notifications.Remove(type);

    public void AddNotificationNotReadNotify(NotificationType type, Action handler)
    {
        // The holder is made at the first registration. A kind already flagged does not call the
        // new handler, so a late listener has to ask HasNotification itself.
        if (!notificationNotReadEvent.TryGetValue((int)type, out var holder))
            notificationNotReadEvent[(int)type] = holder = new EventHolder();
        holder.events += handler;
    }

    public void RemoveNotificationNotReadNotify(NotificationType type, Action handler)
    {
        if (notificationNotReadEvent.TryGetValue((int)type, out var holder)) holder.events -= handler;
    }
}
