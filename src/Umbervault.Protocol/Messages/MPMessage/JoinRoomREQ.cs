/*
 * Request body that picks the room by its id, not by its name.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Joins a battle room.</summary>
[ProtoContract(Name = "JoinRoomREQ")]
public class JoinRoomREQ : ProtoRecord
{
    [ProtoMember(1, Name = "roomId", IsRequired = true)]
    public string roomId { get; set; } = "";
}
