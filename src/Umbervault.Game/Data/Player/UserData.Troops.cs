using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Player;

namespace Umbervault.Game.Data.Player;

// The troops: army, waiting list, training queue and upgrades, played forward on the server clock between the
// server's answers, which replace the lists' contents in place.
public sealed partial class UserData
{
    /// <summary>The barracks, whose level row's cost is the army cost cap.</summary>
    public const long BarracksBuildingId = BuildingUnitID.BarrackRoom;

    public UserHybridData? userHybridData { get; set; }

    public int currentMaxCost;
    public int oldBarrackArch;

    TroopQueues? troopQueues;

    TroopQueues Troops => troopQueues ??= new TroopQueues(
        id => StaticTableData.instance.GetHybridSetting(id), IsSpawningHybridSpeedBuffed);

    public void SetUserHybridData(UserHybridData record) => userHybridData = record;

    public List<UserHybrid>? GetBattleHybridList => userHybridData?.battleUserHybridList;
    public List<UserHybrid>? GetPreBattleHybridList => userHybridData?.preBattleUserHybridList;
    public List<UserRespawningHybrid>? GetRespawningHybridList => userHybridData?.userRespawningHybridList;
    public List<UserUpgradingHybrid>? GetUpgradeHybrid => userHybridData?.userUpgradingHybridList;

    public void SetUserBattleHybridData(List<UserHybrid> list) => Refill(HybridData.battleUserHybridList, list);

    public void SetUserPreBattleHybridData(List<UserHybrid> list) => Refill(HybridData.preBattleUserHybridList, list);

    public void SetRespawnHybridList(List<UserRespawningHybrid> list) => Refill(HybridData.userRespawningHybridList, list);

    /// <summary>The army, waiting and queue lists of the record; upgrades and unlocked kinds are not taken.</summary>
    public void SetAllHybridList(UserHybridData record)
    {
        SetUserBattleHybridData(record.battleUserHybridList);
        SetUserPreBattleHybridData(record.preBattleUserHybridList);
        SetRespawnHybridList(record.userRespawningHybridList);
    }

    UserHybridData HybridData => userHybridData ??= new UserHybridData();

    // Panels hold on to the lists, so they are emptied and refilled, never replaced.
    static void Refill<T>(List<T> stored, List<T> given)
    {
        if (ReferenceEquals(stored, given)) return;
        stored.Clear();
        stored.AddRange(given);
    }

    public int GetBattleHybridListCost() => Troops.CostOf(GetBattleHybridList ?? []);

    public int GetReadyHybridListCost() => Troops.CostOf(GetPreBattleHybridList ?? []);

    public int GetSpawnHybridListCost() => Troops.CostOfQueue(GetRespawningHybridList ?? []);

    /// <summary>What the army can still take: the cap less the queue and the army (the waiting list is not counted).</summary>
    public int GetRemainCost() => GetCurrentMaxCost() - GetSpawnHybridListCost() - GetBattleHybridListCost();

    public int GetAllHybridCost() => GetBattleHybridListCost() + GetReadyHybridListCost() + GetSpawnHybridListCost();

    /// <summary>The barracks' army cost cap, read from the table only when the barracks level changed; 0 without a barracks.</summary>
    public int GetCurrentMaxCost()
    {
        var barracks = userArchitecture.Find(state => state.BuildingID == BarracksBuildingId);
        int level = barracks?.LV ?? 0;
        if (level != oldBarrackArch)
        {
            currentMaxCost = StaticTableData.instance.GetBuildingLevelSetting(BarracksBuildingId, level)?.cost ?? 0;
            oldBarrackArch = level;
        }
        return currentMaxCost;
    }

    /// <summary>Whether the queue entry carries the player buff that halves training times.</summary>
    public bool IsSpawningHybridSpeedBuffed(UserRespawningHybrid? entry)
    {
        if (entry is null) return false;
        if (!long.TryParse(entry.buffId, System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out long buffId)) buffId = 0;
        return StaticTableData.instance.GetUserBuffSetting(buffId)?.type == UserBuffType.SpeedUpHybridRespawn;
    }

    /// <summary>Lets the queue and the waiting list move on to the server clock; called every frame at home.</summary>
    public void UpdateTrainingState()
    {
        if (userHybridData is null) return;
        Troops.UpdateTraining(userHybridData, GetCurrentMaxCost(), ServerTime);
    }

    /// <summary>Ends the troop upgrades that are due, then asks the server for the confirmed troops once.</summary>
    public void UpdateUpgradeState()
    {
        if (userHybridData is null) return;
        if (TroopQueues.UpdateUpgrades(userHybridData, ServerTime))
            NetworkManager.instance.SendRequest(CMD_ID.GetUserHybrid, null, null);
    }

    /// <summary>Seconds until the whole queue is trained; the base of the price for finishing it at once.</summary>
    public long GetTrainingHybridTotalRemainTime()
    {
        UpdateTrainingState();
        return userHybridData is null ? 0 : Troops.TrainingRemainTime(userHybridData, ServerTime);
    }

    /// <summary>Seconds left on the first troop upgrade, never below 0.</summary>
    public long GetUpgradingHybridTotalRemainTime()
    {
        UpdateUpgradeState();
        return userHybridData is null ? 0 : TroopQueues.UpgradingRemainTime(userHybridData, ServerTime);
    }
}
