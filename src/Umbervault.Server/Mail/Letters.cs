using System.Globalization;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Accounts;
using Umbervault.Server.Save;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Server.Mail;

/// <summary>
/// Letters between players. The server writes the sender from the connection, never from the mail, and bounds
/// what a player may type.
/// </summary>
public static class Letters
{
    public const int TitleLength = 50, ContentLength = 2000;

    public static string NewMailId(SaveTransaction save)
    {
        long next = long.TryParse(save.ServerState.Get(Key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long last) ? last + 1 : 1;
        save.ServerState.Set(Key, next.ToString(CultureInfo.InvariantCulture));
        return "mail-" + next.ToString(CultureInfo.InvariantCulture);
    }

    const string Key = "mail.last-id";

    /// <summary>A player message from <paramref name="senderId"/>, named and flagged with the sender's guild.</summary>
    public static MailRecord From(SaveTransaction save, string senderId, string receiverId, string title, string content, long now)
    {
        var sender = save.AccountState.ReadOrNew(senderId, PlayerState.GameData);
        return new MailRecord
        {
            mailId = NewMailId(save),
            type = MailType.Message,
            senderId = senderId,
            senderName = sender.userName,
            receiverId = receiverId,
            guildId = sender.guildId,
            guildName = Ranking.ComputerGuilds.Find(save, sender.guildId ?? "")?.Name ?? "",
            title = Cut(title, TitleLength),
            messageContent = Cut(content, ContentLength),
            receivedTime = now,
        };
    }

    static string Cut(string text, int length) => text.Length > length ? text[..length] : text;
}
