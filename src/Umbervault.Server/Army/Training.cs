using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Army;

/// <summary>
/// Training troops in the barracks: a batch is paid when it joins the queue, and only while the army, the
/// waiting troops and the queue together stay within the barracks' cost budget. Units finish one after the other,
/// each batch starting when the one before it ended, and join the army.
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
        if ((long)CostInUse(estate, troops) + (long)setting.cost * count > estate.Assets.maxCosts)
            return StatusCode.CostNotEnough;
        if (!estate.TryPay(setting.produceResourceType, row.produceResource * count))
            return StatusCode.ResouceNotEnough;
        var queue = troops.userRespawningHybridList;
        var starts = queue.Count == 0 ? now : QueueEnd(estate, queue);
        queue.Add(new UserRespawningHybrid
        {
            hybridId = kind, respawningCount = count, level = level, respawningFinishTime = starts + setting.produceTime, buffId = "",
        });
        return StatusCode.Success;
    }

    /// <summary>Moves every unit finished by <paramref name="now"/> from the queue into the army.</summary>
    public static void Settle(Estate estate, UserHybridData troops, long now)
    {
        var queue = troops.userRespawningHybridList;
        while (queue.Count > 0 && queue[0].respawningFinishTime <= now)
        {
            var batch = queue[0];
            var produceTime = estate.Tables.Hybrid(batch.hybridId)?.produceTime ?? 0;
            Join(troops.battleUserHybridList, batch.hybridId, batch.level);
            if (--batch.respawningCount > 0 && produceTime > 0)
            {
                batch.respawningFinishTime += produceTime;
                continue;
            }
            var ended = batch.respawningFinishTime;
            queue.RemoveAt(0);
            if (queue.Count > 0)
                queue[0].respawningFinishTime = ended + (estate.Tables.Hybrid(queue[0].hybridId)?.produceTime ?? 0);
        }
    }

    /// <summary>The army cost of the army, the waiting troops and everything still in training.</summary>
    public static int CostInUse(Estate estate, UserHybridData troops) =>
        troops.battleUserHybridList.Concat(troops.preBattleUserHybridList).Sum(unit => unit.count * Cost(estate, unit.hybridId))
        + troops.userRespawningHybridList.Sum(batch => batch.respawningCount * Cost(estate, batch.hybridId));

    private static int Cost(Estate estate, long kind) => estate.Tables.Hybrid(kind)?.cost ?? 0;

    private static long QueueEnd(Estate estate, List<UserRespawningHybrid> queue)
    {
        var first = queue[0];
        var end = first.respawningFinishTime + (first.respawningCount - 1) * (estate.Tables.Hybrid(first.hybridId)?.produceTime ?? 0);
        foreach (var batch in queue.Skip(1))
            end += batch.respawningCount * (estate.Tables.Hybrid(batch.hybridId)?.produceTime ?? 0);
        return end;
    }

    private static void Join(List<UserHybrid> army, long kind, int level)
    {
        if (army.Find(unit => unit.hybridId == kind && unit.level == level) is { } stack)
            stack.count++;
        else
            army.Add(new UserHybrid { hybridId = kind, level = level, count = 1 });
    }
}
