using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Notifications;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Settings;

/// <summary>
/// Puts a planned notification into the phone's local notifications, or clears them all. Only the Android build
/// has them; the iPhone build does nothing and any other platform only warns.
/// </summary>
public static class TolmicLocalNotification
{
    public const string AndroidPlatform = "Android";
    public const string IPhonePlatform = "IPhonePlayer";
    public const string Channel = "default";

    /// <summary>The teal of every notification the game shows.</summary>
    public static readonly Color BackgroundColor = new(20 / 255f, 168 / 255f, 168 / 255f, 1f);

    /// <summary>Schedules a notification for a local moment; a moment past gives a zero or negative delay, passed on.</summary>
    public static void scheduleNotification(int id, DateTimeOffset time, string title, string text)
    {
        switch (Application.Platform)
        {
            case AndroidPlatform:
                var phone = PhoneServices.Notifications;
                phone.Cancel(id);
                phone.Send(new LocalNotification(id, time - Time.Now, title, text, BackgroundColor,
                    Sound: true, Vibrate: true, Lights: true, LargeIcon: "", SoundName: null, Channel: Channel, Actions: []));
                break;
            case IPhonePlatform:
                break;
            default:
                Log.Warning("Push Notification Not Support Platform " + Application.Platform);
                break;
        }
    }

    public static void cancelAllNotifications()
    {
        switch (Application.Platform)
        {
            case AndroidPlatform:
                PhoneServices.Notifications.ClearAll();
                break;
            case IPhonePlatform:
                break;
            default:
                Log.Warning("Cancel All Notification Not Support Platform " + Application.Platform);
                break;
        }
    }
}
