using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild;

// The player's guild record and member list from the server, as the login fetches them for a guild member.
public static partial class GuildService
{
    /// <summary>19001 with the player's guild id; the record goes into the player state, then <paramref name="done"/> runs.</summary>
    public static void GetGuildData(Action? done) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = UserData.instance.GetGuildID() }, cmd =>
        {
            if (Serializer.Deserialize<GetGuildDataACK>(cmd.Data ?? []).guildData is { } data) UserData.instance.SetGuildData(data);
            done?.Invoke();
        });

    /// <summary>19002 with the player's guild id; the members go into the player state, then <paramref name="done"/> runs.</summary>
    public static void GetGuildMember(Action? done) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = UserData.instance.GetGuildID() }, cmd =>
        {
            UserData.instance.SetGuildMembers(Serializer.Deserialize<GetGuildMemberACK>(cmd.Data ?? []).guildMemberList);
            done?.Invoke();
        });
}
