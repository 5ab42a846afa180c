/*
 * Holds one player's mail lists for the length of a save transaction. Load reads them, Deliver and
 * Remove change them in memory, and Store writes them back, so a caller runs Store after its last
 * change. Deliver writes the notification mark itself, without waiting for Store.
 */
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Notifications;
using Umbervault.Server.Save;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Server.Mail;

/// <summary>
/// One player's three mail lists as the server keeps them: each within the client's cap of 200, locked mails
/// preferred. A delivered mail arrives unread and sets the player's mail mark.
/// </summary>
public sealed class Mailbox(SaveTransaction save, string userId, GetAllMailsACK lists)
{
    public const int Cap = 200;

    public string UserId => userId;

    public static Mailbox Load(SaveTransaction save, string userId) => new(save, userId, save.AccountState.ReadOrNew(userId, MailState.Mailbox));

    /// <summary>
    /// A type other than Notice or Message lands in the tribute list.
    /// </summary>
    public List<MailRecord> List(MailType type) => type switch
    {
        MailType.Notice => lists.notice,
        MailType.Message => lists.message,
        _ => lists.tribute,
    };

    public IEnumerable<MailRecord> All => lists.notice.Concat(lists.message).Concat(lists.tribute);

    public MailRecord? Find(string mailId) => All.FirstOrDefault(mail => mail.mailId == mailId);

    public GetAllMailsACK Answer()
    {
        var answer = new GetAllMailsACK { unreadMailCount = All.Count(mail => mail.status == MailStatus.Unread) };
        answer.notice.AddRange(lists.notice);
        answer.message.AddRange(lists.message);
        answer.tribute.AddRange(lists.tribute);
        return answer;
    }

    /// <summary>Puts a mail into its list, unread (a gift too), and marks the mailbox new.</summary>
    public void Deliver(MailRecord mail)
    {
        mail.status = MailStatus.Unread;
        var list = List(mail.type);
        // Trim's sort is stable, so going in first puts this mail ahead of unlocked ones with the
        // same receivedTime when the cap cuts.
        list.Insert(0, mail);
        Trim(list);
        var marks = save.AccountState.ReadOrNew(userId, NotificationState.Marks);
        if (!marks.notificationType.Contains(NotificationType.Mail)) marks.notificationType.Add(NotificationType.Mail);
        save.AccountState.Write(userId, NotificationState.Marks, marks);
    }

    public void Remove(MailRecord mail)
    {
        lists.notice.Remove(mail);
        lists.message.Remove(mail);
        lists.tribute.Remove(mail);
    }

    public void Store() => save.AccountState.Write(userId, MailState.Mailbox, lists);

    static void Trim(List<MailRecord> list)
    {
        var locked = list.Where(mail => mail.isFavorite).ToList();
        // Locked mails use up the cap first: 30 locked leave room for the 170 newest others. With
        // 200 or more locked, no other stays, not even one just delivered, and the locked ones are
        // all kept.
        var others = list.Where(mail => !mail.isFavorite).OrderByDescending(mail => mail.receivedTime).Take(Math.Max(0, Cap - locked.Count));
        // ToList must run before the Clear below, as the lazy query still reads from the list.
        var kept = locked.Concat(others).OrderByDescending(mail => mail.receivedTime).ToList();
        list.Clear();
        list.AddRange(kept);
    }
}
