using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Empty answer to a binding; its arrival is the confirmation.</summary>
[ProtoContract(Name = "BindACK")]
public class BindACK : ProtoRecord
{
}
