using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Settings;

/// <summary>
/// Plans the phone's local notifications, as the player state asks for it when the shield changes. The
/// notification service installs <see cref="resetPushNotification"/>; until then nothing is planned.
/// </summary>
public sealed class PushNotificationService
{
    static PushNotificationService() => EngineRuntime.Resetting += () => Instance = new PushNotificationService();

    public static PushNotificationService Instance { get; private set; } = new();

    public Action? resetPushNotification;

    /// <summary>Cancels every planned notification and plans them again from the player's timers.</summary>
    public void ResetPushNotification() => resetPushNotification?.Invoke();
}
