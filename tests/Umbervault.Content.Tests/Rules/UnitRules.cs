/*
 * Checks demons, troops, guards and challengers against what the game's code and tutorial expect
 * of them. All pairs titles with methods that read rows from the ContentSet and yield the problems
 * they find. The demon rules follow ids from a demon's level row to its skills, their levels and
 * buffs, and on to the skill texts, with SkillFigures working out which placeholders a skill level
 * can fill. The troop rules split the hybrids by id: TrainableTroops picks those the player can
 * train, and Untrained deals with the fixed kinds.
 */
using System.Text.RegularExpressions;

namespace Umbervault.Content.Tests.Rules;

/// <summary>Demons, troops, guards and challengers: the kinds the code names and the roles they must fill.</summary>
public static partial class UnitRules
{
    /// <summary>
    /// Entry i is the type that skill slot i + 1 must hold; DemonSkills walks this array and a
    /// row's four skill ids side by side, so the order and length must match.
    /// </summary>
    private static readonly SkillType[] SlotTypes =
        [SkillType.NormalAttack, SkillType.ActiveSkill, SkillType.DefenseSkill, SkillType.BraveInvasionSkill];

    public static IEnumerable<ContentRule> All =>
    [
        new("Four demons upgrade in souls; 120001 has 3 levels and 120003 is the second one offered", Demons),
        new("A demon's four skills are its attack, a player skill with a cool-down, its arena and its invasion skill", DemonSkills),
        new("A demon's attack and invasion skill texts name the figures its levels change", DemonSkillFigures),
        new("Every placeholder of a demon's skill text gets a figure at each level the demon reaches", DemonSkillPlaceholders),
        new("Ten troop kinds below 140000, among them the tutorial's troop, the curer, the summoner and its soldier", Troops),
        new("The curer's skill heals its allies first", Curer),
        new("Challengers, guards and the summoned soldier are not trained and not unlocked", Untrained),
        new("Trainable troops train in gold, stones or souls, take time, and fit the smallest barracks", Trainable),
        new("Units have hit points, a cost, and a move speed near 1.5 to 2.5", Stats),
    ];

    /// <summary>
    /// Defines "trainable" for UnlockRules as well, so a change here also changes which troops need
    /// an unlock row and a row for each higher level.
    /// </summary>
    public static IEnumerable<HybridSetting> TrainableTroops(ContentSet c) =>
        c.Rows<HybridSetting>().Where(h => h.id < KnownIds.TroopIdLimit && h.id != KnownIds.SummonedSoldier);

    private static IEnumerable<Problem> Demons(ContentSet c)
    {
        var demons = c.Rows<DevilSetting>();
        // Only too few demons are reported; a fifth one passes.
        if (demons.Count < 4)
        {
            yield return ContentSet.In<DevilSetting>($"{demons.Count} demons; the game has 4");
        }

        // The pattern fails on null too, so a missing story demon and one with fewer than 3 levels
        // give the same problem.
        if (c.Devil(KnownIds.StoryDemon) is not { maxLV: >= 3 } || c.Devil(KnownIds.ThirdDemon) is null)
        {
            yield return ContentSet.In<DevilSetting>("the story needs demon 120001 with 3 levels and demon 120005");
        }

        // Row order decides: demons with maxLV -1 are passed over, and the second one left must be
        // the tutorial's. With fewer than two left the id is null, which differs from the wanted
        // id and is reported as well.
        if (demons.Where(d => d.maxLV != -1).Skip(1).FirstOrDefault()?.id != KnownIds.TutorialDemon)
        {
            yield return ContentSet.In<DevilSetting>("the hatchery tutorial points at the second demon offered, which must be 120003");
        }

        foreach (var demon in demons.Where(d => d.maxLV < 2 || d.upgradeResourceType != ResourceType.Soul))
        {
            yield return c.At(demon, $"demon {demon.id} needs at least 2 levels, upgraded in souls");
        }
    }

    private static IEnumerable<Problem> DemonSkills(ContentSet c)
    {
        foreach (var row in c.Rows<DevilLevelSetting>())
        {
            long[] slots = [row.skill1ID, row.skill2ID, row.skill3ID, row.skill4ID];
            for (var i = 0; i < slots.Length; i++)
            {
                var skill = c.First<SkillSetting>(s => s.id == slots[i]);
                // The null test comes first because the later tests read the skill. A slot yields
                // at most one problem, and the cool-down is looked at only once slot 2 holds the
                // right type.
                if (skill is null || skill.skillType != SlotTypes[i])
                {
                    yield return c.At(row, $"skill slot {i + 1} must hold a {SlotTypes[i]} skill");
                }
                else if (i == 1 && skill.cd <= 0)
                {
                    yield return c.At(row, $"skill {skill.id} is the player's to trigger and needs a cool-down above 0");
                }
            }
        }
    }

    // The hatchery shows a skill's text before and after an upgrade: a text without the figures that grow reads the
    // same on both sides and tells nothing of what the upgrade gives.
    private static IEnumerable<Problem> DemonSkillFigures(ContentSet c)
    {
        var rows = c.Rows<DevilLevelSetting>();
        // Collects each pair of skill and level once from slots 2 and 4 over all demon levels, so
        // a skill level kept through several demon levels does not count as several.
        var slots = rows.Select(r => (r.skill2ID, r.skill2LV)).Concat(rows.Select(r => (r.skill4ID, r.skill4LV))).Distinct().ToList();
        foreach (var group in slots.GroupBy(slot => slot.Item1))
        {
            if (c.First<SkillSetting>(s => s.id == group.Key) is not { } skill) continue;
            // OfType drops the levels for which no row is found, so the comparisons below see only
            // real rows.
            var levels = group.Select(slot => c.SkillLevel(slot.Item1, slot.Item2)).OfType<SkillLevelSetting>().ToList();
            var needs = new List<string>();
            // A figure must show only if it varies: attacks of 10, 10 and 12 leave two distinct
            // values and call for {SkillAtk}, while 10 and 10 leave one and call for nothing.
            if (levels.Select(l => l.atk).Distinct().Count() > 1) needs.Add("{SkillAtk}");
            // A level without the buff gives null, which counts as a value of its own, so a buff
            // that appears only at some levels also calls for its duration.
            if (levels.Select(l => c.BuffLevel(l.buff1ID, l.buff1LV)?.duration).Distinct().Count() > 1) needs.Add("{BuffDuration_1}");
            // Looking at the English is enough, because the placeholder rule of TextRules holds
            // the Chinese to the same set.
            foreach (var text in c.Texts.ByKey[skill.description])
                foreach (var missing in needs.Where(n => !text.En.Contains(n, StringComparison.Ordinal)))
                    yield return text.Problem($"skill {skill.id} changes {missing} from level to level, and its text does not show it");
        }
    }

    // A skill text's placeholders are filled from the skill level: its attack always, each buff slot's trigger and
    // duration under its own number, the other buff figures from the first slot that has them. A placeholder the
    // level gives nothing is cut from the text ("knocks them flat for s") and one of an unknown name shows raw.
    private static readonly string[] SharedBuffFigures = ["{BuffHp}", "{BuffAtk}", "{BuffAtkSpeed}", "{BuffMoveSpeed}", "{BuffDefenseDown}"];

    /// <summary>
    /// Starts from the skill levels demon rows really use, in all four slots, and compares the
    /// placeholders of either language with what SkillFigures says that level can fill. Each level
    /// is judged alone, so a text may pass at level 2 and fail at level 1.
    /// </summary>
    private static IEnumerable<Problem> DemonSkillPlaceholders(ContentSet c)
    {
        var shown = c.Rows<DevilLevelSetting>()
            .SelectMany(r => new[] { (r.skill1ID, r.skill1LV), (r.skill2ID, r.skill2LV), (r.skill3ID, r.skill3LV), (r.skill4ID, r.skill4LV) })
            .Distinct();
        foreach (var (id, lv) in shown)
        {
            // Without a skill or level row there is nothing to compare; DemonSkills reports the
            // missing skill.
            if (c.First<SkillSetting>(s => s.id == id) is not { } skill || c.SkillLevel(id, lv) is not { } level) continue;
            var filled = SkillFigures(c, level);
            foreach (var text in c.Texts.ByKey[skill.description])
                foreach (var placeholder in new[] { text.En, text.Tc }.SelectMany(t => PlaceholderPattern().Matches(t)).Select(m => m.Value).Distinct())
                    if (!filled.Contains(placeholder))
                        yield return text.Problem($"skill {id} at level {lv} has no figure for {placeholder}");
        }
    }

    /// <summary>
    /// Returns the placeholders that get a figure, counting 0 as no figure. A level whose second
    /// buff alone is set, with attack 5 and duration 3, gives {SkillAtk}, {BuffAtk} and
    /// {BuffDuration_2}, but not {BuffDuration_1}.
    /// </summary>
    private static HashSet<string> SkillFigures(ContentSet c, SkillLevelSetting level)
    {
        var filled = new HashSet<string>(StringComparer.Ordinal) { "{SkillAtk}" };
        (long Id, int Lv)[] slots = [(level.buff1ID, level.buff1LV), (level.buff2ID, level.buff2LV), (level.buff3ID, level.buff3LV)];
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Id == 0 || c.BuffLevel(slots[i].Id, slots[i].Lv) is not { } buff) continue;
            // Doubled braces print one brace and the inner pair holds the number, so i = 0 gives
            // {BuffTrigger_1}.
            if (buff.triggerTime != 0) filled.Add($"{{BuffTrigger_{i + 1}}}");
            if (buff.duration != 0) filled.Add($"{{BuffDuration_{i + 1}}}");
            // The order must match SharedBuffFigures, since the index of a flag here picks the
            // placeholder there. A figure found in several slots is added once, the set ignoring
            // repeats.
            bool[] shared = [buff.hp != 0, buff.attack != 0, buff.atkSpeed != 0, buff.moveSpeed != 0, buff.defenseDown != 0];
            for (var f = 0; f < shared.Length; f++)
                if (shared[f]) filled.Add(SharedBuffFigures[f]);
        }
        return filled;
    }

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex PlaceholderPattern();

    private static IEnumerable<Problem> Troops(ContentSet c)
    {
        // The count leaves out the summoned soldier, which TrainableTroops excludes; the loop
        // below looks for it by id.
        var troops = TrainableTroops(c).ToList();
        if (troops.Count < 10)
        {
            yield return ContentSet.In<HybridSetting>($"{troops.Count} troop kinds; the game has 10");
        }

        foreach (var id in new[] { KnownIds.TutorialTroop, KnownIds.Curer, KnownIds.SummonedSoldier, KnownIds.Summoner })
        {
            if (c.Hybrid(id) is null)
            {
                yield return ContentSet.In<HybridSetting>($"no troop {id}");
            }
        }

        // Turned round from the checks about it: here a row that exists is the problem.
        if (c.Hybrid(KnownIds.PlaceholderHybrid) is { } placeholder)
        {
            yield return c.At(placeholder, "hybrid 1 stands in for a troop in the player state and must have no row");
        }

        foreach (var challenger in KnownIds.StoryChallengers.Where(id => c.Hybrid(id) is null))
        {
            yield return ContentSet.In<HybridSetting>($"the story sends challenger {challenger}, which is missing");
        }
    }

    private static IEnumerable<Problem> Curer(ContentSet c)
    {
        foreach (var row in c.Rows<HybridLevelSetting>().Where(r => r.id == KnownIds.Curer))
        {
            // A missing skill level falls back to buff 0 at level 0, and a missing buff level to a
            // heal of 0, so a broken link is reported like a wrong buff instead of throwing. The
            // check runs for each level of the curer.
            var buff = c.SkillLevel(row.skill1ID, row.skill1LV)?.buff1ID ?? 0;
            var setting = c.First<BuffSetting>(b => b.id == buff);
            var heal = c.BuffLevel(buff, c.SkillLevel(row.skill1ID, row.skill1LV)?.buff1LV ?? 0)?.hp ?? 0;
            if (setting?.effectTarget != EffectTarget.Ally || heal <= 0)
            {
                yield return c.At(row, "the curer's skill must bring first a buff that heals allies");
            }
        }
    }

    private static IEnumerable<Problem> Untrained(ContentSet c)
    {
        // A guardID of 0 means the building level has no guard, so it must stay out of the set.
        var guards = c.Rows<BuildingLevelSetting>().Where(r => r.guardID != 0).Select(r => r.guardID).ToHashSet();
        // Unlocking the kind and unlocking one of its levels both count, as either would offer a
        // unit nobody can train.
        var unlocked = c.Rows<UnLockSetting>()
            .Where(u => u.rewardType is UnLockRewardType.UnLockHybrid or UnLockRewardType.UnLockHybridLV)
            .Select(u => u.rewardParam).ToHashSet();
        foreach (var hybrid in c.Rows<HybridSetting>())
        {
            // A guard is fixed only from TroopIdLimit upwards; a trainable troop that also guards
            // a building keeps its training time, costs and unlock rows.
            var fixedKind = KnownIds.IsChallenger(hybrid.id) || hybrid.id == KnownIds.SummonedSoldier
                || (guards.Contains(hybrid.id) && hybrid.id >= KnownIds.TroopIdLimit);
            if (!fixedKind)
            {
                continue;
            }

            if (hybrid.produceTime != 0 || hybrid.produceResourceType != ResourceType.None || hybrid.upgradeResourceType != ResourceType.None)
            {
                yield return c.At(hybrid, $"{hybrid.id} is never trained: produceTime 0 and resource types None");
            }

            if (unlocked.Contains(hybrid.id))
            {
                yield return c.At(hybrid, $"{hybrid.id} is never trained and must have no unlock row");
            }
        }

        // Closes the gap left above: an id at or over the limit must belong to a guard or a
        // challenger, or no rule here would say what it is.
        foreach (var hybrid in c.Rows<HybridSetting>().Where(h => h.id >= KnownIds.TroopIdLimit && !KnownIds.IsChallenger(h.id) && !guards.Contains(h.id)))
        {
            yield return c.At(hybrid, $"{hybrid.id} is neither a troop below 140000, a guard nor a challenger");
        }
    }

    private static IEnumerable<Problem> Trainable(ContentSet c)
    {
        // Without a row for barracks level 1 the limit is 0, so every troop with a cost above 0 is
        // reported. A troop that costs exactly the limit fits.
        var smallest = c.BuildingLevel(BuildingIds.Barracks, 1)?.cost ?? 0;
        foreach (var troop in TrainableTroops(c))
        {
            if (troop.produceTime <= 0 || troop.produceResourceType is not (ResourceType.Gold or ResourceType.Stone or ResourceType.Soul))
            {
                yield return c.At(troop, $"troop {troop.id} must take time to train and be paid in gold, stones or souls");
            }

            if (troop.cost > smallest)
            {
                yield return c.At(troop, $"troop {troop.id} costs {troop.cost}, more than the {smallest} of barracks level 1");
            }
        }
    }

    private static IEnumerable<Problem> Stats(ContentSet c)
    {
        foreach (var hybrid in c.Rows<HybridSetting>().Where(h => h.cost <= 0))
        {
            yield return c.At(hybrid, $"{hybrid.id} needs an army cost above 0");
        }

        // Troop and demon levels are brought to one shape, the row cast to ProtoRecord, so that
        // the same two checks serve both tables.
        foreach (var (row, hp, speed) in c.Rows<HybridLevelSetting>().Select(r => ((ProtoRecord)r, r.hp, r.moveSpeed))
                     .Concat(c.Rows<DevilLevelSetting>().Select(r => ((ProtoRecord)r, r.hp, r.moveSpeed))))
        {
            if (hp <= 0)
            {
                yield return c.At(row, "hit points must be above 0");
            }

            // The bounds leave 0.1 of slack on each side of the range in the message: 1.4 and 2.6
            // pass, 1.3 and 2.7 do not.
            if (speed is < 1.4f or > 2.6f)
            {
                yield return c.At(row, $"move speed {speed} lies far from 1.5 to 2.5");
            }
        }
    }
}
