using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.Accounts;
using Umbervault.Server.GuildWar;
using Umbervault.Server.Handlers;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Chat;

/// <summary>
/// A guild's two channels: its own, paged by time, and the guild-battle channel, open only while the guild war
/// runs from preparation to the cease-fire.
/// </summary>
public static class GuildChannels
{
    public const string GuildKeyPrefix = "chat.guild.", BattleKeyPrefix = "chat.guild-battle.";

    /// <summary>A guild keeps more lines than one answer carries, so older ones can be paged in.</summary>
    public const int Kept = 200, Page = 20;

    public static string GuildKey(string guildId) => GuildKeyPrefix + guildId;

    public static string BattleKey(string guildId) => BattleKeyPrefix + guildId;

    /// <summary>The newest lines created strictly before <paramref name="before"/> (milliseconds), newest first.</summary>
    public static List<ChatMessage> Before(SaveTransaction save, string guildId, long before) =>
        [.. ChatLog.Read(save, GuildKey(guildId)).Where(line => line.createdTime < before).Reverse().Take(Page)];

    /// <summary>The accounts whose game data names the guild.</summary>
    public static IEnumerable<string> Members(SaveTransaction save, string guildId) =>
        save.Accounts.All().Where(userId => save.AccountState.Read(userId, PlayerState.GameData)?.guildId == guildId).ToList();

    /// <summary>Adds a line to the guild's channel and pushes it to its members, the one who caused it too.</summary>
    public static void Post(RequestContext context, string guildId, ChatMessage line)
    {
        GuildHistory.PlantOnce(context.Save, guildId, line.createdTime);
        ChatLog.Add(context.Save, GuildKey(guildId), line, Kept);
        context.PushTo(Members(context.Save, guildId), CMD_ID.PushGuildChannelChatMessage, new PushGuildChannelChatMessageACK { messageToSend = line });
    }

    public static bool BattleOpen(ServerTables tables, long now) =>
        WarCalendar.At(tables, now).GuildBattleStatus is >= GuildBattleStatus.Preparing and <= GuildBattleStatus.Ceasefire;
}
