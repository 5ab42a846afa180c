using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild;

// Joining a guild and the requests other windows make of any guild: its record, its members, an invitation.
public static partial class GuildService
{
    public const string GuildNameKey = "{GuildName}";

    /// <summary>19013 behind the wait overlay; a guild that takes the player is welcomed with a box and becomes the player's.</summary>
    public static void JoinGuild(string guildID)
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = guildID }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            var answer = Serializer.Deserialize<GuildJoinACK>(cmd.Data ?? []);
            if (IsError(answer.errorMsg) || answer.guildData is not { } guild) return;
            ShowBox(Localization.Get(Text.GuildJoinedTitle),
                CommonFunction.StringFormat(Localization.Get(Text.GuildJoined), GuildNameKey, guild.guildInfo?.guildName) ?? "");
            JoinNewGuild(guild, answer.guildMemberList);
        });
    }

    /// <summary>
    /// Makes the guild the player's: the record, then the list. The joined-guild event is raised so that the chat
    /// fetches the guild's channels.
    /// </summary>
    public static void JoinNewGuild(GuildData data, List<GuildMember> members)
    {
        var player = UserData.instance;
        player.SetGuildData(data);
        player.SetGuildMembers(members);
        player.JoinNewGuild();
    }

    /// <summary>19001 for any guild; the answer goes to the callback alone.</summary>
    public static void GetAssignationGuildData(string guildID, Action<Command> callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = guildID }, callback);

    /// <summary>19002 for any guild; the answer goes to the callback alone.</summary>
    public static void GetAssignationGuildMember(string guildID, Action<Command> callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = guildID }, callback);

    /// <summary>19032: invites the player; the answer's command goes to <paramref name="callback"/>.</summary>
    public static void SendGuildInvite(string userID, Action<Command>? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.SendGuildInvitation, new SendGuildInvitationREQ { userId = userID }, callback);
}
