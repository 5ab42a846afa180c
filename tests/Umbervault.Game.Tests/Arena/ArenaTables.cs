/*
 * Fills the shared static tables with the few rows the arena tests need, linked by id and level.
 * The demon's level row leads to skill 11, whose attack of 40 is what a blow takes off in the
 * frame tests. The healer's row leads to skill 21, and that to buff 5 with 40 hit points. Load
 * must run before a player is made from these rows.
 */
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Arena;

/// <summary>A near-fighting demon (id 1), its skills, and the arena's healer with its heal buff, as the arena reads them.</summary>
internal static class ArenaTables
{
    public const long Demon = 1;

    /// <summary>
    /// The cool-down is a parameter so that a test can set the demon's attack pace through the
    /// table.
    /// </summary>
    public static void Load(float demonCooldown = 1.5f)
    {
        var tables = StaticTableData.instance;
        tables.SetDevilSettingList([new DevilSetting { id = Demon, arenaAttackType = ArenaAttackType.Near }]);
        tables.SetDevilLevelSettingList([new DevilLevelSetting
        {
            id = Demon, lv = 1, hp = 100, moveSpeed = 2, attackCD = demonCooldown, prefab = "De003_1",
            skill1ID = 11, skill1LV = 1, skill3ID = 1200033, skill3LV = 1,
        }]);
        tables.SetSkillLevelSettingList([
            new SkillLevelSetting { id = 11, lv = 1, atk = 40 },
            new SkillLevelSetting { id = 1200033, lv = 1 },
            new SkillLevelSetting { id = 21, lv = 1, buff1ID = 5, buff1LV = 1 },
        ]);
        tables.SetHybridSettingList([new HybridSetting { id = 130503, arenaAttackType = ArenaAttackType.Far }]);
        tables.SetHybridLevelSettingList([new HybridLevelSetting { id = 130503, lv = 1, hp = 70, moveSpeed = 1, attackCD = 3, skill1ID = 21, skill1LV = 1 }]);
        tables.SetBuffLevelSettingList([new BuffLevelSetting { id = 5, lv = 1, hp = 40 }]);
    }
}
