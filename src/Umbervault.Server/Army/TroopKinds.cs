using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Army;

/// <summary>
/// The troop kinds a player has a record of: every kind the barracks and the training room list, locked or not,
/// from level 1 until it is upgraded.
/// </summary>
public static class TroopKinds
{
    public static void Complete(Estate estate, UserHybridData troops)
    {
        foreach (var kind in Listed(estate))
            if (!troops.unlockedHybrids.Exists(owned => owned.hybridId == kind))
                troops.unlockedHybrids.Add(new UnlockedHybrid { hybridId = kind, level = 1 });
    }

    /// <summary>The kinds that can be trained or upgraded and that a level-1 unlock rule names.</summary>
    static IEnumerable<long> Listed(Estate estate)
    {
        var opened = estate.Tables.Unlocks
            .Where(rule => rule.rewardType == UnLockRewardType.UnLockHybrid && rule.rewardValue == 1)
            .Select(rule => rule.rewardParam).ToHashSet();
        return estate.Tables.Rows<HybridSetting>()
            .Where(kind => kind.maxLV != -1 && (kind.produceTime != 0 || kind.upgradeResourceType != 0 || kind.produceResourceType != 0))
            .Select(kind => kind.id).Where(opened.Contains);
    }
}
