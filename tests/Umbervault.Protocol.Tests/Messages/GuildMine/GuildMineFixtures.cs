/*
 * Checks guild mine bodies, where a missing result means success and dug cells travel unpacked;
 * the Mine alias is needed because the namespace and the class share a name.
 */
using Umbervault.Protocol.Messages.GuildMine;
using Mine = Umbervault.Protocol.Messages.GuildMine.GuildMine;

namespace Umbervault.Protocol.Tests.Messages.GuildMine;

/// <summary>Guild mine bodies as they travel.</summary>
public class GuildMineFixtures
{
    [Fact]
    public void A_dig_answer_without_process_is_a_success()
    {
        // Success is what an absent tag 1 reads as, so an empty body is a valid answer.
        Assert.Equal(Process.Success, HexWire.Read<MineDigACK>("").process);
        Assert.Equal(Process.Occupied, HexWire.Read<MineDigACK>("0802").process);
    }

    [Fact]
    public void Dug_cells_are_one_entry_each_and_a_negative_seed_is_ten_bytes()
    {
        var mine = new Mine { randSeed = -5, mineLv = 2, createDate = 1 };
        mine.mineDig.AddRange([7, 12]);

        // -5 sign-extends to ten bytes starting with FB. Key 18 is a field left unset here and
        // still written as zero; the two cells repeat key 20.
        const string bytes = "08FBFFFFFFFFFFFFFFFF01" + "1002" + "1800" + "2007" + "200C" + "2801";
        Assert.Equal(bytes, HexWire.Hex(mine));
        Assert.Equal([7, 12], HexWire.Read<Mine>(bytes).mineDig);
    }
}
