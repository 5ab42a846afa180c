using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Data;

/// <summary>The red dots: which kinds of news the player has not seen yet.</summary>
public static class NotificationReadService
{
    /// <summary>The answer to 24001 and its push: every listed kind becomes not read.</summary>
    public static void GetNotificationReadACK(Command cmd)
    {
        var ack = Serializer.Deserialize<GetUserNotificationACK>(cmd.Data ?? []);
        foreach (var kind in ack.notificationType) UserData.instance.notifications.Add((int)kind);
    }
}
