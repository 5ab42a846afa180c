using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Empty request for the player's troops.</summary>
[ProtoContract(Name = "GetUserHybridREQ")]
public class GetUserHybridREQ : ProtoRecord
{
}
