/*
 * Removes one kind from the caller's stored notification marks and reports success whether or not
 * that kind was marked.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Notifications;

namespace Umbervault.Server.Handlers.Notifications;

/// <summary>The player has seen what was new of one kind: its mark goes.</summary>
[CommandHandler(CMD_ID.UserNotificationRead)]
public sealed class UserNotificationReadHandler : CommandHandler<UserNotificationReadREQ>
{
    protected override Reply Handle(RequestContext context, UserNotificationReadREQ request)
    {
        var marks = context.Save.AccountState.ReadOrNew(context.UserId, NotificationState.Marks);
        // RemoveAll also clears a kind listed more than once, and its count spares a write when
        // nothing matched.
        if (marks.notificationType.RemoveAll(type => type == request.notificationType) > 0)
            context.Save.AccountState.Write(context.UserId, NotificationState.Marks, marks);
        return Reply.Done;
    }
}
