using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;

namespace Umbervault.Server.Army;

/// <summary>
/// How the training queue is cut into entries: a unit joins the last entry when it is of the same kind, except the
/// first unit that no longer fits the army's room, which opens an entry of its own, so the barracks' marker of
/// where the army fills can stand between two entries.
/// </summary>
public static class QueueSplit
{
    public static void Append(ArmyBudget budget, UserHybridData troops, int cap, long kind, int level, string buffId)
    {
        var queue = troops.userRespawningHybridList;
        int unitCost = budget.CostOfQueue([new UserRespawningHybrid { hybridId = kind, respawningCount = 1 }]);
        bool opensWaiting = false;
        if (troops.preBattleUserHybridList.Count == 0)
        {
            int room = cap - budget.CostOf(troops.battleUserHybridList);
            int queued = budget.CostOfQueue(queue);
            opensWaiting = queued <= room && queued + unitCost > room;
        }
        if (queue.Count > 0 && queue[^1].hybridId == kind && queue[^1].buffId == buffId && !opensWaiting)
            queue[^1].respawningCount++;
        else
            queue.Add(new UserRespawningHybrid { hybridId = kind, respawningCount = 1, level = level, buffId = buffId });
    }

    /// <summary>Cuts the queue again after the army's room changed; the head keeps its finish time.</summary>
    public static void Regroup(ArmyBudget budget, UserHybridData troops, int cap)
    {
        var queue = troops.userRespawningHybridList;
        if (queue.Count == 0)
            return;
        long headFinish = queue[0].respawningFinishTime;
        var units = queue.SelectMany(entry => Enumerable.Repeat(entry, entry.respawningCount)).ToList();
        queue.Clear();
        foreach (var unit in units) Append(budget, troops, cap, unit.hybridId, unit.level, unit.buffId ?? "");
        if (queue.Count > 0) queue[0].respawningFinishTime = headFinish;
    }

    public static UserRespawningHybrid Clone(UserRespawningHybrid entry) => new()
    {
        hybridId = entry.hybridId, respawningCount = entry.respawningCount, respawningFinishTime = entry.respawningFinishTime,
        level = entry.level, buffId = entry.buffId,
    };
}
