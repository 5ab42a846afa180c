/*
 * Describes a building from its stored record by looking up its table rows once, in the
 * constructor, and answering from them afterwards. The rows for the record's level give the
 * present state and the unlock price; those one level higher give the upgrade price and the next
 * art. Because the rows are fixed at construction, a building whose level has changed needs a new
 * instance. Missing rows are tolerated: counts become 0, icons empty and affordability false.
 */
using System.Globalization;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Hud;

/// <summary>
/// A building as its stored record and the tables describe it: the rows of its kind at the record's level and the
/// next, its costs, its art and whether the player may upgrade it. Panels that show a building without its model
/// on the map read it; a locked mine is unlockable when the caller says a road reaches it.
/// </summary>
public sealed class RecordBuilding : IHudBuilding
{
    /// <summary>
    /// Both ends are inclusive, so 230001, 230002 and 230003 count as resource buildings.
    /// </summary>
    public const long FirstMine = 230001, LastMine = 230003;

    readonly BuildingStruct record;
    readonly BuildingSetting? setting;
    /// <summary>
    /// The level 1 row, kept as a fallback for art when the wanted level has no row.
    /// </summary>
    readonly BuildingLevelSetting? firstLevel;
    readonly bool reachable;

    /// <summary>
    /// A record at level 4 loads the rows of levels 4 and 5; a level without a row leaves its
    /// property null.
    /// </summary>
    public RecordBuilding(BuildingStruct record, bool reachable = false)
    {
        this.record = record;
        this.reachable = reachable;
        var tables = StaticTableData.instance;
        long id = record.BuildingID;
        setting = tables.GetBuildingSetting(id);
        firstLevel = tables.GetBuildingLevelSetting(id, 1);
        levelSetting = tables.GetBuildingLevelSetting(id, record.LV);
        nextLevelSetting = tables.GetBuildingLevelSetting(id, record.LV + 1);
        productSetting = tables.GetMineProduceSetting(id, record.LV);
        nextProductSetting = tables.GetMineProduceSetting(id, record.LV + 1);
        trapSetting = tables.GetTrapSetting(id, record.LV);
        nextTrapSetting = tables.GetTrapSetting(id, record.LV + 1);
    }

    public BuildingStruct Record => record;

    public BuildingLevelSetting? levelSetting { get; }
    public BuildingLevelSetting? nextLevelSetting { get; }
    public MineProduceSetting? productSetting { get; }
    public MineProduceSetting? nextProductSetting { get; }
    public TrapSetting? trapSetting { get; }
    public TrapSetting? nextTrapSetting { get; }

    public long GetBuildingID() => record.BuildingID;
    public int GetLv() => record.LV;
    public long GetNameLocalizationKey() => setting?.name ?? 0;
    public string GetName() => Localization.Get(GetNameLocalizationKey().ToString(CultureInfo.InvariantCulture));
    public string GetDescription() => Localization.Get((setting?.description ?? 0).ToString(CultureInfo.InvariantCulture));
    public int GetWidth() => setting?.width ?? 1;
    /// <summary>
    /// Tests for equality with the table's highest level; a building without a setting row answers
    /// false.
    /// </summary>
    public bool IsMaxLv() => setting is not null && GetLv() == setting.maxLV;
    /// <summary>
    /// Judged by whether a trap row exists for this id at the record's level, not by an id range.
    /// </summary>
    public bool IsTrap() => trapSetting is not null;
    public bool IsResourceBuilding() => record.BuildingID is >= FirstMine and <= LastMine;
    public bool IsCanUnlock() => IsResourceBuilding() && record.Status == BuildingStatus.Disable && reachable;

    /// <summary>Always in the upgrade tutorial; never while locked; otherwise below the highest unlocked level.</summary>
    public bool IsCanUpLevel()
    {
        // Must stay ahead of the Disable test, so that the tutorial state wins even for a locked
        // building.
        if (MainGameModel.GlobalGameState == GameState.TeachUpgrade) return true;
        if (record.Status == BuildingStatus.Disable) return false;
        // The comparison is strict: with level 5 as the highest unlocked, a building at level 4
        // may upgrade and one at level 5 may not.
        return GetLv() < AchievementModel.Instance.GetBuildMaxUnlockedLevel((int)record.BuildingID);
    }

    /// <summary>
    /// Takes the prefab from the current level's row, then from the level 1 row, and passes an
    /// empty name if neither has one.
    /// </summary>
    public string GetPrefabPath() => BuildingService.GetViewPrefabPath(levelSetting?.prefab ?? firstLevel?.prefab ?? "");
    public string GetNextLvPrefabPath() => BuildingService.GetViewPrefabPath(nextLevelSetting?.prefab ?? firstLevel?.prefab ?? "");

    /// <summary>
    /// The price of an upgrade is stored in the row of the level being bought, so going from 4 to 5
    /// reads row 5.
    /// </summary>
    public string GetLevelUpResourceIcon() => Icon(nextLevelSetting);
    public int GetLevelUpResourceCount() => nextLevelSetting?.upgradeResource ?? 0;
    public bool IsBuildResEnough() => Enough(nextLevelSetting);

    /// <summary>
    /// Unlocking is priced by the row of the record's present level, not the next one.
    /// </summary>
    public string GetUnlockResourceIcon() => Icon(levelSetting);
    public int GetUnlockResourceCount() => levelSetting?.upgradeResource ?? 0;
    public bool IsUnlockResEnough() => Enough(levelSetting);

    static string Icon(BuildingLevelSetting? row) =>
        row is null ? "" : Constants.UISpriteName.GetResourceSpriteName(row.upgradeResourceType);

    /// <summary>
    /// A missing row counts as not affordable, although the matching count reads 0; callers should
    /// not infer affordability from the count.
    /// </summary>
    static bool Enough(BuildingLevelSetting? row) =>
        row is not null && CommonFunction.IsResourceEnough(row.upgradeResourceType, row.upgradeResource);
}
