/*
 * Checks that the operator can fill a player's guild with computer players who become full members
 * at once. The same fill call is made before and after the guild is founded, and its return value
 * is the number of players signed in. The member and applicant lists are then read through the
 * client to confirm it.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Guild;

public sealed class GuildRecruitTests
{
    [Fact]
    public async Task Filling_a_founded_guild_signs_in_computer_loners_as_members_and_a_guildless_player_gets_none()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 24);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        // Without a guild there is nothing to fill, so the call answers 0 instead of failing.
        Assert.Equal(0, await host.Server.Operator.FillGuildAsync(me, 3));

        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        Assert.True(await host.Server.Operator.GrantAsync(me, Resource.ResourceType.Jewel, 500));
        var made = await client.CallAsync<GuildCreateACK>(CMD_ID.GuildCreate,
            new GuildCreateREQ { guildName = "Mould Hall", guildRegionId = 1, guildPortraitId = 1 });
        Assert.Equal(ErrorMsg.None, made.errorMsg);

        Assert.Equal(3, await host.Server.Operator.FillGuildAsync(me, 3));
        var members = (await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = made.guildData!.guildId })).guildMemberList;
        // Three recruits and the founder make four, so the founder is not counted in the fill's
        // return value.
        Assert.Equal(4, members.Count);
        Assert.Equal(GuildMemberRank.Master, members.Single(m => m.userId == me).guildMemberRank);
        Assert.All(members.Where(m => m.userId != me), m => Assert.Equal(GuildMemberRank.Member, m.guildMemberRank));
        var applicants = await client.CallAsync<GetGuildApplicantsListACK>(CMD_ID.GetGuildApplicantsList);
        // Nobody may be both member and applicant: a loner who had applied and is then signed in
        // must leave the applicants list.
        Assert.DoesNotContain(applicants.guildApplicantsList, a => members.Exists(m => m.userId == a.userId));
    }
}
