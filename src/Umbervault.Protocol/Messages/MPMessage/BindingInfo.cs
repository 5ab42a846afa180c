/*
 * Pairs a third-party id with the kind of login it belongs to; NONE is written too, since the
 * field is required.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>A social login bound to an arena account.</summary>
[ProtoContract(Name = "BindingInfo")]
public class BindingInfo : ProtoRecord
{
    [ProtoMember(1, Name = "thirdPartId", IsRequired = true)]
    public string thirdPartId { get; set; } = "";

    [ProtoMember(2, Name = "bindingType", IsRequired = true)]
    public BindingType bindingType { get; set; } = BindingType.NONE;
}
