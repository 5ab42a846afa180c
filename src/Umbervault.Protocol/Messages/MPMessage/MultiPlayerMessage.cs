using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Envelope the arena battle server sends: the commands of an answer or a push, and the status.</summary>
[ProtoContract(Name = "MultiPlayerMessage")]
public class MultiPlayerMessage : ProtoRecord
{
    [ProtoMember(1, Name = "Commands")]
    public List<Command> Commands { get; } = new();

    [ProtoMember(2, Name = "statusCode", IsRequired = true)]
    public StatusCode statusCode { get; set; } = StatusCode.Success;

    [ProtoMember(3, Name = "requestSerialId", IsRequired = true)]
    public int requestSerialId { get; set; }
}
