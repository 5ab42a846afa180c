using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Makes a battle room of the given name.</summary>
[ProtoContract(Name = "CreateBattleRoomREQ")]
public class CreateBattleRoomREQ : ProtoRecord
{
    [ProtoMember(1, Name = "roomName", IsRequired = true)]
    public string roomName { get; set; } = "";
}
