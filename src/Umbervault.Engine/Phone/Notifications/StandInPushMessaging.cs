using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Phone.Notifications;

/// <summary>
/// Push messaging on this machine: a registration token made once and remembered, handed to every token handler on
/// the frame after it subscribes; topics recorded; messages arrive only when something on this machine delivers one.
/// </summary>
public sealed class StandInPushMessaging : IPushMessaging
{
    readonly List<Action<string>> tokenHandlers = [];
    readonly SortedSet<string> topics = new(StringComparer.Ordinal);

    public string Token => StandInMemory.GetOrCreate("push.token", () => StandInMemory.RandomHex(32) + ":" + StandInMemory.RandomHex(48));

    public IReadOnlyCollection<string> Topics => topics;

    public event Action<string>? TokenReceived
    {
        add
        {
            if (value is null) return;
            tokenHandlers.Add(value);
            string token = Token;
            MainThread.Post(() => { if (tokenHandlers.Contains(value)) value(token); });
        }
        remove
        {
            if (value is not null) tokenHandlers.Remove(value);
        }
    }

    public event Action<PushMessage>? MessageReceived;

    public void Subscribe(string topic) => topics.Add(topic);

    public void Unsubscribe(string topic) => topics.Remove(topic);

    /// <summary>Delivers a message as if the push service had (development tools, tests).</summary>
    public void Deliver(PushMessage message) => MainThread.Post(() => MessageReceived?.Invoke(message));
}
