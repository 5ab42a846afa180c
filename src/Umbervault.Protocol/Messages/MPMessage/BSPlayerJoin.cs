using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Push: a player joined the room.</summary>
[ProtoContract(Name = "BSPlayerJoin")]
public class BSPlayerJoin : ProtoRecord
{
    [ProtoMember(1, Name = "playerInfo")]
    public List<PlayerInfo> playerInfo { get; } = new();
}
