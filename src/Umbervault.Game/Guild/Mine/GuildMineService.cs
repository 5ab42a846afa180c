using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildMine;

namespace Umbervault.Game.Guild.Mine;

/// <summary>
/// The guild mine's two requests, without the wait overlay: the mine (60001) and one dig (60002). It keeps the
/// transport it was made with; a restart drops the service with the transport, and the next use takes the new one.
/// </summary>
public sealed class GuildMineService : SingletonInstanceBase<GuildMineService>
{
    public static GuildMineService Instance => instance;

    readonly NetworkManager network = NetworkManager.instance;

    public void GetGuildMine(Action<GuildMine> callback) =>
        network.SendRequest(CMD_ID.GetGuildMine, null, cmd =>
            callback(Serializer.Deserialize<GetGuildMineACK>(cmd.Data ?? []).guildMine ?? new GuildMine()));

    public void SendDigReq(int lv, int pos, long seed, Action<MineDigACK> callback) =>
        network.SendRequest(CMD_ID.MineDig, new MineDigREQ { mineralLv = lv, mineralPos = pos, mineSeed = seed },
            cmd => callback(Serializer.Deserialize<MineDigACK>(cmd.Data ?? [])));
}
