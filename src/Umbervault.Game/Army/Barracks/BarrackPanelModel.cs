using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// The army budget the barracks works with: the costs of the army, the waiting troops and the training queue
/// against the barracks' maximum, and where the queued troops will end up once trained (<see cref="ArmyBudget"/>).
/// </summary>
public class BarrackPanelModel : Component
{
    [NonSerialized] public UserData userData = UserData.instance;
    [NonSerialized] public StaticTableData staticTableData = StaticTableData.instance;

    /// <summary>Cost of the queued troops that will wait beside a full army, as of the last <see cref="inBattleCost"/>.</summary>
    [NonSerialized] public int inPreSpawnCost;

    /// <summary>Unit cost of the first queue entry that will not wholly fit, as of the last <see cref="inBattleCost"/>.</summary>
    [NonSerialized] public int inPreSpawnFirstCost;

    public UserHybridData userHybridData => userData.userHybridData ??= new UserHybridData();

    protected ArmyBudget Budget => new(staticTableData.GetHybridSetting);

    public int GetCurrentMaxCost() => userData.GetCurrentMaxCost();

    public int GetBattleListCost() => userData.GetBattleHybridListCost();

    public int GetReadyListCost() => userData.GetReadyHybridListCost();

    public int GetSpawnHybridListCost() => userData.GetSpawnHybridListCost();

    public int GetRemainCost() => userData.GetRemainCost();

    public int GetAllHybridCost() => userData.GetAllHybridCost();

    public int inBattleCost()
    {
        var share = Budget.ShareOf(userHybridData, GetCurrentMaxCost());
        inPreSpawnCost = share.ToReady;
        inPreSpawnFirstCost = userHybridData.preBattleUserHybridList.Count > 0 ? 0 : share.FirstWaitingCost;
        return share.InArmy;
    }

    /// <summary>The part of one queue entry that still fits into an army of the given cost with the share already counted.</summary>
    public int GetRespawingInBattle(UserRespawningHybrid entry, int battleCost, int inBattleCost)
    {
        int c = staticTableData.GetHybridSetting(entry.hybridId)?.cost ?? 0;
        int room = GetCurrentMaxCost() - battleCost - inBattleCost, taken = 0;
        for (int unit = 0; unit < entry.respawningCount && c > 0 && taken + c <= room; unit++) taken += c;
        return taken;
    }

    public int GetBattleHybridListCostWithSpawn()
    {
        int share = inBattleCost(), battle = GetBattleListCost();
        if (share + battle > GetCurrentMaxCost()) Log.Error($"in Battle Spawn Cost : {share} , Battle Cost : {battle}");
        return share + battle;
    }

    public int GetReadyHybridListCostWithSpwan()
    {
        int ready = GetReadyListCost();
        if (inPreSpawnCost + ready > GetCurrentMaxCost()) Log.Error($"in Pre Spawn Cost : {inPreSpawnCost} , pre Cost : {ready}");
        return inPreSpawnCost + ready;
    }

    public int GetReadyFirstCost()
    {
        var ready = userHybridData.preBattleUserHybridList;
        if (ready.Count > 0 && staticTableData.GetHybridSetting(ready[0].hybridId) is { } first) return first.cost;
        return userHybridData.userRespawningHybridList.Count > 0 ? inPreSpawnFirstCost : 0;
    }

    public int GetCostUntilRespawningHybrid(UserRespawningHybrid entry) =>
        userHybridData.userRespawningHybridList.Exists(e => ReferenceEquals(e, entry))
            ? entry.respawningCount * (staticTableData.GetHybridSetting(entry.hybridId)?.cost ?? 0)
            : 0;

    public List<HybridSetting> GetFullSetting() => staticTableData.GetHybridSettingList() ?? [];

    /// <summary>The troop kinds the barracks offers, in the order of their unlocks: building level, then building (highest first), then kind.</summary>
    public List<HybridSetting> GetFilteredSortedSettings() => TroopKindList.Listed(GetFullSetting());
}
