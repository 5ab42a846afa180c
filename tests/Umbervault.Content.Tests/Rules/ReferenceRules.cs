/*
 * Lists the reference checks and holds those for buildings, mines, traps, units, skills, buffs and
 * damage bonuses. All pairs a sentence with a method that takes the content set and yields a
 * Problem for each broken reference it finds. The methods are iterators without shared state, so
 * building the list reads no content; the work is done when a result is enumerated. Skills is not
 * listed, since it only serves UnitLevels. Optional references use 0 for none and are skipped,
 * while a row's own id must always resolve.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>Every id and level that a row names exists, in the table where the game looks for it.</summary>
public static partial class ReferenceRules
{
    /// <summary>
    /// The list is built anew on each access. A check is reached through it only when it has an
    /// entry here, so a new method needs one.
    /// </summary>
    public static IEnumerable<ContentRule> All =>
    [
        new("Building levels name their kind, their guards at that level and a real required building", BuildingLevels),
        new("Mine and trap rows name mine and trap kinds, and trap buffs exist at their level", MinesAndTraps),
        new("Demon and troop levels name their kind and skills that exist at the level used", UnitLevels),
        new("Skill and buff levels name their skill and buffs that exist at the level used", SkillsAndBuffs),
        new("Damage bonuses name a unit or trap at a level it has, against a real kind", Additions),
        new("Quests, dailies and guild quests name real things and rewards", Quests),
        new("Products, items and advertisement rewards name what they give", Shop),
        new("Invasion rows name chapters, waves, challengers at their level and demons", Invasion),
        new("Search costs, product conditions, guild boxes and altar rows name levels that exist", Levels),
    ];

    private static IEnumerable<Problem> BuildingLevels(ContentSet c)
    {
        foreach (var row in c.Rows<BuildingLevelSetting>())
        {
            if (c.Building(row.id) is null)
            {
                yield return c.At(row, $"no building {row.id}");
            }

            // Guards take the level of the building row they stand in: a row at level 3 with guard
            // 500 needs hybrid 500 to have a level 3. Raising a building's top level can therefore
            // call for more guard levels as well.
            if (row.guardID != 0 && c.HybridLevel(row.guardID, row.lv) is null)
            {
                yield return c.At(row, $"guard {row.guardID} has no level {row.lv}");
            }

            // The level check above skips guard id 0, so a positive count without a kind has to be
            // caught on its own.
            if (row.guardCount > 0 && row.guardID == 0)
            {
                yield return c.At(row, "guards without a guard kind");
            }

            if (row.requireBuildingID != 0 && c.BuildingLevel(row.requireBuildingID, row.requireBuildingLV) is null)
            {
                yield return c.At(row, $"requires building {row.requireBuildingID} level {row.requireBuildingLV}, which does not exist");
            }
        }
    }

    private static IEnumerable<Problem> MinesAndTraps(ContentSet c)
    {
        // The id must be both a known mine and a row of the building table; failing either one
        // reports the row.
        foreach (var row in c.Rows<MineProduceSetting>().Where(r => !BuildingIds.Mines.Contains(r.id) || c.Building(r.id) is null))
        {
            yield return c.At(row, $"{row.id} is no mine");
        }

        foreach (var row in c.Rows<TrapSetting>())
        {
            // A missing building gives null, which differs from Trap, so this one comparison
            // catches both an unknown id and a building of another type.
            if (c.Building(row.id)?.type != BuildingType.Trap)
            {
                yield return c.At(row, $"{row.id} is no trap kind");
            }

            if (row.buffID != 0 && c.BuffLevel(row.buffID, row.buffLV) is null)
            {
                yield return c.At(row, $"buff {row.buffID} has no level {row.buffLV}");
            }

            // The units a trap is stronger or weaker against may be troops or demons, so an id is
            // wrong only when neither table has it. Empty slots hold 0.
            long[] units = [row.additionUnit1ID, row.additionUnit2ID, row.additionUnit3ID, row.additionUnit4ID,
                row.deductionUnit1ID, row.deductionUnit2ID, row.deductionUnit3ID, row.deductionUnit4ID];
            foreach (var unit in units.Where(u => u != 0 && c.Hybrid(u) is null && c.Devil(u) is null))
            {
                yield return c.At(row, $"no unit {unit}");
            }
        }
    }

    private static IEnumerable<Problem> UnitLevels(ContentSet c)
    {
        foreach (var row in c.Rows<DevilLevelSetting>())
        {
            if (c.Devil(row.id) is null)
            {
                yield return c.At(row, $"no demon {row.id}");
            }

            // Demons have four skill slots and hybrids three, so each loop lists its own pairs and
            // leaves the lookup to Skills.
            foreach (var problem in Skills(c, row, (row.skill1ID, row.skill1LV), (row.skill2ID, row.skill2LV),
                         (row.skill3ID, row.skill3LV), (row.skill4ID, row.skill4LV)))
            {
                yield return problem;
            }
        }

        foreach (var row in c.Rows<HybridLevelSetting>())
        {
            if (c.Hybrid(row.id) is null)
            {
                yield return c.At(row, $"no hybrid {row.id}");
            }

            foreach (var problem in Skills(c, row, (row.skill1ID, row.skill1LV), (row.skill2ID, row.skill2LV), (row.skill3ID, row.skill3LV)))
            {
                yield return problem;
            }
        }
    }

    /// <summary>
    /// Only the id decides whether a slot is empty. A slot with skill 40 and level 0 is still
    /// looked up, and is reported if skill 40 has no level 0.
    /// </summary>
    private static IEnumerable<Problem> Skills(ContentSet c, ProtoRecord row, params (long Id, int Lv)[] skills) =>
        skills.Where(s => s.Id != 0 && c.SkillLevel(s.Id, s.Lv) is null)
            .Select(s => c.At(row, $"skill {s.Id} has no level {s.Lv}"));

    private static IEnumerable<Problem> SkillsAndBuffs(ContentSet c)
    {
        foreach (var row in c.Rows<SkillLevelSetting>())
        {
            if (c.First<SkillSetting>(s => s.id == row.id) is null)
            {
                yield return c.At(row, $"no skill {row.id}");
            }

            foreach (var (id, lv) in new[] { (row.buff1ID, row.buff1LV), (row.buff2ID, row.buff2LV), (row.buff3ID, row.buff3LV) })
            {
                // Ids of 0 and below count as no buff here, whereas Skills skips only 0.
                if (id > 0 && c.BuffLevel(id, lv) is null)
                {
                    yield return c.At(row, $"buff {id} has no level {lv}");
                }
            }
        }

        foreach (var row in c.Rows<BuffLevelSetting>().Where(r => c.First<BuffSetting>(b => b.id == r.id) is null))
        {
            yield return c.At(row, $"no buff {row.id}");
        }
    }

    private static IEnumerable<Problem> Additions(ContentSet c)
    {
        foreach (var row in c.Rows<UnitAdditionSetting>())
        {
            // The id alone does not tell which kind of attacker is meant, so the three tables are
            // tried in turn and one match at the exact level is enough. A unit that exists only at
            // other levels is reported.
            var attacker = c.HybridLevel(row.unitID, row.unitLevel) is not null || c.DevilLevel(row.unitID, row.unitLevel) is not null
                || c.First<TrapSetting>(t => t.id == row.unitID && t.lv == row.unitLevel) is not null;
            if (!attacker)
            {
                yield return c.At(row, $"no unit or trap {row.unitID} at level {row.unitLevel}");
            }

            // The target is a kind without a level, and it may be a building as well as a troop or
            // a demon.
            if (c.Hybrid(row.additionUnitID) is null && c.Devil(row.additionUnitID) is null && c.Building(row.additionUnitID) is null)
            {
                yield return c.At(row, $"no kind {row.additionUnitID} to be stronger against");
            }
        }
    }
}
