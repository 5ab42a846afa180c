using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>Tells the server the player has seen a kind of news.</summary>
[ProtoContract(Name = "UserNotificationReadREQ")]
public class UserNotificationReadREQ : ProtoRecord
{
    private NotificationType _notificationType = NotificationType.Rank;

    [ProtoMember(1, Name = "notificationType", IsRequired = true)]
    public NotificationType notificationType
    {
        get => _notificationType;
        set => _notificationType = value;
    }
}
