using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Save;

namespace Umbervault.Server.Invasion;

/// <summary>Where a player's invasion stage records and random-challenger quota are kept, in the form the answers send them.</summary>
public static class InvasionState
{
    public static readonly AccountStateKey<GetInvasionRecordACK> Records = new("invasion-records");

    /// <summary>What random challengers may still drop, until the quota's end.</summary>
    public static readonly AccountStateKey<InvationQuota> Quota = new("invasion-quota");
}
