using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Asks for the open battle rooms.</summary>
[ProtoContract(Name = "GetRoomListREQ")]
public class GetRoomListREQ : ProtoRecord
{
}
