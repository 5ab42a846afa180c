using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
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
            Assert.InRange(post.requestTime, now - 86400 * 1000L, now);
        });
        Assert.Equal(list.OrderByDescending(p => p.requestTime).Select(p => p.requestTime), list.Select(p => p.requestTime));

        var scout = await client.CallAsync<RevengeDetectACK>(CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = list[0].opponentUserId });
        Assert.Equal(list[0].opponentUserId, scout.defenderInfo!.userId);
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
        Assert.Equal(PostRevengeMessage.RanOutOfPostRevengeQuota, answer.postRevengeMessage);
        Assert.Equal(before, (await client.CallAsync<GetGuildRevengeListACK>(CMD_ID.GetGuildRevengeList)).guildRevenges.Count);
    }
}
