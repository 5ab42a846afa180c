/*
 * Yields the rows one by one as the caller enumerates, comparing a troop's current level with its
 * next. Hit points and speeds come from the level settings, damage and healing from the skill and
 * buff tables they point to, cost and training time from the kind's own setting.
 */
using System.Globalization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>The value rows of a troop kind's upgrade, in their order: icon, name key, the value now and after.</summary>
public static class TroopValues
{
    public static IEnumerable<(string Icon, string Key, string Now, string After)> Rows(HybridSetting setting, HybridLevelSetting current, HybridLevelSetting next)
    {
        var tables = StaticTableData.instance;
        var skill = tables.GetSkillLevelSetting(current.skill1ID, current.skill1LV);
        var nextSkill = tables.GetSkillLevelSetting(next.skill1ID, next.skill1LV);
        // The order of the yields is the order of the rows, and a skill missing from the table
        // counts as 0 damage below.
        yield return ("Icon_Hp", "40004", Int(current.hp), Int(next.hp));
        yield return ("Icon_Damage", "40005", Int(skill?.atk ?? 0), Int(nextSkill?.atk ?? 0));
        // Only the current level's skill decides whether this row appears, so there are six or
        // seven rows.
        if (skill is { buff1ID: not 0 })
            yield return ("Icon_Heal", "492004", Int(tables.GetBuffLevelSetting(skill.buff1ID, skill.buff1LV)?.hp ?? 0),
                Int(nextSkill is null ? 0 : tables.GetBuffLevelSetting(nextSkill.buff1ID, nextSkill.buff1LV)?.hp ?? 0));
        yield return ("Icon_AttackSpeed", "230003", Float(current.attackCD), Float(next.attackCD));
        yield return ("Icon_MovementSpeed", "40025", Float(current.moveSpeed), Float(next.moveSpeed));
        // Cost belongs to the kind, not the level, so both columns show the same number.
        yield return ("Icon_Cost", "40028", Int(setting.cost), Int(setting.cost));
        string time = CommonFunction.TimeToString(setting.produceTime);
        yield return ("Icon_ProduceTime", "492021", time, time);
    }

    static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Seven significant digits hide float noise, so 1.2f reads "1.2", with a point in every
    /// language.
    /// </summary>
    static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
