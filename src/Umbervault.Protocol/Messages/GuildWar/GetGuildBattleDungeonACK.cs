/*
 * Wraps one defender record as the reply to a dungeon request.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The war opponent's defence dungeon.</summary>
[ProtoContract(Name = "GetGuildBattleDungeonACK")]
public class GetGuildBattleDungeonACK : ProtoRecord
{
    /// <summary>
    /// Null until assigned; protobuf-net writes nothing for a null message, even when the member is
    /// marked required.
    /// </summary>
    private DefenderInfo? _defenderInfo;

    [ProtoMember(1, Name = "defenderInfo", IsRequired = true)]
    public DefenderInfo? defenderInfo
    {
        get => _defenderInfo;
        set => _defenderInfo = value;
    }
}
