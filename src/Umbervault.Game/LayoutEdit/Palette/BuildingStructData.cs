using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit.Palette;

/// <summary>One palette group: the player's unplaced buildings of one kind and level, and how many there are.</summary>
public sealed class BuildingStructData
{
    public BuildingSetting? setting;
    public BuildingLevelSetting? lvSetting;
    public int count;
    public List<BuildingStruct> buildingStructList = [];

    public int GetLv => Math.Max(1, buildingStructList.Count > 0 ? buildingStructList[0].LV : 1);

    public string GetNameKey => setting is null ? "" : setting.name.ToString();

    public long GetBuildingID => buildingStructList.Count > 0 ? buildingStructList[0].BuildingID : setting?.id ?? 0;

    public BuildingType? buldType => setting?.type;

    /// <summary>The level row's art name before its first "_", which names the icon.</summary>
    public string GetInfoPicName()
    {
        var prefab = lvSetting?.prefab ?? "";
        int cut = prefab.IndexOf('_');
        return cut < 0 ? prefab : prefab[..cut];
    }
}
