/*
 * Checks that GetSkillInfoStr fills a localized description with the numbers of one skill level
 * and of the buffs that level names, and removes each placeholder left without a value.
 */
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Tests.Army;

public class DevilInfoManagerTests : GameTest
{
    const long Skill = 100, Shield = 7, Rage = 8;

    public DevilInfoManagerTests()
    {
        var tables = StaticTableData.instance;
        tables.SetSkillLevelSettingList([
            new() { id = Skill, lv = 1, atk = 40 },
            new() { id = Skill, lv = 2, atk = 55, buff1ID = Shield, buff1LV = 1, buff2ID = Rage, buff2LV = 1 },
        ]);
        tables.SetBuffLevelSettingList([
            new() { id = Shield, lv = 1, duration = 2.5f, hp = 0, triggerTime = 1 },
            new() { id = Rage, lv = 1, duration = 3, hp = 50 },
        ]);
        Localization.LoadCSV("key,EN\n1,Hits for {SkillAtk}; shields {BuffDuration_1}s and rages {BuffDuration_2}s{BuffHp} heal {BuffHp}. {BuffAtk}done");
    }

    [Theory]
    [InlineData(2, "Hits for 55; shields 2.5s and rages 3s50 heal 50. done")]
    [InlineData(1, "Hits for 40; shields s and rages s heal . done")]
    public void A_description_takes_the_numbers_of_the_level_and_loses_every_placeholder_without_one(int level, string expected)
    {
        Assert.Equal(expected, DevilInfoManager.Instance.GetSkillInfoStr("1", Skill, level));
    }
}
