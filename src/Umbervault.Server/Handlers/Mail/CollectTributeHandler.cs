/*
 * Passes the mail as a one-element list to GiftClaims, which skips it if already collected;
 * MailChange finds it beforehand and stores the mailbox afterwards.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>Claims one gift mail not yet claimed.</summary>
[CommandHandler(CMD_ID.CollectTribute)]
public sealed class CollectTributeHandler : CommandHandler<CollectTributeREQ>
{
    protected override Reply Handle(RequestContext context, CollectTributeREQ request) =>
        MailChange.Apply(context, request.mailId, (_, mail) => GiftClaims.Claim(context, [mail]));
}
