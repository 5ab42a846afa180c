using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Asks for the players of a battle room.</summary>
[ProtoContract(Name = "GetPlayerInfosREQ")]
public class GetPlayerInfosREQ : ProtoRecord
{
    [ProtoMember(1, Name = "roomId", IsRequired = true)]
    public string roomId { get; set; } = "";
}
