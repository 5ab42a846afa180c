namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>How the training queue is finished at once.</summary>
public enum PayToFinishMeans
{
    PayByJewels = 1,
    PayByWatchAd = 2,
}
