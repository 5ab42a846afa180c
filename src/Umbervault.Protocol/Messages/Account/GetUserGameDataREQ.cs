using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Empty request for the player's game data.</summary>
[ProtoContract(Name = "GetUserGameDataREQ")]
public class GetUserGameDataREQ : ProtoRecord
{
}
