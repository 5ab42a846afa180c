/*
 * Identifies an account by user id and device, with a social binding that is null when there is
 * none.
 */
using System.ComponentModel;
using ProtoBuf;
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>The player's account: id, device and optional social binding.</summary>
[ProtoContract(Name = "UserAccountInfo")]
public class UserAccountInfo : ProtoRecord
{
    private string _userID = "";
    private string _deviceUID = "";
    private BindingInfo? _bindingInfo;

    /// <summary>
    /// Optional, unlike deviceUID: an empty id is not written, so an account without an id yet can
    /// be sent with its device alone.
    /// </summary>
    [ProtoMember(1, Name = "userID")]
    [DefaultValue("")]
    public string userID
    {
        get => _userID;
        set => _userID = value;
    }

    [ProtoMember(2, Name = "deviceUID", IsRequired = true)]
    public string deviceUID
    {
        get => _deviceUID;
        set => _deviceUID = value;
    }

    /// <summary>
    /// A null binding is left off the wire and stays null for the reader, so check it before use.
    /// </summary>
    [ProtoMember(3, Name = "bindingInfo")]
    public BindingInfo? bindingInfo
    {
        get => _bindingInfo;
        set => _bindingInfo = value;
    }
}
