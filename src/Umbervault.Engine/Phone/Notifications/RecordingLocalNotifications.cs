using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Phone.Notifications;

/// <summary>Local notifications kept in a list instead of shown: what is pending, and everything ever sent.</summary>
public sealed class RecordingLocalNotifications : ILocalNotifications
{
    readonly List<ScheduledNotification> pending = [];

    public IReadOnlyList<ScheduledNotification> Pending => pending;
    public List<ScheduledNotification> Sent { get; } = [];

    public void Send(LocalNotification notification)
    {
        Cancel(notification.Id);
        var scheduled = new ScheduledNotification(notification, Time.Now + notification.Delay);
        pending.Add(scheduled);
        Sent.Add(scheduled);
    }

    public void Cancel(int id) => pending.RemoveAll(n => n.Notification.Id == id);

    public void ClearAll() => pending.Clear();
}
