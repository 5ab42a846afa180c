namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>The three lists of the mailbox.</summary>
public enum MailType
{
    Notice = 1,
    Message = 2,
    Tribute = 3,
}
