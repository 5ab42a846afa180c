namespace Umbervault.Protocol.Messages.Notices;

public partial class PushMatchingResult
{
    /// <summary>Outcome of an opponent search.</summary>
    public enum ResponseCode
    {
        Success = 0,
        Failed = 1,
        MemberLeft = 3,
    }
}
