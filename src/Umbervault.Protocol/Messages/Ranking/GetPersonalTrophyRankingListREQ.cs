using ProtoBuf;

namespace Umbervault.Protocol.Messages.Ranking;

/// <summary>Empty request shared by the four leaderboards; the command code picks the list.</summary>
[ProtoContract(Name = "GetPersonalTrophyRankingListREQ")]
public class GetPersonalTrophyRankingListREQ : ProtoRecord
{
}
