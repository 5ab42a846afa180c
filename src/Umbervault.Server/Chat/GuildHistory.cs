using Umbervault.Protocol.Messages;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Save;
using Umbervault.Server.Speech;

namespace Umbervault.Server.Chat;

/// <summary>
/// A computer guild has talked before anyone joins it: the first time its channel is read, it gets an evening's
/// worth of its members' lines, more than one answer carries, so a newcomer can page back through them.
/// </summary>
public static class GuildHistory
{
    /// <summary>Lines planted, and the gap between two of them.</summary>
    public const int Planted = GuildChannels.Page * 2 + 5;
    public const long GapMilliseconds = 7 * 60 * 1000;

    /// <summary>The lines, kept in English in the save and said to each player in its own language.</summary>
    public static readonly Words[] Lines =
    [
        new("Who left the hatchery door open again?", "又是誰把孵化室的門開著沒關？"),
        new("War plans tonight. Bring your worst ideas.", "今晚討論戰術。把你們最爛的點子帶來。"),
        new("Donated six imps. You are welcome.", "捐了六隻小惡魔。不用謝。"),
        new("Their throne room has one wall. ONE.", "他們的寶座房只有一道牆。一道！"),
        new("Revenge list is on the board, pick a name.", "復仇名單貼在板子上了，挑個名字吧。"),
        new("Anyone got stone to spare? My walls are paper.", "誰有多的石頭？我的牆跟紙一樣薄。"),
        new("Three stars on the raid, the heroes wept.", "這次突襲拿了三星，勇者都哭了。"),
        new("Remember: traps behind the gold, not in front.", "記住：陷阱放在黃金後面，不是前面。"),
        new("Quiet night. Too quiet. Dig faster.", "安靜的夜晚。太安靜了。挖快點。"),
        new("New recruits, say hello and do not touch the lava.", "新人跟大家打個招呼，還有別碰熔岩。"),
        new("I upgraded the soul jars. They hum now.", "我升級了靈魂罐。它們現在會嗡嗡響。"),
        new("Guild mine is full, collect before it spills.", "公會礦坑滿了，快收，不然要溢出來了。"),
    ];

    /// <summary>Plants the history of a computer guild whose channel has never been written; a player's guild starts silent.</summary>
    public static void PlantOnce(SaveTransaction save, string guildId, long nowMilliseconds)
    {
        string key = GuildChannels.GuildKey(guildId);
        if (save.ServerState.Get(key) is not null || Ranking.ComputerGuilds.Find(guildId) is null) return;
        var speakers = Guild.GuildRoster.Members(save, guildId)
            .Where(member => save.AccountState.Read(member.userId, ComputerPlayerState.Memo) is not null).ToList();
        if (speakers.Count == 0) return;
        long first = nowMilliseconds - (Planted + 1) * GapMilliseconds;
        for (int i = 0; i < Planted; i++)
        {
            var speaker = speakers[(i * 7 + 3) % speakers.Count];
            ChatLog.Add(save, key, new ChatMessage
            {
                messageType = MessageType.Text,
                text = Lines[i % Lines.Length].English,
                senderUserId = speaker.userId,
                userName = speaker.userName,
                guildId = guildId,
                createdTime = first + i * GapMilliseconds,
            }, GuildChannels.Kept);
        }
    }
}
