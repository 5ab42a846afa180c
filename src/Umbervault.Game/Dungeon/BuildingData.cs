using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The table view of one building kind at one level: the rows of the level, the next level and level 1, with the
/// defaults that apply when a row is missing. Shared by every building of that kind and level.
/// </summary>
public sealed class BuildingData
{
    /// <summary>How many buildings of a kind the map creator may place.</summary>
    public const int MapCreatorCount = 999;

    public BuildingSetting? setting;
    public BuildingLevelSetting? firstLevelSetting;
    public BuildingLevelSetting? levelSetting;
    public BuildingLevelSetting? nextLevelSetting;
    public MineProduceSetting? productSetting;
    public MineProduceSetting? nextProductSetting;

    /// <summary>The trap rows; the trap model attaches them.</summary>
    public TrapSetting? trapSetting;
    public TrapSetting? nextTrapSetting;

    readonly long id;

    public BuildingData(long id, int lv)
    {
        this.id = id;
        var tables = StaticTableData.instance;
        setting = tables.GetBuildingSetting(id);
        firstLevelSetting = tables.GetBuildingLevelSetting(id, 1);
        levelSetting = tables.GetBuildingLevelSetting(id, lv);
        nextLevelSetting = tables.GetBuildingLevelSetting(id, lv + 1);
        productSetting = tables.GetMineProduceSetting(id, lv);
        nextProductSetting = tables.GetMineProduceSetting(id, lv + 1);
    }

    public int GetWidth() => setting?.width ?? 1;
    public int GetHeight() => setting?.height ?? 1;
    public int GetLV() => levelSetting?.lv ?? 0;
    public int GetMaxLV() => setting!.maxLV;
    public long GetID() => setting?.id ?? id;
    public BuildingType GetBuildingType() => setting!.type;
    public long GetNameLocalizationKey() => setting!.name;
    public long GetDescriptionLocalizationKey() => setting!.description;
    public AIPreferenceType GetAISearchPreference() => setting?.searchPreference ?? AIPreferenceType.None;

    public long GetBuildRequiredTime() => firstLevelSetting!.upgradeTime;
    public int GetBuildRequiredResourceAmount() => firstLevelSetting!.upgradeResource;
    public ResourceType GetBuildRequiredResourceType() => firstLevelSetting!.upgradeResourceType;

    public long GetUpgradeTime() => nextLevelSetting?.upgradeTime ?? 0;
    public int GetUpLevelRes() => nextLevelSetting?.upgradeResource ?? 0;
    public ResourceType GetUpLevelResType() => nextLevelSetting?.upgradeResourceType ?? ResourceType.None;

    public int GetUnlockRes() => levelSetting?.upgradeResource ?? 0;
    public ResourceType GetUnlockResType() => levelSetting?.upgradeResourceType ?? ResourceType.None;

    public int GetMaxHP() => levelSetting?.hp ?? 0;
    public string GetPrefabName() => (levelSetting ?? firstLevelSetting)?.prefab ?? "";
    public string GetNextLvPrefabName() => (nextLevelSetting ?? firstLevelSetting)?.prefab ?? "";

    /// <summary>The template name up to its first "_": the information picture, and the placed object's template.</summary>
    public string GetInfoPicName() => BuildingService.GetPrefabNameWithoutLV(GetPrefabName());

    public int GetGuardCount() => levelSetting?.guardCount ?? 0;
    public long GetGuardId() => (levelSetting ?? firstLevelSetting)?.guardID ?? 0;

    public int GetProduce() => productSetting?.produceMinimum ?? 0;
    public int GetMaxResource() => productSetting?.resourceMaximum ?? 0;
    public int GetNextProduce() => nextProductSetting?.produceMinimum ?? 0;
    public int GetNextMaxResource() => nextProductSetting?.resourceMaximum ?? 0;

    public int GetAtk() => trapSetting?.atk ?? 0;
    public int GetNextAtk() => nextTrapSetting?.atk ?? 0;
    public float GetAtkCD() => trapSetting?.attackCD ?? 0;
    public float GetNextAtkCD() => nextTrapSetting?.attackCD ?? 0;

    public bool IsWall() => setting?.type == BuildingType.Wall;
    public bool IsTrap() => trapSetting is not null;
    public bool IsBlock() => GetAISearchPreference() is AIPreferenceType.Roadblock or AIPreferenceType.Turret;
    public bool IsDungenHeart() => GetID() == BuildingUnitID.DungeonHeard;
    public bool IsHatchery() => GetID() == BuildingUnitID.Hatchery;
    public bool IsResource() => BuildingUnitID.IsMine(GetID());
    public bool IsCannon() => GetID() == BuildingUnitID.Cannon;

    /// <summary>How many of this kind the player may have; the map creator may place any number.</summary>
    public int GetUnlockedCount() => MainGameModel.GlobalGameState == GameState.MapCreate
        ? MapCreatorCount
        : (int)AchievementModel.Instance.GetBuildUnlockedCount(GetID());

    /// <summary>How many of this kind stand on the current map; walls are not counted.</summary>
    public int GetBuildingCount() => MainGameModel.GetCurrentMapModel()?.GetBuildingCount(GetID()) ?? 0;

    public bool IsCanCreate() => GetBuildingCount() < GetUnlockedCount();

    /// <summary>Another of this kind fits within the unlocked count (walls always do).</summary>
    public bool CheckCapacityLimit() =>
        IsWall() || GetBuildingCount() < AchievementModel.Instance.GetBuildUnlockedCount(GetID());

    /// <summary>The player can pay the construction when it costs gold or stones; other costs are not checked here.</summary>
    public bool CheckResourceLimit()
    {
        var owned = UserData.instance.userOwnedResources;
        int cost = GetBuildRequiredResourceAmount();
        return GetBuildRequiredResourceType() switch
        {
            ResourceType.Gold => owned?.gold is { } gold && gold.value >= cost,
            ResourceType.Stone => owned?.stones is { } stones && stones.value >= cost,
            _ => true,
        };
    }
}
