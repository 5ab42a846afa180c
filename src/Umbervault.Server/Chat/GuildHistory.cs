using Umbervault.Protocol.Messages;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Save;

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

    private static readonly string[] Lines =
    [
        "Who left the hatchery door open again?",
        "War plans tonight. Bring your worst ideas.",
        "Donated six imps. You are welcome.",
        "Their throne room has one wall. ONE.",
        "Revenge list is on the board, pick a name.",
        "Anyone got stone to spare? My walls are paper.",
        "Three stars on the raid, the heroes wept.",
        "Remember: traps behind the gold, not in front.",
        "Quiet night. Too quiet. Dig faster.",
        "New recruits, say hello and do not touch the lava.",
        "I upgraded the soul jars. They hum now.",
        "Guild mine is full, collect before it spills.",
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
                text = Lines[i % Lines.Length],
                senderUserId = speaker.userId,
                userName = speaker.userName,
                guildId = guildId,
                createdTime = first + i * GapMilliseconds,
            }, GuildChannels.Kept);
        }
    }
}
