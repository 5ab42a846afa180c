/*
 * Move record that pairs a target and a current position with a speed; both positions start as
 * zero vectors rather than null.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>A move order (carried by the protocol, not sent by this client).</summary>
[ProtoContract(Name = "BSMove")]
public class BSMove : ProtoRecord
{
    [ProtoMember(1, Name = "targetPos", IsRequired = true)]
    public Vector targetPos { get; set; } = new();

    [ProtoMember(2, Name = "currentPos", IsRequired = true)]
    public Vector currentPos { get; set; } = new();

    [ProtoMember(3, Name = "speed", IsRequired = true)]
    public float speed { get; set; }

    [ProtoMember(4, Name = "userId")]
    [DefaultValue("")]
    public string userId { get; set; } = "";

    /// <summary>
    /// The field number is 6, with 5 left out; don't renumber, as peers find the value by it.
    /// </summary>
    [ProtoMember(6, Name = "frameStemp")]
    [DefaultValue(0L)]
    public long frameStemp { get; set; } = 0L;
}
