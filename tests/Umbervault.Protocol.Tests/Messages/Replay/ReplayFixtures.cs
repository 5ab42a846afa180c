/*
 * Checks battle reports, stored replays and revenge records. A replay action keeps its values in
 * four lists by kind, which fixes the order within a kind but not between kinds. Other cases cover
 * tags that are skipped, a result code left out at success and replay bytes passed through
 * unchanged.
 */
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Protocol.Tests.Messages.Replay;

/// <summary>Report, replay and revenge bodies as they travel.</summary>
public class ReplayFixtures
{
    [Fact]
    public void A_replay_action_writes_each_value_as_its_own_entry_and_reads_each_kind_in_order()
    {
        // Strings, longs, floats and bools use keys 0A, 10, 1D and 20, a key per value. A false
        // bool is still an entry, 2000, since its place in the list counts.
        const string hex = "0A0161" + "10FFFFFFFFFFFFFFFFFF01" + "1007" + "1D0000803F" + "2001" + "2000";
        var action = new ReplayAction();
        action.stringList.Add("a");
        action.longList.AddRange([-1, 7]);
        action.floatList.Add(1f);
        action.boolList.AddRange([true, false]);

        Assert.Equal(hex, HexWire.Hex(action));

        // The kinds arrive mixed, yet 7 stays before -1 and true before false. Writing this action
        // again would group the values by tag, so the mixed order is lost.
        var interleaved = HexWire.Read<ReplayAction>("1007" + "2001" + "0A0161" + "1D0000803F" + "10FFFFFFFFFFFFFFFFFF01" + "2000");
        Assert.Equal(new[] { 7L, -1L }, interleaved.longList);
        Assert.Equal(new[] { true, false }, interleaved.boolList);
        Assert.Equal(new[] { "a" }, interleaved.stringList);
        Assert.Equal(new[] { 1f }, interleaved.floatList);
    }

    [Fact]
    public void A_revenge_detection_skips_tags_two_and_three_and_reads_success_without_tag_eight()
    {
        // These are tags 4 to 7 and 9 to 12 at zero. Tag 8, the response code, is missing because
        // Success is its default.
        const string hex = "2000" + "2800" + "3000" + "3800" + "4800" + "5000" + "5800" + "6000";

        Assert.Equal(hex, HexWire.Hex(new RevengeDetectACK()));
        Assert.Equal(RevengeDetectResponseCode.Success, HexWire.Read<RevengeDetectACK>(hex).revengeDetectResponseCode);
        // 4001 is tag 8 with value 1; the fields absent from this body do not stop the read.
        Assert.Equal(
            RevengeDetectResponseCode.DefenderStatusIsUnderProtect,
            HexWire.Read<RevengeDetectACK>("4001").revengeDetectResponseCode);
    }

    [Fact]
    public void A_replay_answer_without_a_stored_replay_reads_as_empty_bytes()
    {
        Assert.Equal("0A001200", HexWire.Hex(new GetReplayACK()));
        // With tag 2 absent the data is an empty array, not null, so its length can be read
        // without a check.
        Assert.Empty(HexWire.Read<GetReplayACK>("0A0131").replayData);
        // The two bytes after the length come back as they are; nothing is unpacked on reading.
        Assert.Equal(new byte[] { 0x1F, 0x8B }, HexWire.Read<GetReplayACK>("12021F8B").replayData);
    }

    [Fact]
    public void A_guild_revenge_carries_names_in_utf8_and_negative_times_as_ten_bytes()
    {
        var revenge = new GuildRevenge { opponentUserName = "魔王", requestTime = -1 };

        // Two characters take six UTF-8 bytes. The keys go from 12 to 20, so tag 3 is not written,
        // and the time -1 takes ten bytes under tag 5.
        Assert.Equal(
            "0A00" + "1206E9AD94E78E8B" + "2000" + "28FFFFFFFFFFFFFFFFFF01" + "3200" + "3A00" + "4200",
            HexWire.Hex(revenge));
    }

    [Fact]
    public void A_guild_report_answer_leaves_tag_two_unused()
    {
        var answer = new GetGuildBattleReportACK { requestGuildId = "g" };
        answer.defendReport.Add(new GuildBattleReport());

        // After the guild id comes 22, tag 4 with a length, so nothing is written for tags 2 and
        // 3. Only the start is compared, which leaves the layout of the nested report open.
        Assert.StartsWith("0A0167" + "22", HexWire.Hex(answer));
    }
}
