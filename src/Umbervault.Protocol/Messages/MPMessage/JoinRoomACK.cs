using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>A battle room was joined.</summary>
[ProtoContract(Name = "JoinRoomACK")]
public class JoinRoomACK : ProtoRecord
{
}
