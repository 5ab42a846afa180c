/*
 * Sends the stored account with three plain strings describing the client. All four members are
 * required, so a string nobody set still goes out at its initial value.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Login request: the stored account, the application version, the device and the interface language.</summary>
[ProtoContract(Name = "LoginREQ")]
public class LoginREQ : ProtoRecord
{
    /// <summary>
    /// Preset here, whereas LoginACK leaves its account null: a new request has an account record
    /// even before anything is filled in.
    /// </summary>
    private UserAccountInfo _userAccountInfo = new();
    private string _Version = "";
    private string _DeviceOS = "";
    private string _lang = "";

    [ProtoMember(1, Name = "userAccountInfo", IsRequired = true)]
    public UserAccountInfo userAccountInfo
    {
        get => _userAccountInfo;
        set => _userAccountInfo = value;
    }

    [ProtoMember(2, Name = "Version", IsRequired = true)]
    public string Version
    {
        get => _Version;
        set => _Version = value;
    }

    [ProtoMember(3, Name = "DeviceOS", IsRequired = true)]
    public string DeviceOS
    {
        get => _DeviceOS;
        set => _DeviceOS = value;
    }

    [ProtoMember(4, Name = "lang", IsRequired = true)]
    public string lang
    {
        get => _lang;
        set => _lang = value;
    }
}
