using Microsoft.Extensions.Logging;
using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Net;
using Umbervault.Server.Save;
using Umbervault.Server.Speech;
using Umbervault.Server.World;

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

    /// <summary>The lines, kept in English in the save and said to each player in its own language.</summary>
    public static readonly Words[] Lines =
    [
        new("Anyone else's gold room smell of damp?", "誰家的金庫也有股霉味？"),
        new("Who keeps raiding me at dawn? I know it was one of you.", "是誰老在天亮時突襲我？我知道就是你們其中一個。"),
        new("Three stars on a throne-level five. Bow.", "三星拿下五級寶座。跪下吧。"),
        new("Selling nothing. Buying souls.", "什麼都不賣。收購靈魂。"),
        new("My traps ate another hero. Delicious.", "我的陷阱又吃掉一個勇者。美味。"),
        new("Is the guild war on yet? My demon is bored.", "公會戰開始了沒？我的惡魔快悶壞了。"),
        new("Tip: put the soul mines behind two walls, not one.", "提示：靈魂礦坑要藏在兩道牆後面，一道不夠。"),
        new("Whoever left a rubble pile by my gate, I will find you.", "誰在我門口留了一堆瓦礫？我會找到你的。"),
        new("Revenge is a dish best served with spike traps.", "復仇這道菜，最好配著尖刺陷阱上桌。"),
        new("New dungeon, same old rats.", "新地城，老鼠還是那些。"),
        new("The hatchery finally hatched. It bites.", "孵化室終於孵出來了。會咬人。"),
        new("Quiet down there. Some of us are plotting.", "下面安靜點。有人在密謀。"),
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
            text = Lines[random.Next(Lines.Length)].English,
            senderUserId = speaker,
            userName = data.userName,
            guildId = data.guildId,
            createdTime = nowMilliseconds,
        };
        WorldChannel.Add(save, line);
        return line;
    }

    public static PushWorldChannelChatMessageACK Push(ChatMessage line) => new() { messageToSend = line };

    /// <summary>
    /// Gives a line a chance every <see cref="Interval"/> until the server stops; each player signed in hears it in
    /// the language it signed in with.
    /// </summary>
    public static Task RunAsync(GameWorld world, TimeProvider time, ILogger logger, CancellationToken stopping) =>
        WorldRounds.RunAsync(Interval, time, logger, "The computer players' chat", () =>
            world.RunAsync(save => Speak(save, world.Services.Clock.Milliseconds), (sessions, line) =>
            {
                if (line is null) return;
                foreach (var session in sessions.SignedIn.ToList())
                    session.TrySend(Envelopes.Push(CMD_ID.PushWorldChannelChatMessage, Wire.Encode(Push(ComputerTalk.InLanguage(line, session.Language)))));
            }), stopping);
}
