/*
 * Has the same first two fields as the crown leaderboard answer, but with trophy entries and no
 * settlement time.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Ranking;

/// <summary>The guild trophy leaderboard with the place of the player's guild.</summary>
[ProtoContract(Name = "GetGuildTrophyRankingListACK")]
public class GetGuildTrophyRankingListACK : ProtoRecord
{
    private readonly List<GuildTrophyRankingInfo> _guildTrophyRankingInfoList = new();
    private long _guildPlace;

    [ProtoMember(1, Name = "guildTrophyRankingInfoList")]
    public List<GuildTrophyRankingInfo> guildTrophyRankingInfoList => _guildTrophyRankingInfoList;

    /// <summary>
    /// Zero is the declared default and stays off the wire; the field's own initial 0 restores it
    /// on reading.
    /// </summary>
    [ProtoMember(2, Name = "guildPlace")]
    [DefaultValue(0L)]
    public long guildPlace
    {
        get => _guildPlace;
        set => _guildPlace = value;
    }
}
