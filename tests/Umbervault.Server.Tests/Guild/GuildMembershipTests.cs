/*
 * Runs a live test server and a connected client through joining, searching and applying to
 * computer guilds, with each answer checked against what the server then reports. A guild hall,
 * which the operator grants, has to come before a join or an application. Joining takes effect in
 * the reply itself, while an accepted application makes the player a member only once the host's
 * clock has moved past the answer delay and a welcome is pushed. The member list is therefore read
 * back as the final proof in each membership test.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Guild;

public sealed class GuildMembershipTests
{
    [Fact]
    public async Task A_player_with_a_guild_hall_joins_a_computer_guild_is_listed_among_its_members_and_can_leave_it_again()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 12);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();

        var guilds = await client.CallAsync<GetRecommendGuildListACK>(CMD_ID.GetRecommendGuildList, new GetRecommendGuildListREQ { guildRegionId = 0 });
        // A guild without members is passed over, because the join below expects exactly one
        // Master already in the list. First throws if no recommended guild has anyone in it, so
        // the server is started with computer players.
        var guildId = guilds.guildDataList.First(g => g.guildInfo!.guildMemberCount > 0).guildId;

        // The same request is sent before and after the hall is granted, so the hall is the one
        // thing that can turn the refusal into a success.
        var refused = await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = guildId });
        Assert.Equal(ErrorMsg.DontHaveGuildBuilding, refused.errorMsg);

        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        var joined = await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = guildId });
        Assert.Equal(ErrorMsg.None, joined.errorMsg);
        Assert.Equal(guildId, joined.guildData!.guildId);
        Assert.Equal(GuildMemberRank.Member, joined.guildMemberList.Single(m => m.userId == me).guildMemberRank);
        Assert.Single(joined.guildMemberList, m => m.guildMemberRank == GuildMemberRank.Master);
        // The count in the guild's data has to include the newcomer, just as the returned list
        // does. A reply built from a count taken before the join would be one short here.
        Assert.Equal(joined.guildMemberList.Count, joined.guildData.guildInfo!.guildMemberCount);

        var again = await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = guildId });
        Assert.Equal(ErrorMsg.AlreadyInGuild, again.errorMsg);

        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildQuitACK>(CMD_ID.GuildQuit)).errorMsg);
        var members = await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = guildId });
        Assert.DoesNotContain(members.guildMemberList, m => m.userId == me);
        // A second quit is refused, which shows from the player's side that the first one cleared
        // the membership, as the member list shows it from the guild's side.
        Assert.Equal(ErrorMsg.YouAreNotInGuild, (await client.CallAsync<GuildQuitACK>(CMD_ID.GuildQuit)).errorMsg);
    }

    /// <summary>
    /// Matching ignores case and accepts a part of a name: "gnaw" finds The Gnawing Dark, and "THE"
    /// finds four guilds. Three blanks find none, so a blank search must not fall back to listing
    /// every guild.
    /// </summary>
    [Theory]
    [InlineData("gnaw", 1)]
    [InlineData("THE", 4)]
    [InlineData("   ", 0)]
    [InlineData("nobody", 0)]
    public async Task A_name_search_finds_the_guilds_whose_name_holds_it(string words, int found)
    {
        await using var host = await TestServer.StartAsync();
        await using var client = await host.ConnectAsync();
        await client.CreateAccountAsync();
        var answer = await client.CallAsync<GetGuildSearchByNameACK>(CMD_ID.GetGuildSearchByName, new GetGuildSearchByNameREQ { guildName = words });
        Assert.Equal(found, answer.guildData.Count);
    }

    [Fact]
    public async Task An_application_to_a_computer_guild_is_welcomed_by_push_a_few_seconds_later()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 6);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        // A guild can ask for a minimum of trophies, so they are set before applying. Too few
        // would leave the application unfiled and the wait for a welcome below would have nothing
        // to end it.
        Assert.True(await host.Server.Operator.SetTrophiesAsync(me, 1200));

        await client.RequestAsync(CMD_ID.SendGuildApplication, new SendGuildApplicationREQ { guildId = "guild-last-torch" });
        // The guild answers a few seconds later, not at once.
        var early = await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = "guild-last-torch" });
        Assert.DoesNotContain(early.guildMemberList, m => m.userId == me);
        // One second past the delay makes the answer due without real waiting, since the host's
        // clock moves only as far as the test pushes it here.
        host.Time.Advance(TimeSpan.FromSeconds(Server.Guild.ComputerGuildAnswers.AnswerSeconds + 1));
        // Other pushes may arrive first, so packets are read and dropped until one carries the
        // welcome among its commands. Only after that is the membership read.
        var push = await client.ReceiveAsync();
        while (push.Commands.All(c => c.Type != CMD_ID.WelcomeToGuild)) push = await client.ReceiveAsync();
        var data = await client.CallAsync<GetGuildDataACK>(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = "guild-last-torch" });
        Assert.Equal("guild-last-torch", data.guildData!.guildId);
        var members = await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = "guild-last-torch" });
        Assert.Contains(members.guildMemberList, m => m.userId == me);
    }

    // The Damp Cellar takes newcomers; The Gnawing Dark asks for 200 trophies.
    [Theory]
    [InlineData("guild-damp-cellar", 0, true)]
    [InlineData("guild-gnawing-dark", 0, false)]
    [InlineData("guild-gnawing-dark", 199, false)]
    [InlineData("guild-gnawing-dark", 200, true)]
    public async Task An_application_is_taken_only_from_a_player_with_the_trophies_the_guild_asks_for(string guildId, int trophies, bool taken)
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 6);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        // The minimum is inclusive: against a guild asking for 200, 199 is turned down and 200 is
        // taken. The guild that takes newcomers accepts a player with 0.
        Assert.True(await host.Server.Operator.SetTrophiesAsync(me, trophies));

        await client.RequestAsync(CMD_ID.SendGuildApplication, new SendGuildApplicationREQ { guildId = guildId });
        // The clock is moved in the refused cases too. Without that, the player's absence from the
        // list could simply mean that the answer was not yet due.
        host.Time.Advance(TimeSpan.FromSeconds(Server.Guild.ComputerGuildAnswers.AnswerSeconds + 1));
        // A refused application was never filed, so there is no answer to wait for.
        if (taken)
            while ((await client.ReceiveAsync()).Commands.All(c => c.Type != CMD_ID.WelcomeToGuild)) { }
        var members = await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = guildId });
        Assert.Equal(taken, members.guildMemberList.Exists(m => m.userId == me));
    }
}
