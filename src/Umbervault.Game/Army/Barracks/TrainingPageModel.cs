/*
 * Changes the player's stock locally when a unit is ordered or removed, and regroups the training
 * queue around the army's limit. Spending is reclaiming with a negative amount, so both directions
 * end in one method. RebuildTrainingList takes the queue apart unit by unit, joins units into
 * entries again and stores the result through userData as a new list. The costs and the limit it
 * compares come from BarrackPanelModel and its Budget.
 */
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The training page's arithmetic beyond the budget: local price changes and the queue cut again where the army's room runs out.</summary>
public sealed class TrainingPageModel : BarrackPanelModel
{
    public void SpendResource(AvailableHybridButtonController button)
    {
        if (button.hybridSetting is { } setting && button.levelSetting is { } row) ReclaimResource(setting.produceResourceType, -row.produceResource);
    }

    public void SpendResource(ResourceType type, int amount) => ReclaimResource(type, -amount);

    public void ReclaimResource(TrainingHybridButtonController button)
    {
        // Gives back the price of one unit, whatever the entry's count, at the level row the
        // button's model holds.
        if (button.model is { hybridSetting: { } setting, hybridLevelSetting: { } row }) ReclaimResource(setting.produceResourceType, row.produceResource);
    }

    /// <summary>Moves the player's amount by the given change; the amount keeps its own limits.</summary>
    public void ReclaimResource(ResourceType type, int amount)
    {
        var owned = userData.userOwnedResources;
        Data.Player.IResourcesValue<int>? stock = type switch
        {
            ResourceType.Gold => owned?.gold,
            ResourceType.Stone => owned?.stones,
            ResourceType.Soul => owned?.souls,
            ResourceType.Jewel => owned?.jewels,
            _ => null,
        };
        // A resource type outside the four above, or a stock not yet loaded, changes nothing.
        if (stock is not null) stock.value += amount;
    }

    /// <summary>
    /// Compared by reference because two entries may hold equal values after a cut; an object that
    /// is not itself in the list gives -1.
    /// </summary>
    public int GetTrainingHybridIndex(UserRespawningHybrid entry) => userHybridData.userRespawningHybridList.FindIndex(e => ReferenceEquals(e, entry));

    public int GetListCost(List<UserRespawningHybrid> list) => Budget.CostOfQueue(list);

    public bool IsSpawningHybridSpeedBuffed(UserRespawningHybrid? entry) => userData.IsSpawningHybridSpeedBuffed(entry);

    public UserRespawningHybrid? GetLastSpawningHybird() => userHybridData.userRespawningHybridList is [.., var last] ? last : null;

    public bool IsLastSpawningHybridSpeedBuffed() => IsSpawningHybridSpeedBuffed(GetLastSpawningHybird());

    public void ReduceTrainingHybrid(UserRespawningHybrid entry)
    {
        // The count may reach 0 here; the rebuild then makes no units from the entry, which
        // removes it.
        entry.respawningCount--;
        RebuildTrainingList();
    }

    /// <summary>Cuts the queue's entries where the army's room runs out, so the marker can stand between two of them.</summary>
    public void RebuildTrainingList()
    {
        var queue = userHybridData.userRespawningHybridList;
        var rebuilt = new List<UserRespawningHybrid>();
        int max = GetCurrentMaxCost();
        int withSpawn = GetBattleHybridListCostWithSpawn();
        for (int index = 0; index < queue.Count; index++)
        {
            var current = queue[index];
            // An entry whose kind has no table row is left out of the new list.
            if (staticTableData.GetHybridSetting(current.hybridId) is not { } setting) continue;
            int level = userHybridData.unlockedHybrids.Find(u => u.hybridId == current.hybridId)?.level ?? 1;
            for (int unit = 0; unit < current.respawningCount; unit++)
            {
                int listCost = GetListCost(rebuilt), c = setting.cost;
                // False only while some room remains in the budget but less than one unit's cost,
                // which is where a new entry must begin. With a maximum of 50, withSpawn 40 and
                // units of cost 4, the second unit joins the first (room 6), the third starts a
                // new entry (room 2), and the fourth joins that one (already 2 over). Room of
                // exactly 0 also cuts.
                bool overshoots = listCost + withSpawn > max || max - listCost - withSpawn >= c;
                // Units also join only within one kind and one buff state, since a buffed unit
                // trains for a different time.
                if (rebuilt is [.., var last] && last.hybridId == current.hybridId && overshoots && IsSpawningHybridSpeedBuffed(last) == IsSpawningHybridSpeedBuffed(current))
                {
                    last.respawningCount++;
                    continue;
                }
                var entry = new UserRespawningHybrid { hybridId = current.hybridId, respawningCount = 1, level = level, buffId = current.buffId };
                // Units from the queue's first entry keep its finish time, so a countdown under
                // way does not start again.
                if (index == 0) entry.respawningFinishTime = current.respawningFinishTime;
                // If the first entry was just reduced to 0 and the next is of the same kind, that
                // one takes over the running countdown.
                if (rebuilt.Count == 0 && queue[0].respawningCount == 0 && queue[0].hybridId == current.hybridId) entry.respawningFinishTime = queue[0].respawningFinishTime;
                // A new head without a finish time starts now; a buff halves the time in whole
                // numbers, so 45 becomes 22.
                if (rebuilt.Count == 0 && entry.respawningFinishTime == 0)
                    entry.respawningFinishTime = userData.ServerTime + (IsSpawningHybridSpeedBuffed(current) ? setting.produceTime / 2 : setting.produceTime);
                rebuilt.Add(entry);
            }
        }
        userData.SetRespawnHybridList(rebuilt);
    }
}
