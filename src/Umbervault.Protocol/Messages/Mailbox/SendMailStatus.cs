namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Outcome of sending a mail.</summary>
public enum SendMailStatus
{
    SendMailOK = 0,
    TheSendMailColdDownTimeNotYet = 1,
}
