/*
 * Exercises the quest commands through a connected client: the dungeon, daily and guild lists,
 * reward claims and the notification mark. Every test opens its own connection to the host of the
 * base class and creates a new account before anything else, so the assertions rest on what a new
 * account starts with. Claims are judged by reading assets or lists around them, and a claim that
 * pays nothing still comes back as an ordinary typed answer.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Quests;

public sealed class QuestTests : ServerTest
{
    [Fact]
    public async Task Each_dungeon_quest_is_listed_once_at_its_first_stage_and_a_claim_of_an_open_one_pays_nothing()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var list = await client.CallAsync<GetUserMissionACK>(CMD_ID.GetUserMissions, new GetUserMissionREQ { missionType = MissionTypes.Dungeon });
        // Equal totals with and without Distinct mean that no missionId occurs twice, so a server
        // that sent one row per stage would fail here.
        Assert.Equal(list.dungeonMission.Count, list.dungeonMission.Select(q => q.missionId).Distinct().Count());
        Assert.All(list.dungeonMission, q => Assert.Equal(1, q.stage));

        // The throne stands at level 1, so quest 2 (raise it to 2) is open and claiming it pays nothing.
        var before = await client.AssetsAsync();
        var claim = new GetMissionRewardREQ { missionId = 2, missionType = MissionTypes.Dungeon, dungeonMissionStage = 1 };
        var answer = await client.CallAsync<GetMissionRewardACK>(CMD_ID.GetMissionReward, claim);
        // The claim gets a normal GetMissionRewardACK, so the refusal shows in the unchanged jewel
        // balance and in the stage that is still 1.
        Assert.Equal(before.ownedJewels, (await client.AssetsAsync()).ownedJewels);
        Assert.Equal(1, answer.dungeonMission.Find(q => q.missionId == 2)!.stage);
    }

    [Fact]
    public async Task The_login_daily_quest_is_done_on_the_first_list_and_pays_its_points_once()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var daily = await client.CallAsync<GetUserMissionACK>(CMD_ID.GetUserMissions, new GetUserMissionREQ { missionType = MissionTypes.Daily });
        // Only account creation comes before this list, so the quest must already be Done the
        // first time it is asked for.
        Assert.Equal(MissionStates.Done, daily.missionList.Find(q => q.missionId == 1)!.status);
        Assert.True(daily.dailyMissionNotify);
        Assert.True(daily.resetTime > 0);

        var claim = new GetMissionRewardREQ { missionId = 1, missionType = MissionTypes.Daily };
        var first = await client.CallAsync<GetMissionRewardACK>(CMD_ID.GetMissionReward, claim);
        // Gold is read after the first claim, so this baseline already holds whatever that claim
        // paid and only the second one can move it.
        var gold = (await client.AssetsAsync()).ownedGold;
        var second = await client.CallAsync<GetMissionRewardACK>(CMD_ID.GetMissionReward, claim);

        // The points are a running total, not the amount just paid: 10 after the first claim and
        // still 10 after the repeat, where paying twice would give 20.
        Assert.Equal((10, 10), (first.dailyActivityPoint, second.dailyActivityPoint));
        Assert.Equal(gold, (await client.AssetsAsync()).ownedGold);
        Assert.True(MissionStates.IsClaimed(second.missionList.Find(q => q.missionId == 1)!.status));
    }

    [Fact]
    public async Task A_waiting_quest_marks_the_quests_until_the_player_has_read_them()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // The answer is dropped; the call takes the account through its first daily list, which
        // leaves the login quest done and waiting to be claimed.
        await client.CallAsync<GetUserMissionACK>(CMD_ID.GetUserMissions, new GetUserMissionREQ { missionType = MissionTypes.Daily });
        var marked = await client.CallAsync<GetUserNotificationACK>(CMD_ID.GetUserNotification);
        // RequestAsync gives the envelope with its status code, where CallAsync gives the typed
        // body.
        var answer = await client.RequestAsync(CMD_ID.UserNotificationRead, new UserNotificationReadREQ { notificationType = NotificationType.Mission });
        var read = await client.CallAsync<GetUserNotificationACK>(CMD_ID.GetUserNotification);

        Assert.Equal(StatusCode.Success, answer.statusCode);
        Assert.Contains(NotificationType.Mission, marked.notificationType);
        // The reward is not claimed in between, so the mark must go because it was read.
        Assert.DoesNotContain(NotificationType.Mission, read.notificationType);
    }

    [Fact]
    public async Task Without_a_guild_the_guild_list_is_empty_and_nothing_starts()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var guild = await client.CallAsync<GetUserMissionACK>(CMD_ID.GetUserMissions, new GetUserMissionREQ { missionType = MissionTypes.Guild });
        var start = await client.CallAsync<StartupGuildMissionACK>(CMD_ID.StartupGuildMission, new StartupGuildMissionREQ { missionId = 1 });
        Assert.Empty(guild.guildMission);
        Assert.Empty(start.guildMission);
    }
}
