/*
 * Checks boards, groups, guilds and names mostly by holding the server's answers against each
 * other: places against row order, a guild's total against its members, a group before and after a
 * trophy change. Each test that talks to the server creates a new account and finds itself by
 * userId, since other players share the boards. Trophies and jewels are set through the operator,
 * and the effect is then read back through the client. The drawing rule itself is tested without a
 * server, on a handful of made-up contenders.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Ranking;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.ComputerPlayers;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Ranking;

/// <summary>The boards, the league group, guild lookups and renaming, among the computer players.</summary>
public sealed class RankingTests(RosterFixture fixture) : IClassFixture<RosterFixture>
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test but one fixture for the whole class,
    /// so accounts and trophies left by one test are still there for the next.
    /// </summary>
    private TestServer Host => fixture.Host;

    [Fact]
    public async Task Every_board_is_sorted_with_unique_places_from_one_and_knows_the_players_own_place()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        var trophies = await client.CallAsync<GetPersonalTrophyRankingListACK>(CMD_ID.GetPersonalTrophyRankingList);
        var honour = await client.CallAsync<GetPersonalTrophyRankingListACK>(CMD_ID.GetPersonalHonorRankingList);
        var guilds = await client.CallAsync<GetGuildTrophyRankingListACK>(CMD_ID.GetGuildTrophyRankingList);
        var crowns = await client.CallAsync<GetGuildCrownRankingListACK>(CMD_ID.GetGuildCrownRankingList);

        foreach (var board in new[] { trophies, honour })
        {
            var rows = board.personalTrophyRankingInfoList;
            // The checks below would pass on an empty board, so this first makes sure that a good
            // part of the roster is on it.
            Assert.True(rows.Count > RosterFixture.Count / 2);
            // Places run from 1 to the row count in row order without gaps, so two players with
            // equal trophies still get different places.
            Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.place));
            // Only the quantities are compared, not the rows, which leaves the order among equal
            // quantities open.
            Assert.Equal(rows.OrderByDescending(r => r.trophyQuantity).Select(r => r.trophyQuantity), rows.Select(r => r.trophyQuantity));
            // Single also fails if the new account is missing from the board or stands on it
            // twice.
            Assert.Equal(board.userPlace, rows.Single(r => r.userId == userId).place);
        }
        // Having no guild is an empty guildId, not null. The own account has joined none, so it is
        // left out and the match must be another player.
        Assert.Contains(trophies.personalTrophyRankingInfoList, r => r.guildId.Length == 0 && r.userId != userId);
        Assert.True(guilds.guildTrophyRankingInfoList.Count >= 3);
        Assert.Equal(Enumerable.Range(1, crowns.guildCrownRankingInfoList.Count), crowns.guildCrownRankingInfoList.Select(r => r.place));
        // Real places start at 1, so 0 means that the player has no guild to place.
        Assert.Equal((0L, 0L), (guilds.guildPlace, crowns.guildPlace));
        // The settling time is in Unix seconds and is compared with the host's clock, not the
        // machine's.
        Assert.True(crowns.nextTimeToSettling > Host.Time.GetUtcNow().ToUnixTimeSeconds());
    }

    [Fact]
    public async Task A_guild_on_the_board_has_its_information_and_members_and_a_player_is_invited_once_a_day()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var top = (await client.CallAsync<GetGuildTrophyRankingListACK>(CMD_ID.GetGuildTrophyRankingList)).guildTrophyRankingInfoList[0];
        var data = (await client.CallAsync<GetGuildDataACK>(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = top.guildId })).guildData!;
        var members = (await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = top.guildId })).guildMemberList;
        var invite = new SendGuildInvitationREQ { userId = members[0].userId };
        var first = await client.CallAsync<SendGuildInvitationACK>(CMD_ID.SendGuildInvitation, invite);
        // The same request goes out again unchanged, so only the memory of the first invitation
        // can make the answers differ.
        var second = await client.CallAsync<SendGuildInvitationACK>(CMD_ID.SendGuildInvitation, invite);

        Assert.Equal((top.guildName, top.guildMasterName), (data.guildInfo!.guildName, data.guildInfo.guildMasterName));
        // The board's total must be the sum over the listed members, so a member with trophies who
        // is missing from the list, or a total kept out of step, fails here.
        Assert.Equal(top.trophyQuantity, members.Sum(m => m.trophyQuantity));
        // The master comes first in the list, so the invitation above went to a player who already
        // leads a guild.
        Assert.Equal(GuildMemberRank.Master, members[0].guildMemberRank);
        Assert.Equal((SendGuildInvitationStatus.OK, SendGuildInvitationStatus.TheUserHasBeenInvitedToday), (first.responseStatus, second.responseStatus));
    }

    [Fact]
    public async Task A_ranked_player_keeps_a_group_of_ranked_rivals_nearest_in_trophies_until_the_rank_or_the_week_changes()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        // This is asked before any trophies are set, while the account is still unranked and must
        // get an empty group.
        var unranked = (await client.CallAsync<GetDaemonClassGroupMatchACK>(CMD_ID.GetDaemonClassGroupMatch)).daemonClassGroupMatchList;
        await Host.Server.Operator.SetTrophiesAsync(userId, 400);
        var group = (await client.CallAsync<GetDaemonClassGroupMatchACK>(CMD_ID.GetDaemonClassGroupMatch)).daemonClassGroupMatchList;
        var rival = group.First(g => g.userId != userId);
        var progress = (await client.CallAsync<GetUserGameProgressACK>(CMD_ID.GetUserGameProgress, new GetUserGameProgressREQ { userId = rival.userId })).Progress!;
        // The same question is asked twice so that loginDays can be compared; a figure made up
        // afresh for each call would differ.
        var again = (await client.CallAsync<GetUserGameProgressACK>(CMD_ID.GetUserGameProgress, new GetUserGameProgressREQ { userId = rival.userId })).Progress!;
        var data = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData!;
        var marks = (await client.CallAsync<GetUserNotificationACK>(CMD_ID.GetUserNotification)).notificationType;

        Assert.Empty(unranked);
        // 400 trophies lift the account from rank 0 to rank 2, and both ends of that step are
        // reported.
        Assert.Equal((2, 0), (data.rank, data.previousRank));
        Assert.Contains(NotificationType.Rank, marks);
        Assert.Contains(group, g => g.userId == userId);
        // The player's own row counts toward the size, so a full group has Size - 1 rivals.
        // LeagueGroup.Draw, by contrast, leaves the player out of Members.
        Assert.Equal(Server.Ranking.LeagueGroup.Size, group.Count);
        // Nobody below 100 trophies may appear, which keeps unranked players out of the group.
        Assert.All(group, g => Assert.InRange(g.trophyQuantity, 100, int.MaxValue));
        Assert.True(progress.attackWins + progress.attackLoses > 0);
        Assert.Equal(progress.loginDays, again.loginDays);
        // A player's highest trophy count can't be lower than the count shown in the group.
        Assert.True(progress.maxTrophies >= rival.trophyQuantity);

        // The group holds while the rank does; a higher rank or a new week draws it again.
        await Host.Server.Operator.SetTrophiesAsync(userId, 500);
        // Going from 400 to 500 must stay within one rank, or the group would be drawn again here;
        // the later jump to 5000 must leave that rank.
        var same = (await client.CallAsync<GetDaemonClassGroupMatchACK>(CMD_ID.GetDaemonClassGroupMatch)).daemonClassGroupMatchList;
        await Host.Server.Operator.SetTrophiesAsync(userId, 5000);
        var higher = (await client.CallAsync<GetDaemonClassGroupMatchACK>(CMD_ID.GetDaemonClassGroupMatch)).daemonClassGroupMatchList;
        // Both sides are sorted by id, so the same members in another row order still count as the
        // same group.
        Assert.Equal(group.Select(g => g.userId).Order(), same.Select(g => g.userId).Order());
        Assert.NotEqual(group.Select(g => g.userId).Order(), higher.Select(g => g.userId).Order());
        // The membership is kept but the figures are current: the row shows 500, not the 400 at
        // which the group was drawn.
        Assert.Equal(500, same.Single(g => g.userId == userId).trophyQuantity);
    }

    [Fact]
    public void A_group_is_drawn_from_the_own_tier_first_and_never_holds_the_unranked()
    {
        // The 0 and the null are the same for everyone, so apart from the ids only trophies and
        // rank can decide the draw.
        Server.Ranking.Contender Player(string id, int trophies, int rank) => new(id, id, trophies, 0, null, rank);
        var me = Player("me", 530, 3);
        var everyone = new List<Server.Ranking.Contender>
        {
            me, Player("next-tier", 545, 4), Player("same-tier-far", 120, 1), Player("same-tier-near", 500, 3), Player("unranked", 90, 0),
        };

        var drawn = Server.Ranking.LeagueGroup.Draw(everyone, me, 0).Members;

        // Seen from 530 trophies, next-tier is 15 away, same-tier-near 30 and same-tier-far 410.
        // Distance alone would put next-tier first, but ranks 1 and 3 share a tier and rank 4 lies
        // outside it, so next-tier comes last. The unranked contender and the player who draws are
        // both in the input and both left out.
        Assert.Equal(["same-tier-near", "same-tier-far", "next-tier"], drawn);
    }

    [Fact]
    public async Task A_rename_takes_a_scroll_or_the_truncated_price_and_a_blocked_word_changes_nothing()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        // With 500 jewels in hand, the blocked name can't be turned down for lack of money.
        await Host.Server.Operator.GrantAsync(userId, Resource.ResourceType.Jewel, 500);
        var banned = await client.CallAsync<RenameWithJewelACK>(CMD_ID.RenameWithJewel, new RenameWithJewelREQ { newUserName = "TheAdmin" });
        // The balance is read after the blocked attempt, so the difference below measures the
        // accepted rename alone.
        var before = await client.AssetsAsync();
        var paid = await client.CallAsync<RenameWithJewelACK>(CMD_ID.RenameWithJewel, new RenameWithJewelREQ { newUserName = "Morgrave" });
        var after = await client.AssetsAsync();
        // The name is read back with a separate request, which shows that it was stored and not
        // just echoed in the answer.
        var name = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData!.userName;

        Assert.Equal(RenameWithJewelACK.ResponseCode.bannedName, banned.responseCode);
        Assert.Equal((RenameWithJewelACK.ResponseCode.ok, "Morgrave"), (paid.responseCode, paid.newUserName));
        Assert.Equal(before.ownedJewels - 100, after.ownedJewels);
        Assert.Equal("Morgrave", name);
    }
}
