/*
 * Answer body whose list starts empty, not null, and stays so when no room arrives.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>The open battle rooms.</summary>
[ProtoContract(Name = "GetRoomListACK")]
public partial class GetRoomListACK : ProtoRecord
{
    [ProtoMember(1, Name = "roominfo")]
    public List<GetRoomListACK.RoomInfo> roominfo { get; } = new();
}
