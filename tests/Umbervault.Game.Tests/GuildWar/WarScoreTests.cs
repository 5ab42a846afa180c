/*
 * Checks the arithmetic of a guild war on plain data, without opening a window. Two small builders
 * make attack reports and defence sections, and the tests feed them to GuildWarService for scores,
 * to GuildWarBattleData for one side's bookkeeping, to GuildWarBattleReportData for the comparison
 * of two sides, and to GuildWarModel for team limits. Expected numbers rest on three stars being
 * the most a defender can yield and on the worth that a formation gives each section.
 */
using Umbervault.Game.GuildWar;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.GuildWar;

public class WarScoreTests : WarFixture
{
    /// <summary>
    /// Only the fields that scoring and ordering read are filled. finished defaults to 0, so a test
    /// has to pass it when the order of attacks matters.
    /// </summary>
    static GuildBattleReport Report(string attacker, string defender, int stars, int rate, long finished = 0) =>
        new() { attackerId = attacker, defenderId = defender, damageStar = stars, damageRate = rate, finishedTime = finished };

    /// <summary>
    /// Called with no names it gives a section with an empty defender list, which the scoring test
    /// uses for its zero case.
    /// </summary>
    static BattleSection Section(long id, params string[] defenders)
    {
        var section = new BattleSection { sectionId = id };
        section.defenderList.AddRange(defenders.Select(d => Member(d)));
        return section;
    }

    /// <summary>
    /// Both values must rise for the new result to be taken. Against the kept 2 stars at 60 %, 3
    /// stars at 55 % fails on the rate, 2 stars at 80 % fails on the stars, and only 3 stars at 70
    /// % replaces it.
    /// </summary>
    [Theory]
    [InlineData(3, 55, 2, 60)]
    [InlineData(2, 80, 2, 60)]
    [InlineData(3, 70, 3, 70)]
    public void A_kept_result_is_replaced_only_by_one_better_in_stars_and_rate(int stars, int rate, int keptStars, int keptRate)
    {
        List<GuildBattleDefendSituation> situations = [new() { defenderId = "d", damageStar = 2, damageRate = 60 }];
        GuildWarService.CalculateDefenderSituation(situations, Report("a", "d", stars, rate));
        Assert.Equal((keptStars, keptRate), (situations[0].damageStar, situations[0].damageRate));
    }

    /// <summary>
    /// A section earns its worth times the stars won, divided by three stars per defender, with the
    /// fraction dropped.
    /// </summary>
    [Fact]
    public void Sections_score_their_share_of_the_stars_won_truncated()
    {
        List<GuildBattleDefendSituation> situations = [new() { defenderId = "a", damageStar = 3 }, new() { defenderId = "b", damageStar = 1 }];
        // Section 1 holds a and b: 3 + 1 = 4 of 6 stars, and 30 * 4 / 6 = 20.
        Assert.Equal(20, GuildWarService.CalculateSectionScore(situations, Section(1, "a", "b"), 30));
        // Defender c has no situation, so it adds no stars but still raises the possible total to
        // 9: 25 * 4 / 9 = 11.1, kept as 11.
        Assert.Equal(11, GuildWarService.CalculateSectionScore(situations, Section(2, "a", "b", "c"), 25));
        // An empty section has no stars to win; it must score 0 and not divide by zero.
        Assert.Equal(0, GuildWarService.CalculateSectionScore(situations, Section(3), 45));
        // formation 1: 30 for section 1, 45 for section 3 (3 stars of 6)
        Assert.Equal(20 + 22, GuildWarService.CalculateFromationScore(situations, [Section(1, "a", "b"), Section(3, "c", "a")], new GuildWarFormationData(1)));
    }

    /// <summary>
    /// The two counters run in opposite directions: the attacker's own attackTimes counts down what
    /// is left, while the side's attackTimes counts up what was made.
    /// </summary>
    [Fact]
    public void A_finished_attack_spends_one_of_the_attackers_attacks_left_and_counts_one_more_made()
    {
        var side = new GuildWarBattleData { guildBattleAttackSituations = new GetGuildBattleAttackSituationACK() };
        side.guildBattleAttackSituations.attackerSituations.Add(new GuildBattleAttackSituation { attackId = "a", attackTimes = 1 });
        side.AttackerAttackEnd(Report("a", "d", 1, 40, 5));
        // The second attack comes when none is left. The count stays at 0 instead of turning
        // negative, yet the side still counts the attack.
        side.AttackerAttackEnd(Report("a", "e", 2, 50, 3));
        Assert.Equal(0, side.guildBattleAttackSituations.attackerSituations[0].attackTimes);
        Assert.Equal(2, side.attackTimes);
        // Reports come back by finishedTime ascending, not in order of arrival: the attack on e
        // ended at 3, before the one on d at 5.
        Assert.Equal(["e", "d"], side.GetBattleReportsByAttackerID("a")!.Select(r => r.defenderId));
        Assert.Null(side.GetBattleReportsByAttackerID("nobody"));
    }

    /// <summary>
    /// Defenders nobody has attacked still need an entry with zero stars, because scouting lists
    /// the whole team in section order.
    /// </summary>
    [Fact]
    public void Every_defender_has_a_situation_for_scouting_and_a_tag_by_section_and_place()
    {
        var side = new GuildWarBattleData { defendSections = [Section(1, "a"), Section(3, "b", "c")] };
        side.defenderSituations!.Add(new GuildBattleDefendSituation { defenderId = "c", damageStar = 2, damageRate = 70 });
        var all = side.GetDefenderSituations();
        Assert.Equal(["a", "b", "c"], all.Select(s => s.defenderId));
        Assert.Equal([0, 0, 2], all.Select(s => s.damageStar));
        // The filled-up list is separate from the stored one: asking for it must not add the blank
        // entries for a and b to defenderSituations.
        Assert.Single(side.defenderSituations);
        // The tag is the section's id, a dash and the place counted from 1. Section 3 is second in
        // the list, so the 3 shows that the id is used and not the position.
        Assert.Equal("3-2.", side.GetDefenderTag("c"));
        Assert.Equal("1-1.", side.GetDefenderTag("a"));
        Assert.Equal("", side.GetDefenderTag("z"));
    }

    /// <summary>
    /// A side's crowns come from its own reports measured against the other side's sections, so
    /// both sides must be complete before the comparison is built.
    /// </summary>
    [Fact]
    public void A_report_judges_each_side_by_the_other_sides_attacks()
    {
        var own = new GuildWarBattleData { attackers = [Member("a1")], defendSections = [Section(1, "o1")], guildWarFormationData = new GuildWarFormationData(2), guildBattleReports = [Report("a1", "e1", 3, 100)] };
        var enemy = new GuildWarBattleData { attackers = [Member("x1"), Member("x2")], defendSections = [Section(1, "e1"), Section(2, "e2")], guildWarFormationData = new GuildWarFormationData(2) };
        var data = new GuildWarBattleReportData(own, enemy);
        // One attacker with two attacks makes a total of 2. The report takes all 3 stars of e1,
        // the only defender in the enemy's section 1, so the full 50 of that section in formation
        // 2 is earned; e2 is untouched and adds nothing.
        Assert.Equal((1, 2, 50), (data.leftGuildWarBattleSituation.attackTimes, data.leftGuildWarBattleSituation.totalAttackTimes, data.leftGuildWarBattleSituation.crowns));
        Assert.Equal((0, 4, 0), (data.rightGuildWarBattleSituation.attackTimes, data.rightGuildWarBattleSituation.totalAttackTimes, data.rightGuildWarBattleSituation.crowns));
    }

    [Fact]
    public void A_model_starts_on_formation_1_and_a_tier_halves_its_participants()
    {
        var model = new Engine.Scene.SceneObject("war").AddComponent<GuildWarModel>();
        Assert.Same(model, GuildWarModel.instance);
        Assert.Equal([1L, 2L, 3L], model.battleSections.Select(s => s.sectionId));
        model.SetGuildWarCompetitionSetting(new Protocol.Tables.GuildWar.GuildWarCompetitionSetting { id = 1, participantCount = 15 });
        // Whole-number halving: 15 participants give 7 attackers and 7 defenders.
        Assert.Equal((7, 7), (model.attackerMaxCount, model.defenderMaxCount));
        model.battleSections[0].defenderList.AddRange([Member("a"), Member("b"), Member("c"), Member("d"), Member("e"), Member("f")]);
        model.battleSections[1].defenderList.Add(Member("g"));
        // Seven defenders are placed, six and one, which meets the maximum, but section 3 is empty
        // and that alone keeps the team from being ready.
        Assert.False(model.IsDefenseTeamReady());
        // Moving one defender keeps the total at 7 while giving each section at least one, so the
        // result turns on the empty section and not on the number.
        model.battleSections[0].defenderList.RemoveAt(0);
        model.battleSections[2].defenderList.Add(Member("a"));
        Assert.True(model.IsDefenseTeamReady());
    }
}
