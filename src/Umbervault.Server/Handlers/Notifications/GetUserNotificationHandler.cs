/*
 * Reads the caller's stored marks, lets AssistMarks complete them and answers with the result,
 * without writing it back.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Server.Guild.Assist;
using Umbervault.Server.Notifications;

namespace Umbervault.Server.Handlers.Notifications;

/// <summary>The notification kinds that have something new for the player.</summary>
[CommandHandler(CMD_ID.GetUserNotification)]
public sealed class GetUserNotificationHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var marks = context.Save.AccountState.ReadOrNew(context.UserId, NotificationState.Marks);
        // Works on marks in place, so its additions reach the answer.
        AssistMarks.Add(context, marks);
        return Reply.With(marks);
    }
}
