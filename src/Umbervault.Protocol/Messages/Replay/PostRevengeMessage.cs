namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Outcome of posting a revenge request to the guild.</summary>
public enum PostRevengeMessage
{
    PostRevengeSuccess = 0,
    RanOutOfPostRevengeQuota = 1,
}
