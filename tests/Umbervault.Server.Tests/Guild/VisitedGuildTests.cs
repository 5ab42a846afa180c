/*
 * Checks that a visit to a player shows the same guild name, flag and demons that other requests
 * give for that player. Computer players are compared with their guild's badge, with its member
 * list and with the opponent found by a battle search. For a guild founded by a player, the set-up
 * comes from GuildManagementTests.FoundedAsync, and a second client does the visiting or raiding.
 * Each test asks twice about one player id and compares the answers, so the sources must agree.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Ranking;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Guild;

public sealed class VisitedGuildTests
{
    [Fact]
    public async Task A_visit_to_a_computer_player_carries_its_guild_s_name_and_flag_and_its_guard_and_the_guild_answers_though_the_player_is_not_in_it()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 6);
        await using var client = await host.ConnectAsync();
        await client.CreateAccountAsync();
        var ids = await host.Server.Operator.AccountsAsync();

        VisitACK? member = null;
        foreach (var id in ids)
        {
            var visit = await client.CallAsync<VisitACK>(CMD_ID.Visit, new VisitREQ { userId = id });
            // Accounts without a computer guild, the client's own among them, are skipped by the
            // lookup. There is no early exit, so the last match is the one kept, and member stays
            // null if none is found.
            if (ComputerGuilds.Find(visit.TargetUserGameData?.guildId ?? "") is not null) member = visit;
        }

        Assert.NotNull(member);
        string guildId = member.TargetUserGameData!.guildId;
        var badge = ComputerGuilds.Find(guildId)!;
        Assert.Equal((badge.Name, badge.Flag), (member.guildName, member.guildPortraitId));
        Assert.Contains(member.userDevils, d => d.status == DevilStatus.ATTACK);
        var guild = await client.CallAsync<GetGuildDataACK>(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = guildId });
        var members = await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = guildId });
        Assert.Equal(guildId, guild.guildData!.guildId);
        Assert.Contains(members.guildMemberList, m => m.userId == member.userId);
        // The guild's count and its member list come from separate requests and have to agree,
        // even for a caller outside the guild.
        Assert.Equal(members.guildMemberList.Count, guild.guildData.guildInfo!.guildMemberCount);
        // The Master stands first in the list, so this checks the order as well as the rank.
        Assert.Equal(GuildMemberRank.Master, members.guildMemberList[0].guildMemberRank);
        // The member row's level is the one the player's own profile shows.
        Assert.Equal(member.TargetUserGameData!.userGameAssets!.exp, members.guildMemberList.Single(m => m.userId == member.userId).exp);
    }
    [Fact]
    public async Task A_visit_meets_the_guild_and_the_demons_a_raid_on_the_same_player_would_meet()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 6);
        await using var client = await host.ConnectAsync();
        await client.CreateAccountAsync();

        var opponent = (await client.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent)).battleOpponent!;
        var visit = await client.CallAsync<VisitACK>(CMD_ID.Visit, new VisitREQ { userId = opponent.userId });

        Assert.Equal((opponent.guildName, opponent.guildPortraitId), (visit.guildName, visit.guildPortraitId));
        // Two empty lists would pass the comparison below, so the visit must show at least one
        // demon first.
        Assert.NotEmpty(visit.userDevils);
        // Ids, levels and statuses are compared in order, so the visit must list the demons in the
        // same sequence as the search.
        Assert.Equal(opponent.userDevils.Select(d => (d.devilId, d.level, d.status)), visit.userDevils.Select(d => (d.devilId, d.level, d.status)));
    }

    [Fact]
    public async Task A_visit_to_a_player_who_founded_a_guild_carries_that_guild_s_name_and_flag()
    {
        var (host, founder, me, _) = await GuildManagementTests.FoundedAsync(computers: 2);
        // The helper hands over a running host and client, which this test must dispose. Disposal
        // runs in reverse order of declaration: visitor, founder, then host, so the server
        // outlives its clients. Here _ is a real variable, which is why the next one needs another
        // name.
        await using var _ = host;
        await using var __ = founder;
        await using var visitor = await host.ConnectAsync();
        await visitor.CreateAccountAsync();

        var visit = await visitor.CallAsync<VisitACK>(CMD_ID.Visit, new VisitREQ { userId = me });

        Assert.Equal(("Rot Club", 1), (visit.guildName, visit.guildPortraitId));
    }

    [Fact]
    public async Task A_raid_on_a_player_who_founded_a_guild_meets_that_guild_as_a_visit_does()
    {
        // Development mode is passed through the helper, because the raid below depends on
        // DebugForceMatch.
        var (host, founder, me, _) = await GuildManagementTests.FoundedAsync(computers: 2, developmentMode: true);
        await using var _ = host;
        await using var __ = founder;
        await using var raider = await host.ConnectAsync();
        await raider.CreateAccountAsync();

        // The match is forced before searching, and its status is checked at once so that a
        // refused command does not show up later as a wrong opponent.
        Assert.Equal(StatusCode.Success, (await raider.RequestAsync(CMD_ID.DebugForceMatch, new Protocol.Messages.Notices.ForceMatchREQ { opponentUserId = me })).statusCode);
        var found = await raider.CallAsync<SearchBattleOpponentACK>(CMD_ID.SearchBattleOpponent);
        var visit = await raider.CallAsync<VisitACK>(CMD_ID.Visit, new VisitREQ { userId = me });

        // The opponent's id is checked first, since the guild comparison means something only if
        // the search found the founder.
        Assert.Equal(me, found.battleOpponent!.userId);
        Assert.Equal(("Rot Club", 1), (found.battleOpponent.guildName, found.battleOpponent.guildPortraitId));
        Assert.Equal((visit.guildName, visit.guildPortraitId), (found.battleOpponent.guildName, found.battleOpponent.guildPortraitId));
    }
}
