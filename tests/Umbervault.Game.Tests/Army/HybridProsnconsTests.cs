/*
 * Checks the pure rules behind the strengths and weaknesses of a troop: sorting addition rows into
 * four sections, wording a percent from the troop's side, and sizing a section.
 */
using Umbervault.Game.Army.HybridInfo;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Army;

public class HybridProsnconsTests
{
    const long Troop = 100, Trap = 300, Tower = 400;

    static UnitAdditionSetting Row(long unit, int level, long target, int percent) => new() { unitID = unit, unitLevel = level, additionUnitID = target, additionPercent = percent };

    [Fact]
    public void Rows_at_the_troops_level_fall_into_their_sections_in_table_order()
    {
        UnitAdditionSetting more = Row(Troop, 3, Trap, 20), less = Row(Troop, 3, Tower, -5), shielded = Row(Tower, 3, Troop, -15),
            hurt = Row(Tower, 3, Troop, 25), hurtToo = Row(Trap, 3, Troop, 10);

        // Sections 0 and 1 take rows where the troop is the unit, with positive and negative
        // percents; 2 and 3 take rows aimed at the troop, negative before positive. Rows of level
        // 2 and the row of 0 percent fall out.
        var sections = HybridProsncons.Split([more, hurt, Row(Troop, 2, Trap, 30), less, shielded, Row(Troop, 3, Tower, 0), hurtToo, Row(Tower, 2, Troop, 40)], Troop, 3);

        Assert.Equal([more], sections[0]);
        Assert.Equal([less], sections[1]);
        Assert.Equal([shielded], sections[2]);
        Assert.Equal([hurt, hurtToo], sections[3]);
    }

    /// <summary>
    /// The sign flips when the troop is the target: a tower's -15 against it reads +15%, and 25
    /// reads -25%.
    /// </summary>
    [Theory]
    [InlineData(Troop, Trap, 20, "+20%", Trap)]
    [InlineData(Troop, Trap, -5, "-5%", Trap)]
    [InlineData(Tower, Troop, -15, "+15%", Tower)]
    [InlineData(Tower, Troop, 25, "-25%", Tower)]
    public void The_percent_reads_as_the_troop_feels_it(long unit, long target, int percent, string text, long other)
    {
        var row = Row(unit, 3, target, percent);
        Assert.Equal(text, HybridProsncons.PercentText(row, Troop));
        Assert.Equal(other, HybridProsncons.OtherUnit(row, Troop));
    }

    /// <summary>
    /// An empty section is as tall as one with a single entry, 30 + 2 * 40 = 110; three entries
    /// give 30 + 4 * 40 = 190.
    /// </summary>
    [Theory]
    [InlineData(0, 30 + 2 * 40)]
    [InlineData(1, 30 + 2 * 40)]
    [InlineData(3, 30 + 4 * 40)]
    public void A_section_is_its_title_and_one_row_more_than_it_lists(int entries, float height) =>
        Assert.Equal(height, HybridProsncons.ContentHeight(30, entries, 40));
}
