using System.Globalization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// One building kind at one level as a building card reads it from the tables: names, picture, footprint, what
/// building one costs and how long it takes, and how many stand against how many are unlocked.
/// </summary>
public sealed class BuildingData(long id, int lv)
{
    /// <summary>In the map creator every kind may stand this often.</summary>
    public const int MapCreatorCount = 999;

    public readonly BuildingSetting? setting = StaticTableData.instance.GetBuildingSetting(id);
    public readonly BuildingLevelSetting? firstLevelSetting = StaticTableData.instance.GetBuildingLevelSetting(id, 1);
    public readonly BuildingLevelSetting? levelSetting = StaticTableData.instance.GetBuildingLevelSetting(id, lv);

    public long GetID() => id;

    public int GetLV() => levelSetting?.lv ?? 0;

    public BuildingType GetBuildingType() => setting?.type ?? BuildingType.Building;

    public long GetNameLocalizationKey() => setting?.name ?? 0;

    public long GetDescriptionLocalizationKey() => setting?.description ?? 0;

    public int GetWidth() => setting?.width ?? 1;

    public int GetHeight() => setting?.height ?? 1;

    /// <summary>Level 1's time: how long a new one takes to build, in seconds.</summary>
    public long GetBuildRequiredTime() => firstLevelSetting?.upgradeTime ?? 0;

    public int GetBuildRequiredResourceAmount() => firstLevelSetting?.upgradeResource ?? 0;

    public ResourceType GetBuildRequiredResourceType() => firstLevelSetting?.upgradeResourceType ?? ResourceType.None;

    public string GetPrefabName() => levelSetting?.prefab ?? firstLevelSetting?.prefab ?? "";

    public string GetInfoPicName()
    {
        string prefab = GetPrefabName();
        int cut = prefab.IndexOf('_', StringComparison.Ordinal);
        return cut < 0 ? prefab : prefab[..cut];
    }

    public int GetUnlockedCount() => MainGameModel.GlobalGameState == GameState.MapCreate
        ? MapCreatorCount : (int)AchievementModel.Instance.GetBuildUnlockedCount(id);

    /// <summary>How many of the kind stand in the dungeon; walls are not counted.</summary>
    public int GetBuildingCount() => GetBuildingType() == BuildingType.Wall ? 0
        : UserData.instance.GetUserDungeonData().Count(record => record.BuildingID == id);

    public bool IsCanCreate() => GetBuildingCount() < GetUnlockedCount();

    public override string ToString() => id.ToString(CultureInfo.InvariantCulture) + "_" + lv.ToString(CultureInfo.InvariantCulture);
}
