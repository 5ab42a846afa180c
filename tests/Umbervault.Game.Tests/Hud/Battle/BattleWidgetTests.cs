/*
 * Tests the small widgets of the fight screen: stars, destruction percentage, clock and loot
 * counter. The constructor brings a real fight HUD from scouting into fighting once, and the tests
 * then call the widgets directly.
 */
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Game.Tests.Hud.Battle;

public sealed class BattleWidgetTests : BattleHudTest
{
    readonly DetectAndBattleUIView layer;

    public BattleWidgetTests()
    {
        var hud = MakeFightHud();
        // Scouting comes first because it hands the battle model to the screen; the fighting view
        // is called without one.
        hud.UpdateDetectView(Attack());
        hud.UpdateFightingView();
        Frames(2);
        layer = hud.detectAndBattleView!;
    }

    DamageUIView Damage => layer.damageView!;

    /// <summary>
    /// A star counts as lit as soon as its animator has left the empty state, so one still playing
    /// its animation is included.
    /// </summary>
    int Lit() => Damage.starsAnim.Count(a => !a.GetCurrentStateInfo(0).IsName(DamageUIView.EmptyState));

    [Fact]
    public void Stars_light_once_each_as_they_are_earned_and_never_more_than_three()
    {
        Damage.UpdateView(10, 0);
        Assert.Equal(0, Lit());
        Damage.UpdateView(40, 2);
        Frames(3);
        // The animation position is kept to show that repeating the same star count does not
        // restart it: after the second call it must be exactly the same.
        float time = Damage.starsAnim[0].GetCurrentStateInfo(0).NormalizedTime;
        Damage.UpdateView(45, 2);
        Assert.Equal(time, Damage.starsAnim[0].GetCurrentStateInfo(0).NormalizedTime);
        Assert.Equal(2, Lit());

        // Seven stars are asked for, but no more than three may light.
        Damage.UpdateView(100, 7);

        Assert.Equal(3, Lit());
    }

    [Theory]
    [InlineData(40, 100, 1.2f)]
    [InlineData(100, 40, 1.2f)]
    [InlineData(40, 40, 0f)]
    public void The_percentage_counts_at_twenty_milliseconds_a_point(int from, int to, float seconds)
    {
        Damage.UpdateDestoryRate(from);

        Damage.UpdateDestructionRate(to);

        Assert.Equal(seconds, Damage.destoryRate!.Duration, 3);
        Assert.Equal((from, to), (Damage.destoryRate.from, Damage.destoryRate.to));
    }

    [Fact]
    public void A_rate_repeated_every_frame_still_counts_up_to_it()
    {
        // The rate arrives again in each frame, as in a running battle. If a repeat restarted the
        // count from its beginning, the label would not reach 30.
        for (int i = 0; i < 60; i++)
        {
            Damage.UpdateView(30, 1);
            Frames(1);
        }

        Assert.Equal("30", Damage.destructionRate!.Text);
    }

    [Fact]
    public void A_hidden_clock_hides_all_its_parts_and_shows_them_again()
    {
        var clock = layer.GetFightCountDownTimeView()!;

        clock.HideView();
        Assert.All(Enumerable.Range(0, clock.Transform.ChildCount), i => Assert.False(clock.Transform.GetChild(i).SceneObject.ActiveSelf));
        clock.ShowView();
        clock.UpdateTime("1m05s");

        Assert.True(clock.labelTime!.Enabled);
        Assert.Equal("1m05s", clock.labelTime.Text);
    }

    [Fact]
    public void Loot_on_offer_shows_no_trophies_and_counts_from_zero_again()
    {
        var loot = layer.battleView!.defenderResourceInfoView!;

        // 999 trophies are passed in, yet the trophy display must stay hidden on the loot preview.
        loot.UpdateView(100, 20, 3, 999);
        // Restarts the gold count: the shown value goes back to 0 while the target stays at 100.
        loot.PlayNumberFromZero();

        Assert.False(loot.trophyValueView!.SceneObject.ActiveSelf);
        Assert.Equal(0, loot.goldValueView!.tweemValue!.value);
        Assert.Equal(100, loot.goldValueView.tweemValue.to);
    }
}
