/*
 * Reports constants that are missing, doubled or unreadable, and settings whose value is zero,
 * negative or otherwise outside what the game accepts. All pairs a description with a method that
 * takes the ContentSet and yields its problems lazily, so an empty sequence means the rule holds.
 * The rules share no state and none waits for another: Values and Durations cannot count on
 * Present having passed. They read numbers through Number, which turns an unreadable value into 0,
 * and their bounds reject 0. The invasion rules read BattleTime through the same method.
 */
using System.Globalization;

namespace Umbervault.Content.Tests.Rules;

/// <summary>The constants the client reads, and the values that must never be 0.</summary>
public static class ConstantRules
{
    /// <summary>
    /// The member names show up in the problem text, as in "'abc' is no Int32 value", so renaming
    /// one changes the message.
    /// </summary>
    private enum Kind
    {
        Int32,
        Int64,
        Text,
    }

    // The war phases, whose lengths the client reads as constants of their names.
    private static readonly string[] WarPhases =
        ["ApplicationAccepting", "OpponentMatching", "Preparing", "Ready", "BattleStarting", "Ceasefire", "Settling", "Peace"];

    /// <summary>
    /// Must stay below WarPhases: static fields are initialised in textual order, and the spread at
    /// the end would otherwise run over null. It adds keys such as
    /// GuildBattleStatusTimeSpan.Preparing.
    /// </summary>
    private static readonly (string Key, Kind Kind)[] Keys =
    [
        ("ActionPointRecoveryTime", Kind.Int64), ("AdHybridCount", Kind.Int32), ("AdMainCount", Kind.Int32),
        ("AdMainCDTime", Kind.Int64), ("ArenaSearchTime", Kind.Int32), ("ArenaTeamMemberMax", Kind.Int32),
        ("BattleTime", Kind.Int32), ("ChallengerAppearMaxCountInDungeon", Kind.Int32),
        ("ChallengerAppearRandomMaxCountInOnce", Kind.Int32), ("ChallengerAppearRandomInterval", Kind.Int64),
        ("ChangeGuildNameJewels", Kind.Int32), ("CreateGuildJewels", Kind.Int32), ("ChatCooldown", Kind.Int32),
        ("DungeonAwaits", Kind.Int64), ("GuildGroupLetterCDTime", Kind.Int64), ("PersonalLetterCDTime", Kind.Int64),
        ("GuildJoinLimitInterval", Kind.Int32), ("MinGuildJoinLimit", Kind.Int32), ("MaxGuildJoinLimit", Kind.Int32),
        ("GuildMemberMaxNumber", Kind.Int32), ("MasterMaxNumber", Kind.Int32), ("ViceMaxNumber", Kind.Int32),
        ("GuildNameLengthLimit", Kind.Int32), ("MaintainCountdown", Kind.Int64), ("TutorialEnd", Kind.Text),
        ("WorkerMaximum", Kind.Int32), ("autoProtect_30_60", Kind.Int64), ("autoProtect_61_90", Kind.Int64),
        ("autoProtect_91_100", Kind.Int64),
        .. WarPhases.Select(phase => ("GuildBattleStatusTimeSpan." + phase, Kind.Int64)),
    ];

    /// <summary>
    /// The private checks are reached only through this list, so a new one does nothing until it is
    /// added here.
    /// </summary>
    public static IEnumerable<ContentRule> All =>
    [
        new("Every constant the client reads is there once, with a value of its type", Present),
        new("TutorialEnd is 99, ArenaTeamMemberMax 3, DungeonAwaits at least 30 minutes, protection in whole hours", Values),
        new("Action points recover and battles last: ActionPointRecoveryTime and BattleTime above 0", Durations),
        new("Buildings have hit points and mines produce: produceTime, produceMinimum and resourceMaximum above 0", Buildings),
        new("Timed buffs last and tick, and no buff is of the kind that never applies", Buffs),
        new("Traps hit at least one target a firing", Traps),
    ];

    /// <summary>
    /// An unreadable value gives 0, the same as a stored 0, so callers need a bound that 0 fails.
    /// Only a leading sign is allowed: "-5" gives -5, while " 5", "1,800" and "30.0" give 0.
    /// </summary>
    public static long Number(ContentSet c, string key) =>
        long.TryParse(c.Constant(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static IEnumerable<Problem> Present(ContentSet c)
    {
        var rows = c.Rows<ConstantSetting>();
        foreach (var (key, kind) in Keys)
        {
            var found = rows.Where(r => r.key == key).ToList();
            if (found.Count != 1)
            {
                // With no row there is nothing to point at, so the problem names the table. The
                // continue also keeps found[0] below from being read on an empty list.
                yield return ContentSet.In<ConstantSetting>($"the constant {key} appears {found.Count} times; the client reads it once");
                continue;
            }

            // The width matters: "3000000000" parses as Int64 but is reported for an Int32 key.
            var reads = kind switch
            {
                Kind.Int32 => int.TryParse(found[0].value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
                Kind.Int64 => long.TryParse(found[0].value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
                _ => found[0].value.Length > 0,
            };
            if (!reads)
            {
                yield return c.At(found[0], $"'{found[0].value}' is no {kind} value");
            }
        }

        // Covers keys outside Keys too. A listed key set twice is reported by both loops: above
        // with its count, here at its last row.
        foreach (var group in rows.GroupBy(r => r.key).Where(g => g.Count() > 1))
        {
            yield return c.At(group.Last(), $"the constant {group.Key} is set twice; the first value wins");
        }
    }

    private static IEnumerable<Problem> Values(ContentSet c)
    {
        // Compared as text, so "099" fails although it would parse to 99.
        if (c.Constant("TutorialEnd") != "99")
        {
            yield return ContentSet.In<ConstantSetting>("TutorialEnd must be 99, the code the tutorial ends with");
        }

        if (Number(c, "ArenaTeamMemberMax") != 3)
        {
            yield return ContentSet.In<ConstantSetting>("ArenaTeamMemberMax must be 3");
        }

        if (Number(c, "DungeonAwaits") < 1800)
        {
            yield return ContentSet.In<ConstantSetting>("DungeonAwaits must be at least 1800 s, so an idle player is not cut off sooner");
        }

        foreach (var key in new[] { "autoProtect_30_60", "autoProtect_61_90", "autoProtect_91_100" })
        {
            // The test for 0 is needed because 0 % 3600 is 0 as well. 7200 passes; 5400 leaves
            // 1800 and is reported.
            if (Number(c, key) <= 0 || Number(c, key) % 3600 != 0)
            {
                yield return ContentSet.In<ConstantSetting>($"{key} is read in whole hours and must be a positive multiple of 3600");
            }
        }
    }

    private static IEnumerable<Problem> Durations(ContentSet c)
    {
        foreach (var key in new[] { "ActionPointRecoveryTime", "BattleTime" }.Where(k => Number(c, k) <= 0))
        {
            yield return ContentSet.In<ConstantSetting>($"{key} must be above 0");
        }
    }

    private static IEnumerable<Problem> Buildings(ContentSet c)
    {
        foreach (var row in c.Rows<BuildingLevelSetting>().Where(r => r.hp <= 0))
        {
            yield return c.At(row, "hit points must be above 0");
        }

        foreach (var row in c.Rows<MineProduceSetting>().Where(r => r.produceTime <= 0 || r.produceMinimum <= 0 || r.resourceMaximum <= 0))
        {
            yield return c.At(row, "a mine needs produceTime, produceMinimum and resourceMaximum above 0");
        }
    }

    private static IEnumerable<Problem> Buffs(ContentSet c)
    {
        foreach (var buff in c.Rows<BuffSetting>())
        {
            if (buff.persistent == Persistent.SingleBattle)
            {
                yield return c.At(buff, "a SingleBattle buff is never applied");
            }
            else if (buff.persistent == Persistent.Timeliness)
            {
                // Looks only at level rows that exist, so a timed buff without any yields nothing
                // here.
                foreach (var level in c.Rows<BuffLevelSetting>().Where(l => l.id == buff.id && (l.duration <= 0 || l.triggerTime <= 0)))
                {
                    yield return c.At(level, "a timed buff needs a duration and a trigger count above 0");
                }
            }
        }
    }

    /// <summary>
    /// Both fields are checked, though the rule's title speaks only of targets.
    /// </summary>
    private static IEnumerable<Problem> Traps(ContentSet c) =>
        c.Rows<TrapSetting>().Where(t => t.attackCount <= 0 || t.attackCD <= 0)
            .Select(t => c.At(t, "a trap needs attackCount (targets a firing) and attackCD above 0"));
}
