/*
 * Names the member by user id without a target rank, which is left for the receiver to choose.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Promotes a member.</summary>
[ProtoContract(Name = "MemberPromoteREQ")]
public class MemberPromoteREQ : ProtoRecord
{
    private string _userId = "";

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
