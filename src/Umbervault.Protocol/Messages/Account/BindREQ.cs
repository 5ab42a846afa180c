/*
 * Pairs a user id with a nested BindingInfo; both are required, so both are written even when left
 * at their initial values.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Binds the account to a social login.</summary>
[ProtoContract(Name = "BindREQ")]
public class BindREQ : ProtoRecord
{
    private string _userId = "";
    /// <summary>
    /// Starts as an instance, so a caller can fill it in place.
    /// </summary>
    private BindingInfo _bindingInfo = new();

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }

    [ProtoMember(2, Name = "bindingInfo", IsRequired = true)]
    public BindingInfo bindingInfo
    {
        get => _bindingInfo;
        set => _bindingInfo = value;
    }
}
