using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Army;

/// <summary>
/// Training troops in the barracks: a batch is paid when it joins the queue, and only while the army, the
/// waiting troops and the queue together stay within the barracks' cost budget. The queue is played forward by
/// the client's own troop-queue rules (<see cref="TroopQueues"/>).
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
        var queues = Queues(estate);
        // A batch behind others starts when the queue ends; its first unit is done one training time later.
        var starts = now + queues.TrainingRemainTime(troops, now);
        troops.userRespawningHybridList.Add(new UserRespawningHybrid
        {
            hybridId = kind, respawningCount = count, level = level, respawningFinishTime = starts + setting.produceTime, buffId = "",
        });
        return StatusCode.Success;
    }

    /// <summary>Moves every unit finished by <paramref name="now"/> into the army, or to the waiting troops when it is full.</summary>
    public static void Settle(Estate estate, UserHybridData troops, long now) =>
        Queues(estate).UpdateTraining(troops, estate.Assets.maxCosts, now);

    /// <summary>The army cost of the army, the waiting troops and everything still in training.</summary>
    public static int CostInUse(Estate estate, UserHybridData troops)
    {
        var queues = Queues(estate);
        return queues.CostOf(troops.battleUserHybridList) + queues.CostOf(troops.preBattleUserHybridList)
               + queues.CostOfQueue(troops.userRespawningHybridList);
    }

    // The server grants no training speed-ups yet, so no batch is sped up.
    private static TroopQueues Queues(Estate estate) => new(estate.Tables.Hybrid, _ => false);
}
