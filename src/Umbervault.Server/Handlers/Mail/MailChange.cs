using Umbervault.Server.Mail;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>
/// A change to one of the player's own mails. The client has made it already and does not read the answer, so an
/// unknown id changes nothing and still succeeds.
/// </summary>
internal static class MailChange
{
    public static Reply Apply(RequestContext context, string mailId, Action<Mailbox, MailRecord> change)
    {
        var box = Mailbox.Load(context.Save, context.UserId);
        if (box.Find(mailId) is { } mail)
        {
            change(box, mail);
            box.Store();
        }
        return Reply.Done;
    }
}
