using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The device's push-messaging token.</summary>
[ProtoContract(Name = "UpdatePushNotificationTokenREQ")]
public class UpdatePushNotificationTokenREQ : ProtoRecord
{
    private string _pushNotificationToken = "";

    [ProtoMember(1, Name = "pushNotificationToken", IsRequired = true)]
    public string pushNotificationToken
    {
        get => _pushNotificationToken;
        set => _pushNotificationToken = value;
    }
}
