/*
 * Follows quest progress from a player's actions to the quest lists and the notice that a reward
 * is waiting. Setup starts one server and one signed-up client per test, kept in the two fields.
 * The tests carry out raids, troop orders or shares as requests, then read the counters through
 * ListAsync. Announced counts the quest notices the client has come across so far, so the notice
 * test compares counts taken before and after an action.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Quests;

/// <summary>Quests that count what the player does, not what the player owns, and the notice when one can be claimed.</summary>
public sealed class QuestCountingTests : IAsyncLifetime
{
    /// <summary>
    /// Grunt is the troop id that gets ordered; the other three are looked up in the dungeon quest
    /// list.
    /// </summary>
    const long Grunt = 130307, Battles = 10, Stars = 11, Plunder = 19;
    /// <summary>
    /// Ids in the daily list, which is numbered separately: 10 is DailyShare here but Battles in
    /// the dungeon list.
    /// </summary>
    const long DailyBattle = 3, DailyVictory = 9, DailyTraining = 6, DailyShare = 10;

    /// <summary>
    /// Filled by InitializeAsync, which xUnit runs before the test method.
    /// </summary>
    TestServer host = null!;
    GameClient client = null!;

    public async Task InitializeAsync()
    {
        // The test signs up a single player, so the raid needs the computer players to provide an
        // opponent.
        host = await TestServer.StartAsync(computerPlayers: 8);
        client = await host.ConnectAsync();
        await client.CreateAccountAsync();
    }

    public async Task DisposeAsync()
    {
        // The client goes first, while the server it is connected to is still running.
        await client.DisposeAsync();
        await host.DisposeAsync();
    }

    /// <summary>
    /// The answer has a separate list for dungeon quests and for the daily ones, so the caller must
    /// read the one that matches the kind asked for.
    /// </summary>
    Task<GetUserMissionACK> ListAsync(int kind) => client.CallAsync<GetUserMissionACK>(CMD_ID.GetUserMissions, new GetUserMissionREQ { missionType = kind });

    [Fact]
    public async Task A_raid_counts_toward_the_battle_star_and_plunder_quests_and_the_daily_battles()
    {
        var found = await client.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent);
        await client.CallAsync<BattleStartACK>(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = found.battleOpponent!.userId });
        // Little enough gold that the stores take it all in.
        int gold = Math.Min(found.maxGaveOutGold, 100);
        // The result is reported by the client: 2 stars must raise the star quest by 2, the gold
        // must count as plunder, and the raid must count as a daily victory.
        await client.CallAsync<BattleEndACK>(CMD_ID.BattleEnd, new BattleEndREQ { gainedGold = gold, destructionRatio = 60, destructionStar = 2 });

        var dungeon = (await ListAsync(MissionTypes.Dungeon)).dungeonMission;
        var daily = (await ListAsync(MissionTypes.Daily)).missionList;

        // A missing quest becomes the default pair with progress 0, so the assertion fails with
        // readable values and not with a null reference.
        Assert.Equal((1, MissionStates.Done), dungeon.Find(q => q.missionId == Battles) is { } b ? (b.valueProgress, b.status) : default);
        Assert.Equal(2, dungeon.Find(q => q.missionId == Stars)!.valueProgress);
        Assert.Equal(gold, dungeon.Find(q => q.missionId == Plunder)!.valueProgress);
        Assert.Equal((1, 1), (daily.Find(q => q.missionId == DailyBattle)!.times, daily.Find(q => q.missionId == DailyVictory)!.times));
    }

    [Fact]
    public async Task Troops_ordered_count_toward_the_daily_training_quest()
    {
        await client.CallAsync<RespawnHybridACK>(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = Grunt, count = 3 });
        // A second order shows that troops are counted and not orders: 3 + 2 gives 5, where
        // counting orders would give 2.
        await client.CallAsync<RespawnHybridACK>(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = Grunt, count = 2 });

        var daily = (await ListAsync(MissionTypes.Daily)).missionList;

        Assert.Equal(5, daily.Find(q => q.missionId == DailyTraining)!.times);
    }

    [Fact]
    public async Task A_quest_that_becomes_claimable_is_announced_at_once_and_only_then()
    {
        // The day's login quest is the only one waiting; once it is claimed nothing is.
        await ListAsync(MissionTypes.Daily);
        await client.CallAsync<GetMissionRewardACK>(CMD_ID.GetMissionReward, new GetMissionRewardREQ { missionId = 1, missionType = MissionTypes.Daily });
        int before = Announced();
        // A round trip before the next count, so that a notice sent by now can reach the client
        // and be counted.
        await client.CallAsync<GetUserNotificationACK>(CMD_ID.GetUserNotification);
        int idle = Announced();

        await client.RequestAsync(CMD_ID.ShareGamePlayToSocialMedia);
        await client.CallAsync<GetUserNotificationACK>(CMD_ID.GetUserNotification);
        int shared = Announced();
        // Sharing again must stay silent, because the quest could already be claimed after the
        // first share.
        await client.RequestAsync(CMD_ID.ShareGamePlayToSocialMedia);
        await client.CallAsync<GetUserNotificationACK>(CMD_ID.GetUserNotification);

        Assert.Equal(before, idle);
        // One more than before, as the count covers the whole connection and does not start again
        // at zero.
        Assert.Equal(before + 1, shared);
        Assert.Equal(shared, Announced());
        Assert.True(MissionStates.Done == (await ListAsync(MissionTypes.Daily)).missionList.Find(q => q.missionId == DailyShare)!.status);
    }

    /// <summary>
    /// Looks at the pushes the client set aside and counts those whose single command is a
    /// notification carrying the Mission mark. Notices about mail or other news are passed over.
    /// </summary>
    int Announced() => client.PushesSkipped.Count(push => push.Commands.Count == 1 && push.Commands[0].Type == CMD_ID.GetUserNotification
        && Decode(push.Commands[0].Data).notificationType.Contains(NotificationType.Mission));

    static GetUserNotificationACK Decode(byte[]? data)
    {
        // Missing data is read as an empty message, which carries no marks and so is not counted.
        using var stream = new MemoryStream(data ?? []);
        return ProtoBuf.Serializer.Deserialize<GetUserNotificationACK>(stream);
    }
}
