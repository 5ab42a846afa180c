namespace Umbervault.Protocol.Tables.Guild;

/// <summary>A right within a guild.</summary>
public enum GuildAuthorityType
{
    ChangeSetting = 1,
    SendInvite = 2,
    VerifyJoinApplication = 3,
    UnLockTechnology = 4,
    SignUpActivity = 5,
    WageWar = 6,
}
