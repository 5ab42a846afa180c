using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Items;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>Claims gift mails: each becomes collected and its items are granted as the client takes them in.</summary>
internal static class GiftClaims
{
    public static void Claim(RequestContext context, IEnumerable<MailRecord> gifts)
    {
        var waiting = gifts.Where(mail => mail.status != MailStatus.Collected).ToList();
        if (waiting.Count == 0 || Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory) return;
        foreach (var mail in waiting)
        {
            ItemGrants.Receive(inventory, mail.itemList, context.Clock.Seconds);
            mail.status = MailStatus.Collected;
        }
        inventory.Store(context.Save);
    }
}
