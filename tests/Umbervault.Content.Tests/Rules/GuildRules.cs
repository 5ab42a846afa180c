/*
 * Checks guild rows that are looked up by a fixed id or level, and that the guild tables agree
 * with one another on levels, cells and members. All lists the rules; their methods yield problems
 * independently and keep no state between them. A missing row is reported by the same test as a
 * wrong one, because a null lookup fails the comparison or pattern.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>The guild tables' rows that screens read by fixed id or level.</summary>
public static class GuildRules
{
    private const int Boxes = 5;

    public static IEnumerable<ContentRule> All =>
    [
        new("Guild flag 1, language 1 International, formation 1 and mine distribution level 1 exist", Firsts),
        new("Treasure boxes 1 to 5 have two or more rows each", TreasureBoxes),
        new("Altar rows cover every guild hall level; level effects those and every guild level", Levels),
        new("Formations list their positive shares first, and half of any competition's members can fill them", Formations),
    ];

    private static IEnumerable<Problem> Firsts(ContentSet c)
    {
        if (c.First<GuildFlagSetting>(f => f.id == 1) is null)
        {
            yield return ContentSet.In<GuildFlagSetting>("no guild flag 1");
        }

        if (c.First<GuildLanguageSetting>(l => l.id == 1)?.name != "International")
        {
            yield return ContentSet.In<GuildLanguageSetting>("guild language 1 must be International");
        }

        if (c.First<GuildWarFormationSetting>(f => f.id == 1) is null)
        {
            yield return ContentSet.In<GuildWarFormationSetting>("no formation 1");
        }

        // The pattern binds mine only when the row exists and its size is positive, which is why
        // the else branch can use it. A size of 5 gives 25 cells: 25 veins pass, 26 are reported.
        if (c.First<GuildMineDistributionSetting>(d => d.lv == 1) is not { size: > 0 } mine)
        {
            yield return ContentSet.In<GuildMineDistributionSetting>("the guild mine reads distribution level 1");
        }
        else if (mine.mineralVeinslv1Count + mine.mineralVeinslv2Count + mine.mineralVeinslv3Count > mine.size * mine.size)
        {
            yield return c.At(mine, "more veins than cells in the dig grid");
        }
    }

    private static IEnumerable<Problem> TreasureBoxes(ContentSet c)
    {
        for (var id = 1; id <= Boxes; id++)
        {
            if (c.Rows<GuildBoxSetting>().Count(b => b.id == id) < 2)
            {
                yield return ContentSet.In<GuildBoxSetting>($"box {id} needs two or more rows");
            }
        }
    }

    private static IEnumerable<Problem> Levels(ContentSet c)
    {
        var hall = c.Building(BuildingIds.GuildHall)?.maxLV ?? 0;
        // Max throws on an empty sequence of ints, so an empty table counts as level 0.
        var guild = c.Rows<GuildLevelSetting>().Select(l => l.lv).DefaultIfEmpty(0).Max();
        // Runs to the higher of the two tops. With hall 10 and guild 15, altar rows are needed for
        // 1 to 10 and effect rows for 1 to 15.
        for (var lv = 1; lv <= Math.Max(hall, guild); lv++)
        {
            if (lv <= hall && c.First<GuildAltarLevelSetting>(a => a.guildAltarLevel == lv) is null)
            {
                yield return ContentSet.In<GuildAltarLevelSetting>($"guild hall level {lv} has no altar row");
            }

            if (c.First<GuildLevelEffectSetting>(e => e.lv == lv) is null)
            {
                yield return ContentSet.In<GuildLevelEffectSetting>($"level {lv} has no effect row");
            }
        }
    }

    private static IEnumerable<Problem> Formations(ContentSet c)
    {
        // The smallest competition is the hardest to staff, so testing it covers the larger ones.
        // An empty table gives 0, and then any formation with a section is reported.
        var smallest = c.Rows<GuildWarCompetitionSetting>().Select(s => s.participantCount).DefaultIfEmpty(0).Min();
        foreach (var formation in c.Rows<GuildWarFormationSetting>())
        {
            int[] shares = [formation.section1Proportion, formation.section2Proportion, formation.section3Proportion,
                formation.section4Proportion, formation.section5Proportion];
            // Shares 40, 30, 30, 0, 0 count as 3 sections. In 40, 0, 60, 0, 0 the count stops at 1
            // and the later 60 breaks the rule; a negative share also ends the count and is
            // reported.
            var sections = shares.TakeWhile(s => s > 0).Count();
            if (sections == 0 || shares.Skip(sections).Any(s => s != 0))
            {
                yield return c.At(formation, "a formation lists its positive shares first, then zeros");
            }

            // Integer division rounds down: half of 9 is 4, enough for 4 sections but not for 5.
            if (smallest / 2 < sections)
            {
                yield return c.At(formation, $"{sections} sections cannot be filled by half of a {smallest}-member competition");
            }
        }
    }
}
