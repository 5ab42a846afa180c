/*
 * Checks the quest service against a scripted server: picking the target quest, taking in a list
 * answer, the rules for claims sent while others are pending, and turning settings rows into
 * rewards. The constructor gives each test a fresh mission store and three dungeon rows. Tests
 * call the service, pick up the requests it sent with Requests, and reply with Answer, which waits
 * for the given condition. A claim's callback is therefore seen only after its answer has been
 * handed over.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Quests;
using Umbervault.Game.Tests.Data;
using Umbervault.Game.Tests.Shop;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Tables.Quests;

namespace Umbervault.Game.Tests.Quests;

public class QuestServiceTests : ScriptedGameServer
{
    static QuestService Service => QuestService.Instance;
    /// <summary>
    /// Read through UserData on each use, since the constructor puts a new store in place.
    /// </summary>
    static GetUserMissionACK Store => UserData.instance.userMissionData;

    public QuestServiceTests()
    {
        ShopWorld.Player(1);
        UserData.instance.userMissionData = new GetUserMissionACK();
        StaticTableData.instance.SetMissionSettingList(
        [
            Row(7, sort: 1, condition: 6), Row(9, sort: 1, condition: 2), Row(3, sort: 2, condition: 1),
        ]);
    }

    /// <summary>
    /// A first-stage construction row with one reward, 100 of item 5; the tests vary just its id,
    /// sort and condition.
    /// </summary>
    static MissionSetting Row(long id, long sort, long condition) =>
        new() { id = id, stage = 1, sort = sort, condition = condition, missionType = MissionType.ConstructBuilding, item1ID = 5, item1Count = 100 };

    /// <summary>
    /// Rows 7 and 9 share sort 1 and come out in whichever order they are listed, so neither the
    /// smaller id nor the smaller condition breaks the tie.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 7, 9 }, 7L)]
    [InlineData(new long[] { 9, 7 }, 9L)]
    [InlineData(new long[] { 3 }, 3L)]
    public void The_target_is_taken_from_the_smallest_sort_in_list_order(long[] listed, long target)
    {
        foreach (var id in listed) Store.dungeonMission.Add(new DungeonMission { missionId = id, stage = 1 });
        Store.dungeonMission.Add(new DungeonMission { missionId = 42, stage = 1 }); // no row: never the target
        Assert.Equal(target, Service.GetTargetQuest()!.missionId);
    }

    /// <summary>
    /// Asks for the dungeon kind alone, so the guild quest stored beforehand must survive the
    /// answer. The notify flags for the daily and guild tabs still take effect, though their lists
    /// were not asked for.
    /// </summary>
    [Fact]
    public void A_list_answer_replaces_its_kind_and_sets_every_tab_dot()
    {
        Store.guildMission.Add(new GuildMission { missionId = 1 });
        var done = 0;
        Service.GetQuestStateAndList(MissionTypes.Dungeon, () => done++);
        var request = Assert.Single(Requests(atLeast: 1));
        var answer = new GetUserMissionACK { dailyMissionNotify = true, guildMissionNotify = true };
        answer.dungeonMission.Add(new DungeonMission { missionId = 9, stage = 1, status = 2 });
        Answer(request, answer, () => done == 1);

        Assert.Equal([9L], Store.dungeonMission.Select(q => q.missionId));
        Assert.Single(Store.guildMission);
        // The dungeon quest of status 2 in the answer does not light the normal tab's dot by
        // itself.
        Assert.Equal((false, true, true), (Service.showNormalTip, Service.showDailyTip, Service.showGuildTip));
        // A range, as part of the minute may have passed since the answer.
        Assert.InRange(Service.DailyRefreshTime.TotalSeconds, 59, 60);
    }

    /// <summary>
    /// The three claims are made before any answer. The dungeon and chest claims go out; the daily
    /// one is held back and its callback never runs.
    /// </summary>
    [Fact]
    public void A_dungeon_stage_is_claimed_once_a_daily_claim_waits_for_it_and_a_chest_claim_does_not()
    {
        var quest = new DungeonMission { missionId = 9, stage = 1, status = 2 };
        Store.dungeonMission.Add(quest);
        var results = new List<bool>();
        Service.SendNormalQuestReceive(quest, paid => results.Add(paid));
        var dailyDone = false;
        Service.SendDailyQuestReceive(new DailyMission { missionId = 1 }, () => dailyDone = true);
        Service.SendProgressQuestReceive(MissionTypes.ActivityChestMissionId, null);
        var requests = Requests(atLeast: 2);
        Assert.Equal([MissionTypes.Dungeon, MissionTypes.ActivityChest], requests.Select(r => Body<GetMissionRewardREQ>(r).missionType));

        Answer(requests[0], new GetMissionRewardACK(), () => results.Count == 1);
        // Puts the paid quest back, as a stale list would. Claiming the same stage again reports
        // false, removes the quest and sends no further request.
        Store.dungeonMission.Add(quest);
        Service.SendNormalQuestReceive(quest, paid => results.Add(paid));

        Assert.Equal([true, false], results);
        Assert.DoesNotContain(quest, Store.dungeonMission);
        Assert.False(dailyDone);
        Assert.Equal(2, Requests().Count);
    }

    /// <summary>
    /// Slot 2 has a count of 0 and slot 3 has item 0, so both are skipped. Slots 1 and 4 stay
    /// separate until merging, which adds 100 and 50 of item 5 into 150 at the first one's place.
    /// </summary>
    [Fact]
    public void Rewards_skip_empty_slots_and_merge_by_item_in_order_of_first_appearance()
    {
        var row = new MissionSetting { item1ID = 5, item1Count = 100, item2ID = 6, item2Count = 0, item3ID = 0, item3Count = 3, item4ID = 5, item4Count = 50 };
        var slots = Service.GetQuestRewardItems(row);
        Assert.Equal([(5L, 100), (5L, 50)], slots.Select(p => (p.itemId, p.amount)));
        Assert.Equal([(5L, 150), (8L, 1)], QuestService.MergePacks([.. slots, new() { itemId = 8, amount = 1 }]).Select(p => (p.itemId, p.amount)));
    }
}
