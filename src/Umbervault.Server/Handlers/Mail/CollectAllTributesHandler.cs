using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Mail;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>Claims every gift not yet claimed that arrived up to and including the time.</summary>
[CommandHandler(CMD_ID.CollectAllTributes)]
public sealed class CollectAllTributesHandler : CommandHandler<CollectAllTributesREQ>
{
    protected override Reply Handle(RequestContext context, CollectAllTributesREQ request)
    {
        var box = Mailbox.Load(context.Save, context.UserId);
        GiftClaims.Claim(context, box.List(MailType.Tribute).Where(mail => mail.receivedTime <= request.receivedTime));
        box.Store();
        return Reply.Done;
    }
}
