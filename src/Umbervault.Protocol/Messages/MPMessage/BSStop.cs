/*
 * Stop record with a position and two long values, of which clientTimestamp is written even when
 * it is 0.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>A stop order (carried by the protocol, not sent by this client).</summary>
[ProtoContract(Name = "BSStop")]
public class BSStop : ProtoRecord
{
    [ProtoMember(1, Name = "stopPos", IsRequired = true)]
    public Vector stopPos { get; set; } = new();

    [ProtoMember(2, Name = "userId")]
    [DefaultValue("")]
    public string userId { get; set; } = "";

    [ProtoMember(3, Name = "clientTimestamp", IsRequired = true)]
    public long clientTimestamp { get; set; }

    /// <summary>
    /// A 0 here is the declared default and stays off the wire; the initializer gives it back on
    /// reading.
    /// </summary>
    [ProtoMember(4, Name = "frameStemp")]
    [DefaultValue(0L)]
    public long frameStemp { get; set; } = 0L;
}
