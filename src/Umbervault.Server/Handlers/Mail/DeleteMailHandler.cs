using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>Deletes a mail unless it is locked or still holds items not claimed.</summary>
[CommandHandler(CMD_ID.DeleteMail)]
public sealed class DeleteMailHandler : CommandHandler<DeleteMailREQ>
{
    protected override Reply Handle(RequestContext context, DeleteMailREQ request) =>
        MailChange.Apply(context, request.mailId, (box, mail) =>
        {
            if (!mail.isFavorite && (mail.itemList.Count == 0 || mail.status == MailStatus.Collected)) box.Remove(mail);
        });
}
