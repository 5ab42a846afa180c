using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Save;

namespace Umbervault.Server.Chat;

/// <summary>
/// The computer players' talk in the world channel: now and then one of them says a line, never while the
/// channel has heard anything in the last few minutes, so players are not drowned out.
/// </summary>
public static class ComputerChatter
{
    /// <summary>How often the server considers a line, and how quiet the channel must have been.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(90);
    public const long QuietMilliseconds = 4 * 60 * 1000;

    private static readonly string[] Lines =
    [
        "Anyone else's gold room smell of damp?",
        "Who keeps raiding me at dawn? I know it was one of you.",
        "Three stars on a throne-level five. Bow.",
        "Selling nothing. Buying souls.",
        "My traps ate another hero. Delicious.",
        "Is the guild war on yet? My demon is bored.",
        "Tip: put the soul mines behind two walls, not one.",
        "Whoever left a rubble pile by my gate, I will find you.",
        "Revenge is a dish best served with spike traps.",
        "New dungeon, same old rats.",
        "The hatchery finally hatched. It bites.",
        "Quiet down there. Some of us are plotting.",
    ];

    /// <summary>Says one line when the channel has been quiet long enough; answers the line, or none.</summary>
    public static ChatMessage? Speak(SaveTransaction save, long nowMilliseconds)
    {
        var log = ChatLog.Read(save, WorldChannel.Key);
        if (log.Count > 0 && nowMilliseconds - log[^1].createdTime < QuietMilliseconds) return null;
        var speakers = save.Accounts.All().Where(userId => save.AccountState.Read(userId, ComputerPlayerState.Memo) is not null).ToList();
        if (speakers.Count == 0) return null;
        var random = new Random(unchecked((int)(nowMilliseconds / 1000)));
        string speaker = speakers[random.Next(speakers.Count)];
        var data = save.AccountState.ReadOrNew(speaker, PlayerState.GameData);
        var line = new ChatMessage
        {
            messageType = MessageType.Text,
            text = Lines[random.Next(Lines.Length)],
            senderUserId = speaker,
            userName = data.userName,
            guildId = data.guildId,
            createdTime = nowMilliseconds,
        };
        WorldChannel.Add(save, line);
        return line;
    }

    public static PushWorldChannelChatMessageACK Push(ChatMessage line) => new() { messageToSend = line };
}
