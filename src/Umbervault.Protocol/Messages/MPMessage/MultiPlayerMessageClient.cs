using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Envelope the client sends to the arena battle server: one command, a time stamp and a running serial id.</summary>
[ProtoContract(Name = "MultiPlayerMessageClient")]
public class MultiPlayerMessageClient : ProtoRecord
{
    [ProtoMember(1, Name = "command")]
    public List<Command> command { get; } = new();

    [ProtoMember(2, Name = "clientTimeStamp")]
    [DefaultValue(0L)]
    public long clientTimeStamp { get; set; } = 0L;

    [ProtoMember(3, Name = "requestSerialId", IsRequired = true)]
    public int requestSerialId { get; set; }
}
