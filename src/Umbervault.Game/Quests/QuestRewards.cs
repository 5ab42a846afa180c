/*
 * Turns the reward columns of a quest table row into packs, choosing the columns by the row's
 * type, for callers such as GetQuestRewardItems.
 */
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.Quests;

namespace Umbervault.Game.Quests;

/// <summary>The four reward slots that every quest table row carries, read the same way for each table.</summary>
public static class QuestRewards
{
    /// <summary>
    /// Null or a row of another type gives an empty list, so a new quest table needs its own case
    /// here before its rewards show.
    /// </summary>
    public static List<Pack> Slots(object? row)
    {
        (long id, int count)[] slots = row switch
        {
            MissionSetting r => [(r.item1ID, r.item1Count), (r.item2ID, r.item2Count), (r.item3ID, r.item3Count), (r.item4ID, r.item4Count)],
            DailyMissionSetting r => [(r.item1ID, r.item1Count), (r.item2ID, r.item2Count), (r.item3ID, r.item3Count), (r.item4ID, r.item4Count)],
            DailyMissionRewardSetting r => [(r.item1ID, r.item1Count), (r.item2ID, r.item2Count), (r.item3ID, r.item3Count), (r.item4ID, r.item4Count)],
            GuildMissionSetting r => [(r.item1ID, r.item1Count), (r.item2ID, r.item2Count), (r.item3ID, r.item3Count), (r.item4ID, r.item4Count)],
            _ => [],
        };
        // Slots (5, 10), (0, 3), (7, 0), (5, 2) give two packs of item 5, with 10 and 2;
        // MergePacks sums them where one pack per item is wanted.
        return [.. slots.Where(s => s.id != 0 && s.count != 0).Select(s => new Pack { itemId = s.id, amount = s.count })];
    }
}
