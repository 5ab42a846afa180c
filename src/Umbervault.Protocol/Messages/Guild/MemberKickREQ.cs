/*
 * Names the member to expel by user id and leaves the guild to be found from the sender.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Expels a member.</summary>
[ProtoContract(Name = "MemberKickREQ")]
public class MemberKickREQ : ProtoRecord
{
    private string _userId = "";

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
