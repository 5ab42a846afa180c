/*
 * Returns ranked players in a get-only list that is filled in place, with the asking player's
 * place held outside it.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Ranking;

/// <summary>A player leaderboard (trophies or honor) with the player's own place.</summary>
[ProtoContract(Name = "GetPersonalTrophyRankingListACK")]
public class GetPersonalTrophyRankingListACK : ProtoRecord
{
    private readonly List<PersonalTrophyRankingInfo> _personalTrophyRankingInfoList = new();
    private long _userPlace;

    [ProtoMember(1, Name = "personalTrophyRankingInfoList")]
    public List<PersonalTrophyRankingInfo> personalTrophyRankingInfoList => _personalTrophyRankingInfoList;

    /// <summary>
    /// Required here, unlike guildPlace in the guild answers, so a place of 0 is written
    /// explicitly.
    /// </summary>
    [ProtoMember(2, Name = "userPlace", IsRequired = true)]
    public long userPlace
    {
        get => _userPlace;
        set => _userPlace = value;
    }
}
