using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Asks the guild to take revenge for one defence.</summary>
[ProtoContract(Name = "PostRevengeToGuildREQ")]
public class PostRevengeToGuildREQ : ProtoRecord
{
    private string _roomId = "";

    [ProtoMember(1, Name = "roomId", IsRequired = true)]
    public string roomId
    {
        get => _roomId;
        set => _roomId = value;
    }
}
