using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar;

/// <summary>The guild-war service: the war's phase from the server, and the attack notices it pushes for the guild-war screens.</summary>
public static class GuildWarService
{
    public static event Action<PushGuildBattleAttackHappenedACK>? guildWarOnAttack;
    public static event Action<PushGuildBattleAttackFinishedACK>? guildWarAttackEnd;

    static GuildWarService() => EngineRuntime.Resetting += () =>
    {
        guildWarOnAttack = null;
        guildWarAttackEnd = null;
    };

    /// <summary>Asks for the guild war's phase (19020) unless it is asked for already; keeps it and then calls back.</summary>
    public static void GetGuildWarStatus(Action? callBack)
    {
        var player = UserData.instance;
        if (player.isGettingGuildWarStatus) return;
        player.SetIsGettingGuildWarStatus(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleStatus, null, cmd =>
        {
            player.SetIsGettingGuildWarStatus(false);
            if (Serializer.Deserialize<GetGuildBattleStatusACK>(cmd.Data ?? []).guildBattleStatusInfo is { } info)
                player.SetGuildBattleStatusInfo(info);
            callBack?.Invoke();
        });
    }

    public static void GetGuildWarOnAttack(Command cmd) =>
        guildWarOnAttack?.Invoke(Serializer.Deserialize<PushGuildBattleAttackHappenedACK>(cmd.Data ?? []));

    public static void GetGuildWarAttackEnd(Command cmd) =>
        guildWarAttackEnd?.Invoke(Serializer.Deserialize<PushGuildBattleAttackFinishedACK>(cmd.Data ?? []));
}
