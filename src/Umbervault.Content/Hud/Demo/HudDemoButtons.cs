/*
 * Works out the button list for a selected building from its record's status and ID and its
 * model's prefab and kind. HudDemo.Select asks for a new list each time, so a change of level or
 * status shows after reselecting.
 */
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Hud.Demo;

/// <summary>The buttons the home flow lists for a selected building, as the development scene shows them.</summary>
internal static class HudDemoButtons
{
    /// <summary>
    /// Matched against the start of the prefab name, case included, so longer names sharing a
    /// prefix get the same button.
    /// </summary>
    static readonly Dictionary<string, ButtonType> RoomButtons = new(StringComparer.Ordinal)
    {
        ["Bu001"] = ButtonType.Button_Bu001, ["Bu008"] = ButtonType.Button_Bu008, ["Bu011"] = ButtonType.Button_Bu011,
        ["Bu013"] = ButtonType.Button_Bu013, ["Bu014"] = ButtonType.Button_Bu014,
    };

    public static List<ButtonType> For(BuildingStruct record, BuildingModel building)
    {
        var list = new List<ButtonType> { ButtonType.Button_Information };
        // A building under upgrade offers finishing or speeding up instead of another upgrade.
        if (record.Status == BuildingStatus.Upgrade) list.AddRange([ButtonType.Button_Instant, ButtonType.Button_SpeedUP]);
        else list.Add(ButtonType.Button_Upgrade);
        string prefab = building.buildingData?.levelSetting?.prefab ?? "";
        foreach (var (name, type) in RoomButtons)
            if (prefab.StartsWith(name, StringComparison.Ordinal)) list.Add(type);
        if (record.BuildingID is 220007 or 220022) list.Add(ButtonType.Button_Rotation);
        // Only resource buildings in a status other than these three can be unlocked.
        if (building.IsResourceBuilding() && record.Status is not (BuildingStatus.Default or BuildingStatus.Complete or BuildingStatus.Upgrade))
            list.Add(ButtonType.Button_Unlock);
        return list;
    }
}
