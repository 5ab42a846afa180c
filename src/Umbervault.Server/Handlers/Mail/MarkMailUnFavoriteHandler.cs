using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>Unlocks a mail; an unknown id is accepted, as the client sends it whatever it holds.</summary>
[CommandHandler(CMD_ID.MarkMailUnFavorite)]
public sealed class MarkMailUnFavoriteHandler : CommandHandler<MarkMailUnFavoriteREQ>
{
    protected override Reply Handle(RequestContext context, MarkMailUnFavoriteREQ request) =>
        MailChange.Apply(context, request.mailId, (_, mail) => mail.isFavorite = false);
}
