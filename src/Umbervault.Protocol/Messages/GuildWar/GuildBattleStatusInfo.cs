/*
 * Pairs a phase with the time it ends, nested in GetGuildBattleStatusACK.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The current guild-war phase and when it ends.</summary>
[ProtoContract(Name = "GuildBattleStatusInfo")]
public class GuildBattleStatusInfo : ProtoRecord
{
    /// <summary>
    /// With no initial value this is 0, which the enum names ApplicationAccepting, so an unfilled
    /// message looks like an open sign-up phase.
    /// </summary>
    private GuildBattleStatus _GuildBattleStatus;
    private long _finishTimes;

    [ProtoMember(1, Name = "GuildBattleStatus", IsRequired = true)]
    public GuildBattleStatus GuildBattleStatus
    {
        get => _GuildBattleStatus;
        set => _GuildBattleStatus = value;
    }

    [ProtoMember(2, Name = "finishTimes", IsRequired = true)]
    public long finishTimes
    {
        get => _finishTimes;
        set => _finishTimes = value;
    }
}
