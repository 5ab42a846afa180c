/*
 * Follows a revenge between real accounts: a raid is booked, the victim scouts the raider with
 * RevengeDetect, and RevengeBattleStart and RevengeBattleEnd settle it. The battle room id of the
 * raid ties everything together, as it names the report and is passed on as relationBattleRoomId.
 * DebugForceMatch, used on servers started in development mode, makes a search meet a chosen
 * player. Whether a revenge may begin depends on the target being offline, unshielded and not held
 * by someone else, so the tests close connections and move the clock in a set order.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Battle;

/// <summary>One player raids another, who takes revenge from the defence report.</summary>
public sealed class RevengeTests
{
    [Fact]
    public async Task The_raided_player_avenges_once_a_shielded_raider_is_turned_down_by_code_and_the_report_is_marked()
    {
        await using var host = await TestServer.StartAsync(developmentMode: true);
        await using var raider = await host.ConnectAsync();
        string raiderId = await raider.CreateAccountAsync();
        await using var victim = await host.ConnectAsync();
        string victimId = await victim.CreateAccountAsync();
        // Experience of its own before the raid: the report's level is the raider's, not the raid's share.
        Assert.True(await host.Server.Operator.GrantAsync(raiderId, Protocol.Messages.Player.Resource.ResourceType.Experience, 500));
        // Steers the raider's next search to the victim; without it the search could meet anybody.
        // The line below confirms it before the battle starts.
        Assert.Equal(StatusCode.Success, (await raider.RequestAsync(CMD_ID.DebugForceMatch, new ForceMatchREQ { opponentUserId = victimId })).statusCode);
        Assert.Equal(victimId, (await raider.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent)).battleOpponent!.userId);
        await raider.CallAsync<BattleStartACK>(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = victimId });
        var raid = await raider.CallAsync<BattleEndACK>(CMD_ID.BattleEnd, new BattleEndREQ { destructionRatio = 10 });
        var offline = await victim.CallAsync<GetBattleReportDuringOfflineACK>(CMD_ID.GetBattleReportDuringOffline);
        var away = Assert.Single(offline.BattleReportDuringOffline);
        Assert.Equal(raid.battleRoomId, away.roomId);
        // Read after the raid, so the expected experience is the raider's total as it stands once
        // the battle is booked.
        var raiderData = (await raider.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData;
        Assert.Equal(raiderData.userGameAssets.exp, away.attackerExp);

        // Has to be read while the raider is still connected, as it is asked over the raider's own
        // connection.
        long shield = (await raider.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.autoProtectFinishedTime;
        // A raider still playing cannot be avenged; this one logs off.
        await raider.DisposeAsync();
        await Offline(victim, raiderId);
        // Scouted before the clock moves, so a shield that is still running turns the victim down.
        var early = await victim.CallAsync<RevengeDetectACK>(CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = raiderId });
        // Moves one second past the end of the shield. With 100 seconds left it advances 101; with
        // the shield already over, Max gives 0 and it advances 1, never backwards.
        host.Time.Advance(TimeSpan.FromSeconds(Math.Max(0, shield - host.Time.GetUtcNow().ToUnixTimeSeconds()) + 1));
        var scouted = await victim.CallAsync<RevengeDetectACK>(CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = raiderId });
        // The raid's room id tells the server which report this revenge settles.
        await victim.CallAsync<RevengeBattleStartACK>(CMD_ID.RevengeBattleStart,
            new RevengeBattleStartREQ { opponentUserId = raiderId, relationBattleRoomId = raid.battleRoomId });
        var revenge = await victim.CallAsync<RevengeBattleEndACK>(CMD_ID.RevengeBattleEnd, new RevengeBattleEndREQ { destructionRatio = 40, destructionStar = 1 });
        var avenged = await victim.CallAsync<GetBattleReportByRoomIdACK>(CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = raid.battleRoomId });
        // The revenge leaves a report of its own, separate from that of the raid, and both are
        // checked.
        var answered = await victim.CallAsync<GetBattleReportByRoomIdACK>(CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = revenge.battleRoomId });

        // The early answer can only be about protection if the shield reached past the server's
        // starting time, so the check depends on that.
        if (shield > TestServer.Start.ToUnixTimeSeconds())
            Assert.Equal(RevengeDetectResponseCode.DefenderStatusIsUnderProtect, early.revengeDetectResponseCode);
        Assert.Equal(RevengeDetectResponseCode.Success, scouted.revengeDetectResponseCode);
        Assert.Equal(raiderId, scouted.defenderInfo!.userId);
        Assert.Equal(RoomRevengeFlag.HasBeenRevenged, avenged.battleReport!.revengeFlag);
        // A revenge cannot itself be avenged, which ends the exchange after one round.
        Assert.Equal(RoomRevengeFlag.UnableRevenged, answered.battleReport!.revengeFlag);
    }

    [Fact]
    public async Task A_revenge_naming_a_battle_the_player_did_not_suffer_leaves_that_report_to_be_avenged()
    {
        await using var host = await TestServer.StartAsync(developmentMode: true);
        await using var raider = await host.ConnectAsync();
        string raiderId = await raider.CreateAccountAsync();
        await using var victim = await host.ConnectAsync();
        string victimId = await victim.CreateAccountAsync();
        // A third account with no part in the raid, used to name a battle it did not suffer.
        await using var stranger = await host.ConnectAsync();
        await stranger.CreateAccountAsync();
        await raider.RequestAsync(CMD_ID.DebugForceMatch, new ForceMatchREQ { opponentUserId = victimId });
        await raider.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent);
        await raider.CallAsync<BattleStartACK>(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = victimId });
        var raid = await raider.CallAsync<BattleEndACK>(CMD_ID.BattleEnd, new BattleEndREQ { destructionRatio = 10 });

        // The opponent is indeed the raider and the room id is real; the only thing wrong is who
        // asks.
        await stranger.CallAsync<RevengeBattleStartACK>(CMD_ID.RevengeBattleStart,
            new RevengeBattleStartREQ { opponentUserId = raiderId, relationBattleRoomId = raid.battleRoomId });
        await stranger.CallAsync<RevengeBattleEndACK>(CMD_ID.RevengeBattleEnd, new RevengeBattleEndREQ { destructionRatio = 40, destructionStar = 1 });
        var report = await victim.CallAsync<GetBattleReportByRoomIdACK>(CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = raid.battleRoomId });

        // The report belongs to the victim, so the stranger's finished revenge must leave the
        // victim's chance open.
        Assert.Equal(RoomRevengeFlag.CanRevenge, report.battleReport!.revengeFlag);
    }

    /// <summary>
    /// Each state that blocks a revenge has its own code, and the rows expecting Success show the
    /// ways in which a block ends: by time or by the end of the fight.
    /// </summary>
    [Theory]
    [InlineData(Busy.Online, RevengeDetectResponseCode.DefenderStatusIsOnline)]
    [InlineData(Busy.Fought, RevengeDetectResponseCode.DefenderIsAttackingByOther)]
    [InlineData(Busy.Scouted, RevengeDetectResponseCode.DefenderIsWatchingByOther)]
    [InlineData(Busy.ScoutedLongAgo, RevengeDetectResponseCode.Success)]
    [InlineData(Busy.FoughtLongAgo, RevengeDetectResponseCode.Success)]
    [InlineData(Busy.FoughtAndEnded, RevengeDetectResponseCode.Success)]
    [InlineData(Busy.ScoutWalkedAway, RevengeDetectResponseCode.Success)]
    public async Task A_revenge_is_turned_down_while_its_target_plays_is_fought_or_scouted_by_another(Busy busy, RevengeDetectResponseCode expected)
    {
        await using var host = await TestServer.StartAsync(developmentMode: true);
        await using var avenger = await host.ConnectAsync();
        await avenger.CreateAccountAsync();
        await using var target = await host.ConnectAsync();
        string targetId = await target.CreateAccountAsync();
        await using var other = await host.ConnectAsync();
        await other.CreateAccountAsync();
        // An online target is turned down for that reason alone, which would hide the other
        // states. Every case but Online therefore waits until the server has noticed the logoff.
        if (busy != Busy.Online)
        {
            await target.DisposeAsync();
            await Offline(avenger, targetId);
        }
        if (busy != Busy.Online)
        {
            await other.RequestAsync(CMD_ID.DebugForceMatch, new ForceMatchREQ { opponentUserId = targetId });
            // The search itself already counts as scouting the target, so the Scouted case needs
            // nothing further.
            Assert.Equal(targetId, (await other.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent)).battleOpponent!.userId);
            // Starting the battle turns the scouting into a fight, which is reported with a
            // different code.
            if (busy is Busy.Fought or Busy.FoughtLongAgo or Busy.FoughtAndEnded)
                await other.CallAsync<BattleStartACK>(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = targetId });
            // An end with an empty body is enough to release the target, without any time passing.
            if (busy is Busy.FoughtAndEnded) await other.CallAsync<BattleEndACK>(CMD_ID.BattleEnd, new BattleEndREQ());
            // Ten minutes are enough for both an abandoned scouting and a fight that was never
            // ended to stop blocking the target.
            if (busy is Busy.ScoutedLongAgo or Busy.FoughtLongAgo) host.Time.Advance(TimeSpan.FromMinutes(10));
            // Past the scouting clock with no fight started: the scout retreated without a word.
            if (busy is Busy.ScoutWalkedAway) host.Time.Advance(TimeSpan.FromSeconds(90));
        }

        var answer = await avenger.CallAsync<RevengeDetectACK>(CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = targetId });

        Assert.Equal(expected, answer.revengeDetectResponseCode);
    }

    /// <summary>
    /// What the other player has done to the target before the avenger asks; Online means that the
    /// target never left and the other player does nothing.
    /// </summary>
    public enum Busy { Online, Fought, Scouted, ScoutedLongAgo, FoughtLongAgo, FoughtAndEnded, ScoutWalkedAway }

    /// <summary>Waits until the server has seen the account's connection close.</summary>
    static async Task Offline(GameClient asker, string userId)
    {
        // Asks up to 100 times with 20 milliseconds between, so about two seconds at least before
        // giving up. Any code other than DefenderStatusIsOnline ends the wait, including a refusal
        // because of a shield.
        for (int i = 0; i < 100; i++)
        {
            var look = await asker.CallAsync<RevengeDetectACK>(CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = userId });
            if (look.revengeDetectResponseCode != RevengeDetectResponseCode.DefenderStatusIsOnline) return;
            // Waits in real time, because the closing of a connection does not follow the server's
            // game clock.
            await Task.Delay(20);
        }
        // Fails here with the actual cause, instead of letting a later check fail on an unexpected
        // online code.
        Assert.Fail("The connection never closed");
    }
}
