/*
 * Runs a guild war against an in-process test server by sending the client's requests and moving
 * the server's clock from phase to phase. SkipTo reads the war status and skips to the end of each
 * phase until the wanted one is reached, so a test has to visit the phases in the order the server
 * runs them. The long test joins a guild before sign-up, fights one battle, restarts the server
 * and then checks the situation, report and history against each other. Score works out the
 * expected points from the attack report. The short test covers a war the guild never entered.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Umbervault.Server.GuildWar;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.GuildWar;

public sealed class WarServerTests
{
    /// <summary>
    /// Guild id that the requests below name as their own side. The first test joins it through
    /// InTheCellar; the second names it without joining.
    /// </summary>
    const string Cellar = "guild-damp-cellar";

    /// <summary>
    /// Asks the server anew on each call, because the phase and its finish time both change once
    /// the clock is skipped.
    /// </summary>
    static async Task<GuildBattleStatusInfo> Status(GameClient client) =>
        (await client.CallAsync<GetGuildBattleStatusACK>(CMD_ID.GetGuildBattleStatus)).guildBattleStatusInfo!;

    /// <summary>Moves the clock to that phase of the next war to come (or of the current one when it lies ahead).</summary>
    static async Task SkipTo(TestServer host, GameClient client, GuildBattleStatus phase, long into = 0)
    {
        // Each round skips exactly what is left of the current phase: with finishTimes at 1000 and
        // the clock at 400 it skips 600 seconds, then reads the status again. If the wanted phase
        // is already running, the loop does nothing and stays in it.
        for (var info = await Status(client); info.GuildBattleStatus != phase; info = await Status(client))
            await host.Server.Operator.SkipAsync(TimeSpan.FromSeconds(info.finishTimes - host.Server.Operator.Now.ToUnixTimeSeconds()));
        // The extra seconds count from where the loop stopped. That is the start of the phase only
        // if the loop had to skip into it.
        if (into > 0) await host.Server.Operator.SkipAsync(TimeSpan.FromSeconds(into));
    }

    static async Task InTheCellar(TestServer host, GameClient client, string me)
    {
        // The hall is given before the join is asked for, and its result is asserted, so a failed
        // gift stops the test here and not as a puzzling join error.
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = Cellar })).errorMsg);
    }

    [Fact]
    public async Task A_computer_led_guild_signs_up_with_the_player_is_matched_and_a_whole_war_is_scored_across_a_restart()
    {
        // The computer players fill both sides: the player is one of three attackers in the own
        // squad, and the enemy squad needs three attackers and its defenders as well.
        await using var host = await TestServer.StartAsync(computerPlayers: 40);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        // The player joins during peace so that membership is settled before sign-up opens.
        // Joining after the skip to ApplicationAccepting could leave the player out of the squad
        // checked below.
        await SkipTo(host, client, GuildBattleStatus.Peace);
        await InTheCellar(host, client, me);
        await SkipTo(host, client, GuildBattleStatus.ApplicationAccepting, 5);

        // No application has been sent by this test yet, so a submitted status can only come from
        // the guild signing up on the server's side.
        var applied = await client.CallAsync<GetGuildBattleApplicationSubmitStatusACK>(CMD_ID.GetGuildBattleApplicationSubmitStatus, new GetGuildBattleApplicationSubmitStatusREQ { guildId = Cellar });
        Assert.Equal(ApplicationSubmitStatus.ApplicationSubmitted, applied.serverRespond);
        var squad = await client.CallAsync<GetGuildBattleSquadACK>(CMD_ID.GetGuildBattleSquad, new GetGuildBattleSquadREQ { guildId = Cellar, intention = BattleIntentionSquad.GetBothSquad });
        Assert.Equal(me, squad.attackers[0].userId);
        Assert.Equal(3, squad.attackers.Count);
        Assert.All(squad.defendSections, s => Assert.NotEmpty(s.defenderList));
        // A second application is still answered normally; the refusal is carried in serverRespond
        // and not as a failed call.
        var second = await client.CallAsync<SubmitGuildBattleApplicationACK>(CMD_ID.SubmitGuildBattleApplication, new SubmitGuildBattleApplicationREQ { guildId = Cellar, raceLevel = 1, battleFormationId = 1 });
        Assert.Equal(SubmitApplicationRespond.HadSubmittedApplicationAndReject, second.serverRespond);

        await SkipTo(host, client, GuildBattleStatus.OpponentMatching);
        var opponent = await client.CallAsync<GetGuildBattleOpponentGuildIdACK>(CMD_ID.GetGuildBattleOpponentGuildId, new GetGuildBattleOpponentGuildIdREQ { guildId = Cellar });
        Assert.Equal(GuildBattleOpponentStatusCodes.OpponentMatched, opponent.opponentStatusCodes);
        var enemy = opponent.opponentGuildId;
        // This squad is kept for the rest of the test: it supplies the battle target, and its
        // defend sections are what Score measures the attacks against.
        var enemySquad = await client.CallAsync<GetGuildBattleSquadACK>(CMD_ID.GetGuildBattleSquad, new GetGuildBattleSquadREQ { guildId = enemy, intention = BattleIntentionSquad.GetBothSquad });
        Assert.Equal(3, enemySquad.attackers.Count);
        var dungeon = await client.CallAsync<GetGuildBattleDungeonACK>(CMD_ID.GetGuildBattleDungeon, new GetGuildBattleDungeonREQ { opponentUserId = enemySquad.defendSections[0].defenderList[0].userId });
        Assert.NotEmpty(dungeon.defenderInfo!.dungeonDeployList);

        // One second past the delay before the first computer attack, so that an attack by the
        // computer has begun before the player's. The push check further down relies on it.
        await SkipTo(host, client, GuildBattleStatus.BattleStarting, ComputerAttacks.FirstAfter + 1);
        var left = await client.CallAsync<GetGuildBattleAttackSituationACK>(CMD_ID.GetGuildBattleAttackSituation, new GetGuildBattleAttackSituationREQ { guildId = Cellar, option = GetAllGuildAttackSquadOrNotOption.AllAttackSquad });
        // The player starts with two attacks; the one fought below must bring this down to one.
        Assert.Equal(2, left.attackerSituations.Single(s => s.attackId == me).attackTimes);

        // Taken from the second defend section, and used as the key to find the player's own
        // attack in the report later.
        var target = enemySquad.defendSections[1].defenderList[0];
        await client.CallAsync<GuildBattleStartACK>(CMD_ID.GuildBattleStart, new GuildBattleStartREQ { opponentUserId = target.userId });
        // Lets 30 seconds pass on the server's clock between the start and the end of the battle.
        await host.Server.Operator.SkipAsync(TimeSpan.FromSeconds(30));
        var spent = new GuildBattleEndREQ { destructionStar = 3, destructionRatio = 100 };
        spent.usedUserDevil.Add(new UserDevil { devilId = 120001, level = 2 });
        // The second troop entry has a count of 0 on purpose: the report must list only 130307
        // with its count of 2 and leave 130302 out.
        spent.diedUserHybrid.AddRange([new UserHybrid { hybridId = 130307, level = 1, count = 2 }, new UserHybrid { hybridId = 130302, level = 1, count = 0 }]);
        var end = await client.CallAsync<GuildBattleEndACK>(CMD_ID.GuildBattleEnd, spent);
        Assert.False(string.IsNullOrEmpty(end.battleRoomId));
        // The computer attack that began first, and the player's own start, were told before the later answers.
        Assert.Contains(client.PushesSkipped, p => p.Commands.Any(c => c.Type == CMD_ID.PushGuildBattleAttackHappened));
        left = await client.CallAsync<GetGuildBattleAttackSituationACK>(CMD_ID.GetGuildBattleAttackSituation, new GetGuildBattleAttackSituationREQ { guildId = Cellar, option = GetAllGuildAttackSquadOrNotOption.JustGetMine });
        Assert.Equal(1, Assert.Single(left.attackerSituations).attackTimes);

        // The battle is over but the war is still running here, so the answers below show what the
        // server kept across the restart. The old connection is not used again; the same account
        // logs in on a new one.
        await host.RestartAsync();
        await using var again = await host.ConnectAsync();
        await again.LoginAsync(me);
        var situation = await again.CallAsync<GetGuildBattleSituationACK>(CMD_ID.GetGuildBattleSituation, new GetGuildBattleSituationREQ { guildId = Cellar, opponentGuildId = enemy });
        var report = await again.CallAsync<GetGuildBattleReportACK>(CMD_ID.GetGuildBattleReport, new GetGuildBattleReportREQ { guildId = Cellar });
        // The report holds the computer players' attacks as well as the player's, so the count is
        // compared between two answers and not with a fixed number.
        Assert.Equal(report.attackReport.Count, situation.requestGuildAttackTime);
        Assert.Contains(report.attackReport, r => r.attackerId == me && r.defenderId == target.userId && r.damageStar == 3);
        // The replay's result lists the demon and the troops the attack spent, none that it never sent.
        var mine = report.attackReport.First(r => r.attackerId == me && r.defenderId == target.userId);
        // Assert.Single is evaluated first in the tuple, so reading index 0 after it is reading
        // the only entry.
        Assert.Equal((120001, 2), (Assert.Single(mine.usedDevil).devilId, mine.usedDevil[0].level));
        Assert.Equal((130307, 2), (Assert.Single(mine.usedUserHybrid).hybridId, mine.usedUserHybrid[0].count));
        // The null-conditional reads turn a missing defenderInfo into nulls, which then fail as a
        // plain mismatch with the defender's id.
        Assert.All(report.attackReport, r => Assert.Equal((r.defenderId, r.defenderName), (r.defenderInfo?.userId, r.defenderInfo?.userName)));
        // The replay's player bar shows the defender's guild and rank as the attack itself met them.
        var met = (await again.CallAsync<GetGuildBattleDungeonACK>(CMD_ID.GetGuildBattleDungeon, new GetGuildBattleDungeonREQ { opponentUserId = target.userId })).defenderInfo!;
        var card = report.attackReport.First(r => r.attackerId == me && r.defenderId == target.userId).defenderInfo!;
        Assert.NotEmpty(card.guildName);
        // The expected values come from the target's dungeon answer, except for the guild id,
        // which must be the matched opponent.
        Assert.Equal((enemy, met.guildName, met.guildPortraitId, met.rank), (card.guildId, card.guildName, card.guildPortraitId, card.rank));
        Assert.Contains(situation.opponentGuildDefendSituation, s => s.defenderId == target.userId && s.damageStar == 3);
        // Checked while the war is still on; the same sum is checked again as gainCrowns once it
        // has ended.
        Assert.Equal(Score(report.attackReport, enemySquad), situation.requestGuildBattlePoint);

        await SkipTo(host, again, GuildBattleStatus.Peace);
        var last = await again.CallAsync<GetLastGuildBattleHistoryACK>(CMD_ID.GetLastGuildBattleHistory, new GetLastGuildBattleHistoryREQ { guildId = Cellar });
        var war = Assert.Single(last.histories);
        // Read again because computer attacks may have been added between the restart and the end
        // of the war; the earlier report could give too low a score.
        report = await again.CallAsync<GetGuildBattleReportACK>(CMD_ID.GetGuildBattleReport, new GetGuildBattleReportREQ { guildId = Cellar });
        Assert.Equal(Score(report.attackReport, enemySquad), war.gainCrowns);
        Assert.Equal(enemy, war.opponent);
        var history = await again.CallAsync<GetGuildBattleHistoryACK>(CMD_ID.GetGuildBattleHistory, new GetGuildBattleHistoryREQ { guildId = Cellar });
        Assert.Equal(war.guildBattleSession, Assert.Single(history.histories).guildBattleSession);
        // The session number from the history is the key to the finished war's detailed report.
        var detail = await again.CallAsync<GetGuildBattleReportHistoryACK>(CMD_ID.GetGuildBattleReportHistory, new GetGuildBattleReportHistoryREQ { guildId = Cellar, guildBattleSession = war.guildBattleSession });
        Assert.Equal(report.attackReport.Count, detail.attackReport.Count);
        Assert.Equal(enemySquad.attackers.Count, detail.opponentAttackers.Count);
    }

    /// <summary>
    /// Rebuilds a guild's points from its attack report. It uses the server's own WarScoring, so it
    /// checks that report, situation and history agree, not that the scoring formula itself is
    /// right.
    /// </summary>
    static int Score(List<GuildBattleReport> attacks, GetGuildBattleSquadACK enemy)
    {
        var kept = new List<GuildBattleDefendSituation>();
        // Merge updates the kept list in place, one attack at a time, so the attacks are fed in
        // the order they finished.
        foreach (var attack in attacks.OrderBy(a => a.finishedTime)) WarScoring.Merge(kept, attack);
        // The shares come from formation row 1, so the expected score rests on that row's values.
        return WarScoring.FormationScore(kept, enemy.defendSections, WarScoring.Shares(TestTables.Game.Rows<Protocol.Tables.GuildWar.GuildWarFormationSetting>().First(f => f.id == 1)));
    }

    [Fact]
    public async Task A_sign_up_outside_its_phase_is_refused_in_the_answer_and_a_guild_without_war_has_no_opponent()
    {
        await using var host = await TestServer.StartAsync();
        await using var client = await host.ConnectAsync();
        await client.CreateAccountAsync();
        // Preparing is a phase in which sign-up is closed. The account has no guild here, yet the
        // expected answer names the time as the reason.
        await SkipTo(host, client, GuildBattleStatus.Preparing);
        var late = await client.CallAsync<SubmitGuildBattleApplicationACK>(CMD_ID.SubmitGuildBattleApplication, new SubmitGuildBattleApplicationREQ { guildId = Cellar, raceLevel = 1, battleFormationId = 1 });
        Assert.Equal(SubmitApplicationRespond.OutOfSubmitTimeAndReject, late.serverRespond);
        var none = await client.CallAsync<GetGuildBattleOpponentGuildIdACK>(CMD_ID.GetGuildBattleOpponentGuildId, new GetGuildBattleOpponentGuildIdREQ { guildId = Cellar });
        Assert.Equal(GuildBattleOpponentStatusCodes.NoOpponentMatch, none.opponentStatusCodes);
        Assert.Empty((await client.CallAsync<GetLastGuildBattleHistoryACK>(CMD_ID.GetLastGuildBattleHistory, new GetLastGuildBattleHistoryREQ { guildId = Cellar })).histories);
    }
}
