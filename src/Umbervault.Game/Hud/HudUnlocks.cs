using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Hud;

/// <summary>What a building kind unlocks at a level, for the panel and the notice: the dungeon's unlock list, made once.</summary>
public static class HudUnlocks
{
    public static List<UnLockSettingData> GetBuildingLockDataList(long buildingID, long level)
    {
        var unlocks = BuildingUpgradeUnlockModel.Instance;
        unlocks.InitUnlockSettingData();
        return unlocks.GetBuildingLockDataList(buildingID, level);
    }
}
