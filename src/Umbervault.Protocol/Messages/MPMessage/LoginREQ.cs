/*
 * Login request body made of an account record and two strings, with all three fields marked as
 * required.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Logs in to the arena battle server.</summary>
[ProtoContract(Name = "LoginREQ")]
public class LoginREQ : ProtoRecord
{
    /// <summary>
    /// Starts as a new record, so callers can fill its fields directly.
    /// </summary>
    [ProtoMember(1, Name = "userAccountInfo", IsRequired = true)]
    public UserAccountInfo userAccountInfo { get; set; } = new();

    [ProtoMember(2, Name = "Version", IsRequired = true)]
    public string Version { get; set; } = "";

    [ProtoMember(3, Name = "DeviceOS", IsRequired = true)]
    public string DeviceOS { get; set; } = "";
}
