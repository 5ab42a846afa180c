using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The kinds of news the player has not seen; also pushed.</summary>
[ProtoContract(Name = "GetUserNotificationACK")]
public class GetUserNotificationACK : ProtoRecord
{
    private readonly List<NotificationType> _notificationType = new();

    [ProtoMember(1, Name = "notificationType")]
    public List<NotificationType> notificationType => _notificationType;
}
