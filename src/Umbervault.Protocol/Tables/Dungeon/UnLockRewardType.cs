/*
 * Numbers the kinds of unlock reward; UnLockSetting sends the number, so renumbering a member
 * changes what existing rows mean.
 */
namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>What completing an unlock stage unlocks.</summary>
public enum UnLockRewardType
{
    None = 0,
    UnLockBuild = 1,
    UnLockBuildLV = 2,
    UnLockDevilLV = 3,
    UnLockHybrid = 4,
    UnLockHybridLV = 5,
    UnLockChallengerInvasionLevel = 6,
    UnLockLayoutPlan = 7,
    UnLockDemolishWallLV = 8,
    UnLockLeagueWarLayoutPlan = 9,
}
