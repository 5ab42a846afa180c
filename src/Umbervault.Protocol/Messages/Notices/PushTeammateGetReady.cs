using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>A teammate who is ready; declared by the protocol, carried by no command.</summary>
[ProtoContract(Name = "PushTeammateGetReady")]
public class PushTeammateGetReady : ProtoRecord
{
    private string _userId = "";

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
