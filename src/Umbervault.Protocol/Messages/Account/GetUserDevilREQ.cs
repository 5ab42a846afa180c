using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Empty request for the player's demons.</summary>
[ProtoContract(Name = "GetUserDevilREQ")]
public class GetUserDevilREQ : ProtoRecord
{
}
