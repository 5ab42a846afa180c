using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Hands the guild master's rank to a member.</summary>
[ProtoContract(Name = "MemberGuildMasterTransferREQ")]
public class MemberGuildMasterTransferREQ : ProtoRecord
{
    private string _userId = "";

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
