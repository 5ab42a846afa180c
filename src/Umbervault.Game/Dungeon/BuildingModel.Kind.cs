/*
 * Answers questions about one building from two sources: buildingState, its own copy of the stored
 * record, and buildingData, the table view shared by its kind and level. SetInitBuildingState
 * fills both, while a placement preview gets only buildingData through SetBuildingData; members
 * that read buildingData without a fallback throw until one of these has run. Costs come from the
 * table view, are compared through CommonFunction and are taken through MainGameModel, in separate
 * calls that the caller has to put in order. Timers work from the record's EndTime.
 */
using System.Globalization;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Dungeon;

// Kind, level, costs and timers of the building.
public partial class BuildingModel
{
    public long GetBuildingID() => buildingData!.GetID();

    /// <summary>
    /// 0 stands for a building without a record, such as a placement preview.
    /// </summary>
    public long GetBuildingUID() => buildingState?.BuildingUID ?? 0;

    public BuildingType GetBuildingType() => buildingData!.GetBuildingType();

    /// <summary>What attackers look for in this building.</summary>
    public AIPreferenceType GetAISearchPreference() => buildingData?.GetAISearchPreference() ?? AIPreferenceType.None;

    /// <summary>
    /// This and IsWall compare the record's id, so both are false while there is no record, even
    /// when buildingData is set.
    /// </summary>
    public bool IsDungeonHeard() => buildingState?.BuildingID == BuildingUnitID.DungeonHeard;
    public bool IsWall() => buildingState?.BuildingID == BuildingUnitID.Wall;
    public bool IsBlock() => buildingData?.IsBlock() ?? false;
    /// <summary>
    /// Decided by the model's subclass, not by id or table data, as are IsTrap and
    /// IsResourceBuilding.
    /// </summary>
    public bool IsRoom() => this is RoomModel;
    public bool IsTrap() => this is TrapModel;
    public bool IsResourceBuilding() => this is ResourceModel;

    /// <summary>
    /// The table holds a numeric key; the invariant culture keeps its digits the same on every
    /// device, so the text lookup matches.
    /// </summary>
    public string GetName() => Localization.Get(buildingData!.GetNameLocalizationKey().ToString(CultureInfo.InvariantCulture));

    public string GetDescription() =>
        Localization.Get(buildingData!.GetDescriptionLocalizationKey().ToString(CultureInfo.InvariantCulture));

    public int GetSkin() => buildingState?.Skin ?? 0;

    /// <summary>The art path of the current level's template.</summary>
    public string GetPrefabPath(bool isDefault) => BuildingService.GetViewPrefabPath(buildingData!.GetPrefabName());

    public string GetNextLvPregabPath() => BuildingService.GetViewPrefabPath(buildingData!.GetNextLvPrefabName());

    public string GetPrefabNameWithoutLV() => BuildingService.GetPrefabNameWithoutLV(buildingData!.GetPrefabName());

    /// <summary>
    /// Without a record the level counts as 1, but a record's own level 0 is passed on as 0.
    /// </summary>
    public int GetLv() => buildingState?.LV ?? 1;
    public int GetMaxLV() => buildingData!.GetMaxLV();
    public bool IsMaxLv() => GetLv() == GetMaxLV();

    /// <summary>
    /// Below the highest level unlocked for the kind, and not a locked mine; in the upgrade tutorial every
    /// building may be upgraded.
    /// </summary>
    public bool IsCanUpLevel()
    {
        // Tested first, so the tutorial overrides both the Disable status and the unlocked level.
        if (MainGameModel.GlobalGameState == GameState.TeachUpgrade) return true;
        if (buildingState is { Status: BuildingStatus.Disable }) return false;
        // Strictly below: with level 5 unlocked, a level 4 building passes and a level 5 one does
        // not.
        return GetLv() < AchievementModel.Instance.GetBuildMaxUnlockedLevel((int)GetBuildingID());
    }

    public int GetLevelUpResourceCount() => buildingData!.GetUpLevelRes();
    public string GetLevelUpResourceIcon() => GetResIcon(buildingData!.GetUpLevelResType());
    public int GetUnlockResourceCount() => buildingData!.GetUnlockRes();
    public string GetUnlockResourceIcon() => GetResIcon(buildingData!.GetUnlockResType());
    public string GetResIcon(ResourceType type) => Constants.UISpriteName.GetResourceSpriteName(type);

    /// <summary>
    /// Checks the upgrade cost, the one DelUpLevelRes takes; DelBuildRes takes the separate
    /// build-required cost.
    /// </summary>
    public bool IsBuildResEnough() => resourceIsEnough(buildingData!.GetUpLevelResType(), buildingData.GetUpLevelRes());
    public bool IsUnlockResEnough() => resourceIsEnough(buildingData!.GetUnlockResType(), buildingData.GetUnlockRes());
    public bool resourceIsEnough(ResourceType resourceType, int value) => CommonFunction.IsResourceEnough(resourceType, value);

    public void DelBuildRes() => DelResCount(buildingData!.GetBuildRequiredResourceType(), buildingData.GetBuildRequiredResourceAmount());
    public void DelUpLevelRes() => DelResCount(buildingData!.GetUpLevelResType(), buildingData.GetUpLevelRes());
    public void DelUnlockRes() => DelResCount(buildingData!.GetUnlockResType(), buildingData.GetUnlockRes());

    /// <summary>Takes a cost from the player's gold, stones or souls; the flows have checked that it can be paid.</summary>
    public void DelResCount(ResourceType type, int count)
    {
        // The count is negated here, so callers pass a positive cost: 300 gold becomes
        // AddGold(-300). A type without a case takes nothing and raises no error.
        switch (type)
        {
            case ResourceType.Gold: MainGameModel.AddGold(-count); break;
            case ResourceType.Stone: MainGameModel.AddStone(-count); break;
            case ResourceType.Soul: MainGameModel.AddSoul(-count); break;
        }
    }

    /// <summary>The storage this building adds at its level.</summary>
    public int GetMaxGold() => buildingData?.levelSetting?.addGoldMaximum ?? 0;
    /// <summary>
    /// 0 also when the table view has no levelSetting.
    /// </summary>
    public int GetMaxStone() => buildingData?.levelSetting?.addStoneMaximum ?? 0;
    public int GetMaxSoul() => buildingData?.levelSetting?.addSoulMaximum ?? 0;

    /// <summary>Seconds until the running job ends, by the server clock; 0 once it has.</summary>
    public long GetRemainCreatingTime() => Math.Max((buildingState?.EndTime ?? 0) - UserData.instance.ServerTime, 0);

    public bool IsCreatingTimeOut() => UserData.instance.IsTimeUp(buildingState?.EndTime ?? 0);
}
