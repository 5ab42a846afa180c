/*
 * Delivers one letter to each fellow guild member, working through their mailboxes one at a time.
 * A sender without a guild reaches nobody but still gets the normal answer with the server time.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Chat;
using Umbervault.Server.Mail;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>A letter to every other member of the sender's guild; answered with its time in milliseconds.</summary>
[CommandHandler(CMD_ID.SendAllGuildMemberMail)]
public sealed class SendAllGuildMemberMailHandler : CommandHandler<SendAllGuildMemberMailREQ>
{
    protected override Reply Handle(RequestContext context, SendAllGuildMemberMailREQ request)
    {
        // A request without a mail is treated as a blank one, so the title and content can be read
        // below.
        var sent = request.mail ?? new Protocol.Messages.Mailbox.Mail();
        if (ChatSender.GuildOf(context) is { Length: > 0 } guild)
        {
            foreach (var member in GuildChannels.Members(context.Save, guild).Where(id => id != context.UserId))
            {
                var box = Mailbox.Load(context.Save, member);
                box.Deliver(Letters.From(context.Save, context.UserId, member, sent.title, sent.messageContent, context.Clock.Seconds));
                box.Store();
            }
        }
        return Reply.With(new SendAllGuildMemberMailACK { allGuildMemberMailCDTime = context.Clock.Milliseconds });
    }
}
