namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Read and collection state of a mail.</summary>
public enum MailStatus
{
    Unread = 1,
    Read = 2,
    Uncollected = 3,
    Collected = 4,
}
