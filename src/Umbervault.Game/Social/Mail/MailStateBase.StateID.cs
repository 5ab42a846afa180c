namespace Umbervault.Game.Social.Mail;

public abstract partial class MailStateBase
{
    /// <summary>The mailbox's states, each a class of the same name.</summary>
    public enum StateID
    {
        InitMailState = 0,
        MailState = 1,
        NoticeState = 2,
        MessageState = 3,
        GiftState = 4,
        AttackState = 5,
        DefenceState = 6,
        CloseMailState = 7,
    }
}
