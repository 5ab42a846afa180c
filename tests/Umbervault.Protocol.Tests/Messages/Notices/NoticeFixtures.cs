/*
 * Checks arena team pushes, search answers and the maintenance notice. The matching result and the
 * search answer have separate code lists: success is left out of the first but written as 1 in the
 * second.
 */
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Protocol.Tests.Messages.Notices;

/// <summary>Arena team pushes and the maintenance notice as they travel.</summary>
public class NoticeFixtures
{
    [Fact]
    public void A_matching_result_without_fields_is_a_success_with_no_teams()
    {
        var result = HexWire.Read<PushMatchingResult>("");

        Assert.Equal(PushMatchingResult.ResponseCode.Success, result.responseCode);
        // Missing teams are null, while the missing server address is an empty text.
        Assert.Null(result.self);
        Assert.Null(result.opponent);
        Assert.Equal("", result.battleServerAddress);
        // Success is the default and is not written, so the empty body survives the round trip.
        Assert.Equal("", HexWire.Hex(result));
    }

    [Theory]
    [InlineData("0801", SearchOpponentACK.ResponseCode.Success)]
    [InlineData("0802", SearchOpponentACK.ResponseCode.TeamMemberCountIsTooFewToSearchingOpponent)]
    public void A_search_answer_reads_its_code(string bytes, SearchOpponentACK.ResponseCode code)
    {
        Assert.Equal(code, HexWire.Read<SearchOpponentACK>(bytes).responseCode);
    }

    [Fact]
    public void A_fresh_search_answer_writes_its_first_code_not_zero()
    {
        // The first code, Success, is 1 and is written even in an untouched answer.
        Assert.Equal("0801", HexWire.Hex(new SearchOpponentACK()));
    }

    [Fact]
    public void A_maintenance_notice_without_end_reads_end_zero()
    {
        // startAt 1700000000.
        var notice = HexWire.Read<PushMaintenanceInfo>("08 80 E2 CF AA 06");

        // An absent end and an end sent as zero read alike, so zero has to be handled as a case of
        // its own.
        Assert.Equal((1_700_000_000L, 0L), (notice.startAt, notice.endAt));
    }

    [Fact]
    public void A_team_member_writes_its_required_demon_even_when_untouched()
    {
        // The demon is not set here but still goes out under tag 4, so the member must create it
        // itself. Nothing is written for tag 3.
        var member = new TeamMember { userName = "a", power = 3, userId = "b" };

        // userDevil: five required fields at zero, devil status NOT_SUMMONED_YET.
        Assert.Equal("0A0161" + "1003" + "220A08001000180020002800" + "2A0162", HexWire.Hex(member));
    }
}
