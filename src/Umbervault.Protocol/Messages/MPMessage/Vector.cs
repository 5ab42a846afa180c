/*
 * Three floats that serve for positions and directions alike; each is required, so a zero
 * coordinate is written rather than left out.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>A point or direction in the arena.</summary>
[ProtoContract(Name = "Vector")]
public class Vector : ProtoRecord
{
    [ProtoMember(1, Name = "x", IsRequired = true)]
    public float x { get; set; }

    [ProtoMember(2, Name = "y", IsRequired = true)]
    public float y { get; set; }

    [ProtoMember(3, Name = "z", IsRequired = true)]
    public float z { get; set; }
}
