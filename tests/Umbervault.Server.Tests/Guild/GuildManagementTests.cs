/*
 * Covers what a guild's master may do, what a plain member may not, and how a player finds a guild
 * to join. FoundedAsync sets up the server, the account and the guild for the tests that need a
 * master; the other tests start their own server. Refusals arrive as an errorMsg inside a normal
 * answer, so CallAsync is used for them too. Steps within a test depend on earlier ones: ranks,
 * membership and the guild's name carry over from call to call.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Guild;

public sealed class GuildManagementTests
{
    /// <summary>A server whose signed-in player has founded "Rot Club" under flag 1.</summary>
    internal static async Task<(TestServer Host, GameClient Client, string Me, string GuildId)> FoundedAsync(int computers = 16, bool developmentMode = false)
    {
        // The server and the client are handed over still open, so the caller must dispose of
        // both.
        var host = await TestServer.StartAsync(computerPlayers: computers, developmentMode: developmentMode);
        var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        // Enough for founding the guild and for the paid change of name in a later step.
        Assert.True(await host.Server.Operator.GrantAsync(me, Resource.ResourceType.Jewel, 1000));
        var made = await client.CallAsync<GuildCreateACK>(CMD_ID.GuildCreate,
            new GuildCreateREQ { guildName = "Rot Club", guildRegionId = 1, guildPortraitId = 1 });
        Assert.Equal(ErrorMsg.None, made.errorMsg);
        return (host, client, me, made.guildData!.guildId);
    }

    /// <summary>
    /// Asks the server anew on each call, so the ranks seen are the stored ones and not those of an
    /// earlier answer.
    /// </summary>
    static async Task<List<GuildMember>> MembersAsync(GameClient client, string guildId) =>
        (await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = guildId })).guildMemberList;

    [Fact]
    public async Task Computer_applicants_are_taken_in_or_turned_away_and_the_master_ranks_expels_and_hands_over()
    {
        var (host, client, me, guildId) = await FoundedAsync();
        // Here the underscores are real variables, not discards. They are disposed in reverse
        // order, so the client closes before its server.
        await using var _ = host;
        await using var __ = client;

        var applicants = (await client.CallAsync<GetGuildApplicantsListACK>(CMD_ID.GetGuildApplicantsList)).guildApplicantsList;
        // Three are needed below: one to promote, one to expel and one to turn away.
        Assert.True(applicants.Count >= 3);
        var (first, second, third) = (applicants[0].userId, applicants[1].userId, applicants[2].userId);

        var taken = await client.CallAsync<AllowGuildJoinACK>(CMD_ID.AllowGuildJoin, new AllowGuildJoinREQ { userId = first, joinOperation = JoinOperation.Accept });
        Assert.Equal(ErrorMsg.None, taken.errorMsg);
        Assert.Equal(GuildMemberRank.Member, taken.guildMember!.guildMemberRank);
        await client.CallAsync<AllowGuildJoinACK>(CMD_ID.AllowGuildJoin, new AllowGuildJoinREQ { userId = second, joinOperation = JoinOperation.Accept });
        var turned = await client.CallAsync<AllowGuildJoinACK>(CMD_ID.AllowGuildJoin, new AllowGuildJoinREQ { userId = third, joinOperation = JoinOperation.Deny });
        Assert.Equal(third, turned.userId);
        // Turning an applicant away uses up the application, so accepting the same player
        // afterwards fails.
        var again = await client.CallAsync<AllowGuildJoinACK>(CMD_ID.AllowGuildJoin, new AllowGuildJoinREQ { userId = third, joinOperation = JoinOperation.Accept });
        Assert.Equal(ErrorMsg.AllowGuidJoinError, again.errorMsg);
        // The founder and the two accepted applicants; the one turned away is not counted.
        Assert.Equal(3, (await MembersAsync(client, guildId)).Count);

        // Member -> elite -> vice, and no further: a vice cannot become a second master.
        Assert.Equal(GuildMemberRank.Elite, (await client.CallAsync<MemberPromoteACK>(CMD_ID.MemberPromote, new MemberPromoteREQ { userId = first })).guildMember!.guildMemberRank);
        Assert.Equal(GuildMemberRank.Vice, (await client.CallAsync<MemberPromoteACK>(CMD_ID.MemberPromote, new MemberPromoteREQ { userId = first })).guildMember!.guildMemberRank);
        Assert.Equal(ErrorMsg.TargetNotAuthorized, (await client.CallAsync<MemberPromoteACK>(CMD_ID.MemberPromote, new MemberPromoteREQ { userId = first })).errorMsg);
        // The second applicant is still a plain member, the lowest rank, so there is nothing to
        // demote to.
        Assert.Equal(ErrorMsg.TargetNotAuthorized, (await client.CallAsync<MemberDemoteACK>(CMD_ID.MemberDemote, new MemberDemoteREQ { userId = second })).errorMsg);

        var kicked = await client.CallAsync<MemberKickACK>(CMD_ID.MemberKick, new MemberKickREQ { userId = second });
        Assert.Equal(second, kicked.memberId);
        // The first kick already removed this player, so the repeat reports a missing target
        // instead of succeeding again.
        Assert.Equal(ErrorMsg.TargetNotInGuild, (await client.CallAsync<MemberKickACK>(CMD_ID.MemberKick, new MemberKickREQ { userId = second })).errorMsg);

        // Mastership moves only by this transfer, as promotion stopped at vice. Both players
        // change rank in one step: the vice becomes master and the old master becomes vice.
        var handed = await client.CallAsync<MemberGuildMasterTransferACK>(CMD_ID.MemberGuildMasterTransfer, new MemberGuildMasterTransferREQ { userId = first });
        Assert.Equal(GuildMemberRank.Master, handed.newMaster!.guildMemberRank);
        Assert.Equal(GuildMemberRank.Vice, handed.oldMaster!.guildMemberRank);
        var members = await MembersAsync(client, guildId);
        // Checks the stored list as well as the answer, since a transfer that left two masters or
        // none would break the guild.
        Assert.Single(members, m => m.guildMemberRank == GuildMemberRank.Master);
        Assert.Equal(GuildMemberRank.Vice, members.Single(m => m.userId == me).guildMemberRank);
        // A vice may not act on the master.
        Assert.Equal(ErrorMsg.TargetNotAuthorized, (await client.CallAsync<MemberKickACK>(CMD_ID.MemberKick, new MemberKickREQ { userId = first })).errorMsg);
    }

    [Fact]
    public async Task Settings_are_kept_with_banned_words_starred_and_a_plain_member_of_a_computer_guild_may_change_nothing()
    {
        var (host, client, me, guildId) = await FoundedAsync();
        await using var _ = host;
        await using var __ = client;

        var said = await client.CallAsync<GuildChangeDescriptionACK>(CMD_ID.GuildChangeDescription, new GuildChangeDescriptionREQ { guildDescription = "no shit heroes" });
        // The whole banned word becomes a single star, whatever its length, and the rest of the
        // text is kept.
        Assert.Equal("no * heroes", said.guildDescription);
        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildChangeRegionIdACK>(CMD_ID.GuildChangeRegionId, new GuildChangeRegionIdREQ { guildRegionId = 2 })).errorMsg);
        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildChangePortraitIdACK>(CMD_ID.GuildChangePortraitId, new GuildChangePortraitIdREQ { guildPortraitId = 4 })).errorMsg);
        Assert.Equal(500, (await client.CallAsync<GuildChangeLimitToJoinACK>(CMD_ID.GuildChangeLimitToJoin, new GuildChangeLimitToJoinREQ { trophyLimitToJoin = 500 })).trophyLimitToJoin);
        // Another guild holds this name. The refusal comes before the jewels are read, so the
        // comparison below measures the successful change alone.
        Assert.Equal(ErrorMsg.GuildNameAlreadyExist, (await client.CallAsync<GuildChangeNameACK>(CMD_ID.GuildChangeName, new GuildChangeNameREQ { guildName = "Velvet Chains" })).errorMsg);
        var jewels = (await client.AssetsAsync()).ownedJewels;
        Assert.Equal("Mold Club", (await client.CallAsync<GuildChangeNameACK>(CMD_ID.GuildChangeName, new GuildChangeNameREQ { guildName = "Mold Club" })).newGuildName);
        // Tests only that the change costs something, so the price can be altered without breaking
        // this line.
        Assert.True((await client.AssetsAsync()).ownedJewels < jewels);
        // The answer is not examined here; the effect is read from the member list further down.
        await client.RequestAsync(CMD_ID.MemberChangeGuildBattle, new MemberChangeGuildBattleREQ { guildBattle = GuildBattle.Defend });

        // Fetched again after all the changes, which shows that each setting was kept and that a
        // later one did not overwrite an earlier one.
        var info = (await client.CallAsync<GetGuildDataACK>(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = guildId })).guildData!.guildInfo!;
        Assert.Equal(("Mold Club", "no * heroes", 2, 4, 500), (info.guildName, info.guildDescription, info.guildRegionId, info.guildPortraitId, info.trophyLimitToJoin));
        Assert.Equal(GuildBattle.Defend, (await MembersAsync(client, guildId)).Single(m => m.userId == me).guildBattle);

        // No applicant was accepted in this test, so the founder leaves as the only member and is
        // free to join another guild.
        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildQuitACK>(CMD_ID.GuildQuit)).errorMsg);
        // Picks a guild that has members and is not the one just left, so the player joins below
        // somebody else's master.
        var computerGuild = (await client.CallAsync<GetRecommendGuildListACK>(CMD_ID.GetRecommendGuildList, new GetRecommendGuildListREQ())).guildDataList
            .First(g => g.guildInfo!.guildMemberCount > 0 && g.guildId != guildId).guildId;
        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = computerGuild })).errorMsg);
        Assert.Equal(ErrorMsg.YouHaveNoAuthority, (await client.CallAsync<GuildChangeLimitToJoinACK>(CMD_ID.GuildChangeLimitToJoin, new GuildChangeLimitToJoinREQ { trophyLimitToJoin = 0 })).errorMsg);
        // A plain member gets an empty list here, not an error.
        Assert.Empty((await client.CallAsync<GetGuildApplicantsListACK>(CMD_ID.GetGuildApplicantsList)).guildApplicantsList);
        // The master is chosen as the target to show that the member lacks the right to kick; the
        // error differs from the TargetNotAuthorized a vice receives.
        var master = (await MembersAsync(client, computerGuild)).First(m => m.guildMemberRank == GuildMemberRank.Master);
        Assert.Equal(ErrorMsg.YouHaveNoAuthority, (await client.CallAsync<MemberKickACK>(CMD_ID.MemberKick, new MemberKickREQ { userId = master.userId })).errorMsg);
    }

    [Fact]
    public async Task The_guild_invitation_in_a_new_mailbox_names_a_guild_the_player_can_join()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 8);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        // The hall is given before the invitation is used, as in the other tests that join a
        // guild.
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        // The mail with template "1" is the invitation, and its message content is the guild's id,
        // which can be passed on to GuildJoin as it is. Single also fails if the mailbox holds two
        // of them.
        var invitation = (await client.CallAsync<Protocol.Messages.Mailbox.GetAllMailsACK>(CMD_ID.GetAllMails, new Protocol.Messages.Mailbox.GetAllMailsREQ()))
            .notice.Single(m => m.templateId == "1");
        var joined = await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = invitation.messageContent });
        Assert.Equal(ErrorMsg.None, joined.errorMsg);
    }

    /// <summary>
    /// Language 0 stands for no choice and lists all six guilds; languages 1 to 3 have 3, 2 and 1
    /// of them, which adds up to the same six. A guild added to one language therefore changes two
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public async Task The_recommended_guilds_are_those_of_the_language_asked_for_and_every_language_for_none(int language, int listed)
    {
        await using var host = await TestServer.StartAsync();
        await using var client = await host.ConnectAsync();
        await client.CreateAccountAsync();
        var guilds = await client.CallAsync<GetRecommendGuildListACK>(CMD_ID.GetRecommendGuildList, new GetRecommendGuildListREQ { guildRegionId = language });
        Assert.Equal(listed, guilds.guildDataList.Count);
    }
}
