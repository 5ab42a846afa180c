using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Asks for the stored replay of a battle room.</summary>
[ProtoContract(Name = "GetReplayREQ")]
public class GetReplayREQ : ProtoRecord
{
    private string _battleRoomId = "";

    [ProtoMember(1, Name = "battleRoomId", IsRequired = true)]
    public string battleRoomId
    {
        get => _battleRoomId;
        set => _battleRoomId = value;
    }
}
