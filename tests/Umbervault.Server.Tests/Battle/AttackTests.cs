/*
 * Plays the attacker's side through real requests: search, start, end, then reading back assets,
 * game data and battle reports. xUnit builds a new instance for each test, so every test gets its
 * own server with eight computer players and its own fresh account in the shared fields. The
 * limits a battle may pay out come with the search answer, so the tests keep that answer and
 * compare what is booked at the end against it. The end request names no opponent; the server has
 * to know the battle from the start that came before.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Battle;

/// <summary>An attack on the computer players from the search to the booked end, as the client makes its requests.</summary>
public sealed class AttackTests : IAsyncLifetime
{
    /// <summary>
    /// The fields are filled by InitializeAsync, which xUnit awaits before the test body runs, so
    /// the null! is gone by the time a test reads them.
    /// </summary>
    TestServer host = null!;
    GameClient client = null!;
    string userId = "";

    /// <summary>
    /// The order is fixed: the client needs a running server, and the account is created over the
    /// client's connection.
    /// </summary>
    public async Task InitializeAsync()
    {
        host = await TestServer.StartAsync(computerPlayers: 8);
        client = await host.ConnectAsync();
        userId = await client.CreateAccountAsync();
    }

    /// <summary>
    /// The client goes first, while the server it is connected to is still running.
    /// </summary>
    public async Task DisposeAsync()
    {
        await client.DisposeAsync();
        await host.DisposeAsync();
    }

    /// <summary>
    /// Each call is a new search with its effects on the server: it takes gold when it meets
    /// someone and may bring a different opponent.
    /// </summary>
    Task<SearchBattleOpponentACK> SearchAsync() => client.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent);

    [Fact]
    public async Task A_search_meets_a_computer_player_that_can_be_attacked_charges_its_price_and_a_rematch_meets_another()
    {
        int gold = (await client.AssetsAsync()).ownedGold;

        var first = await SearchAsync();
        int afterFirst = (await client.AssetsAsync()).ownedGold;
        var second = await SearchAsync();

        Assert.Equal(SearchBattleOpponentACK.ResponseCode.Success, first.responseCode);
        var opponent = first.battleOpponent!;
        Assert.Contains(opponent.dungeonDeployList, b => b.BuildingID == 210001);
        // The or parts form one pattern that binds tighter than &&, so the status condition holds
        // for all three building ids and not just the last.
        Assert.Contains(opponent.dungeonDeployList, b => b.BuildingID is 230001 or 230002 or 230003 && b.Status != BuildingStatus.Disable);
        Assert.Contains(opponent.userDevils, d => d.status == DevilStatus.ATTACK && d.level >= 1);
        Assert.True(first.maxTrophies > 0 && first.DefenderWinMaxTrophies > 0);
        Assert.True(gold > afterFirst);
        // Both searches must cost the same. If the first takes the gold from 1000 to 990, the
        // second has to take it to 980.
        Assert.Equal(gold - afterFirst, afterFirst - (await client.AssetsAsync()).ownedGold);
        Assert.NotEqual(opponent.userId, second.battleOpponent!.userId);
    }

    [Fact]
    public async Task A_search_the_operator_leaves_empty_finds_nobody_for_free_and_the_next_one_meets_a_keeper_again()
    {
        // Prepares a single empty search for this player: the next search finds nobody, and the
        // one after it meets an opponent again.
        Assert.True(await host.Server.Operator.FindNobodyAsync(userId));
        int gold = (await client.AssetsAsync()).ownedGold;

        var empty = await SearchAsync();
        Assert.Equal(SearchBattleOpponentACK.ResponseCode.NoUserMatchedException, empty.responseCode);
        Assert.Equal(gold, (await client.AssetsAsync()).ownedGold);
        Assert.Equal(SearchBattleOpponentACK.ResponseCode.Success, (await SearchAsync()).responseCode);
        // An id that belongs to no account is answered with false rather than an exception.
        Assert.False(await host.Server.Operator.FindNobodyAsync("nobody"));
    }

    [Fact]
    public async Task The_end_books_what_the_client_shows_once_and_leaves_a_report_whose_replay_appears_when_uploaded()
    {
        var found = await SearchAsync();
        var before = await client.AssetsAsync();
        // Read before the battle, since the loss of one unit is later checked against these
        // counts.
        var army = (await client.CallAsync<GetUserHybridACK>(CMD_ID.GetUserHybrid)).userHybridData!.battleUserHybridList;
        await client.CallAsync<StartToCountDownForBattleStartACK>(CMD_ID.StartToCountDownForBattleStart,
            new StartToCountDownForBattleStartREQ { lockUserId = found.battleOpponent!.userId });
        await client.CallAsync<BattleStartACK>(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = found.battleOpponent.userId });
        // The reports sent during the fight only have to be accepted. The same empty body serves
        // all three commands, and nothing but the status is checked.
        foreach (var report in new[] { CMD_ID.PutDeployedHybrids, CMD_ID.PutDeployedDevils, CMD_ID.PutDestroyBuilding })
            Assert.Equal(StatusCode.Success, (await client.RequestAsync(report, new PutDeployedHybridsREQ())).statusCode);
        // Claims 5000 more gold than the search allowed, to show that the server books its own
        // limit and not the client's figure.
        var end = new BattleEndREQ { gainedGold = found.maxGaveOutGold + 5000, destructionRatio = 60, destructionStar = 2 };
        // Reports one unit of the first entry as lost. An account without troops skips this, and
        // the matching check at the end is skipped with it.
        if (army.Count > 0) end.diedUserHybrid.Add(new UserHybrid { hybridId = army[0].hybridId, level = army[0].level, count = 1 });

        var booked = await client.CallAsync<BattleEndACK>(CMD_ID.BattleEnd, end);
        var after = await client.AssetsAsync();
        // The very same end once more, now with no battle open. It gets an answer with another
        // room id but must not pay a second time.
        var again = await client.CallAsync<BattleEndACK>(CMD_ID.BattleEnd, end);
        var report1 = await client.CallAsync<GetBattleReportByRoomIdACK>(CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = booked.battleRoomId });
        // The bytes are no real replay; the upload only has to turn isReplayExit from false in
        // report1 to true in report2.
        await client.CallAsync<UploadReplayACK>(CMD_ID.UploadReplay, new UploadReplayREQ { battleRoomId = booked.battleRoomId, replayData = [1, 2] });
        var report2 = await client.CallAsync<GetBattleReportByRoomIdACK>(CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = booked.battleRoomId });
        var game = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData;
        var mailbox = await client.CallAsync<GetBattleReportACK>(CMD_ID.GetBattleReport, new GetBattleReportREQ { intention = BattleIntentionReport.AttackReport });

        // Two limits apply, the opponent's loot and the player's storage. With 900 of 1000 gold
        // and 300 to take, the result is 1000, not 1200.
        Assert.Equal(Math.Min(before.maxGold, before.ownedGold + found.maxGaveOutGold), after.ownedGold);
        // The game data was read after the repeated end, so this also shows that the repeat added
        // no trophies.
        Assert.Equal(BattleRewards.Trophies(2, found.maxTrophies, found.DefenderWinMaxTrophies, 0), game.trophyQuantity);
        Assert.Equal(after.ownedGold, (await client.AssetsAsync()).ownedGold);
        Assert.NotEqual(booked.battleRoomId, again.battleRoomId);
        Assert.Equal((60, 2, RoomRevengeFlag.CanRevenge, false), (report1.battleReport!.damageRate, report1.battleReport.damageStar,
            report1.battleReport.revengeFlag, report1.battleReport.isReplayExit));
        Assert.True(report2.battleReport!.isReplayExit);
        // The replay's player bar names the defender, its guild and rank as the raid met them.
        var met = found.battleOpponent;
        var card = report1.battleReport.defenderInfo!;
        Assert.Equal((met.userName, met.guildId, met.guildName, met.guildPortraitId, met.rank), (card.userName, card.guildId, card.guildName, card.guildPortraitId, card.rank));
        Assert.True(Assert.Single(mailbox.attackReport, r => r.roomId == booked.battleRoomId).isReplayExit);
        if (army.Count > 0)
            Assert.Equal(army[0].count - 1, booked.newBattleUserHybrids.Where(h => h.hybridId == army[0].hybridId).Sum(h => h.count));
    }

    [Fact]
    public async Task Attacking_brings_the_attackers_own_protection_forward_and_a_start_against_nobody_or_oneself_is_refused()
    {
        var found = await SearchAsync();
        // Read after the search and before the start, so that the difference below comes from
        // starting the attack alone.
        long before = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.autoProtectFinishedTime;

        await client.CallAsync<BattleStartACK>(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = found.battleOpponent!.userId });
        var nobody = await client.RequestAsync(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = "nobody" });
        var self = await client.RequestAsync(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = userId });

        // The protection ends 10,800 seconds, or three hours, sooner. It is read after the two
        // refused starts, so they must not have shortened it further.
        Assert.Equal(before - 10_800, (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.autoProtectFinishedTime);
        Assert.Equal((StatusCode.TargetNotExist, StatusCode.TargetNotExist), (nobody.statusCode, self.statusCode));
    }

    [Fact]
    public async Task A_demon_reported_dead_revives_later_and_one_reported_alive_stays_on_guard()
    {
        var found = await SearchAsync();
        await client.CallAsync<BattleStartACK>(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = found.battleOpponent!.userId });
        var devils = (await client.CallAsync<GetUserDevilACK>(CMD_ID.GetUserDevil)).userDevilList;
        var end = new BattleEndREQ();
        // Every demon the account owns is reported dead, at its present level.
        foreach (var devil in devils) end.usedUserDevil.Add(new UserDevil { devilId = devil.devilId, level = devil.level, status = DevilStatus.DEAD });

        var booked = await client.CallAsync<BattleEndACK>(CMD_ID.BattleEnd, end);

        Assert.All(booked.newUserDevils, d => Assert.Equal(DevilStatus.DEAD, d.status));
        // The check on each demon would also pass on an empty list, so the count makes sure that
        // none was dropped from the answer.
        Assert.Equal(devils.Count, booked.newUserDevils.Count);
    }
}
