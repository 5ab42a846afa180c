/*
 * Exercises the models behind troops, demons, summoners and skills, without walking or fighting. A
 * test builds a unit through Troop1 or Demon1, or a bare HybridData or SkillData, changes its
 * state and reads back the derived values. Tests that depend on level or price rows replace them
 * in the shared Tables before building the object that reads them. Timed abilities advance only as
 * Frames plays frames; the other tests act on the model directly.
 */
using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Units;

public sealed class ActorModelTests : UnitTest
{
    /// <summary>
    /// The troop's maximum is 80, so 70 + 500 stops at 80, but there is no floor: 80 - 100 stays at
    /// -20. The two flags differ on healing: an invincible unit refuses loss yet still heals 70 to
    /// 80, while a diving one refuses both and stays at 70.
    /// </summary>
    [Theory]
    [InlineData(false, false, 80, -30, 50)]
    [InlineData(true, false, 80, -30, 80)]
    [InlineData(false, true, 80, -30, 80)]
    [InlineData(true, false, 70, 10, 80)]
    [InlineData(false, true, 70, 10, 70)]
    [InlineData(false, false, 70, 500, 80)]
    [InlineData(false, false, 80, -100, -20)]
    public void Hit_points_follow_invincibility_and_hiding(bool invincible, bool diving, int start, int change, int expected)
    {
        var model = Troop1().GetHybridModel()!;
        model.hp = start;
        model.invincible = invincible;
        model.diving = diving;

        model.AddHp(change);

        Assert.Equal(expected, model.hp);
        Assert.Equal(expected < 1, model.IsDie());
    }

    /// <summary>
    /// 48 of 80 hit points is six tenths lost, and each tenth adds 5 to a base attack of 100,
    /// giving 130.
    /// </summary>
    [Fact]
    public void Rage_adds_a_twentieth_of_the_base_attack_for_each_tenth_of_hit_points_lost()
    {
        Tables.SetSkillLevelSettingList([new SkillLevelSetting { id = TroopSkill, lv = 1, atk = 100 }]);
        var model = Troop1(model: m => m.spData = [new SpecialData { specType = SpecialType.HpToAtk }]).GetHybridModel()!;
        model.InitSpecialData();
        model.InitBuffAndSpValue();
        Assert.Equal(100, model.attack);

        model.AddHp(-48);
        Assert.Equal(130, model.attack);
    }

    /// <summary>
    /// SpeedUp turns a speed of 2 into 3. After 41 frames the hide and the first attack are over
    /// and one entry is left, the speed-up, which must also leave the list and give the speed back.
    /// </summary>
    [Fact]
    public void Timed_and_charged_abilities_end_by_themselves()
    {
        var model = Troop1(model: m => m.spData =
        [
            new SpecialData { specType = SpecialType.SpeedUp, specValue = 1.5f },
            new SpecialData { specType = SpecialType.FirstHide, specValue = 1 },
            new SpecialData { specType = SpecialType.FirstAtk, specValue = 2 },
        ]).GetHybridModel()!;
        Frames(1);
        Assert.Equal(3f, model.moveSpeed);
        Assert.True(model.diving);
        Assert.True(model.IsFirstAtk());

        model.AddFirstCount(-1);
        Frames(40);
        Assert.False(model.diving);
        Assert.False(model.IsFirstAtk());
        Assert.Single(model.useingSpList);

        Frames(300);
        Assert.Empty(model.useingSpList);
        Assert.Equal(2f, model.moveSpeed);
    }

    [Fact]
    public void A_demon_with_no_chances_always_uses_its_first_skill_and_waits_out_the_others()
    {
        var model = Demon1().GetDevilModel()!;
        Assert.Equal(100, model.allProbability);
        Assert.Equal(100, model.GetInitAttack());
        model.allProbability = 0;
        // Twenty draws, because one draw could return the first skill by chance.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(model.skillDatas[0], model.GetUseSkillData(-1)));

        model.allProbability = 100;
        // Choosing a skill also starts its wait, so it can't be used again straight away.
        model.SetUseSkillByIndex(1);
        Assert.Same(model.skillDatas[1], model.useSkillData);
        Assert.False(model.IsCanUse(1));
        Assert.Equal(10, model.GetUseSkillCD());
        Assert.Equal(1, model.GetSkillDataIndex(model.skillDatas[1]));
    }

    /// <summary>
    /// The number after the underscore is the cap. With no suffix, or one that isn't a number, the
    /// cap falls back to 3, so the row giving 5 is the one that proves the suffix is read.
    /// </summary>
    [Theory]
    [InlineData("Hy402_3", 3)]
    [InlineData("Hy402_5", 5)]
    [InlineData("Hy402", 3)]
    [InlineData("Hy402_x", 3)]
    public void A_summoners_cap_is_its_art_level(string prefab, int cap)
    {
        Tables.SetHybridLevelSettingList([new HybridLevelSetting { id = Troop, lv = 1, prefab = prefab }]);
        Assert.Equal(cap, new HybridData(Troop, 1).GetArtLevel());
    }

    /// <summary>
    /// Both entries die before a single check, so a loop that skipped the neighbour of a removed
    /// entry would leave one behind and fail.
    /// </summary>
    [Fact]
    public void A_summoner_forgets_all_its_dead_at_once()
    {
        var summoner = Troop1(model: m => m.soliderType = SoliderType.Summon).GetHybridModel()!;
        summoner.summonCount = 2;
        var first = Troop1();
        var second = Troop1();
        summoner.summonList!.AddRange([first, second]);
        Assert.False(summoner.CheckSummonSolider());

        first.actorModel!.hp = 0;
        second.actorModel!.hp = -5;

        Assert.True(summoner.CheckSummonSolider());
        Assert.Empty(summoner.summonList);
    }

    /// <summary>
    /// Uses one and two have rows costing 5 and 8; the third has none and stays at 8. An owner
    /// without rows pays 0.
    /// </summary>
    [Fact]
    public void A_placed_skill_is_priced_by_its_use_count_and_keeps_its_last_price_past_the_rows()
    {
        Tables.SetChallengerInvasionSkillSettingList([new ChallengerInvasionSkillSetting { id = Demon, time = 1, cost = 5 }, new ChallengerInvasionSkillSetting { id = Demon, time = 2, cost = 8 }]);
        var skill = new SkillData("Skill02", 1200012, 1, Demon);
        Assert.Equal(5, skill.GetEnergy());
        skill.AddSkillUseTimes();
        Assert.Equal(8, skill.GetEnergy());
        skill.AddSkillUseTimes();
        Assert.Equal(8, skill.GetEnergy());
        Assert.Equal(0, new SkillData("Skill03", 1200013, 1, Troop).GetEnergy());
    }
}
