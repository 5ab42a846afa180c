using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The server notification kinds the player has switched on, in decimal.</summary>
[ProtoContract(Name = "UpdatePushNotificationSubscriptionREQ")]
public class UpdatePushNotificationSubscriptionREQ : ProtoRecord
{
    private readonly List<string> _subscriptionKey = new();

    [ProtoMember(1, Name = "subscriptionKey")]
    public List<string> subscriptionKey => _subscriptionKey;
}
