namespace Umbervault.Protocol.Messages.Account;

public partial class LoginACK
{
    /// <summary>Outcome of a login; anything but Success is a refusal shown to the player.</summary>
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
        UnderAttackNow = 6001,
        UserSNSIDNotMatchException = 6002,
    }
}
