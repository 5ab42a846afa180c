using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Empty answer to withdrawing the stationed demon.</summary>
[ProtoContract(Name = "CancelToWarDevilACK")]
public class CancelToWarDevilACK : ProtoRecord
{
}
