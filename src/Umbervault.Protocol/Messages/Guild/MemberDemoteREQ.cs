/*
 * Names the member by user id but gives no target rank, so the receiver decides the new one.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Demotes a member.</summary>
[ProtoContract(Name = "MemberDemoteREQ")]
public class MemberDemoteREQ : ProtoRecord
{
    private string _userId = "";

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
