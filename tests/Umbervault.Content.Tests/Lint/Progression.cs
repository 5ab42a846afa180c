namespace Umbervault.Content.Tests.Lint;

/// <summary>
/// When things open up, measured in throne levels: the level at which a building level, troop level or demon
/// level is first unlocked, and how much each resource the player can store by then.
/// </summary>
public sealed class Progression
{
    private readonly ContentSet _content;
    private readonly Dictionary<(long, int), int?> _buildingLevels = new();

    public Progression(ContentSet content)
    {
        _content = content;
        TopThrone = content.Building(BuildingIds.Throne)?.maxLV ?? 1;
    }

    public int TopThrone { get; }

    /// <summary>The throne level at which a row's condition is met; stages of the invasion count as the end game.</summary>
    public int? ThroneFor(UnLockSetting row) => row.type switch
    {
        UnLockType.BuildingLevelUp when row.param == BuildingIds.Throne => (int)row.condition,
        UnLockType.BuildingLevelUp => BuildingLevel(row.param, (int)row.condition),
        _ => TopThrone,
    };

    public int? BuildingLevel(long kind, int lv)
    {
        if (_buildingLevels.TryGetValue((kind, lv), out var known))
        {
            return known;
        }

        _buildingLevels[(kind, lv)] = null; // a cycle reads as never
        int? throne;
        if (kind == BuildingIds.Throne && lv == 1)
        {
            throne = 1;
        }
        else if (lv == 1)
        {
            throne = Unlocks(UnLockRewardType.UnLockBuild, kind).Select(ThroneFor).Min();
        }
        else
        {
            throne = Max(Unlocks(UnLockRewardType.UnLockBuildLV, kind, lv).Select(ThroneFor).Min(), BuildingLevel(kind, lv - 1));
        }

        return _buildingLevels[(kind, lv)] = throne;
    }

    public int? HybridLevel(long id, int lv) =>
        Unlocks(lv == 1 ? UnLockRewardType.UnLockHybrid : UnLockRewardType.UnLockHybridLV, id, lv).Select(ThroneFor).Min();

    /// <summary>Summoning is always offered, so a demon's first level counts from the start.</summary>
    public int? DevilLevel(long id, int lv) =>
        lv == 1 ? 1 : Unlocks(UnLockRewardType.UnLockDevilLV, id, lv).Select(ThroneFor).Min();

    /// <summary>The most of a resource the player can hold at a throne level, with every storage built and raised.</summary>
    public long Capacity(ResourceType resource, int throne)
    {
        long total = 0;
        foreach (var kind in _content.Rows<BuildingSetting>())
        {
            var count = Unlocks(UnLockRewardType.UnLockBuild, kind.id).Where(r => ThroneFor(r) <= throne)
                .Select(r => r.rewardValue).DefaultIfEmpty(0).Max();
            // The throne stands at the level asked; other kinds as high as that throne level allows.
            var top = kind.id == BuildingIds.Throne ? throne : Enumerable.Range(1, Math.Max(kind.maxLV, 0))
                .Where(lv => BuildingLevel(kind.id, lv) <= throne).DefaultIfEmpty(0).Max();
            var row = _content.BuildingLevel(kind.id, top);
            if (row is not null)
            {
                total += count * (resource switch
                {
                    ResourceType.Gold => row.addGoldMaximum,
                    ResourceType.Stone => row.addStoneMaximum,
                    ResourceType.Soul => row.addSoulMaximum,
                    _ => 0,
                });
            }
        }

        return total;
    }

    private IEnumerable<UnLockSetting> Unlocks(UnLockRewardType type, long param, long? value = null) =>
        _content.Rows<UnLockSetting>().Where(r => r.rewardType == type && r.rewardParam == param
            && (value is null || r.rewardValue == value));

    private static int? Max(int? a, int? b) => a is null || b is null ? null : Math.Max(a.Value, b.Value);
}
