/*
 * Gives the training room one place to reach troop data, with its methods passing straight on to
 * UserData, StaticTableData and TroopUpgradeRecords. OnCreate has the upgrade state brought up to
 * date, and OnUpdate reads two lists into fields. The controller asks it for the settings to list,
 * the upgrade for the banner and whether one is running.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>The training room's access to the player's troop records and the tables, and the record kept on this device of the last upgrade.</summary>
public sealed class TrainingRoomPanelModel : Component
{
    [NonSerialized] public UserData userData = UserData.instance;
    [NonSerialized] public List<UnlockedHybrid>? unlockedStatues;
    [NonSerialized] public List<UserUpgradingHybrid>? upHys;

    protected override void OnCreate() => userData.UpdateUpgradeState();

    protected override void OnUpdate()
    {
        // Read again on each update so the fields follow a list that was replaced; they are null
        // before the first one.
        unlockedStatues = userData.userHybridData?.unlockedHybrids;
        upHys = userData.GetUpgradeHybrid;
    }

    /// <summary>
    /// A missing table gives an empty list, so callers need no null check.
    /// </summary>
    public List<HybridSetting> GetFullSetting() => StaticTableData.instance.GetHybridSettingList() ?? [];

    public List<HybridSetting> GetFilteredSortedSettings() => TroopKindList.Listed(GetFullSetting());

    public List<UserUpgradingHybrid> GetUserUpgradingHybridData() => TroopUpgradeRecords.List();

    public UserUpgradingHybrid? GetCurrentUpgradingHybrid() => TroopUpgradeRecords.Current();

    /// <summary>
    /// Null both for a troop without a record and while the player's troop data is absent.
    /// </summary>
    public UnlockedHybrid? GetUnlockedData(long id) => userData.userHybridData?.unlockedHybrids.Find(u => u.hybridId == id);

    public void AddUpgradingHybrid(UserUpgradingHybrid upgrade) => TroopUpgradeRecords.Add(upgrade);

    public void RemoveUpgradingHybrid(UserUpgradingHybrid? upgrade) => TroopUpgradeRecords.Remove(upgrade);

    public void SetUserHybridData(UserHybridData data) => userData.SetUserHybridData(data);
}
