using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Mail;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>The player's notices, messages and gifts, a season letter's league named in the language of this login.</summary>
[CommandHandler(CMD_ID.GetAllMails)]
public sealed class GetAllMailsHandler : CommandHandler<GetAllMailsREQ>
{
    protected override Reply Handle(RequestContext context, GetAllMailsREQ request) =>
        Reply.With(StartingMail.InLanguage(Mailbox.Load(context.Save, context.UserId).Answer(), context.Tables, context.Language));
}
