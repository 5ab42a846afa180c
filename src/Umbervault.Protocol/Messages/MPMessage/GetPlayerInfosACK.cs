using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>The players of a battle room.</summary>
[ProtoContract(Name = "GetPlayerInfosACK")]
public class GetPlayerInfosACK : ProtoRecord
{
    [ProtoMember(1, Name = "playerInfo")]
    public List<PlayerInfo> playerInfo { get; } = new();
}
