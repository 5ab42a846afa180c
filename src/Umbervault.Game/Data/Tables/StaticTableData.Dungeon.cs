using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Data.Tables;

// Buildings, traps, mines, unlocks, leagues and shields.
public sealed partial class StaticTableData
{
    public BuildingSetting? GetBuildingSetting(long id) => buildingSettingList?.Find(row => row.id == id);

    public BuildingLevelSetting? GetBuildingLevelSetting(long id, int lv) =>
        buildingLevelSettingList?.Find(row => row.id == id && row.lv == lv);

    /// <summary>The trap table holds one row per trap and level.</summary>
    public TrapSetting? GetTrapSetting(long id, int lv) => trapSettingList?.Find(row => row.id == id && row.lv == lv);

    public MineProduceSetting? GetMineProduceSetting(long id, int lv) =>
        mineProduceSettingList?.Find(row => row.id == id && row.lv == lv);

    public DecorationSetting? GetDecorationSetting(long id) => decorationSettingList?.Find(row => row.id == id);

    public ShieldSetting? GetShieldSetting(long id) => shieldSettingList?.Find(row => row.id == id);

    /// <summary>The buildings the shop may sell: buildable and not closed (a maximum level of -1).</summary>
    public List<BuildingSetting> GetCanBuildBuilding() => buildingSettingList?.FindAll(IsBuildingOpen) ?? [];

    public static bool IsBuildingOpen(BuildingSetting row) => row.isCanBuild && row.maxLV != -1;

    public UnLockSetting? GetUnLockSetting(long id, int stage) =>
        unLockSettings?.Find(row => row.id == id && row.stage == stage);

    public List<UnLockSetting>? GetUnLockSettings(long id) => unLockSettings?.FindAll(row => row.id == id);

    /// <summary>The rows one event completes.</summary>
    public List<UnLockSetting>? GetUnLockSettings(UnLockType type, long param, long condition) =>
        unLockSettings?.FindAll(row => row.type == type && row.param == param && row.condition == condition);

    /// <summary>The first row, in group and stage order, granting that reward.</summary>
    public UnLockSetting? GetUnLockSettingByReward(long rewardParam, int rewardValue) =>
        unLockSettings?.Find(row => row.rewardParam == rewardParam && row.rewardValue == rewardValue);

    public RankSetting? GetRankSetting(int rank) => rankSettingList?.Find(row => row.rank == rank);

    /// <summary>The highest rank whose trophy threshold the count reaches; none below the lowest.</summary>
    public RankSetting? GetRankSettingByTrophies(int trophies) =>
        rankSettingList?.FindLast(row => row.trophies <= trophies);

    public SearchOpponentCostSetting? GetSearchOpponentCostSetting(int dungeonLevel) =>
        searchOpponentCostSettingList?.Find(row => row.dungeonLevel == dungeonLevel);
}
