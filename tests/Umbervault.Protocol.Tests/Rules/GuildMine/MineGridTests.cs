/*
 * Checks that a guild mine is laid out the same way from the same seed. MineRandom supplies the
 * draws, MineGrid.MineralID turns a draw into a level while using up the quotas, and MineGrid.Draw
 * walks the cells with both. Because the draws come from one running sequence, their order and
 * number matter as much as their values.
 */
using Umbervault.Protocol.Rules.GuildMine;

namespace Umbervault.Protocol.Tests.Rules.GuildMine;

public sealed class MineGridTests
{
    // Reference draws of the generator, worked out apart from this code.
    [Theory]
    [InlineData(0, "202001222221010221210120")]
    [InlineData(1, "102021212121122212110221")]
    [InlineData(20300501, "002000022022012202001212")]
    [InlineData(-77, "011212121121110122210012")]
    [InlineData(int.MinValue, "102021212121122212110221")]
    public void The_generator_draws_its_reference_sequence(int seed, string draws)
    {
        var mine = new MineRandom(seed);
        // The length of the expected string sets how many draws are made; the lambda ignores the
        // character and advances the generator.
        Assert.Equal(draws, string.Concat(draws.Select(_ => mine.Next(3))));
    }

    [Fact]
    public void Only_the_low_32_bits_of_the_seed_count_and_the_most_negative_seed_wraps()
    {
        // 0x1_0000_0005 keeps 5 in its low 32 bits, and -5 draws like 5 because the sign drops
        // out.
        Assert.Equal(Draws(MineRandom.FromMineSeed(0x1_0000_0005L)), Draws(new MineRandom(5)));
        Assert.Equal(Draws(MineRandom.FromMineSeed(-5L)), Draws(new MineRandom(5)));
        Assert.NotEqual(Draws(new MineRandom(int.MinValue)), Draws(new MineRandom(int.MaxValue)));
    }

    static int[] Draws(MineRandom random) => [.. Enumerable.Range(0, 40).Select(_ => random.Next(3))];

    [Theory]
    [InlineData(new[] { 1, 1, 1 }, 0, 0, new[] { 0, 1, 1 })]
    [InlineData(new[] { 0, 1, 1 }, 0, 1, new[] { 0, 0, 1 })]
    [InlineData(new[] { 1, 0, 0 }, 1, 0, new[] { 0, 0, 0 })]
    [InlineData(new[] { 0, 0, 0 }, 2, -1, new[] { 0, 0, 0 })]
    public void A_spent_level_gives_way_to_the_next_with_quota_left(int[] quotas, int drawn, int level, int[] after)
    {
        // The call lowers the chosen quota in place. With { 1, 0, 0 } a draw of 1 ends at level 0;
        // with nothing left the result is -1 and the array stays as it was.
        Assert.Equal(level, MineGrid.MineralID(quotas, drawn));
        Assert.Equal(after, quotas);
    }

    [Fact]
    public void A_dug_cell_draws_nothing_and_cells_past_the_quotas_hold_no_vein()
    {
        var all = MineGrid.Draw(42, 6, [20, 10, 6], []);
        // The quotas 20 + 10 + 6 fill the 6 × 6 grid exactly. Rows and columns start at 6, so id 8
        // = 1 × 6 + 2 lies at (7, 8).
        Assert.Equal(36, all.Count);
        Assert.Equal((20, 10, 6), (all.Count(c => c.Level == 1), all.Count(c => c.Level == 2), all.Count(c => c.Level == 3)));
        Assert.Equal((6, 6, 0), (all[0].Row, all[0].Column, all[0].Id));
        Assert.Equal((7, 8, 8), (all[8].Row, all[8].Column, all[8].Id));

        // Without cell 0 the draws shift by one.
        var dug = MineGrid.Draw(42, 6, [20, 10, 6], [0]);
        Assert.Equal(35, dug.Count);
        // The dug cell uses up no draw, so cell 1 receives the first one.
        Assert.Equal(all[0].Drawn, dug[0].Drawn);
        Assert.Equal(1, dug[0].Id);

        var short_ = MineGrid.Draw(42, 6, [2, 1, 0], []);
        // Quotas of 2 + 1 are spent by the first three cells.
        Assert.Equal(3, short_.Count(c => c.Level > 0));
        Assert.All(short_.Skip(3), c => Assert.Equal(0, c.Level));
        Assert.Empty(MineGrid.Draw(42, 0, [2, 1, 0], []));
    }
}
