/*
 * Turns the table rows of one demon and its troop groups into the numbers a match player fights
 * with. It reads the demon's rows first, sorts the troop groups into healer, melee and ranged
 * sums, then blends the averages of those sums with the demon's own values. MPlayer's constructor
 * copies the result into its own settable properties, so changes made during a match do not reach
 * this record.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Arena.Model;

/// <summary>
/// A player's fighting values worked out from the tables for its demon and troop groups. A row that is missing counts
/// as nothing (and is logged), so a player with an unknown demon or troop still stands in the arena.
/// </summary>
public sealed record ArenaValues
{
    public DevilLevelSetting? DevilLevel { get; private init; }
    public SkillLevelSetting? ArenaSkill { get; private init; }
    public int MaxHp { get; private init; }
    public int MeleeAtk { get; private init; }
    public int RangeAtk { get; private init; }
    /// <summary>
    /// Milliseconds, from a near-attacking demon alone: melee troops add attack but no cool-down,
    /// so with any other demon this is 0.
    /// </summary>
    public int MeleeCd { get; private init; }
    public int RangeCd { get; private init; }
    public float Speed { get; private init; }
    public int HealValue { get; private init; }
    public int HealCd { get; private init; }
    /// <summary>
    /// Average reach of the ranged groups. At 0 no player can become a ranged target, because
    /// MPlayer wants a distance below it.
    /// </summary>
    public float RangeDistance { get; private init; }

    /// <summary>The healing troop of the arena.</summary>
    public const long HealerHybridId = 130503;

    public static ArenaValues Of(long devilID, int devilLV, List<MPlayer.HybridsData> hybrids)
    {
        var tables = StaticTableData.instance;
        var level = tables.GetDevilLevelSetting(devilID, devilLV);
        var kind = tables.GetDevilSetting(devilID);
        // With only the kind row missing, the level row still gives hit points, speed and the
        // arena skill, but the demon's attack stays 0.
        if (level is null || kind is null) Log.Warning($"The arena has no demon {devilID} at level {devilLV}; it fights with nothing");
        var attack = level is null ? null : tables.GetSkillLevelSetting(level.skill1ID, level.skill1LV);
        // The fraction is cut before the scaling, so only whole seconds count: 1.9 gives 1000 ms
        // and 0.9 gives 0.
        int devilCd = level is null ? 0 : (int)Math.Truncate(level.attackCD) * 1000;
        bool near = kind?.arenaAttackType == ArenaAttackType.Near, far = kind?.arenaAttackType == ArenaAttackType.Far;
        int devilMelee = near ? attack?.atk ?? 0 : 0, devilMeleeCd = near ? devilCd : 0;
        int devilRange = far ? attack?.atk ?? 0 : 0, devilRangeCd = far ? devilCd : 0;

        int troopHp = 0, melees = 0, meleeSum = 0, ranges = 0, rangeSum = 0, rangeCdSum = 0, healers = 0, heal = 0, healCdSum = 0;
        float speedSum = 0, reachSum = 0;
        foreach (var group in hybrids)
        {
            var row = tables.GetHybridLevelSetting(group.ID, group.LV);
            var troop = tables.GetHybridSetting(group.ID);
            if (row is null || troop is null)
            {
                Log.Warning($"The arena has no troop {group.ID} at level {group.LV}; it adds nothing");
                continue;
            }
            troopHp += row.hp;
            speedSum += row.moveSpeed;
            var skill = tables.GetSkillLevelSetting(row.skill1ID, row.skill1LV);
            int cd = (int)Math.Truncate(row.attackCD) * 1000;
            // Tested before the attack type, so healers stay out of both attack averages, though
            // their hit points and speed are already added.
            if (group.ID == HealerHybridId)
            {
                healers++;
                // Healer groups of different levels do not add up here: the last one's value
                // stands and is later multiplied by the number of healer groups.
                heal = skill is null ? 0 : tables.GetBuffLevelSetting(skill.buff1ID, skill.buff1LV)?.hp ?? 0;
                healCdSum += cd;
            }
            else if (troop.arenaAttackType == ArenaAttackType.Near)
            {
                melees++;
                meleeSum += skill?.atk ?? 0;
            }
            else if (troop.arenaAttackType == ArenaAttackType.Far)
            {
                ranges++;
                rangeSum += skill?.atk ?? 0;
                rangeCdSum += cd;
                reachSum += row.arenaAttackRange;
            }
        }
        // Repeats the loop's skip condition, so speedSum is divided by just the groups that went
        // into it.
        int counted = hybrids.Count(g => tables.GetHybridLevelSetting(g.ID, g.LV) is not null && tables.GetHybridSetting(g.ID) is not null);
        float devilSpeed = level?.moveSpeed ?? 0;
        // Integer divisions drop fractions at each step: a near demon of 100 with melee groups of
        // 25 and 30 gets 55 / 2 = 27, then 13, so 113.
        return new ArenaValues
        {
            DevilLevel = level,
            ArenaSkill = level is null ? null : tables.GetSkillLevelSetting(level.skill3ID, level.skill3LV),
            MaxHp = (level?.hp ?? 0) + troopHp,
            MeleeAtk = melees > 0 ? devilMelee + meleeSum / melees / 2 : devilMelee,
            RangeAtk = ranges > 0 ? devilRange + rangeSum / ranges / 2 : devilRange,
            MeleeCd = devilMeleeCd / 2,
            RangeCd = ranges > 0 ? (devilRangeCd + rangeCdSum / ranges) / 2 : devilRangeCd / 2,
            Speed = counted > 0 ? (devilSpeed + speedSum / counted) * 0.5f : devilSpeed * 0.5f,
            HealValue = (int)Math.Truncate(healers * heal * 0.5),
            HealCd = healers > 0 ? healCdSum / healers : 0,
            RangeDistance = ranges > 0 ? reachSum / ranges : 0,
        };
    }
}
