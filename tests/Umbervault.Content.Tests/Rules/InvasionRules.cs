/*
 * Checks that the challenger invasion can be played from its tables: chapter and stage numbers
 * without gaps, waves in order within the battle, and skill costs balanced against the souls that
 * challengers drop. An attack id groups the rows of one wave list, and Waves, Skills and Tutorial
 * all work on such groups. Waves, Skills and Tutorial also depend on the order of rows in the
 * table, so sorting the rows first would hide the problems they look for.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>The challenger invasion: chapters, stages, waves and the souls its skills cost.</summary>
public static class InvasionRules
{
    private const int Chapters = 3;
    private const int Stages = 6;
    /// <summary>
    /// Has to stay a const, because Tutorial uses it inside a pattern.
    /// </summary>
    private const int TutorialSouls = 10;

    public static IEnumerable<ContentRule> All =>
    [
        new("Three or more chapters numbered from 1, each with six or more stages numbered from 1", Numbering),
        new("Waves come in time order, inside the battle time, and never from direction 5", Waves),
        new("Invasion skill costs are kept by demon, for every demon, counted from 1, and outlast any stage's souls", Skills),
        new("Chapter 1 begins with stage 1, which drops 10 souls well before its last challenger; 120003 first costs at most 10", Tutorial),
    ];

    private static IEnumerable<Problem> Numbering(ContentSet c)
    {
        var chapters = c.Rows<ChallengerInvasionSetting>().Select(s => s.id).Order().ToList();
        // Comparing the sorted ids with 1 to N catches gaps and doubles at once: 1, 2, 2 differs
        // from 1, 2, 3. The cast to long matches the type of the ids.
        if (chapters.Count < Chapters || !chapters.SequenceEqual(Enumerable.Range(1, chapters.Count).Select(i => (long)i)))
        {
            yield return ContentSet.In<ChallengerInvasionSetting>($"chapters must be numbered 1 to N, at least {Chapters}");
        }

        foreach (var chapter in chapters)
        {
            var stages = c.Rows<ChallengerInvasionLevelSetting>().Where(l => l.id == chapter).Select(l => l.stage).ToList();
            if (stages.Count < Stages || !stages.Order().SequenceEqual(Enumerable.Range(1, stages.Count)))
            {
                yield return ContentSet.In<ChallengerInvasionLevelSetting>($"chapter {chapter} needs stages 1 to N, at least {Stages}");
            }
        }
    }

    private static IEnumerable<Problem> Waves(ContentSet c)
    {
        // If BattleTime is unreadable this is 0, and then every wave row is reported as outside
        // the battle.
        var battle = ConstantRules.Number(c, "BattleTime");
        foreach (var wave in c.Rows<ChallengerInvasionAttackSetting>().GroupBy(a => a.id))
        {
            var rows = wave.ToList();
            for (var i = 0; i < rows.Count; i++)
            {
                if (rows[i].time <= 0 || rows[i].time >= battle)
                {
                    yield return c.At(rows[i], $"enters at {rows[i].time} s, outside the battle's {battle} s");
                }

                // Equal times are allowed: 5, 5, 9 passes, while 5, 9, 7 is reported at the 7.
                if (i > 0 && rows[i].time < rows[i - 1].time)
                {
                    yield return c.At(rows[i], "waves must stand in time order, or challengers enter twice or never");
                }

                if (!Enum.IsDefined(rows[i].putDirection))
                {
                    yield return c.At(rows[i], "direction 5 is the throne, not an entrance");
                }
            }
        }
    }

    private static IEnumerable<Problem> Skills(ContentSet c)
    {
        // Summed as long because Sum over int throws on overflow.
        var mostSouls = c.Rows<ChallengerInvasionAttackSetting>().GroupBy(a => a.id).Select(g => g.Sum(a => (long)a.dropSouls))
            .DefaultIfEmpty(0).Max();
        foreach (var demon in c.Rows<DevilSetting>())
        {
            var rows = c.Rows<ChallengerInvasionSkillSetting>().Where(s => s.id == demon.id).ToList();
            // A demon without rows passes this test, since both sequences are empty, and is caught
            // by the next one with a sum of 0. The sum must exceed the souls: against 60, costs of
            // 10, 20 and 30 are reported.
            if (!rows.Select(r => r.time).SequenceEqual(Enumerable.Range(1, rows.Count)))
            {
                yield return c.At(demon, $"the invasion costs of {demon.id} must count uses 1, 2, 3 and on");
            }
            else if (rows.Sum(r => (long)r.cost) <= mostSouls)
            {
                // Past the last row the cost reads -1, which would make every further use free.
                yield return c.At(demon, $"the invasion costs of {demon.id} run out before the {mostSouls} souls of the richest stage");
            }
        }
    }

    private static IEnumerable<Problem> Tutorial(ContentSet c)
    {
        var first = c.First<ChallengerInvasionLevelSetting>(l => l.id == KnownIds.FirstChapter);
        if (first is not { stage: 1 })
        {
            yield return ContentSet.In<ChallengerInvasionLevelSetting>("the first row of chapter 1 must be stage 1; the tutorial plays it");
            // The checks below read the attack id of this row, which may be null here.
            yield break;
        }

        var waves = c.Rows<ChallengerInvasionAttackSetting>().Where(a => a.id == first.challengerInvasionAttackID).ToList();
        var souls = 0;
        // The predicate adds to souls as it goes, relying on FindIndex to visit rows in order and
        // stop at the first match. Drops of 3, 4 and 5 total 12 at index 2, so the stage needs at
        // least 6 rows for that to fall in its first half.
        var reached = waves.FindIndex(w => (souls += w.dropSouls) >= TutorialSouls);
        if (reached < 0 || reached >= waves.Count / 2)
        {
            yield return c.At(first, $"its challengers must drop {TutorialSouls} souls within the first half of the stage");
        }

        if (c.First<ChallengerInvasionSkillSetting>(s => s.id == KnownIds.TutorialDemon && s.time == 1) is not { cost: <= TutorialSouls })
        {
            yield return ContentSet.In<ChallengerInvasionSkillSetting>($"the first cast of 120003's skill must cost at most {TutorialSouls}");
        }
    }
}
