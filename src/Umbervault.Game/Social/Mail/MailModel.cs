/*
 * Reads the three mail lists straight from UserData at each access and keeps no copy, so a list
 * replaced there is seen at the next call. Lookups scan a list by id, and callers must allow for a
 * null list or a null mail.
 */
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Mailbox;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Social.Mail;

/// <summary>A thin view over the three mail lists the player state keeps: notices, player messages and gifts.</summary>
public sealed class MailModel : SingletonInstanceBase
{
    static MailModel? _instance;

    public static MailModel Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<MailModel>(true)!;

    /// <summary>
    /// Dropping the cached reference makes the next Instance call ask the manager again instead of
    /// returning the unloaded object.
    /// </summary>
    public override void UnloadSingleton() => _instance = null;

    public List<MailRecord>? NoticeMailList => UserData.instance.userNoticeMailData;

    public List<MailRecord>? MessageMailList => UserData.instance.userMessageMailData;

    public List<MailRecord>? GiftMailList => UserData.instance.userTributeMailData;

    public List<MailRecord>? GetList(MailType type) => type switch
    {
        MailType.Notice => NoticeMailList,
        MailType.Message => MessageMailList,
        MailType.Tribute => GiftMailList,
        _ => null,
    };

    /// <summary>The first mail of that id among notices, then messages, then gifts.</summary>
    public MailRecord? GetMail(string id) => GetNoticeMail(id) ?? GetMessageList(id) ?? GetGiftList(id);

    public MailRecord? GetNoticeMail(string id) => Find(NoticeMailList, id);

    public MailRecord? GetMessageList(string id) => Find(MessageMailList, id);

    public MailRecord? GetGiftList(string id) => Find(GiftMailList, id);

    /// <summary>
    /// The caller need not know the mail's kind: Remove does nothing on a list that lacks it.
    /// </summary>
    public void RemoveMail(MailRecord mail)
    {
        NoticeMailList?.Remove(mail);
        MessageMailList?.Remove(mail);
        GiftMailList?.Remove(mail);
    }

    /// <summary>
    /// Ids match exactly, case included; a missing list gives null, just like an unknown id.
    /// </summary>
    static MailRecord? Find(List<MailRecord>? list, string id) => list?.Find(mail => string.Equals(mail.mailId, id, StringComparison.Ordinal));
}
