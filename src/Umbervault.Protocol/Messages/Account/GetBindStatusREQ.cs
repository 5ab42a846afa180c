using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Asks which account a social identity is bound to.</summary>
[ProtoContract(Name = "GetBindStatusREQ")]
public class GetBindStatusREQ : ProtoRecord
{
    private BindingInfo _bindingInfo = new();

    [ProtoMember(1, Name = "bindingInfo", IsRequired = true)]
    public BindingInfo bindingInfo
    {
        get => _bindingInfo;
        set => _bindingInfo = value;
    }
}
