using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Army;

/// <summary>
/// Training troops in the barracks: a unit is paid when it joins the queue and refused only when the army and the
/// troops waiting beside it would both be full, as the barracks judges it (<see cref="ArmyBudget"/>). The queue is
/// played forward by the client's own troop-queue rules (<see cref="TroopQueues"/>); only its head has a finish time.
/// </summary>
public static class Training
{
    public static StatusCode Queue(Estate estate, UserHybridData troops, long kind, int count, long now)
    {
        if (count < 1 || estate.Tables.Hybrid(kind) is not { produceTime: > 0 } setting || !estate.Unlocks.Hybrids().Contains(kind))
            return StatusCode.CannotSpawnHybrid;
        var level = troops.unlockedHybrids.Find(owned => owned.hybridId == kind)?.level ?? 1;
        if (estate.Tables.HybridLevel(kind, level) is not { } row)
            return StatusCode.NoSuchHybrid;
        int cap = estate.Assets.maxCosts;
        var budget = Budget(estate);
        var trial = Copy(troops);
        for (int unit = 0; unit < count; unit++)
        {
            if (budget.IsOver(trial, cap, setting.cost))
                return StatusCode.CostNotEnough;
            QueueSplit.Append(budget, trial, cap, kind, level, "");
        }
        if (!estate.TryPay(setting.produceResourceType, row.produceResource * count))
            return StatusCode.ResouceNotEnough;
        var queue = troops.userRespawningHybridList;
        bool started = queue.Count == 0;
        for (int unit = 0; unit < count; unit++) QueueSplit.Append(budget, troops, cap, kind, level, "");
        if (started) queue[0].respawningFinishTime = now + setting.produceTime;
        return StatusCode.Success;
    }

    /// <summary>
    /// Takes one unit out of the queue entry at the index and gives its whole price back; an index that has just
    /// vanished changes nothing. When the head entry goes, the next one starts training now.
    /// </summary>
    public static void Cancel(Estate estate, UserHybridData troops, int index, long now)
    {
        var queue = troops.userRespawningHybridList;
        if (index < 0 || index >= queue.Count || queue[index].respawningCount < 1)
            return;
        var entry = queue[index];
        if (estate.Tables.Hybrid(entry.hybridId) is { } setting && estate.Tables.HybridLevel(entry.hybridId, entry.level) is { } row)
            estate.Deposit(setting.produceResourceType, row.produceResource);
        entry.respawningCount--;
        if (entry.respawningCount > 0)
            return;
        queue.RemoveAt(index);
        if (index == 0 && queue.Count > 0 && estate.Tables.Hybrid(queue[0].hybridId) is { } next)
            queue[0].respawningFinishTime = now + Queues(estate).ProductionTime(queue[0], next);
        QueueSplit.Regroup(Budget(estate), troops, estate.Assets.maxCosts);
    }

    /// <summary>Sends one unit of the army entry at the index away for good; waiting troops fill the room at once.</summary>
    public static void Dismiss(Estate estate, UserHybridData troops, int index, long now)
    {
        var army = troops.battleUserHybridList;
        if (index < 0 || index >= army.Count)
            return;
        army[index].count--;
        Settle(estate, troops, now);
        QueueSplit.Regroup(Budget(estate), troops, estate.Assets.maxCosts);
    }

    /// <summary>Trains the whole queue at once, each unit going where it would have gone in turn.</summary>
    public static void FinishAll(Estate estate, UserHybridData troops)
    {
        var queue = troops.userRespawningHybridList;
        if (queue.Count == 0)
            return;
        queue[0].respawningFinishTime = long.MinValue / 4;
        Settle(estate, troops, long.MaxValue / 4);
    }

    /// <summary>Moves every unit finished by <paramref name="now"/> into the army, or to the waiting troops when it is full.</summary>
    public static void Settle(Estate estate, UserHybridData troops, long now) =>
        Queues(estate).UpdateTraining(troops, estate.Assets.maxCosts, now);

    /// <summary>The army cost of the army, the waiting troops and everything still in training.</summary>
    public static int CostInUse(Estate estate, UserHybridData troops)
    {
        var budget = Budget(estate);
        return budget.CostOf(troops.battleUserHybridList) + budget.CostOf(troops.preBattleUserHybridList)
               + budget.CostOfQueue(troops.userRespawningHybridList);
    }

    /// <summary>Seconds until the whole queue is trained.</summary>
    public static long RemainTime(Estate estate, UserHybridData troops, long now) => Queues(estate).TrainingRemainTime(troops, now);

    static ArmyBudget Budget(Estate estate) => new(estate.Tables.Hybrid);

    // The server grants no training speed-ups yet, so no batch is sped up.
    static TroopQueues Queues(Estate estate) => new(estate.Tables.Hybrid, _ => false);

    static UserHybridData Copy(UserHybridData troops)
    {
        var copy = new UserHybridData();
        copy.battleUserHybridList.AddRange(troops.battleUserHybridList.Select(e => new UserHybrid { hybridId = e.hybridId, level = e.level, count = e.count }));
        copy.preBattleUserHybridList.AddRange(troops.preBattleUserHybridList.Select(e => new UserHybrid { hybridId = e.hybridId, level = e.level, count = e.count }));
        copy.userRespawningHybridList.AddRange(troops.userRespawningHybridList.Select(QueueSplit.Clone));
        return copy;
    }
}
