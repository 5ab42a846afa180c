/*
 * Checks that a slider position from 0 to 1 maps onto 1 to the whole stack: 0.75 of 5 gives 1 +
 * 0.75 × 4 = 4.
 */
using Umbervault.Game.Shop.Backpack;

namespace Umbervault.Game.Tests.Shop;

public class BackpackSliderTests
{
    [Theory]
    [InlineData(0f, 1, 1)]
    [InlineData(1f, 1, 1)]
    [InlineData(0f, 5, 1)]
    [InlineData(0.75f, 5, 4)]
    [InlineData(1f, 5, 5)]
    [InlineData(13f / 22, 23, 14)] // single-precision flooring would give 13
    public void The_slider_gives_every_amount_from_one_to_the_whole_stack(float position, int stack, int amount) =>
        Assert.Equal(amount, BackpackUIView.AmountAt(position, stack));
}
