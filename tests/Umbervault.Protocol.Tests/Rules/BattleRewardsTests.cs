using Umbervault.Protocol.Rules;

namespace Umbervault.Protocol.Tests.Rules;

public sealed class BattleRewardsTests
{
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

    [Theory]
    [InlineData(10, 4, 3, 100, 11)]
    [InlineData(10, 3, 3, 50, 5)]
    [InlineData(3, 1, 6, 100, 0)]
    [InlineData(13, 5, 5, 0, 0)]
    public void Experience_is_the_destroyed_share_of_the_ranks_value_shifted_by_the_throne_levels(long exp, int defender, int attacker, int rate, long earned) =>
        Assert.Equal(earned, BattleRewards.Experience(exp, defender, attacker, rate));
}
