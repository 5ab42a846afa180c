using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Save;

namespace Umbervault.Server.Invasion;

/// <summary>Where a player's invasion stage records are kept, in the form the record answer sends them.</summary>
public static class InvasionState
{
    public static readonly AccountStateKey<GetInvasionRecordACK> Records = new("invasion-records");

    /// <summary>What random challengers may still give out in the current period (see <see cref="RandomInvasionQuota"/>).</summary>
    public static readonly AccountStateKey<InvationQuota> RandomQuota = new("random-invasion-quota");

    /// <summary>How many random challengers may be in the dungeon now, at most (see <see cref="RandomChallengers"/>).</summary>
    public static readonly AccountStateKey<RandomChallengerTally> RandomTally = new("random-invasion-tally");

    public static readonly AccountStateKey<StageUnderWay> UnderWay = new("invasion-under-way");
}
