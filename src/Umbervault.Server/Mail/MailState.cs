using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Save;

namespace Umbervault.Server.Mail;

/// <summary>Where a player's mailbox is kept.</summary>
public static class MailState
{
    public static readonly AccountStateKey<GetAllMailsACK> Mailbox = new("mailbox");
}
