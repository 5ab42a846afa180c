/*
 * Checks guild records, answers and pushes against hand-written hex, with attention to skipped
 * tags, refusal codes and nested records that arrive only partly filled.
 */
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Protocol.Tests.Messages.Guild;

/// <summary>Guild bodies as they travel.</summary>
public class GuildFixtures
{
    [Fact]
    public void A_recommended_member_never_writes_tag_four()
    {
        // The keys run 0A, 12, 18, 28, 30, which are tags 1, 2, 3, 5 and 6; a tag 4 varint would
        // start with 20.
        Assert.Equal("0A00" + "1200" + "1800" + "2800" + "3000", HexWire.Hex(new RecommendMember()));
    }

    [Fact]
    public void A_fresh_member_writes_defined_ranks_and_roles()
    {
        // Tags 4 and 8 start at 1, while a plain enum field would start at 0; the record has to
        // set them itself.
        Assert.Equal("0A00" + "1200" + "1800" + "2001" + "2800" + "3000" + "3800" + "4001" + "4800" + "5000", HexWire.Hex(new GuildMember()));
    }

    /// <summary>
    /// AlreadyInGuild is 4 in both answers, but the error has tag 2 (key 10) in the create answer
    /// and tag 1 (key 08) in the quit answer. None gives an empty body.
    /// </summary>
    [Theory]
    [InlineData(ErrorMsg.None, "", "")]
    [InlineData(ErrorMsg.AlreadyInGuild, "1004", "0804")]
    public void A_guild_answer_writes_its_error_only_when_it_is_a_refusal(ErrorMsg error, string create, string quit)
    {
        Assert.Equal(create, HexWire.Hex(new GuildCreateACK { errorMsg = error }));
        Assert.Equal(quit, HexWire.Hex(new GuildQuitACK { errorMsg = error }));
    }

    [Fact]
    public void A_name_change_push_carries_the_name_alone_in_its_guild_info()
    {
        // Operation 8 comes first, then tag 3 with four bytes: the name under tag 1, CE A9 in
        // UTF-8. The other guild info fields read as defaults and must not appear when written
        // again.
        const string hex = "0808" + "1A04" + "0A02CEA9";

        var push = HexWire.Read<GuildMemberOperate>(hex);

        Assert.Equal(GuildOperate.GuildNameChange, push.operate);
        Assert.Null(push.guildMember);
        Assert.Equal(("Ω", 0, ""), (push.guildInfo!.guildName, push.guildInfo.trophyLimitToJoin, push.guildInfo.guildDescription));
        Assert.Equal(hex, HexWire.Hex(push));
    }

    [Fact]
    public void A_refused_acceptance_still_names_the_applicant()
    {
        // 0C is error 12 and 1A0175 is the user id "u" under tag 3.
        var answer = HexWire.Read<AllowGuildJoinACK>("080C" + "1A0175");

        Assert.Equal((ErrorMsg.AllowGuidJoinError, "u"), (answer.errorMsg, answer.userId));
        Assert.Null(answer.guildMember);
    }

    [Fact]
    public void Assisting_writes_one_entry_per_request_id()
    {
        var request = new AssistGuildMemberRequestREQ { guildId = "g" };
        request.requestAssistIds.AddRange(["a", "b"]);

        // Both ids repeat key 12 with their own length, in list order.
        Assert.Equal("0A0167" + "120161" + "120162", HexWire.Hex(request));
    }
}
