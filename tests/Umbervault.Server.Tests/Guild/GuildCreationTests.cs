/*
 * Takes one guild from failed attempts at founding it to its end, in a single test whose steps
 * build on each other. Illegal and taken names are tried first and must cost no jewels; then a
 * good name makes the player master and sole member. Searching by name shows that the guild
 * exists, and after the master quits, the same search finds nothing.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Guild;

public sealed class GuildCreationTests
{
    /// <summary>
    /// The name is the one thing that varies, so a different error can only come from it.
    /// </summary>
    static GuildCreateREQ Named(string name) => new() { guildName = name, guildRegionId = 1, guildPortraitId = 1, trophyLimitToJoin = 100 };

    [Fact]
    public async Task Bad_and_taken_names_cost_nothing_a_good_one_makes_the_player_master_and_the_last_to_leave_ends_the_guild()
    {
        await using var host = await TestServer.StartAsync();
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        Assert.True(await host.Server.Operator.GrantAsync(me, Resource.ResourceType.Jewel, 500));
        // Read after the grant, as the base for showing that refusals are free and that success is
        // paid.
        var jewels = (await client.AssetsAsync()).ownedJewels;

        // A name of spaces only, one that another guild holds, and one of 40 characters, which is
        // too long.
        foreach (var (name, error) in new[] { ("   ", ErrorMsg.GuildNameNotLegal), ("the damp cellar", ErrorMsg.GuildNameAlreadyExist), (new string('x', 40), ErrorMsg.GuildNameNotLegal) })
            Assert.Equal(error, (await client.CallAsync<GuildCreateACK>(CMD_ID.GuildCreate, Named(name))).errorMsg);
        Assert.Equal(jewels, (await client.AssetsAsync()).ownedJewels);

        // The surrounding spaces are sent on purpose; the stored name must come back without them.
        var made = await client.CallAsync<GuildCreateACK>(CMD_ID.GuildCreate, Named(" Rot Club "));
        Assert.Equal(ErrorMsg.None, made.errorMsg);
        Assert.Equal("Rot Club", made.guildData!.guildInfo!.guildName);
        Assert.True((await client.AssetsAsync()).ownedJewels < jewels);
        var members = await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = made.guildData.guildId });
        Assert.Equal(GuildMemberRank.Master, Assert.Single(members.guildMemberList).guildMemberRank);
        // Part of the name in lower case is enough to find "Rot Club".
        var found = await client.CallAsync<GetGuildSearchByNameACK>(CMD_ID.GetGuildSearchByName, new GetGuildSearchByNameREQ { guildName = "rot" });
        Assert.Single(found.guildData);
        // The name is acceptable and unused, so the refusal is due to the membership alone.
        Assert.Equal(ErrorMsg.AlreadyInGuild, (await client.CallAsync<GuildCreateACK>(CMD_ID.GuildCreate, Named("Second"))).errorMsg);

        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildQuitACK>(CMD_ID.GuildQuit)).errorMsg);
        found = await client.CallAsync<GetGuildSearchByNameACK>(CMD_ID.GetGuildSearchByName, new GetGuildSearchByNameREQ { guildName = "rot" });
        Assert.Empty(found.guildData);
    }
}
