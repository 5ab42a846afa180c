using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Quests;

namespace Umbervault.Game.Quests;

// What the screens ask of the store without asking the server.
public sealed partial class QuestService
{
    /// <summary>
    /// The dungeon quest the player works on: among those open or claimable with a table row, the group with the
    /// smallest sort, and in it (in list order) the last quest with no more left to do and a smaller id than the best so far.
    /// </summary>
    public DungeonMission? GetTargetQuest()
    {
        var tables = StaticTableData.instance;
        var candidates = QuestModel.Instance.userQuestData.dungeonMission
            .Where(q => q.status <= MissionStates.Done)
            .Select(q => (quest: q, row: tables.GetMissionSetting(q.missionId, q.stage)))
            .Where(c => c.row is not null).ToList();
        if (candidates.Count == 0) return null;
        long smallest = candidates.Min(c => c.row!.sort);
        long bestRemaining = long.MaxValue, bestId = long.MaxValue;
        DungeonMission? target = null;
        foreach (var (quest, row) in candidates.Where(c => c.row!.sort == smallest))
        {
            long remaining = row!.condition - GetQuestCountNow(row);
            if (remaining > bestRemaining || quest.missionId >= bestId) continue;
            bestRemaining = remaining;
            bestId = quest.missionId;
            target = quest;
        }
        return target;
    }

    /// <summary>How far the player has got on a dungeon quest goal the client can count itself; 0 for the others.</summary>
    public int GetQuestCountNow(MissionSetting row)
    {
        var player = UserData.instance;
        return row.missionType switch
        {
            MissionType.ConstructBuilding => 1,
            MissionType.BuildingLevelUp => MainGameModel.GetCurrentMapModel()?.buildingArray
                .Where(b => b.GetBuildingID() == row.param).Select(b => b.buildModel.GetLv()).DefaultIfEmpty(0).Max() ?? 0,
            MissionType.DevilLevelUp => player.userDevilData?.Find(d => d.devilId == row.param)?.level ?? 0,
            MissionType.HybridLevelUp => player.userHybridData?.unlockedHybrids.Find(h => h.hybridId == row.param)?.level ?? 0,
            MissionType.RankLevelUp => player.GetLevel(),
            _ => 0,
        };
    }

    /// <summary>The row's reward slots in order, leaving out those with no item or no count; not merged.</summary>
    public List<Pack> GetQuestRewardItems(object row) => QuestRewards.Slots(row);

    /// <summary>One pack per item id in the order of first appearance, the amounts summed.</summary>
    public static List<Pack> MergePacks(IEnumerable<Pack> packs)
    {
        var merged = new List<Pack>();
        foreach (var pack in packs)
        {
            if (merged.Find(p => p.itemId == pack.itemId) is { } same) same.amount += pack.amount;
            else merged.Add(new Pack { itemId = pack.itemId, amount = pack.amount });
        }
        return merged;
    }
}
