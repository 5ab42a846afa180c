using System.Globalization;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop.Store;

/// <summary>
/// One building kind as the shop offers it: its level-1 and level-2 rows, what building one costs, and whether
/// the player may build one more. Only the counts and flags are taken when the entry is made; the rest reads the
/// tables and the player when asked.
/// </summary>
public sealed class BuildingData
{
    public const long DungeonHeartId = BuildingUnitID.DungeonHeard;
    public const long HatcheryId = BuildingUnitID.Hatchery;
    public const long CannonId = BuildingUnitID.Cannon;

    public BuildingSetting? setting;
    public BuildingLevelSetting? firstLevelSetting;
    public BuildingLevelSetting? levelSetting;
    public BuildingLevelSetting? nextLevelSetting;
    public MineProduceSetting? productSetting;
    public MineProduceSetting? nextProductSetting;
    public List<string> UnlockStr = [];
    public int unLockCount;

    /// <summary>At least one building of the kind may be built.</summary>
    public bool IsUnlock { get; set; }

    /// <summary>The player owns as many as the kind's last unlock step allows.</summary>
    public bool IsOverMaxCount { get; set; }

    /// <summary>The player owns as many as are unlocked now.</summary>
    public bool IsCountOver { get; set; }

    public int OwenCount { get; set; }

    /// <param name="SetCreate">False gives the tutorial's state: unlocked, none owned, one allowed.</param>
    public BuildingData(long id, bool SetCreate)
    {
        SetInit(id);
        if (SetCreate) SetIsCanCreate();
        else SetTutorialCanCreate();
    }

    void SetInit(long id)
    {
        var tables = StaticTableData.instance;
        setting = tables.GetBuildingSetting(id);
        levelSetting = tables.GetBuildingLevelSetting(id, 1);
        nextLevelSetting = tables.GetBuildingLevelSetting(id, 2);
        firstLevelSetting = tables.GetBuildingLevelSetting(id, 1);
        productSetting = tables.GetMineProduceSetting(id, 1);
        nextProductSetting = tables.GetMineProduceSetting(id, 2);
    }

    void SetIsCanCreate()
    {
        long id = GetID();
        OwenCount = UserData.instance.GetArchitectureCount(id);
        unLockCount = (int)AchievementModel.Instance.GetBuildUnlockedCount(id);
        if (StoreModel.Instance.inOffline)
        {
            IsUnlock = true;
            UnlockStr = [];
            IsCountOver = false;
            IsOverMaxCount = false;
            return;
        }
        IsUnlock = unLockCount > 0;
        UnlockStr = AchievementModel.Instance.GetBuildingCountUnlockConditionText(id);
        IsCountOver = OwenCount >= unLockCount;
        IsOverMaxCount = IsOwenUnlockMaxCount(id);
    }

    void SetTutorialCanCreate()
    {
        OwenCount = 0;
        unLockCount = 1;
        IsUnlock = true;
        UnlockStr = [];
        IsOverMaxCount = false;
        IsCountOver = false;
    }

    public long GetID() => setting?.id ?? 0;

    public BuildingType GetBuildingType() => setting?.type ?? BuildingType.Building;

    public string GetNameLocalizationKey() => (setting?.name ?? 0).ToString(CultureInfo.InvariantCulture);

    public string GetDescriptionLocalizationKey() => (setting?.description ?? 0).ToString(CultureInfo.InvariantCulture);

    public int GetWidth() => setting?.width ?? 1;

    public int GetHeight() => setting?.height ?? 1;

    public int GetLV() => levelSetting?.lv ?? 0;

    public int GetMaxLV() => setting?.maxLV ?? 0;

    /// <summary>What building one costs: level 1's resource.</summary>
    public ResourceType GetBuildRequiredResourceType() => firstLevelSetting?.upgradeResourceType ?? ResourceType.None;

    public int GetBuildRequiredResourceAmount() => firstLevelSetting?.upgradeResource ?? 0;

    public bool ResourceIsEnough() => StoreModel.ResourceIsEnough(GetBuildRequiredResourceType(), GetBuildRequiredResourceAmount());

    public ResourceType GetUpLevelResType() => nextLevelSetting?.upgradeResourceType ?? ResourceType.None;

    public string GetPrefabName() => levelSetting?.prefab ?? firstLevelSetting?.prefab ?? "";

    /// <summary>The art's base name, before its first "_": the name of the kind's picture.</summary>
    public string GetInfoPicName()
    {
        string prefab = GetPrefabName();
        int cut = prefab.IndexOf('_', StringComparison.Ordinal);
        return cut < 0 ? prefab : prefab[..cut];
    }

    public int GetUnlockedCount() => unLockCount;

    public string GetUnLockStr() => string.Join("\n", UnlockStr);

    /// <summary>A wall always; any other kind when it is unlocked and below its count.</summary>
    public bool CanCreate => IsWall || (IsUnlock && !IsCountOver);

    /// <summary>The next step that unlocks one more of the kind; none after the last.</summary>
    public UnLockSetting? GetNextConditionSetting()
    {
        var pending = AchievementModel.Instance.GetBuildingCountUnlockCondition(GetID());
        return pending.Count > 0 ? pending[0] : null;
    }

    /// <summary>"Raise {BuildingName} to level {BuildingLV}" for the next step; empty after the last.</summary>
    public string GetNextBuildingConiditonStr()
    {
        if (GetNextConditionSetting() is not { } next) return "";
        var building = StaticTableData.instance.GetBuildingSetting(next.param);
        string name = building is null ? "" : Localization.Get(building.name.ToString(CultureInfo.InvariantCulture));
        return CommonFunction.StringFormat(Localization.Get(Text.BuildingNextUnlock),
            [Constants.LocalizationFormatKeywords.BUILDING_NAME, Constants.LocalizationFormatKeywords.BUILDING_LV],
            [name, next.condition.ToString(CultureInfo.InvariantCulture)]);
    }

    /// <summary>
    /// Whether the player owns as many as the kind's last unlock step (in table order) allows. A kind with no
    /// unlock step at all can never be built more of, so it counts as full.
    /// </summary>
    public bool IsOwenUnlockMaxCount(long id)
    {
        var rows = StaticTableData.instance.GetUnLockSettingList();
        var last = rows?.FindLast(row => row.rewardType == UnLockRewardType.UnLockBuild && row.rewardParam == id);
        return last is null || OwenCount >= last.rewardValue;
    }

    public bool IsWall => GetBuildingType() == BuildingType.Wall;

    public bool IsDungenHeart => GetID() == DungeonHeartId;

    public bool IsHatchery => GetID() == HatcheryId;

    public bool IsCannon => GetID() == CannonId;
}
