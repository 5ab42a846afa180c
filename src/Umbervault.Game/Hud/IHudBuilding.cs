using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Hud;

/// <summary>
/// One building as the selected building's bar, the information and upgrade panel and the upgrade notice read it:
/// what its model answers (record level, permissions, costs, art) and the table rows of its kind at its level.
/// </summary>
public interface IHudBuilding
{
    /// <summary>The kind's table id.</summary>
    long GetBuildingID();

    /// <summary>The stored record's level; 1 without a record.</summary>
    int GetLv();

    string GetName();
    string GetDescription();
    long GetNameLocalizationKey();

    /// <summary>The footprint's width in cells; 1 without a setting.</summary>
    int GetWidth();

    bool IsMaxLv();
    bool IsCanUpLevel();
    bool IsTrap();
    bool IsResourceBuilding();

    /// <summary>A mine that is locked and reached by a road, so it can be unlocked now.</summary>
    bool IsCanUnlock();

    /// <summary>The resource path of the current level's art, and of the next level's.</summary>
    string GetPrefabPath();
    string GetNextLvPrefabPath();

    string GetLevelUpResourceIcon();
    bool IsBuildResEnough();
    int GetLevelUpResourceCount();

    string GetUnlockResourceIcon();
    bool IsUnlockResEnough();
    int GetUnlockResourceCount();

    BuildingLevelSetting? levelSetting { get; }
    BuildingLevelSetting? nextLevelSetting { get; }
    MineProduceSetting? productSetting { get; }
    MineProduceSetting? nextProductSetting { get; }
    TrapSetting? trapSetting { get; }
    TrapSetting? nextTrapSetting { get; }
}
