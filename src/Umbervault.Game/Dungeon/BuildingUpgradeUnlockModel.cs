using System.Globalization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// What each building level unlocks (more buildings of a kind, or a troop type), prepared once from the unlock
/// table for the upgrade panel and the level-up notice.
/// </summary>
public sealed class BuildingUpgradeUnlockModel : SingletonInstanceBase
{
    static BuildingUpgradeUnlockModel? _instance;

    public static BuildingUpgradeUnlockModel Instance =>
        _instance ??= SingletonManager.instance.GetSingletonInstance<BuildingUpgradeUnlockModel>(true)!;

    public override void UnloadSingleton() => _instance = null;

    /// <summary>None until built.</summary>
    public List<UnLockSettingData>? buildingUnlockSetting;

    /// <summary>
    /// Builds the list once: the building and troop rewards in table order, the first row of each building,
    /// reward and value; troops without a level-1 row and walls are left out.
    /// </summary>
    public void InitUnlockSettingData()
    {
        var tables = StaticTableData.instance;
        if (buildingUnlockSetting is not null || tables.GetUnLockSettingList() is not { } rows) return;
        var list = new List<UnLockSettingData>();
        foreach (var row in rows)
        {
            if (row.rewardType is not (UnLockRewardType.UnLockBuild or UnLockRewardType.UnLockHybrid)) continue;
            if (list.Exists(e => e.paramID == row.param && e.rewardParam == row.rewardParam && e.rewardValue == row.rewardValue)) continue;
            var entry = new UnLockSettingData
            {
                paramID = row.param, condition = row.condition, rewardType = row.rewardType,
                rewardParam = row.rewardParam, rewardValue = row.rewardValue,
            };
            if (row.rewardType == UnLockRewardType.UnLockHybrid)
            {
                if (tables.GetHybridLevelSetting(row.rewardParam, 1) is not { } level) continue;
                entry.iconName = level.prefab;
                entry.nameKey = Decimal(tables.GetHybridSetting(row.rewardParam)?.name);
            }
            else
            {
                if (row.rewardParam == BuildingUnitID.Wall) continue;
                entry.iconName = BuildingService.GetPrefabNameWithoutLV(tables.GetBuildingLevelSetting(row.rewardParam, 1)?.prefab ?? "");
                entry.nameKey = Decimal(tables.GetBuildingSetting(row.rewardParam)?.name);
            }
            list.Add(entry);
        }
        buildingUnlockSetting = list;
    }

    /// <summary>The shown entries that a kind unlocks at a level; a new empty list when there are none.</summary>
    public List<UnLockSettingData> GetBuildingLockDataList(long buildingID, long conditon) =>
        buildingUnlockSetting?.FindAll(e => e.paramID == buildingID && e.condition == conditon && MatchBuildingUnLockData(e)) ?? [];

    /// <summary>A troop or building reward (not rock) whose kind is in play; a kind without a row is not shown.</summary>
    public bool MatchBuildingUnLockData(UnLockSettingData entry)
    {
        var tables = StaticTableData.instance;
        return entry.rewardType switch
        {
            UnLockRewardType.UnLockHybrid => tables.GetHybridSetting(entry.rewardParam) is { maxLV: >= 0 },
            UnLockRewardType.UnLockBuild => entry.rewardParam != BuildingUnitID.Wall
                && tables.GetBuildingSetting(entry.rewardParam) is { maxLV: >= 0 },
            _ => false,
        };
    }

    static string Decimal(long? key) => key?.ToString(CultureInfo.InvariantCulture) ?? "";
}
