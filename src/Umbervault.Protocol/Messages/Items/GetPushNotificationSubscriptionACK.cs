using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The server notification kinds switched on, in decimal.</summary>
[ProtoContract(Name = "GetPushNotificationSubscriptionACK")]
public class GetPushNotificationSubscriptionACK : ProtoRecord
{
    private readonly List<string> _subscriptionKey = new();

    [ProtoMember(1, Name = "subscriptionKey")]
    public List<string> subscriptionKey => _subscriptionKey;
}
