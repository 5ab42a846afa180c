/*
 * Checks how guild news pushed by the server changes the player's stored data, and how guild error
 * codes are judged. The constructor gives each test the same guild of three, with the player as a
 * plain member; a test then hands one message to GuildService and reads the result back from
 * UserData. The assist tests also set the server time and the buildings, because help moves a
 * building's end time.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Guild;
using Umbervault.Game.Quests;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Guild;

public class GuildServiceTests : GameTest
{
    /// <summary>
    /// Read through the property each time, so the tests use whichever instance is current after
    /// the base class has reset the engine.
    /// </summary>
    static UserData player => UserData.instance;

    /// <summary>
    /// xUnit creates a new instance for each test, so this runs before each one, after the base
    /// constructor's reset.
    /// </summary>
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
        // No warning may exist before the next call, so the one found afterwards belongs to the
        // cooldown code.
        Assert.False(GuildService.IsError(ErrorMsg.None));
        Assert.Empty(Warnings);
        Assert.True(GuildService.IsError(ErrorMsg.ColdDownTimeNotYet));
        // The warning carries the code as a number, which is what the log can be searched for.
        Assert.Contains(Warnings, w => w.Contains("13", StringComparison.Ordinal));
        Assert.True(GuildService.IsError(ErrorMsg.GuildNotExist));
        // Pins how many codes have a text of their own; adding or removing an entry must change
        // this number.
        Assert.Equal(12, GuildService.errorMsgToContent.Count);
    }

    /// <summary>
    /// Quitting and being kicked share one outcome when the member named in the message is the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(GuildOperate.GuildQuit)]
    [InlineData(GuildOperate.GuildKick)]
    public void Leaving_or_being_expelled_by_push_clears_the_own_guild_and_raises_the_kick(GuildOperate operate)
    {
        var kicked = 0;
        player.kickedFromGuildEvent += () => kicked++;
        GuildService.ApplyMemberOperate(new GuildMemberOperate { operate = operate, guildMember = Member("me", GuildMemberRank.Member) });
        // The event must fire exactly once, and both the guild flag and the record must be gone,
        // since screens read either.
        Assert.Equal(1, kicked);
        Assert.False(player.HasGuild());
        Assert.Null(player.GetGuildData());
    }

    /// <summary>
    /// The operation is the same kick as above, but the id is not the player's, so the guild stays
    /// and only the list shrinks.
    /// </summary>
    [Fact]
    public void Another_members_departure_only_removes_that_member()
    {
        GuildService.ApplyMemberOperate(new GuildMemberOperate { operate = GuildOperate.GuildKick, guildMember = Member("imp", GuildMemberRank.Elite) });
        Assert.True(player.HasGuild());
        Assert.Equal(["boss", "me"], player.GetGuildMembers()!.Select(m => m.userId));
    }

    /// <summary>
    /// The message names only the new master. The old one has to be found in the list and lowered,
    /// otherwise the guild would hold two masters.
    /// </summary>
    [Fact]
    public void A_handover_makes_the_old_master_a_vice_and_the_new_one_master()
    {
        GuildService.ApplyMemberOperate(new GuildMemberOperate { operate = GuildOperate.GuildMasterTransfer, guildMember = Member("imp", GuildMemberRank.Master) });
        Assert.Equal(GuildMemberRank.Vice, player.GetGuildMember("boss")!.guildMemberRank);
        Assert.Equal("imp", player.GetGuildMaster()!.userId);
    }

    /// <summary>
    /// One join takes the list from three to four, and the promotion changes the player's entry
    /// without adding another. The name change carries guild info and no member, so that branch
    /// must not read one.
    /// </summary>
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

    [Fact]
    public void Help_away_from_home_shortens_the_helped_building_by_uid_and_adds_no_experience()
    {
        // Both buildings share this BuildingID, so only the uid can tell which one was helped.
        const long goldMine = 210002;
        player.SetServerTimeStamp(1_000);
        player.userOwnedResources = new UserOwnedResourcesData { exp = new ResourcesValueLong(50) };
        player.SetUserBuildingStruct(
            [new Architecture { BuildingUID = 7, BuildingID = goldMine, LV = 2, EndTime = 5_000 }, new Architecture { BuildingUID = 8, BuildingID = goldMine, LV = 1, EndTime = 5_000 }],
            [new LayoutStruct { BuildingUID = 7 }, new LayoutStruct { BuildingUID = 8 }]);
        var main = new SceneObject("Main Controller").AddComponent<MainGameController>();
        // The map on show holds building 8 and a building 9 that the player's own list lacks, as
        // when looking at another dungeon.
        main.mapList = [new BuildingStruct { BuildingUID = 8, BuildingID = goldMine, EndTime = 5_000 }, new BuildingStruct { BuildingUID = 9, BuildingID = goldMine, EndTime = 5_000 }];

        // The first request shortens building 8. The second has the key "7" but concerns a demon,
        // so it must not touch building 7, whose uid happens to match.
        GuildService.ApplyAssist(new GuildAssistNotify
        {
            assisterName = "imp",
            requests =
            {
                new GuildAssistRequest { guildAssistType = GuildAssistType.BuildingConstructAssist, assistTargetParameterKey = "8_1", assistReduceDateLength = 4_500 },
                new GuildAssistRequest { guildAssistType = GuildAssistType.DevilLevelUpAssist, assistTargetParameterKey = "7", assistReduceDateLength = 4_500 },
            },
        });

        var buildings = player.GetUserDungeonData();
        // 5,000 less 4,500 leaves 500, which lies before the server time of 1,000. The building is
        // due, yet the level stays 1 and the experience 50, so applying help only moves the end
        // time.
        Assert.Equal([5_000L, 500L], buildings.Select(b => b.EndTime));
        Assert.Equal([2, 1], buildings.Select(b => b.LV));
        // The copy on the map is shortened as well, while building 9 keeps its time.
        Assert.Equal([500L, 5_000L], main.mapList.Select(b => b.EndTime));
        Assert.Equal(50, player.userOwnedResources.exp!.value);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Help_redraws_the_quest_hint_only_while_it_is_shown(bool shown, int redraws)
    {
        int hints = 0;
        // The hook is replaced by a counter, so a redraw is counted without a quest screen.
        ServiceLinks.refreshQuestHint = () => hints++;
        QuestService.Instance.SetQuestHintDisplay(shown);
        player.SetServerTimeStamp(1_000);
        // The building ends at 5,000 and loses 1,000, so it is still under way at the server time
        // of 1,000 and completion plays no part in the redraw.
        player.SetUserBuildingStruct([new Architecture { BuildingUID = 8, BuildingID = 210002, LV = 1, EndTime = 5_000 }], [new LayoutStruct { BuildingUID = 8 }]);

        GuildService.ApplyAssist(new GuildAssistNotify
        {
            assisterName = "imp",
            requests = { new GuildAssistRequest { guildAssistType = GuildAssistType.BuildingConstructAssist, assistTargetParameterKey = "8", assistReduceDateLength = 1_000 } },
        });

        Assert.Equal(redraws, hints);
    }

    /// <summary>
    /// The part before the underscore is parsed, or the whole key when there is none; an empty or
    /// non-numeric part gives 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("42_7", 42)]
    [InlineData("42", 42)]
    [InlineData("", 0)]
    [InlineData("x_1", 0)]
    public void An_assist_key_names_the_building_before_its_underscore(string key, int uid) =>
        Assert.Equal(uid, GuildService.BuildingUidOf(key));
}
