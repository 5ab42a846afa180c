using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Protocol.Rules;

/// <summary>
/// Where the training queue's troops will end up once trained, by the cost budget of the army: the part that will
/// still fit into the army and the part that will wait beside it. The barracks refuses a troop only when the army
/// will be full and the waiting troops could not take one more; client and server judge this alike.
/// </summary>
/// <param name="hybridSetting">The kind's table row, or none for a kind the table lacks.</param>
public sealed class ArmyBudget(Func<long, HybridSetting?> hybridSetting)
{
    /// <summary>The queue's share of the army and of the waiting troops, with the cost of the first unit to wait.</summary>
    /// <param name="InArmy">Cost of the queued units that will join the army.</param>
    /// <param name="ToReady">Cost of the queued units that will wait for room.</param>
    /// <param name="FirstWaitingCost">Unit cost of the first queue entry that does not wholly fit; 0 when all fit or troops already wait.</param>
    public readonly record struct Share(int InArmy, int ToReady, int FirstWaitingCost);

    int UnitCost(long kind) => hybridSetting(kind)?.cost ?? 0;

    public int CostOf(IEnumerable<UserHybrid> list) => list.Sum(entry => entry.count * UnitCost(entry.hybridId));

    public int CostOfQueue(IEnumerable<UserRespawningHybrid> queue) => queue.Sum(entry => entry.respawningCount * UnitCost(entry.hybridId));

    /// <summary>
    /// Walks the queue in order: whole entries while they fit the room left in the army, then the fitting units of
    /// the first entry that does not. With troops already waiting, every queued unit will wait too.
    /// </summary>
    public Share ShareOf(UserHybridData data, int maxCost)
    {
        int battle = CostOf(data.battleUserHybridList);
        int queueCost = CostOfQueue(data.userRespawningHybridList);
        int share = 0, firstWaiting = 0;
        if (data.preBattleUserHybridList.Count == 0)
        {
            int room = maxCost - battle;
            foreach (var entry in data.userRespawningHybridList)
            {
                if (hybridSetting(entry.hybridId) is not { } setting) continue;
                int c = setting.cost;
                int total = share + c * entry.respawningCount;
                if (total <= room)
                {
                    share = total;
                    continue;
                }
                firstWaiting = c;
                int taken = 0;
                for (int unit = 0; unit < entry.respawningCount && share + taken + c <= room; unit++) taken += c;
                share += taken;
                break;
            }
        }
        return new Share(share, queueCost - share, firstWaiting);
    }

    /// <summary>Unit cost of the next troop that will wait for the army: the first waiting one, else the queue's first that will not fit.</summary>
    public int NextWaitingCost(UserHybridData data, Share share)
    {
        if (data.preBattleUserHybridList.Count > 0 && hybridSetting(data.preBattleUserHybridList[0].hybridId) is { } first)
            return first.cost;
        return data.userRespawningHybridList.Count > 0 ? share.FirstWaitingCost : 0;
    }

    /// <summary>Whether the army will be full once the queue is trained, its next waiting troop not fitting.</summary>
    public bool IsArmyFull(UserHybridData data, int maxCost)
    {
        var share = ShareOf(data, maxCost);
        return share.InArmy + CostOf(data.battleUserHybridList) + NextWaitingCost(data, share) > maxCost;
    }

    /// <summary>Whether one more troop of the given unit cost is refused: the army will be full and the waiting troops could not take it.</summary>
    public bool IsOver(UserHybridData data, int maxCost, int unitCost)
    {
        var share = ShareOf(data, maxCost);
        bool armyFull = share.InArmy + CostOf(data.battleUserHybridList) + NextWaitingCost(data, share) > maxCost;
        return armyFull && unitCost + share.ToReady + CostOf(data.preBattleUserHybridList) > maxCost;
    }
}
