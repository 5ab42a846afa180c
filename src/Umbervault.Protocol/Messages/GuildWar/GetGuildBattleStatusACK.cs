/*
 * Wraps the phase and its end time in one nested message.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The current guild-war phase.</summary>
[ProtoContract(Name = "GetGuildBattleStatusACK")]
public class GetGuildBattleStatusACK : ProtoRecord
{
    /// <summary>
    /// Null until assigned, and a null message is not written, so receivers must allow for its
    /// absence.
    /// </summary>
    private GuildBattleStatusInfo? _guildBattleStatusInfo;

    [ProtoMember(1, Name = "guildBattleStatusInfo", IsRequired = true)]
    public GuildBattleStatusInfo? guildBattleStatusInfo
    {
        get => _guildBattleStatusInfo;
        set => _guildBattleStatusInfo = value;
    }
}
