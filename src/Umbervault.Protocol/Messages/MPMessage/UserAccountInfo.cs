/*
 * Account record used by both LoginREQ and LoginACK; no field is required, so an id at its
 * declared default is left off the wire.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Who logs in to the arena battle server.</summary>
[ProtoContract(Name = "UserAccountInfo")]
public class UserAccountInfo : ProtoRecord
{
    [ProtoMember(1, Name = "userID")]
    [DefaultValue("")]
    public string userID { get; set; } = "";

    [ProtoMember(2, Name = "deviceUID")]
    [DefaultValue("")]
    public string deviceUID { get; set; } = "";

    /// <summary>
    /// Null means that no binding is sent.
    /// </summary>
    [ProtoMember(3, Name = "bindingInfo")]
    public BindingInfo? bindingInfo { get; set; }
}
