
/*
 * Checks that level tables have the rows their lookups need. The lambdas in All turn each table
 * into ids, levels and tops, so that three generic methods can serve unlike row types. Levels
 * calls Unique first and then compares the rows with the top level of each kind; skill and buff
 * levels go through Unique alone, so gaps in them are not reported. Experience handles the two
 * tables that have a single run of levels without an id.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>Level tables hold one row for each level from 1 to the kind's top level, and none for level 0.</summary>
public static class LevelRules
{
    public static IEnumerable<ContentRule> All =>
    [
        new("Building levels run from 1 to maxLV", c => Levels(c, c.Rows<BuildingSetting>().Select(b => (b.id, b.maxLV)),
            c.Rows<BuildingLevelSetting>(), r => (r.id, r.lv))),
        new("Demon levels run from 1 to maxLV", c => Levels(c, c.Rows<DevilSetting>().Select(d => (d.id, d.maxLV)),
            c.Rows<DevilLevelSetting>(), r => (r.id, r.lv))),
        new("Hybrid levels run from 1 to maxLV", c => Levels(c, c.Rows<HybridSetting>().Select(h => (h.id, h.maxLV)),
            c.Rows<HybridLevelSetting>(), r => (r.id, r.lv))),
        new("Mine production runs from level 1 to the mine's maxLV", c => Levels(c,
            c.Rows<BuildingSetting>().Where(b => BuildingIds.Mines.Contains(b.id)).Select(b => (b.id, b.maxLV)),
            c.Rows<MineProduceSetting>(), r => (r.id, r.lv))),
        new("Trap rows run from level 1 to the trap's maxLV", c => Levels(c,
            c.Rows<BuildingSetting>().Where(b => b.type == BuildingType.Trap).Select(b => (b.id, b.maxLV)),
            c.Rows<TrapSetting>(), r => (r.id, r.lv))),
        new("Skill and buff levels have no level 0 and no level twice", c =>
            Unique(c, c.Rows<SkillLevelSetting>(), r => (r.id, r.lv)).Concat(Unique(c, c.Rows<BuffLevelSetting>(), r => (r.id, r.lv)))),
        new("Player levels start at 1 with 0 experience and rise strictly", c =>
            Experience(c, c.Rows<UserLevelSetting>().Select(r => (r, r.lv, r.exp)))),
        new("Guild levels start at 1 with 0 experience and rise strictly", c =>
            Experience(c, c.Rows<GuildLevelSetting>().Select(r => (r, r.lv, r.exp)))),
    ];

    /// <summary>
    /// Rows whose id is in no kind meet only the checks of Unique, as the loop below goes by the
    /// kinds.
    /// </summary>
    private static IEnumerable<Problem> Levels<T>(ContentSet c, IEnumerable<(long Id, int Max)> kinds, IReadOnlyList<T> rows,
        Func<T, (long Id, int Lv)> key)
        where T : ProtoRecord
    {
        foreach (var problem in Unique(c, rows, key))
        {
            yield return problem;
        }

        foreach (var (id, max) in kinds)
        {
            var have = rows.Select(key).Where(k => k.Id == id).Select(k => k.Lv).ToHashSet();
            // Range throws on a negative count, hence the Max. For a top of 3 with rows 1 and 3,
            // the one problem names level 2.
            var missing = Enumerable.Range(1, Math.Max(max, 0)).Where(lv => !have.Contains(lv)).ToList();
            if (missing.Count > 0)
            {
                yield return ContentSet.In<T>($"{id} has no row for level {string.Join(", ", missing)} of its {max}");
            }

            foreach (var row in rows.Where(r => key(r).Id == id && key(r).Lv > max))
            {
                yield return c.At(row, $"level {key(row).Lv} lies above the top level {max} of {id}");
            }
        }
    }

    private static IEnumerable<Problem> Unique<T>(ContentSet c, IReadOnlyList<T> rows, Func<T, (long Id, int Lv)> key)
        where T : ProtoRecord
    {
        // Pairs compare by value, and Add returns false for one already held, so the later row is
        // the one reported. Rows at level 0 or below are reported first and never enter the set.
        var seen = new HashSet<(long, int)>();
        foreach (var row in rows)
        {
            if (key(row).Lv <= 0)
            {
                yield return c.At(row, $"level {key(row).Lv}: levels count from 1");
            }
            else if (!seen.Add(key(row)))
            {
                yield return c.At(row, $"{key(row).Id} level {key(row).Lv} has a row already; the first would win");
            }
        }
    }

    private static IEnumerable<Problem> Experience<T>(ContentSet c, IEnumerable<(T Row, int Lv, long Exp)> levels)
        where T : ProtoRecord
    {
        var list = levels.ToList();
        // The empty test comes first so that list[0] is not read on an empty list. Table order
        // counts here, as nothing sorts the rows.
        if (list.Count == 0 || list[0].Lv != 1 || list[0].Exp != 0)
        {
            yield return ContentSet.In<T>("the first row must be level 1 at 0 experience");
        }

        for (var i = 1; i < list.Count; i++)
        {
            // Each row is compared with the one before it, so one gap gives one problem: 1, 2, 4,
            // 5 is reported only at 4. Equal experience fails too.
            if (list[i].Lv != list[i - 1].Lv + 1 || list[i].Exp <= list[i - 1].Exp)
            {
                yield return c.At(list[i].Row, $"level {list[i].Lv} at {list[i].Exp} does not follow level {list[i - 1].Lv} at {list[i - 1].Exp}");
            }
        }
    }
}
