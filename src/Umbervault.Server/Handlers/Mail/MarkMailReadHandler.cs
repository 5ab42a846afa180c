/*
 * Marks a mail as read through MailChange, which finds it and stores the mailbox.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>An unread mail becomes read.</summary>
[CommandHandler(CMD_ID.MarkMailRead)]
public sealed class MarkMailReadHandler : CommandHandler<MarkMailReadREQ>
{
    protected override Reply Handle(RequestContext context, MarkMailReadREQ request) =>
        MailChange.Apply(context, request.mailId, (_, mail) =>
        {
            // Without this check a Collected gift would fall back to Read, and GiftClaims would
            // grant it again.
            if (mail.status == MailStatus.Unread) mail.status = MailStatus.Read;
        });
}
