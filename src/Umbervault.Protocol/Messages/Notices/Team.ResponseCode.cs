namespace Umbervault.Protocol.Messages.Notices;

public partial class Team
{
    /// <summary>Whether a player got into an arena team.</summary>
    public enum ResponseCode
    {
        Success = 0,
        TeamIsFull = 1,
        NoSuchATeam = 2,
    }
}
