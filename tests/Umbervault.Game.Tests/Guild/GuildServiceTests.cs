using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Guild;

public class GuildServiceTests : GameTest
{
    static UserData player => UserData.instance;

    public GuildServiceTests()
    {
        player.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        player.SetGuildData(new GuildData { guildId = "g1", guildInfo = new GuildInfo { guildName = "Old" } });
        player.SetGuildMembers([Member("boss", GuildMemberRank.Master), Member("me", GuildMemberRank.Member), Member("imp", GuildMemberRank.Elite)]);
    }

    static GuildMember Member(string id, GuildMemberRank rank) => new() { userId = id, userName = id, guildMemberRank = rank };

    [Fact]
    public void No_error_is_no_error_and_a_code_without_a_box_is_only_logged()
    {
        Assert.False(GuildService.IsError(ErrorMsg.None));
        Assert.Empty(Warnings);
        Assert.True(GuildService.IsError(ErrorMsg.ColdDownTimeNotYet));
        Assert.Contains(Warnings, w => w.Contains("13", StringComparison.Ordinal));
        Assert.True(GuildService.IsError(ErrorMsg.GuildNotExist));
        Assert.Equal(12, GuildService.errorMsgToContent.Count);
    }

    [Theory]
    [InlineData(GuildOperate.GuildQuit)]
    [InlineData(GuildOperate.GuildKick)]
    public void Leaving_or_being_expelled_by_push_clears_the_own_guild_and_raises_the_kick(GuildOperate operate)
    {
        var kicked = 0;
        player.kickedFromGuildEvent += () => kicked++;
        GuildService.ApplyMemberOperate(new GuildMemberOperate { operate = operate, guildMember = Member("me", GuildMemberRank.Member) });
        Assert.Equal(1, kicked);
        Assert.False(player.HasGuild());
        Assert.Null(player.GetGuildData());
    }

    [Fact]
    public void Another_members_departure_only_removes_that_member()
    {
        GuildService.ApplyMemberOperate(new GuildMemberOperate { operate = GuildOperate.GuildKick, guildMember = Member("imp", GuildMemberRank.Elite) });
        Assert.True(player.HasGuild());
        Assert.Equal(["boss", "me"], player.GetGuildMembers()!.Select(m => m.userId));
    }

    [Fact]
    public void A_handover_makes_the_old_master_a_vice_and_the_new_one_master()
    {
        GuildService.ApplyMemberOperate(new GuildMemberOperate { operate = GuildOperate.GuildMasterTransfer, guildMember = Member("imp", GuildMemberRank.Master) });
        Assert.Equal(GuildMemberRank.Vice, player.GetGuildMember("boss")!.guildMemberRank);
        Assert.Equal("imp", player.GetGuildMaster()!.userId);
    }

    [Fact]
    public void Joins_and_promotions_update_the_list_and_info_changes_reach_the_record()
    {
        GuildService.ApplyMemberOperate(new GuildMemberOperate { operate = GuildOperate.GuildJoin, guildMember = Member("ghoul", GuildMemberRank.Member) });
        GuildService.ApplyMemberOperate(new GuildMemberOperate { operate = GuildOperate.GuildPromote, guildMember = Member("me", GuildMemberRank.Vice) });
        GuildService.ApplyMemberOperate(new GuildMemberOperate { operate = GuildOperate.GuildNameChange, guildInfo = new GuildInfo { guildName = "New" } });
        Assert.Equal(4, player.GetGuildMembers()!.Count);
        Assert.True(player.HasGuildManagePermissions());
        Assert.Equal("New", player.GetGuildData()!.guildInfo!.guildName);
    }

    [Theory]
    [InlineData("42_7", 42)]
    [InlineData("42", 42)]
    [InlineData("", 0)]
    [InlineData("x_1", 0)]
    public void An_assist_key_names_the_building_before_its_underscore(string key, int uid) =>
        Assert.Equal(uid, GuildService.BuildingUidOf(key));
}
