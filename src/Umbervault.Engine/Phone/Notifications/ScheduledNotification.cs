namespace Umbervault.Engine.Phone.Notifications;

/// <summary>A notification the stand-in holds, with the moment it would show.</summary>
public sealed record ScheduledNotification(LocalNotification Notification, DateTimeOffset ShowsAt);
