using System.Globalization;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Hud;

/// <summary>
/// What a building kind unlocks at a level: more buildings of a kind, or a troop type, read from the unlock table.
/// A reward is listed once, at the first level that grants it; walls and kinds hidden from the game are left out.
/// </summary>
public static class HudUnlocks
{
    public const long WallId = 210101;

    /// <summary>The entries of that kind and level in table order; an empty list when the level unlocks nothing.</summary>
    public static List<UnlockEntry> GetBuildingLockDataList(long buildingID, long level) =>
        [.. All().Where(e => e.paramID == buildingID && e.condition == level && IsShown(e))];

    static List<UnlockEntry> All()
    {
        var tables = StaticTableData.instance;
        var entries = new List<UnlockEntry>();
        foreach (var row in tables.GetUnLockSettingList() ?? [])
        {
            if (row.rewardType is not (UnLockRewardType.UnLockBuild or UnLockRewardType.UnLockHybrid)) continue;
            if (entries.Exists(e => e.paramID == row.param && e.rewardParam == row.rewardParam && e.rewardValue == row.rewardValue)) continue;
            if (Entry(tables, row) is { } entry) entries.Add(entry);
        }
        return entries;
    }

    static UnlockEntry? Entry(StaticTableData tables, UnLockSetting row)
    {
        string icon, name;
        if (row.rewardType == UnLockRewardType.UnLockHybrid)
        {
            if (tables.GetHybridLevelSetting(row.rewardParam, 1) is not { } first) return null;
            icon = first.prefab;
            name = Key(tables.GetHybridSetting(row.rewardParam)?.name ?? 0);
        }
        else
        {
            if (row.rewardParam == WallId) return null;
            string prefab = tables.GetBuildingLevelSetting(row.rewardParam, 1)?.prefab ?? "";
            int cut = prefab.IndexOf('_', StringComparison.Ordinal);
            icon = cut >= 0 ? prefab[..cut] : prefab;
            name = Key(tables.GetBuildingSetting(row.rewardParam)?.name ?? 0);
        }
        return new UnlockEntry(row.param, row.condition, row.rewardType, row.rewardParam, row.rewardValue, icon, name);
    }

    static bool IsShown(UnlockEntry entry)
    {
        var tables = StaticTableData.instance;
        return entry.rewardType switch
        {
            UnLockRewardType.UnLockHybrid => tables.GetHybridSetting(entry.rewardParam) is { maxLV: >= 0 },
            UnLockRewardType.UnLockBuild => entry.rewardParam != WallId && tables.GetBuildingSetting(entry.rewardParam) is { maxLV: >= 0 },
            _ => false,
        };
    }

    static string Key(long key) => key.ToString(CultureInfo.InvariantCulture);
}
