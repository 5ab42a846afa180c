using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Players recommended for invitation; no request carries it in this client.</summary>
[ProtoContract(Name = "GetRecommendMemberListACK")]
public class GetRecommendMemberListACK : ProtoRecord
{
    private readonly List<RecommendMember> _recommendMemberList = new();

    [ProtoMember(1, Name = "recommendMemberList")]
    public List<RecommendMember> recommendMemberList => _recommendMemberList;
}
