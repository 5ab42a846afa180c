/*
 * Puts the caller's letter into the receiver's mailbox and, when the receiver is a computer
 * player, puts a canned answer into the caller's. Both letters carry the same clock second, read
 * once at the start. The reply is the same whether or not anything was delivered.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Mail;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>
/// A letter to another player, delivered unread. Every send is accepted (the cool-down is the client's) and
/// answered with its time in milliseconds, from which the client counts its cool-down. A computer player writes back.
/// </summary>
[CommandHandler(CMD_ID.SendMail)]
public sealed class SendMailHandler : CommandHandler<SendMailREQ>
{
    public const string AnswerTitle = "Re: your letter";

    private static readonly string[] Answers =
    [
        "Noted. Your dungeon is on my list now.",
        "Flattery will not save your gold mines.",
        "Write again when you have three stars to show.",
        "My imps read your letter aloud. They laughed.",
    ];

    protected override Reply Handle(RequestContext context, SendMailREQ request)
    {
        var sent = request.mail ?? new Protocol.Messages.Mailbox.Mail();
        long now = context.Clock.Seconds;
        // A letter to an invalid id, an unknown account or oneself is dropped without a refusal.
        if (UserIds.IsValid(sent.receiverId) && context.Save.Accounts.Exists(sent.receiverId) && sent.receiverId != context.UserId)
        {
            var box = Mailbox.Load(context.Save, sent.receiverId);
            box.Deliver(Letters.From(context.Save, context.UserId, sent.receiverId, sent.title, sent.messageContent, now));
            box.Store();
            // The presence of a stored memo is what marks the receiver as a computer player.
            if (context.Save.AccountState.Read(sent.receiverId, ComputerPlayerState.Memo) is not null) WriteBack(context, sent.receiverId, now);
        }
        return Reply.With(new SendMailACK { status = SendMailStatus.SendMailOK, allGuildMemberMailCDTime = context.Clock.Milliseconds });
    }

    /// <summary>
    /// Sender and receiver swap places here: the box loaded is the caller's own.
    /// </summary>
    static void WriteBack(RequestContext context, string computer, long now)
    {
        var box = Mailbox.Load(context.Save, context.UserId);
        // The clock second picks the answer: now = 10 gives 10 % 4 = 2, the line about three
        // stars.
        var answer = Answers[(int)(now % Answers.Length)];
        box.Deliver(Letters.From(context.Save, computer, context.UserId, AnswerTitle, answer, now));
        box.Store();
    }
}
