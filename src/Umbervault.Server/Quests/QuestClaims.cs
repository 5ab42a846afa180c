/*
 * Turns a claim into items and experience, provided the book holds the quest or chest as done.
 * Claim picks the case by mission type and moves the entry out of that state, so the same claim
 * cannot match twice. Daily quests and the chest go through PayDaily, which finds the reward row
 * for the rank. The changes stay in the book, inventory and estate; storing them is left to the
 * caller.
 */
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Server.Items;

namespace Umbervault.Server.Quests;

/// <summary>
/// Paying a quest: exactly the table row the client shows (the dungeon stage, the guild quest, or the daily reward
/// at the player's league rank), with items used on receipt applied and the others stored, and the row's
/// experience. A quest that is not waiting to be claimed (a repeated or stale tap) pays nothing.
/// </summary>
public static class QuestClaims
{
    public static void Claim(QuestBook book, Inventory inventory, int missionType, long missionId, int stage)
    {
        var tables = book.Estate.Tables;
        int rank = book.Estate.GameData.rank;
        switch (missionType)
        {
            // The stage must match as well as the id, because Advance reuses the entry for the
            // next stage: a second tap for stage 2 finds nothing once the quest stands at 3.
            case MissionTypes.Dungeon when book.Record.dungeonMission.Find(q => q.missionId == missionId && q.stage == stage) is { status: MissionStates.Done } quest
                && book.Row(missionId, stage) is { } row:
                Pay(book, inventory, Slots(row.item1ID, row.item1Count, row.item2ID, row.item2Count, row.item3ID, row.item3Count, row.item4ID, row.item4Count), row.expGet);
                book.Advance(quest);
                break;
            case MissionTypes.Daily when book.Record.missionList.Find(q => q.missionId == missionId) is { status: MissionStates.Done } daily:
                daily.status = MissionStates.Done + 1;
                // Points stop at the chest's threshold: 95 and a quest worth 10 make 100, and the
                // Settle at the end then marks the chest done.
                book.Record.dailyActivityPoint = Math.Min(QuestBook.ChestPoints, book.Record.dailyActivityPoint + daily.activityPoint);
                PayDaily(book, inventory, missionId, rank, tables.Rows<DailyMissionSetting>().FirstOrDefault(r => r.id == missionId)?.expGet ?? 0);
                break;
            case MissionTypes.ActivityChest when book.Record.dailyActivityStatus == MissionStates.Done:
                // Settle only raises a chest status below Done, so this higher value keeps the
                // chest closed until the daily reset.
                book.Record.dailyActivityStatus = MissionStates.Done + 1;
                PayDaily(book, inventory, MissionTypes.ActivityChestMissionId, rank, 0);
                break;
            case MissionTypes.Guild when book.Record.guildMission.Find(q => q.missionId == missionId) is { status: MissionStates.Done } guild
                && tables.Rows<GuildMissionSetting>().FirstOrDefault(r => r.id == missionId) is { } guildRow:
                guild.status = MissionStates.Done + 1;
                Pay(book, inventory, Slots(guildRow.item1ID, guildRow.item1Count, guildRow.item2ID, guildRow.item2Count, guildRow.item3ID, guildRow.item3Count, guildRow.item4ID, guildRow.item4Count), guildRow.expGet);
                break;
        }
        book.Settle();
    }

    static void PayDaily(QuestBook book, Inventory inventory, long id, int rank, long exp)
    {
        // With rows for ranks 3 and 6, rank 5 takes row 3, and so does rank 1, which lies below
        // both.
        var rows = book.Estate.Tables.Rows<DailyMissionRewardSetting>().Where(r => r.id == id).ToList();
        // A rank without its own row takes the nearest one below it.
        var row = rows.Where(r => r.rank <= rank).OrderByDescending(r => r.rank).FirstOrDefault() ?? rows.OrderBy(r => r.rank).FirstOrDefault();
        if (row is not null)
            Pay(book, inventory, Slots(row.item1ID, row.item1Count, row.item2ID, row.item2Count, row.item3ID, row.item3Count, row.item4ID, row.item4Count), exp);
        else
            book.Estate.Assets.exp += exp;
    }

    static void Pay(QuestBook book, Inventory inventory, List<Pack> packs, long exp)
    {
        ItemGrants.Receive(inventory, packs, book.Now);
        book.Estate.Assets.exp += exp;
    }

    static List<Pack> Slots(params object[] slots)
    {
        var packs = new List<Pack>();
        // The boxed values are read as id and count pairs, and the patterns need exactly long and
        // int, so a pair of other types is skipped silently. Ids and counts of 7, 3, 0, 5 give one
        // pack: three of item 7.
        for (int i = 0; i + 1 < slots.Length; i += 2)
            if (slots[i] is long id && slots[i + 1] is int count && id != 0 && count > 0)
                packs.Add(new Pack { itemId = id, amount = count });
        return packs;
    }
}
