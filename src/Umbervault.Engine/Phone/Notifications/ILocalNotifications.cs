namespace Umbervault.Engine.Phone.Notifications;

/// <summary>The device's local notifications: reminders that show while the game is closed.</summary>
public interface ILocalNotifications
{
    /// <summary>Schedules a notification, replacing a pending one with the same id.</summary>
    void Send(LocalNotification notification);

    void Cancel(int id);

    /// <summary>Removes every notification of the application, pending or shown.</summary>
    void ClearAll();
}
