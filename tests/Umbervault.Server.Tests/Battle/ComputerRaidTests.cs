using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Battle;

public sealed class ComputerRaidTests
{
    [Fact]
    public async Task A_computer_player_raids_an_unshielded_player_and_leaves_a_report_to_avenge_with_a_replay_of_the_dungeon_holding()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 4);
        await using var client = await host.ConnectAsync();
        string userId = await client.CreateAccountAsync();
        await host.Server.Operator.SetTutorialProgressAsync(userId, "99");
        long shield = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.autoProtectFinishedTime;
        long now = host.Time.GetUtcNow().ToUnixTimeSeconds();
        if (shield > now) host.Time.Advance(TimeSpan.FromSeconds(shield - now));

        GetBattleReportDuringOfflineACK offline = new();
        for (int round = 0; round < 20 && offline.BattleReportDuringOffline.Count == 0; round++)
        {
            host.Time.Advance(ComputerPlayerTurns.Interval);
            await Task.Delay(50);
            offline = await client.CallAsync<GetBattleReportDuringOfflineACK>(CMD_ID.GetBattleReportDuringOffline);
        }

        var report = Assert.Single(offline.BattleReportDuringOffline);
        Assert.Equal((RoomRevengeFlag.CanRevenge, userId), (report.revengeFlag, report.defenderInfo!.userId));
        Assert.True(report.attackerGainTrophies >= 0 && offline.deltaTrophies == report.attackerGainTrophies);
        var replay = await client.CallAsync<GetReplayACK>(CMD_ID.GetReplay, new GetReplayREQ { battleRoomId = report.roomId });
        var record = ReplayFile.Unpack(replay.replayData)!;
        Assert.Equal([0, 2001], record.actions.Select(a => a.command));
        var fetched = await client.CallAsync<GetBattleReportByRoomIdACK>(CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = report.roomId });
        Assert.True(fetched.battleReport!.isReplayExit);
        var scouted = await client.CallAsync<RevengeDetectACK>(CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = report.attackerId });
        Assert.Equal(RevengeDetectResponseCode.Success, scouted.revengeDetectResponseCode);
    }
}
