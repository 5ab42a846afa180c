namespace Umbervault.Protocol.Messages.MPMessage;

public partial class LoginACK
{
    /// <summary>How a login to the arena battle server went; the client does not read it.</summary>
    public enum LoginResponseCode
    {
        Success = 0,
        UserNotExist = 2000,
        UserFBIDNotMatched = 2001,
        UserDeviceIDNotMatched = 2002,
        UserAccountGotBlocked = 2003,
        VersionTooOld = 2004,
        ServerMaintainance = 2005,
        SNSIDEmpty = 2007,
        UserNotOnline = 2008,
        AccountHasBeenBinded = 2009,
        URWatchedNow = 6000,
        Reserved6001 = 6001,
        UserSNSIDNotMatchException = 6002,
    }
}
