/*
 * Returns the outcome of a LoginREQ together with the account, the server time and two addresses.
 * A reader should look at loginResponseCode before the rest, since the account may be absent; the
 * possible codes are in the nested LoginResponseCode enum.
 */
using System.ComponentModel;
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>Login answer: the account as the server knows it, the server clock and the outcome.</summary>
[ProtoContract(Name = "LoginACK")]
public partial class LoginACK : ProtoRecord
{
    /// <summary>
    /// Null until set, and null is left off the wire, so a reader must check it before use.
    /// </summary>
    private UserAccountInfo? _userAccountInfo;
    private long _serverTimeStamp;
    private string _bundleUrl = "";
    private string _staticCloudDataUrl = "";
    private LoginACK.LoginResponseCode _loginResponseCode;

    [ProtoMember(1, Name = "userAccountInfo")]
    public UserAccountInfo? userAccountInfo
    {
        get => _userAccountInfo;
        set => _userAccountInfo = value;
    }

    [ProtoMember(2, Name = "serverTimeStamp", IsRequired = true)]
    public long serverTimeStamp
    {
        get => _serverTimeStamp;
        set => _serverTimeStamp = value;
    }

    [ProtoMember(3, Name = "bundleUrl", IsRequired = true)]
    public string bundleUrl
    {
        get => _bundleUrl;
        set => _bundleUrl = value;
    }

    [ProtoMember(4, Name = "staticCloudDataUrl", IsRequired = true)]
    public string staticCloudDataUrl
    {
        get => _staticCloudDataUrl;
        set => _staticCloudDataUrl = value;
    }

    /// <summary>
    /// Success is 0, which is also the field's starting value, so it is left out when writing and
    /// an absent code reads back as Success.
    /// </summary>
    [ProtoMember(5, Name = "loginResponseCode")]
    [DefaultValue(LoginACK.LoginResponseCode.Success)]
    public LoginACK.LoginResponseCode loginResponseCode
    {
        get => _loginResponseCode;
        set => _loginResponseCode = value;
    }
}
