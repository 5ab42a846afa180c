using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Mail;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>Deletes the read, unlocked, item-less mails of one list received up to and including the time.</summary>
[CommandHandler(CMD_ID.DeleteAllMails)]
public sealed class DeleteAllMailsHandler : CommandHandler<DeleteAllMailsREQ>
{
    protected override Reply Handle(RequestContext context, DeleteAllMailsREQ request)
    {
        var box = Mailbox.Load(context.Save, context.UserId);
        box.List(request.type).RemoveAll(mail =>
            mail.status == MailStatus.Read && !mail.isFavorite && mail.itemList.Count == 0 && mail.receivedTime <= request.receivedTime);
        box.Store();
        return Reply.Done;
    }
}
