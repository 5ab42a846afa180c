using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>Locks a mail, while its list holds fewer than the client's 50 locked mails.</summary>
[CommandHandler(CMD_ID.MarkMailFavorite)]
public sealed class MarkMailFavoriteHandler : CommandHandler<MarkMailFavoriteREQ>
{
    public const int LockedCap = 50;

    protected override Reply Handle(RequestContext context, MarkMailFavoriteREQ request) =>
        MailChange.Apply(context, request.mailId, (box, mail) =>
        {
            if (box.List(mail.type).Count(m => m.isFavorite) < LockedCap) mail.isFavorite = true;
        });
}
