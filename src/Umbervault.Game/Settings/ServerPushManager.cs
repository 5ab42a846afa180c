using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Notifications;
using Umbervault.Game.Core.Singletons;

namespace Umbervault.Game.Settings;

/// <summary>
/// Listens to the phone's push messaging from the login screen on: keeps the device's registration token once one
/// arrives (the main scene hands it to the server) and logs who sent the messages that come while the game runs.
/// </summary>
public sealed class ServerPushManager : SingletonInstanceBase
{
    static ServerPushManager? _instance;

    public static ServerPushManager Instance => _instance ??= Create();

    static ServerPushManager Create()
    {
        var manager = SingletonManager.instance.GetSingletonInstance<ServerPushManager>(true)!;
        manager.Init(PhoneServices.Push);
        return manager;
    }

    // A restart makes a new listener; this one stops hearing the service.
    public override void UnloadSingleton()
    {
        _instance = null;
        if (service is null) return;
        service.TokenReceived -= OnTokenReceived;
        service.MessageReceived -= OnMessageReceived;
        service = null;
    }

    /// <summary>The registration token of the last token event; none until the first.</summary>
    public string? pushToken { get; private set; }

    IPushMessaging? service;

    void Init(IPushMessaging push)
    {
        if (service is not null) return;
        service = push;
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
    }

    // The token is the address of this device's pushes: it is never written to the log.
    public void OnTokenReceived(string token)
    {
        pushToken = token;
        Log.Info("Received a push registration token");
    }

    public void OnMessageReceived(PushMessage message) => Log.Info("Received a new message from: " + message.From);

    /// <summary>Nothing to do: the listener is registered when it is made.</summary>
    public void Registered() { }
}
