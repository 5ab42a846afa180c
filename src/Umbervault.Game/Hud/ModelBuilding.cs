/*
 * Answers the home screen's questions about one building by passing them to the wrapped map model.
 * It stores no results of its own, so an answer follows the model as it changes. Levels,
 * permissions, costs and art paths come from the model's methods, while the name key, the width
 * and the setting rows come from its buildingData.
 */
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Hud;

/// <summary>A building of the map as the home screen's bar, panel and notice read it: its model and the model's table view.</summary>
public sealed class ModelBuilding(BuildingModel model) : IHudBuilding
{
    public BuildingModel Model => model;

    /// <summary>
    /// Read anew at each access and may be null; the members that use it then give 0, a width of 1
    /// or a null row.
    /// </summary>
    BuildingData? Data => model.buildingData;

    public long GetBuildingID() => model.GetBuildingID();
    public int GetLv() => model.GetLv();
    public string GetName() => model.GetName();
    public string GetDescription() => model.GetDescription();
    public long GetNameLocalizationKey() => Data?.GetNameLocalizationKey() ?? 0;
    public int GetWidth() => Data?.GetWidth() ?? 1;
    public bool IsMaxLv() => model.IsMaxLv();
    public bool IsCanUpLevel() => model.IsCanUpLevel();
    public bool IsTrap() => model.IsTrap();
    public bool IsResourceBuilding() => model.IsResourceBuilding();
    /// <summary>
    /// The type test runs first, so a model that is not a ResourceModel answers false without being
    /// asked.
    /// </summary>
    public bool IsCanUnlock() => model is ResourceModel mine && mine.IsCanUnlock();
    public string GetPrefabPath() => model.GetPrefabPath(false);
    public string GetNextLvPrefabPath() => model.GetNextLvPregabPath();
    public string GetLevelUpResourceIcon() => model.GetLevelUpResourceIcon();
    public bool IsBuildResEnough() => model.IsBuildResEnough();
    public int GetLevelUpResourceCount() => model.GetLevelUpResourceCount();
    public string GetUnlockResourceIcon() => model.GetUnlockResourceIcon();
    public bool IsUnlockResEnough() => model.IsUnlockResEnough();
    public int GetUnlockResourceCount() => model.GetUnlockResourceCount();

    public BuildingLevelSetting? levelSetting => Data?.levelSetting;
    public BuildingLevelSetting? nextLevelSetting => Data?.nextLevelSetting;
    public MineProduceSetting? productSetting => Data?.productSetting;
    public MineProduceSetting? nextProductSetting => Data?.nextProductSetting;
    public TrapSetting? trapSetting => Data?.trapSetting;
    public TrapSetting? nextTrapSetting => Data?.nextTrapSetting;
}
