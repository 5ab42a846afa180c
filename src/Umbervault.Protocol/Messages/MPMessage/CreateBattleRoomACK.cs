/*
 * Answer body that returns the new room's name and its id, the key that JoinRoomREQ and
 * GetPlayerInfosREQ also carry.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>The battle room made.</summary>
[ProtoContract(Name = "CreateBattleRoomACK")]
public class CreateBattleRoomACK : ProtoRecord
{
    [ProtoMember(1, Name = "roomId", IsRequired = true)]
    public string roomId { get; set; } = "";

    [ProtoMember(2, Name = "roomName", IsRequired = true)]
    public string roomName { get; set; } = "";
}
