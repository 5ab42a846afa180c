/*
 * Delivers the ranked guilds as a list, plus two values that stand apart from it: a guild's own
 * place and the next settlement time. The list is created with the object and is filled in place,
 * both by callers and by protobuf-net.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Ranking;

/// <summary>The guild crown leaderboard with the next settlement time.</summary>
[ProtoContract(Name = "GetGuildCrownRankingListACK")]
public class GetGuildCrownRankingListACK : ProtoRecord
{
    private readonly List<GuildCrownRankingInfo> _guildCrownRankingInfoList = new();
    private long _guildPlace;
    private long _nextTimeToSettling;

    [ProtoMember(1, Name = "guildCrownRankingInfoList")]
    public List<GuildCrownRankingInfo> guildCrownRankingInfoList => _guildCrownRankingInfoList;

    /// <summary>
    /// Omitted when 0, so a reader cannot tell a place of 0 from one that was not sent.
    /// </summary>
    [ProtoMember(2, Name = "guildPlace")]
    [DefaultValue(0L)]
    public long guildPlace
    {
        get => _guildPlace;
        set => _guildPlace = value;
    }

    [ProtoMember(3, Name = "nextTimeToSettling", IsRequired = true)]
    public long nextTimeToSettling
    {
        get => _nextTimeToSettling;
        set => _nextTimeToSettling = value;
    }
}
