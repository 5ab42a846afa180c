namespace Umbervault.Protocol.Messages.Notices;

public partial class LeaveTeamACK
{
    /// <summary>Whether a player could leave an arena team.</summary>
    public enum ResponseCode
    {
        Success = 0,
        TeamIsMatchingNow = 1,
    }
}
