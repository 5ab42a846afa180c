using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Protocol.Rules;

/// <summary>
/// The troop arithmetic that client and server must agree on: army costs, the training queue played forward on the
/// server clock, troop upgrades that fall due, and the remaining times the jewel prices are taken from. Lists are
/// changed in place, never replaced, because panels hold on to them.
/// </summary>
/// <param name="hybridSetting">The kind's table row, or none for a kind the table lacks.</param>
/// <param name="isSpedUp">Whether a queue entry carries the training speed-up buff.</param>
public sealed class TroopQueues(Func<long, HybridSetting?> hybridSetting, Func<UserRespawningHybrid, bool> isSpedUp)
{
    /// <summary>Army cost of the entries; kinds without a row cost nothing.</summary>
    public int CostOf(IEnumerable<UserHybrid> entries) =>
        entries.Sum(entry => entry.count * CostOfKind(entry.hybridId));

    /// <summary>Army cost of everything still waiting in the training queue.</summary>
    public int CostOfQueue(IEnumerable<UserRespawningHybrid> queue) =>
        queue.Sum(entry => entry.respawningCount * CostOfKind(entry.hybridId));

    int CostOfKind(long hybridId) => hybridSetting(hybridId)?.cost ?? 0;

    /// <summary>Seconds one unit of the entry takes; the speed-up halves it, toward zero.</summary>
    public long ProductionTime(UserRespawningHybrid entry, HybridSetting setting) =>
        isSpedUp(entry) ? setting.produceTime / 2 : setting.produceTime;

    long ProductionTime(UserRespawningHybrid entry) =>
        hybridSetting(entry.hybridId) is { } setting ? ProductionTime(entry, setting) : 0;

    /// <summary>
    /// Moves waiting troops into the army while the cap allows, then lets the queue finish every unit that is due
    /// at <paramref name="now"/>. A unit finished here joins the army only when it fits and nobody waits before it;
    /// it is not moved again until the next call.
    /// </summary>
    public void UpdateTraining(UserHybridData data, int cap, long now)
    {
        data.battleUserHybridList.RemoveAll(entry => entry.count < 1);
        FillArmyFromWaiting(data, cap);
        AdvanceQueue(data, cap, now);
    }

    void FillArmyFromWaiting(UserHybridData data, int cap)
    {
        var battle = data.battleUserHybridList;
        var waiting = data.preBattleUserHybridList;
        while (CostOf(battle) < cap && waiting.Count > 0)
        {
            var first = waiting[0];
            if (CostOf(battle) + CostOfKind(first.hybridId) > cap) return;
            var joined = battle.Find(entry => entry.hybridId == first.hybridId);
            if (joined is not null) joined.count++;
            else battle.Add(NewEntry(data, first.hybridId, lastUnlocked: false));
            first.count--;
            if (first.count < 1) waiting.RemoveAt(0);
        }
    }

    void AdvanceQueue(UserHybridData data, int cap, long now)
    {
        var queue = data.userRespawningHybridList;
        if (queue.Count == 0) return;
        var current = queue[0];
        var setting = hybridSetting(current.hybridId);
        while (setting is not null && current.respawningFinishTime <= now)
        {
            var waiting = data.preBattleUserHybridList;
            if (cap - CostOf(data.battleUserHybridList) >= setting.cost && waiting.Count == 0)
                JoinLastOfKind(data, data.battleUserHybridList, current.hybridId, anyPosition: true);
            else
                JoinLastOfKind(data, waiting, current.hybridId, anyPosition: false);

            current.respawningCount--;
            if (current.respawningCount > 0)
            {
                current.respawningFinishTime += ProductionTime(current, setting);
                continue;
            }

            // The next entry starts when this one ended, whatever finish time the server gave it.
            long ended = current.respawningFinishTime;
            queue.RemoveAt(0);
            if (queue.Count == 0) return;
            current = queue[0];
            setting = hybridSetting(current.hybridId);
            if (setting is null) return;
            current.respawningFinishTime = ended + ProductionTime(current, setting);
        }
    }

    /// <summary>
    /// Adds one unit: to the last entry of its kind anywhere in the army, but in the waiting list only to the last
    /// entry when it is of that kind, so the waiting list keeps the order of completion.
    /// </summary>
    static void JoinLastOfKind(UserHybridData data, List<UserHybrid> list, long hybridId, bool anyPosition)
    {
        var last = anyPosition
            ? list.FindLast(entry => entry.hybridId == hybridId)
            : list.Count > 0 && list[^1].hybridId == hybridId ? list[^1] : null;
        if (last is not null) last.count++;
        else list.Add(NewEntry(data, hybridId, lastUnlocked: true));
    }

    static UserHybrid NewEntry(UserHybridData data, long hybridId, bool lastUnlocked)
    {
        var unlocked = lastUnlocked
            ? data.unlockedHybrids.FindLast(u => u.hybridId == hybridId)
            : data.unlockedHybrids.Find(u => u.hybridId == hybridId);
        return new UserHybrid { hybridId = hybridId, count = 1, level = unlocked?.level ?? 1 };
    }

    /// <summary>
    /// Ends every troop upgrade due at <paramref name="now"/>: the kind's unlocked level and its army and waiting
    /// entries take the new level; queue entries keep theirs. Answers whether any upgrade ended.
    /// </summary>
    public static bool UpdateUpgrades(UserHybridData data, long now)
    {
        var upgrading = data.userUpgradingHybridList;
        bool anyDue = false;
        for (int i = upgrading.Count - 1; i >= 0; i--)
        {
            var entry = upgrading[i];
            if (entry is null || entry.upgradingFinishTime > now) continue;
            upgrading.RemoveAt(i);
            anyDue = true;

            var unlocked = data.unlockedHybrids.Find(u => u.hybridId == entry.hybridId);
            if (unlocked is null) data.unlockedHybrids.Add(unlocked = new UnlockedHybrid { hybridId = entry.hybridId });
            unlocked.level = entry.nextLevel;
            foreach (var troop in data.battleUserHybridList.Concat(data.preBattleUserHybridList))
                if (troop.hybridId == entry.hybridId) troop.level = entry.nextLevel;
        }
        return anyDue;
    }

    /// <summary>
    /// Seconds until the whole queue is trained: what is left of the first unit plus every later unit. Kinds the
    /// table lacks count no time.
    /// </summary>
    public long TrainingRemainTime(UserHybridData data, long now)
    {
        var queue = data.userRespawningHybridList;
        if (queue.Count == 0) return 0;
        var first = queue[0];
        long total = first.respawningFinishTime - now - ProductionTime(first);
        foreach (var entry in queue) total += ProductionTime(entry) * entry.respawningCount;
        return total;
    }

    /// <summary>Seconds left on the first troop upgrade, never below 0; only the first one counts.</summary>
    public static long UpgradingRemainTime(UserHybridData data, long now)
    {
        var upgrading = data.userUpgradingHybridList;
        if (upgrading.Count == 0 || upgrading[0].hybridId == 0) return 0;
        return Math.Max(0, upgrading[0].upgradingFinishTime - now);
    }
}
