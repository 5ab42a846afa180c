using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Battle;

public sealed class ComputerRaidTests
{
    /// <summary>The answer to a request, past the pushes the passing time brings.</summary>
    static async Task<T> AnswerAsync<T>(GameClient client, CMD_ID type, object? body = null)
    {
        int serial = await client.SendAsync(type, body);
        ProtocolMessage answer;
        do answer = await client.ReceiveAsync();
        while (answer.requestSerialId != serial);
        Assert.Equal(StatusCode.Success, answer.statusCode);
        using var stream = new MemoryStream(answer.Commands[0].Data ?? []);
        return ProtoBuf.Serializer.Deserialize<T>(stream);
    }

    /// <summary>The player's shield runs out and time passes until a computer player has raided; the reports found then.</summary>
    static async Task<GetBattleReportDuringOfflineACK> RaidedAsync(TestServer host, GameClient client, string userId)
    {
        await host.Server.Operator.SetTutorialProgressAsync(userId, "99");
        long shield = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.autoProtectFinishedTime;
        long now = host.Time.GetUtcNow().ToUnixTimeSeconds();
        if (shield > now) host.Time.Advance(TimeSpan.FromSeconds(shield - now));

        GetBattleReportDuringOfflineACK offline = new();
        for (int round = 0; round < 20 && offline.BattleReportDuringOffline.Count == 0; round++)
        {
            host.Time.Advance(ComputerPlayerTurns.Interval);
            await Task.Delay(50);
            offline = await AnswerAsync<GetBattleReportDuringOfflineACK>(client, CMD_ID.GetBattleReportDuringOffline);
        }
        return offline;
    }

    [Fact]
    public async Task A_computer_player_raids_an_unshielded_player_and_leaves_a_report_to_avenge_with_a_replay_of_the_dungeon_holding()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 4);
        await using var client = await host.ConnectAsync();
        string userId = await client.CreateAccountAsync();

        var offline = await RaidedAsync(host, client, userId);

        var report = Assert.Single(offline.BattleReportDuringOffline);
        Assert.Equal((RoomRevengeFlag.CanRevenge, userId), (report.revengeFlag, report.defenderInfo!.userId));
        Assert.True(report.attackerGainTrophies >= 0 && offline.deltaTrophies == report.attackerGainTrophies);
        var replay = await AnswerAsync<GetReplayACK>(client, CMD_ID.GetReplay, new GetReplayREQ { battleRoomId = report.roomId });
        var record = ReplayFile.Unpack(replay.replayData)!;
        Assert.Equal([0, 2001], record.actions.Select(a => a.command));
        // The replay puts nothing down and breaks nothing; the report says the same.
        Assert.Equal((0, 0, 0, 0, 0), (report.damageRate, report.damageStar, report.attackerGainedGold, report.attackerGainedStones, report.attackerGainedSouls));
        Assert.Empty(report.usedDevil);
        Assert.Empty(report.usedUserHybrid);
        Assert.Equal(report.attackerGainTrophies, report.defenderGainTrophies);
        // The raider's guild stands on the report as on a visit to the raider.
        var raider = await AnswerAsync<VisitACK>(client, CMD_ID.Visit, new VisitREQ { userId = report.attackerId });
        Assert.NotEmpty(raider.guildName);
        Assert.Equal((raider.guildName, raider.guildPortraitId), (report.attackerGuildName, report.attackerGuildPortraitId));
        // "While You Were Away" shows the raider's level from its own experience.
        Assert.True(raider.TargetUserGameData!.userGameAssets.exp > 0);
        Assert.Equal(raider.TargetUserGameData.userGameAssets.exp, report.attackerExp);
        var fetched = await AnswerAsync<GetBattleReportByRoomIdACK>(client, CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = report.roomId });
        Assert.True(fetched.battleReport!.isReplayExit);
        var scouted = await AnswerAsync<RevengeDetectACK>(client, CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = report.attackerId });
        Assert.Equal(RevengeDetectResponseCode.Success, scouted.revengeDetectResponseCode);
    }

    /// <summary>
    /// A guild a player founded is named with its flag on both kinds of report: on the raid the player makes, for the
    /// defender's defence row, and on a computer player's raid on the player, for the replay's bar.
    /// </summary>
    [Fact]
    public async Task A_player_of_a_founded_guild_is_named_with_it_on_the_report_of_a_raid_made_and_of_one_suffered()
    {
        var (host, client, userId, _) = await Guild.GuildManagementTests.FoundedAsync(computers: 4);
        await using var _ = host;
        await using var __ = client;
        var found = await client.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent);
        await client.CallAsync<BattleStartACK>(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = found.battleOpponent!.userId });
        var booked = await client.CallAsync<BattleEndACK>(CMD_ID.BattleEnd, new BattleEndREQ());
        var made = (await client.CallAsync<GetBattleReportByRoomIdACK>(CMD_ID.GetBattleReportByRoomId,
            new GetBattleReportByRoomIdREQ { roomId = booked.battleRoomId })).battleReport!;

        var suffered = Assert.Single((await RaidedAsync(host, client, userId)).BattleReportDuringOffline).defenderInfo!;

        Assert.Equal(("Rot Club", 1), (made.attackerGuildName, made.attackerGuildPortraitId));
        Assert.Equal((userId, "Rot Club", 1), (suffered.userId, suffered.guildName, suffered.guildPortraitId));
    }
}
