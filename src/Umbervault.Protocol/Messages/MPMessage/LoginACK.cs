using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>The arena battle server's answer to a login: the account, its clock and its frame step.</summary>
[ProtoContract(Name = "LoginACK")]
public partial class LoginACK : ProtoRecord
{
    [ProtoMember(1, Name = "userAccountInfo")]
    public UserAccountInfo? userAccountInfo { get; set; }

    [ProtoMember(2, Name = "serverTimeStamp", IsRequired = true)]
    public long serverTimeStamp { get; set; }

    [ProtoMember(3, Name = "loginResponseCode")]
    [DefaultValue(LoginACK.LoginResponseCode.Success)]
    public LoginACK.LoginResponseCode loginResponseCode { get; set; } = LoginACK.LoginResponseCode.Success;

    [ProtoMember(4, Name = "frameStepInterval", IsRequired = true)]
    public int frameStepInterval { get; set; }
}
