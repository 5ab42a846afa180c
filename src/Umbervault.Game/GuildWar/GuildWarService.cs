using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar;

/// <summary>The guild-war service's side of the server pushes: attack notices for the guild-war screens.</summary>
public static class GuildWarService
{
    public static event Action<PushGuildBattleAttackHappenedACK>? guildWarOnAttack;
    public static event Action<PushGuildBattleAttackFinishedACK>? guildWarAttackEnd;

    static GuildWarService() => EngineRuntime.Resetting += () =>
    {
        guildWarOnAttack = null;
        guildWarAttackEnd = null;
    };

    public static void GetGuildWarOnAttack(Command cmd) =>
        guildWarOnAttack?.Invoke(Serializer.Deserialize<PushGuildBattleAttackHappenedACK>(cmd.Data ?? []));

    public static void GetGuildWarAttackEnd(Command cmd) =>
        guildWarAttackEnd?.Invoke(Serializer.Deserialize<PushGuildBattleAttackFinishedACK>(cmd.Data ?? []));
}
