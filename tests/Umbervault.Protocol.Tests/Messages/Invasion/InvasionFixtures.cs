/*
 * Checks invasion bodies: a nested record that is present from the start, drops repeated as
 * separate entries, and lists that read as empty.
 */
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Tests.Messages.Invasion;

/// <summary>Invasion bodies as they travel: required nested records and repeated drops.</summary>
public class InvasionFixtures
{
    [Fact]
    public void A_quota_answer_writes_its_quota_even_at_zero()
    {
        // 0C is twelve bytes, six fields of two bytes at zero; the nested record must exist in a
        // fresh answer for them to be written.
        Assert.Equal("0A0C" + "080010001800200028003000", HexWire.Hex(new GetRandomInvasionACK()));
    }

    [Fact]
    public void A_stage_end_returns_each_drop_as_its_own_entry_and_no_kills()
    {
        var end = new InvasionEndREQ { chapterId = 1, stageId = 2, gainSouls = 30, evaluation = 3 };
        end.dropPack.Add(new Pack { itemId = 5, amount = 1 });
        end.dropPack.Add(new Pack { itemId = 6, amount = 2 });

        // Both drops repeat key 1A with length 4, in the order added. Souls 30 (1E) and evaluation
        // 3 end the body, and the kills, left empty, add nothing.
        Assert.Equal("0801" + "1002" + "1A0408051001" + "1A0408061002" + "201E" + "2803", HexWire.Hex(end));
    }

    [Fact]
    public void An_empty_record_answer_holds_no_stage()
    {
        // Assert.Empty fails on null too, so the list must exist even when nothing was read.
        Assert.Empty(HexWire.Read<GetInvasionRecordACK>("").challengerInvasionRecord);
    }
}
