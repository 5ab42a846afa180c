using Umbervault.Game.Data.Unlock;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// The troop kinds the barracks and the training room list: kinds that can be trained or upgraded, not hidden,
/// with a level-1 unlock rule; ordered by the rule's building level, then its building (highest id first), then id.
/// </summary>
public static class TroopKindList
{
    public static List<HybridSetting> Listed(IEnumerable<HybridSetting> all)
    {
        var achievements = AchievementModel.Instance;
        return all
            .Where(kind => kind.produceTime != 0 || kind.upgradeResourceType != 0 || kind.produceResourceType != 0)
            .Where(kind => kind.maxLV != -1)
            .Select(kind => (Kind: kind, Rule: achievements.GetHybridLevelUnlockCondition(kind.id, 1)))
            .Where(pair => pair.Rule is not null)
            .OrderBy(pair => pair.Rule!.condition)
            .ThenByDescending(pair => pair.Rule!.param)
            .ThenBy(pair => pair.Kind.id)
            .Select(pair => pair.Kind)
            .ToList();
    }
}
