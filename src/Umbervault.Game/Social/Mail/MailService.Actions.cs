using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Social.Mail;

// The mail actions. Each changes the local lists at once and sends its request without waiting for the answer;
// a refusal is silent and sends nothing.
public sealed partial class MailService
{
    public void MarkMailReaded(string id)
    {
        if (Model.GetMail(id) is not { status: MailStatus.Unread } mail) return;
        Send(CMD_ID.MarkMailRead, new MarkMailReadREQ { mailId = id });
        mail.status = MailStatus.Read;
    }

    /// <summary>Locks a mail; true when refused: the mail is gone, has no list, or its list holds 50 locked mails.</summary>
    public bool LockMail(string id)
    {
        if (Model.GetMail(id) is not { } mail || Model.GetList(mail.type) is not { } list) return true;
        if (list.Count(m => m.isFavorite) > MailLimits.LockedCap - 1) return true;
        mail.isFavorite = true;
        Send(CMD_ID.MarkMailFavorite, new MarkMailFavoriteREQ { mailId = id });
        return false;
    }

    /// <summary>Unlocks a mail; the request goes even for an id no list holds.</summary>
    public void UnLockMail(string id)
    {
        Send(CMD_ID.MarkMailUnFavorite, new MarkMailUnFavoriteREQ { mailId = id });
        if (Model.GetMail(id) is { } mail) mail.isFavorite = false;
    }

    /// <summary>Deletes the open mail unless it is locked or still holds unclaimed items.</summary>
    public void DeleteCurrentMail()
    {
        if (Model.GetMail(selectMailId) is not { } mail || !IsDeletable(mail)) return;
        Send(CMD_ID.DeleteMail, new DeleteMailREQ { mailId = mail.mailId });
        Model.RemoveMail(mail);
        selectMailId = "";
    }

    static bool IsDeletable(MailRecord mail) => !mail.isFavorite && (mail.itemList.Count == 0 || mail.status == MailStatus.Collected);

    /// <summary>Deletes the read, unlocked, item-less mails of one list, up to the newest of them.</summary>
    public void DeleteAllMail(MailType type)
    {
        if (Model.GetList(type) is not { } list) return;
        var doomed = list.Where(mail => mail.status == MailStatus.Read && !mail.isFavorite && mail.itemList.Count == 0).ToList();
        if (doomed.Count == 0) return;
        Send(CMD_ID.DeleteAllMails, new DeleteAllMailsREQ { type = type, receivedTime = doomed.Max(mail => mail.receivedTime) });
        list.RemoveAll(doomed.Contains);
    }

    /// <summary>Claims the open gift mail; what becomes of its items is the window's part.</summary>
    public void ReceieveCurrentMailGift()
    {
        if (Model.GetMail(selectMailId) is not { } mail || mail.status == MailStatus.Collected) return;
        Send(CMD_ID.CollectTribute, new CollectTributeREQ { mailId = mail.mailId });
        mail.status = MailStatus.Collected;
        Log.Info("Mail " + mail.mailId + " is now " + mail.status);
    }

    /// <summary>Claims every gift not yet claimed, up to the newest of them.</summary>
    public void ReceieveAllMailGift()
    {
        var waiting = Model.GiftMailList?.Where(mail => mail.status != MailStatus.Collected).ToList() ?? [];
        if (waiting.Count == 0) return;
        Send(CMD_ID.CollectAllTributes, new CollectAllTributesREQ { receivedTime = waiting.Max(mail => mail.receivedTime) });
        foreach (var mail in waiting) mail.status = MailStatus.Collected;
    }

    /// <summary>
    /// Sends the reply typed on the reply page to the open mail's sender: the title, or the content's first line,
    /// cut to 50 characters. <paramref name="answered"/> hears the server's verdict.
    /// </summary>
    public void ReplyMail(string titleInput, string contentInput, Action<SendMailACK>? answered)
    {
        if (Model.GetMail(selectMailId) is not { } mail) return;
        var reply = NewMail(mail.senderId, titleInput, contentInput);
        NetworkManager.instance.SendRequest(CMD_ID.SendMail, new SendMailREQ { mail = reply },
            cmd => answered?.Invoke(Core.Serialization.Serializer.Deserialize<SendMailACK>(cmd.Data ?? [])));
    }

    /// <summary>A player message to <paramref name="receiverId"/> from the player, titled by the title or the content's first line.</summary>
    public static MailRecord NewMail(string receiverId, string title, string content) => new()
    {
        senderId = Player.userAccountInfo?.userID ?? "",
        receiverId = receiverId,
        title = GetFirstNumOfChars(title.Length > 0 ? title : GetFirstLine(content), MailLimits.TitleLength),
        messageContent = content,
        type = MailType.Message,
    };

    // The mail actions' answers are not read: the local change stands, and a failing status restarts the game.
    static void Send(CMD_ID command, object body) => NetworkManager.instance.SendRequest(command, body, null);
}
