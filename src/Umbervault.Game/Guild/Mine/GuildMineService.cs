using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildMine;

namespace Umbervault.Game.Guild.Mine;

/// <summary>The guild mine's two requests, without the wait overlay: the mine (60001) and one dig (60002).</summary>
public static class GuildMineService
{
    public static void GetGuildMine(Action<GuildMine> callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildMine, null, cmd =>
            callback(Serializer.Deserialize<GetGuildMineACK>(cmd.Data ?? []).guildMine ?? new GuildMine()));

    public static void SendDigReq(int lv, int pos, long seed, Action<MineDigACK> callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.MineDig, new MineDigREQ { mineralLv = lv, mineralPos = pos, mineSeed = seed },
            cmd => callback(Serializer.Deserialize<MineDigACK>(cmd.Data ?? [])));
}
