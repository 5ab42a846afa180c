using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Phone.Notifications;

/// <summary>
/// A local notification as the game hands it over: its id (one pending per id), the delay until it shows (zero or
/// negative means at once), the texts and its appearance.
/// </summary>
public sealed record LocalNotification(
    int Id,
    TimeSpan Delay,
    string Title,
    string Message,
    Color BackgroundColor,
    bool Sound = true,
    bool Vibrate = true,
    bool Lights = true,
    string LargeIcon = "",
    string? SoundName = null,
    string Channel = "default",
    IReadOnlyList<string>? Actions = null);
