namespace Umbervault.Engine.Phone.Notifications;

/// <summary>
/// The push messaging service: the device's registration token (handed to the game server) and messages that
/// arrive while the game runs. Events come on the main loop; a handler added after the token arrived hears it too.
/// </summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;

    void Subscribe(string topic);
    void Unsubscribe(string topic);
}
