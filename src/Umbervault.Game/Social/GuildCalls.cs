using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Social;

/// <summary>
/// What the chat and the mailbox ask of the guild: inviting a player, joining a guild from an invitation, and a
/// guild's record and members for a look at a sender's guild. Kept in one place for the guild's own service to take over.
/// </summary>
public static class GuildCalls
{
    /// <summary>19032: invites the player; the answer's command goes to <paramref name="callback"/>.</summary>
    public static void SendGuildInvite(string userId, Action<Command>? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.SendGuildInvitation, new SendGuildInvitationREQ { userId = userId }, callback);

    /// <summary>19013 behind the wait overlay; a guild that takes the player becomes the player's, and its chat channels are fetched.</summary>
    public static void JoinGuild(string guildId)
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = guildId }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            var answer = Serializer.Deserialize<GuildJoinACK>(cmd.Data ?? []);
            if (answer.errorMsg != ErrorMsg.None || answer.guildData is not { guildId.Length: > 0 } guild) return;
            var player = UserData.instance;
            player.SetGuildData(guild);
            player.SetGuildMembers(answer.guildMemberList);
            player.JoinNewGuild();
        });
    }

    /// <summary>19001 for any guild.</summary>
    public static void GetAssignationGuildData(string guildId, Action<Command> callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = guildId }, callback);

    /// <summary>19002 for any guild.</summary>
    public static void GetGuildMember(string guildId, Action<Command> callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = guildId }, callback);
}
