using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Notifications;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Settings;

/// <summary>
/// Listens to the phone's push messaging from the first use on: keeps the device's registration token once one
/// arrives and logs the messages that come while the game runs.
/// </summary>
public sealed class ServerPushManager
{
    static ServerPushManager? instance;

    static ServerPushManager() => EngineRuntime.Resetting += () => instance = null;

    public static ServerPushManager Instance => instance ??= new ServerPushManager(PhoneServices.Push);

    /// <summary>The registration token; none until the service has given one.</summary>
    public string? token { get; private set; }

    ServerPushManager(IPushMessaging push)
    {
        push.TokenReceived += received => token = received;
        push.MessageReceived += OnMessage;
    }

    /// <summary>Nothing to do: the listener is registered when it is made.</summary>
    public void Registered() { }

    static void OnMessage(PushMessage message) => Log.Info("Push message: " + message);
}
