using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Push: one server frame step with the commands relayed in it.</summary>
[ProtoContract(Name = "BSFrameTick")]
public class BSFrameTick : ProtoRecord
{
    [ProtoMember(1, Name = "command")]
    public List<Command> command { get; } = new();

    [ProtoMember(2, Name = "frameStep", IsRequired = true)]
    public long frameStep { get; set; }
}
