using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>A test action of a match: its kind and the JSON text of its record.</summary>
[ProtoContract(Name = "BSMessage")]
public class BSMessage : ProtoRecord
{
    [ProtoMember(1, Name = "message")]
    [DefaultValue("")]
    public string message { get; set; } = "";

    [ProtoMember(2, Name = "userId")]
    [DefaultValue("")]
    public string userId { get; set; } = "";

    [ProtoMember(3, Name = "type")]
    [DefaultValue(0)]
    public int type { get; set; } = 0;
}
