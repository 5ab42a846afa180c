using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>A heartbeat (carried by the protocol, not sent by this client).</summary>
[ProtoContract(Name = "BSHeartbeat")]
public class BSHeartbeat : ProtoRecord
{
    [ProtoMember(2, Name = "currentTimeStamp", IsRequired = true)]
    public long currentTimeStamp { get; set; }
}
