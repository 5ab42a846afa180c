/*
 * Carries the new limit alone and names no guild.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Changes the trophies a player needs to join.</summary>
[ProtoContract(Name = "GuildChangeLimitToJoinREQ")]
public class GuildChangeLimitToJoinREQ : ProtoRecord
{
    private int _trophyLimitToJoin;

    /// <summary>
    /// Required, so a limit of 0 is still sent, as the two bytes 0x08 0x00.
    /// </summary>
    [ProtoMember(1, Name = "trophyLimitToJoin", IsRequired = true)]
    public int trophyLimitToJoin
    {
        get => _trophyLimitToJoin;
        set => _trophyLimitToJoin = value;
    }
}
