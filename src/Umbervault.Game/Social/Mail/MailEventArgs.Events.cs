/*
 * Names the events that MailEventArgs.CreateEvent wraps for the rows and the mail tab's buttons.
 * The three sub-tab values also serve as the service's selected tab, from which MailListUIView
 * picks its page, its look and its list.
 */
namespace Umbervault.Game.Social.Mail;

public sealed partial class MailEventArgs
{
    /// <summary>The mailbox's interface events; 7 to 9 also name the mail sub-tab on show.</summary>
    public enum Events
    {
        Close = 0,
        SelectMailTab = 1,
        SelectDefenceTab = 2,
        SelectAttackTab = 3,
        LockMail = 4,
        UnLockMail = 5,
        SelectMail = 6,
        SelectNoticeTab = 7,
        SelectMessageTab = 8,
        SelectGiftTab = 9,
        BackPage = 10,
        Replay = 11,
        ReplayCancel = 12,
        ReplaySend = 13,
        DeleteCurrentMail = 14,
        HandleAllMail = 15,
        SelectSenderName = 16,
        SelectSenderGuild = 17,
        ReceiveGift = 18,
        Accept = 19,
        Deny = 20,
    }
}
