/*
 * Pins the rounding and limits of battle payouts with worked rows. Trophies, experience and the
 * league bonus come from plain numbers through BattleRewards, while LeagueSteps turns a trophy
 * change into a new total and rank, looking its rows up through a delegate. The rows whose exact
 * result is a fraction are the ones that hold the rounding rules in place.
 */
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Protocol.Tests.Rules;

public sealed class BattleRewardsTests
{
    /// <summary>
    /// One star of 20 is 6.67 and gives 7; a loss at 50 percent of 31 is 15.5 and costs 16.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 99, 50, 20)]
    [InlineData(3, 30, 99, 50, 30)]
    [InlineData(1, 20, 99, 50, 7)]
    [InlineData(1, 3, 99, 50, 1)]
    [InlineData(0, 99, 30, 50, -15)]
    [InlineData(0, 99, 31, 50, -16)]
    [InlineData(0, 99, 30, 0, 0)]
    public void Stars_win_their_thirds_and_a_loss_costs_the_ranks_share_rounded_up(int stars, int win, int lose, int percent, int trophies) =>
        Assert.Equal(trophies, BattleRewards.Trophies(stars, win, lose, percent));

    /// <summary>
    /// At full destruction 10 + 4 - 3 = 11; 3 + 1 - 6 is below zero and earns 0.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 3, 100, 11)]
    [InlineData(10, 3, 3, 50, 5)]
    [InlineData(3, 1, 6, 100, 0)]
    [InlineData(13, 5, 5, 0, 0)]
    public void Experience_is_the_destroyed_share_of_the_ranks_value_shifted_by_the_throne_levels(long exp, int defender, int attacker, int rate, long earned) =>
        Assert.Equal(earned, BattleRewards.Experience(exp, defender, attacker, rate));

    /// <summary>
    /// The halves show the rounding: 25% of 2 is 0.5 and gives 0, 75% of 2 is 1.5 and gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 100, 2000, 0)]
    [InlineData(2, 0, 100, 2000, 0)]
    [InlineData(2, 1, 50, 2000, 1000)]
    [InlineData(1, 2, 45, 300, 135)]
    [InlineData(1, 1, 25, 2, 0)]
    [InlineData(1, 1, 75, 2, 2)]
    public void The_league_bonus_needs_a_rank_and_a_star_and_rounds_the_destroyed_share_to_even(int rank, int stars, int rate, int reward, int bonus) =>
        Assert.Equal(bonus, BattleRewards.LeagueBonus(rank, stars, rate, reward));

    [Theory]
    [InlineData(90, 1, 15, 105, 2)]
    [InlineData(90, 1, 5, 95, 1)]
    [InlineData(70, 1, -10, 60, 0)]
    [InlineData(70, 1, -5, 65, 1)]
    [InlineData(5, 0, -20, 0, 0)]
    public void Trophies_climb_a_rank_at_the_next_ranks_mark_and_fall_one_at_the_ranks_falling_mark(int trophies, int rank, int change, int after, int next)
    {
        // From rank 1, reaching 100 climbs and landing on 60 already falls; 5 - 20 stops at 0
        // trophies.
        RankSetting[] ranks = [new() { rank = 0 }, new() { rank = 1, trophies = 60, fallRankTrophies = 60 }, new() { rank = 2, trophies = 100, fallRankTrophies = 90 }];
        Assert.Equal((after, next), LeagueSteps.Apply(trophies, rank, change, r => ranks.FirstOrDefault(row => row.rank == r)));
    }
}
