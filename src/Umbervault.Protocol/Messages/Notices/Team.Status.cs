namespace Umbervault.Protocol.Messages.Notices;

public partial class Team
{
    /// <summary>Stage of an arena team.</summary>
    public enum Status
    {
        Waiting = 0,
        Ready = 1,
        Searching = 2,
        Battle = 3,
        Close = 4,
    }
}
