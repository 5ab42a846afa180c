/*
 * Pairs a login id with the kind of service it belongs to, nested in both BindREQ and
 * GetBindStatusREQ.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>An account's identity at a social login service.</summary>
[ProtoContract(Name = "BindingInfo")]
public class BindingInfo : ProtoRecord
{
    private string _thirdPartId = "";
    private BindingType _bindingType = BindingType.NONE;

    [ProtoMember(1, Name = "thirdPartId", IsRequired = true)]
    public string thirdPartId
    {
        get => _thirdPartId;
        set => _thirdPartId = value;
    }

    /// <summary>
    /// Required, so NONE is sent explicitly when no type has been chosen.
    /// </summary>
    [ProtoMember(2, Name = "bindingType", IsRequired = true)]
    public BindingType bindingType
    {
        get => _bindingType;
        set => _bindingType = value;
    }
}
