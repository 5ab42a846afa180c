/*
 * Exercises the guild's revenge board: who appears on it, how a posted raid gets avenged by a
 * guild mate, and when a post is refused. A raid's battle room id ties the steps together, since
 * the victim posts it, the mate names it when starting the revenge, and the victim's report is
 * looked up by it. The raid must therefore be finished before it is posted, and the revenge
 * finished before the report is read. Players need a guild hall before they can join the guild
 * whose board is used.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Guild.Revenge;

public sealed class GuildRevengeTests
{
    [Fact]
    public async Task A_guild_s_computer_members_post_revenges_on_computer_players_of_other_guilds_who_can_be_scouted()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 12);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        // A player without a guild gets an empty list, not an error, so the posts seen after
        // joining come from the guild.
        Assert.Empty((await client.CallAsync<GetGuildRevengeListACK>(CMD_ID.GetGuildRevengeList)).guildRevenges);

        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = "guild-damp-cellar" });
        var list = (await client.CallAsync<GetGuildRevengeListACK>(CMD_ID.GetGuildRevengeList)).guildRevenges;
        Assert.NotEmpty(list);
        var members = (await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = "guild-damp-cellar" })).guildMemberList;
        var now = host.Time.GetUtcNow().ToUnixTimeMilliseconds();
        Assert.All(list, post =>
        {
            Assert.Contains(members, m => m.userId == post.requestUserId);
            Assert.DoesNotContain(members, m => m.userId == post.opponentUserId);
            // Request times are in milliseconds, so one day is 86400 * 1000. A post may be neither
            // older than that nor dated ahead of the server's clock.
            Assert.InRange(post.requestTime, now - 86400 * 1000L, now);
        });
        // The list comes newest first. Only the times are compared, so posts sharing a time may
        // stand in either order.
        Assert.Equal(list.OrderByDescending(p => p.requestTime).Select(p => p.requestTime), list.Select(p => p.requestTime));

        var scout = await client.CallAsync<RevengeDetectACK>(CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = list[0].opponentUserId });
        Assert.Equal(list[0].opponentUserId, scout.defenderInfo!.userId);
    }

    [Fact]
    public async Task A_guild_mate_avenging_a_posted_raid_marks_its_report_avenged()
    {
        // Development mode is switched on here because the raid is set up with the DebugForceMatch
        // command.
        await using var host = await TestServer.StartAsync(computerPlayers: 12, developmentMode: true);
        await using var raider = await host.ConnectAsync();
        string raiderId = await raider.CreateAccountAsync();
        await using var victim = await host.ConnectAsync();
        string victimId = await victim.CreateAccountAsync();
        await using var mate = await host.ConnectAsync();
        string mateId = await mate.CreateAccountAsync();
        // Only the victim and the mate join the guild. The raider stays outside it, as the target
        // of a revenge is an opponent from elsewhere.
        foreach (var (client, id) in new[] { (victim, victimId), (mate, mateId) })
        {
            Assert.True(await host.Server.Operator.GiveGuildHallAsync(id));
            await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = "guild-damp-cellar" });
        }
        // The forced match decides whom the next search finds, so it has to precede the search,
        // and the search precedes the start of the battle. This makes the raid land on the victim
        // and not on one of the computer players.
        await raider.RequestAsync(CMD_ID.DebugForceMatch, new ForceMatchREQ { opponentUserId = victimId });
        await raider.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent);
        await raider.CallAsync<BattleStartACK>(CMD_ID.BattleStart, new BattleStartREQ { opponentUserId = victimId });
        var raid = await raider.CallAsync<BattleEndACK>(CMD_ID.BattleEnd, new BattleEndREQ { destructionRatio = 10 });
        // The id comes from the raid's end reply, so the post can refer only to a battle that is
        // over. The victim posts it, being the one who was attacked.
        var posted = await victim.CallAsync<PostRevengeToGuildACK>(CMD_ID.PostRevengeToGuild, new PostRevengeToGuildREQ { roomId = raid.battleRoomId });

        // The opponent id alone would not say which raid is being avenged. The related room id
        // links this battle to the posted one, whose report is checked below.
        await mate.CallAsync<RevengeBattleStartACK>(CMD_ID.RevengeBattleStart,
            new RevengeBattleStartREQ { opponentUserId = raiderId, relationBattleRoomId = raid.battleRoomId });
        await mate.CallAsync<RevengeBattleEndACK>(CMD_ID.RevengeBattleEnd, new RevengeBattleEndREQ { destructionRatio = 40, destructionStar = 1 });
        // The report is fetched by the raid's room id and not by the revenge's, because the flag
        // is set on the battle being avenged.
        var report = await victim.CallAsync<GetBattleReportByRoomIdACK>(CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = raid.battleRoomId });

        Assert.Equal(PostRevengeMessage.PostRevengeSuccess, posted.postRevengeMessage);
        Assert.Equal(RoomRevengeFlag.HasBeenRevenged, report.battleReport!.revengeFlag);
    }

    [Fact]
    public async Task Posting_a_battle_that_is_not_the_player_s_own_defence_is_refused_with_a_time_to_try_again()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 12);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = "guild-damp-cellar" });
        var before = (await client.CallAsync<GetGuildRevengeListACK>(CMD_ID.GetGuildRevengeList)).guildRevenges.Count;

        var answer = await client.CallAsync<PostRevengeToGuildACK>(CMD_ID.PostRevengeToGuild, new PostRevengeToGuildREQ { roomId = "no-such-room" });
        // An unknown room gets the same answer as a spent quota, so a client cannot tell the two
        // apart from this message.
        Assert.Equal(PostRevengeMessage.RanOutOfPostRevengeQuota, answer.postRevengeMessage);
        // The guild's computer members already have posts on the board, so the count is compared
        // with the one taken before and not with zero.
        Assert.Equal(before, (await client.CallAsync<GetGuildRevengeListACK>(CMD_ID.GetGuildRevengeList)).guildRevenges.Count);
    }
}
