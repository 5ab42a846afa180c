/*
 * Plays a guild's arena teams from the side of one member: listing and joining, a new team filled
 * by guildmates, the search for an opponent, and what a restart keeps. Each test begins with
 * InGuild, which starts a host of its own and brings a new account into a guild. Joins and search
 * results come as the test advances the host's clock, and Push then waits for the message that
 * tells of them.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Arena;

/// <summary>Arena teams of a guild: computer hosts, guildmates that fill a player's team, the search and its result.</summary>
public sealed class ArenaTeamTests
{
    /// <summary>
    /// The caller owns the host and the client and must dispose both. The tests declare the client
    /// last, so it is disposed first, while the host is still running.
    /// </summary>
    static async Task<(TestServer Host, GameClient Client, string Me)> InGuild()
    {
        var host = await TestServer.StartAsync(computerPlayers: 40);
        var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        // The hall is given before the join, and both steps are asserted, so a failed set-up shows
        // here and not as a puzzling team error later.
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        var guilds = await client.CallAsync<GetRecommendGuildListACK>(CMD_ID.GetRecommendGuildList, new GetRecommendGuildListREQ { guildRegionId = 0 });
        // The tests need guildmates to host teams and to fill the player's own, so the guild with
        // the most members is taken.
        var guild = guilds.guildDataList.OrderByDescending(g => g.guildInfo!.guildMemberCount).First().guildId;
        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = guild })).errorMsg);
        return (host, client, me);
    }

    /// <summary>
    /// Looks just at the first command of each message and drops those that do not fit, so pushes
    /// must be awaited in the order they come. It sets no time limit itself.
    /// </summary>
    static async Task<ProtocolMessage> Push(GameClient client, CMD_ID type)
    {
        while (true)
        {
            var message = await client.ReceiveAsync();
            if (message.Commands.FirstOrDefault()?.Type == type) return message;
        }
    }

    static T Body<T>(ProtocolMessage message) => ProtoBuf.Serializer.Deserialize<T>(new MemoryStream(message.Commands[0].Data ?? []));

    [Fact]
    public async Task The_list_offers_a_waiting_and_a_full_team_and_a_full_one_refuses_a_joiner()
    {
        var (host, client, me) = await InGuild();
        await using var _ = host;
        await using var __ = client;
        var teams = (await client.CallAsync<GetTeamListACK>(CMD_ID.GetTeamList)).team;

        // The guild offers two teams hosted by computer players: one where the host is still alone
        // and one that is full with three.
        Assert.Equal([1, 3], teams.Select(t => t.memberCount).Order());
        Assert.All(teams, t => Assert.NotEmpty(t.leaderId));
        var full = await client.CallAsync<JoinTeamACK>(CMD_ID.JoinTeam, new JoinTeamREQ { teamId = teams.Single(t => t.memberCount == 3).teamId });
        Assert.Equal(Team.ResponseCode.TeamIsFull, full.status);
        // Even a refused join answers with the team's details, leader included.
        Assert.NotEmpty(full.team.leaderId);
        var joined = await client.CallAsync<JoinTeamACK>(CMD_ID.JoinTeam, new JoinTeamREQ { teamId = teams.Single(t => t.memberCount == 1).teamId });
        Assert.Equal(Team.ResponseCode.Success, joined.status);
        Assert.Contains(joined.teamember, m => m.userId == me);
        Assert.Equal(2, joined.teamember.Count);
    }

    [Fact]
    public async Task Guildmates_fill_a_new_team_and_a_search_starts_then_finds_an_opponent_and_leaving_is_refused_meanwhile()
    {
        var (host, client, me) = await InGuild();
        await using var _ = host;
        await using var __ = client;
        var team = (await client.CallAsync<CreateTeamACK>(CMD_ID.CreateTeam)).team;
        Assert.Equal(me, team.leaderId);
        // The leader is still alone, so the search is refused; the same request succeeds below
        // once guildmates have joined.
        Assert.Equal(SearchOpponentACK.ResponseCode.TeamMemberCountIsTooFewToSearchingOpponent,
            (await client.CallAsync<SearchOpponentACK>(CMD_ID.SearchOpponent)).responseCode);

        // Five seconds are enough for guildmates to join, and the first push about it carries two
        // members.
        host.Time.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(2, Body<PushJoinTeam>(await Push(client, CMD_ID.PushJoinTeam)).teamember.Count);
        Assert.Equal(SearchOpponentACK.ResponseCode.Success, (await client.CallAsync<SearchOpponentACK>(CMD_ID.SearchOpponent)).responseCode);
        // Waits until the search has really begun, because the refusal to leave holds while the
        // team is being matched.
        await Push(client, CMD_ID.PushStartToMatch);
        Assert.Equal(LeaveTeamACK.ResponseCode.TeamIsMatchingNow,
            (await client.CallAsync<LeaveTeamACK>(CMD_ID.LeaveTeam, new LeaveTeamREQ { teamId = team.teamId })).responsedCode);

        // Ten more seconds bring the search to its result: a full team of three from another
        // guild.
        host.Time.Advance(TimeSpan.FromSeconds(10));
        var result = Body<PushMatchingResult>(await Push(client, CMD_ID.PushMatchingResult));
        Assert.Equal(PushMatchingResult.ResponseCode.Success, result.responseCode);
        Assert.Equal(3, result.opponentTeamMemeber.Count);
        Assert.NotEqual(team.guildName, result.opponent!.guildName);
    }

    [Fact]
    public async Task With_the_operator_s_setting_a_search_fails_and_the_team_can_search_again()
    {
        var (host, client, _) = await InGuild();
        await using var __ = host;
        await using var ___ = client;
        // Set before the search begins. The steps are otherwise those of a successful search, so
        // the Failed result below comes from this setting.
        await host.Server.Operator.SetArenaDevelopmentAsync(searchesFail: true, leadersLeave: null);
        await client.CallAsync<CreateTeamACK>(CMD_ID.CreateTeam);
        host.Time.Advance(TimeSpan.FromSeconds(5));
        await Push(client, CMD_ID.PushJoinTeam);
        await client.CallAsync<SearchOpponentACK>(CMD_ID.SearchOpponent);
        host.Time.Advance(TimeSpan.FromSeconds(10));

        Assert.Equal(PushMatchingResult.ResponseCode.Failed, Body<PushMatchingResult>(await Push(client, CMD_ID.PushMatchingResult)).responseCode);
        // A failed search must not leave the team stuck in matching: the same team can start
        // another without being created again.
        Assert.Equal(SearchOpponentACK.ResponseCode.Success, (await client.CallAsync<SearchOpponentACK>(CMD_ID.SearchOpponent)).responseCode);
    }

    [Fact]
    public async Task The_teams_and_the_development_settings_outlive_a_restart_of_the_server()
    {
        var (host, client, me) = await InGuild();
        await using var _ = host;
        // Read before the player creates a team, so this holds just the hosted teams; the player's
        // own id is added for the comparison after the restart.
        var hosted = (await client.CallAsync<GetTeamListACK>(CMD_ID.GetTeamList)).team.Select(t => t.teamId).ToList();
        var own = (await client.CallAsync<CreateTeamACK>(CMD_ID.CreateTeam)).team.teamId;
        host.Time.Advance(TimeSpan.FromSeconds(5));
        // The team must be filled before the restart, as three members and the Ready status are
        // expected afterwards.
        await Push(client, CMD_ID.PushJoinTeam);
        await host.Server.Operator.SetArenaDevelopmentAsync(searchesFail: true, leadersLeave: null);
        // Closed before the host restarts. The await using above disposes the client once more at
        // the end, so DisposeAsync has to bear a second call.
        await client.DisposeAsync();

        await host.RestartAsync();
        await using var again = await host.ConnectAsync();
        Assert.Equal(Protocol.Messages.Account.LoginACK.LoginResponseCode.Success, (await again.LoginAsync(me)).loginResponseCode);
        var teams = (await again.CallAsync<GetTeamListACK>(CMD_ID.GetTeamList)).team;

        // Sorting both sides by ordinal value makes the order of the list irrelevant, while a lost
        // or additional team still fails.
        Assert.Equal(hosted.Append(own).Order(StringComparer.Ordinal), teams.Select(t => t.teamId).Order(StringComparer.Ordinal));
        var mine = await again.CallAsync<GetTeamACK>(CMD_ID.GetTeam, new GetTeamREQ { teamId = own });
        Assert.Equal((Team.Status.Ready, me), (mine.team.status, mine.team.leaderId));
        Assert.Equal(3, mine.memeber.Count);
        // Ids given out after a restart must not repeat one that a kept team already has.
        Assert.NotEqual(own, (await again.CallAsync<CreateTeamACK>(CMD_ID.CreateTeam)).team.teamId);
        host.Time.Advance(TimeSpan.FromSeconds(5));
        await Push(again, CMD_ID.PushJoinTeam);
        await again.CallAsync<SearchOpponentACK>(CMD_ID.SearchOpponent);
        host.Time.Advance(TimeSpan.FromSeconds(10));
        // The setting was made before the restart and is not made again, so a failed search proves
        // that it was kept.
        Assert.Equal(PushMatchingResult.ResponseCode.Failed, Body<PushMatchingResult>(await Push(again, CMD_ID.PushMatchingResult)).responseCode);
    }
}
