/*
 * Exercises the row of cards a player places troops from, against the fight data behind it. The
 * constructor starts an attack and has the layer build its buttons from it, and the tests then
 * reach the cards by their place in tempButtonList. Some tests act on a card, by Put or a tap, and
 * look at its answer or event; others change the fight data and look at how the card follows. The
 * battle and the cards are built anew for each test, so placements do not carry over.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Widgets;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Tests.Hud.Battle;

public sealed class TroopButtonTests : BattleHudTest
{
    readonly BattleModel bm;
    readonly DetectAndBattleUIView layer;

    public TroopButtonTests()
    {
        bm = Attack();
        layer = MakeFightHud().detectAndBattleView!;
        // Fills tempButtonList, which Grunts and DemonButton index into, so it has to come before
        // either is used.
        layer.InitFightButtonItem(bm);
        Frames(1);
    }

    /// <summary>
    /// Place 0 is the demon's, 1 the grunts' and 2 the archers', the order the first test pins
    /// down.
    /// </summary>
    FightSoliderItem Grunts => layer.tempButtonList[1];
    FightDevilItem DemonButton => (FightDevilItem)layer.tempButtonList[0];

    /// <summary>
    /// The length check matters because All is true of an empty array, and a card without grey
    /// views would pass as grey.
    /// </summary>
    static bool IsGrey(FightSoliderItem item) => item.grayViews.Length > 0 && item.grayViews.All(g => g.GetSprite()!.Grey);

    [Fact]
    public void The_demon_comes_first_under_its_holder_then_a_card_a_kind_in_army_order()
    {
        Assert.Equal([Demon, Grunt, Archer], layer.tempButtonList.Select(b => b.GetID()));
        Assert.Same(DemonButton, layer.devilView!.devilItem);
        Assert.Equal(["5", "3"], layer.tempButtonList.Skip(1).Select(b => b.labelCount!.Text));
        Assert.Equal("Icon_Hy307", Grunts.spriteIcon!.SpriteName);
        Assert.Equal(1, Grunts.spriteHp!.FillAmount);
    }

    /// <summary>
    /// Three archers can be put and the fourth is refused. The empty card is not grey, as grey is
    /// kept for a kind with no health left.
    /// </summary>
    [Fact]
    public void Each_placement_counts_down_and_an_empty_card_refuses_and_reads_zero()
    {
        var archers = layer.tempButtonList[2];
        Assert.True(archers.Put() && archers.Put() && archers.Put());

        Assert.False(archers.Put());
        Assert.Equal("0", archers.labelCount!.Text);
        Assert.False(IsGrey(archers));
        Assert.True(DemonButton.Put());
        Assert.False(DemonButton.Put());
    }

    [Fact]
    public void A_button_bound_to_nothing_places_nothing()
    {
        var plain = new SceneObject("Report").AddComponent<FightDevilItem>();

        Assert.Equal((0L, false, 0, false), (plain.GetID(), plain.Put(), plain.GetRemainPutCount(), plain.IsDevil()));
    }

    [Fact]
    public void The_health_fill_follows_the_kind_and_at_nothing_left_the_card_greys_for_good()
    {
        var kind = bm.GetAtkPlayer()!.hybridFightDataList[0];
        for (int i = 0; i < 5; i++) kind.Put();

        // Health of 200 fills half the bar, so the full health of the five is 400. That is why 100
        // later reads 0.25, though the grey set at 0 stays.
        kind.CalculateHpRate(200);
        Assert.Equal(0.5f, Grunts.spriteHp!.FillAmount, 3);
        Assert.False(IsGrey(Grunts));
        kind.CalculateHpRate(0);
        kind.CalculateHpRate(100);

        Assert.True(IsGrey(Grunts));
        Assert.Equal(0.25f, Grunts.spriteHp.FillAmount, 3);
        // Placed past the card, the kind is spent all the same, and the grey card says so.
        Assert.Equal("0", Grunts.labelCount!.Text);
    }

    /// <summary>
    /// The light needs a full share: 0.999 still plays the off state.
    /// </summary>
    [Theory]
    [InlineData(0.999f, FightDevilItem.LightOff)]
    [InlineData(1f, FightDevilItem.LightOn)]
    public void The_demon_card_lights_exactly_when_its_skill_is_ready(float share, string state)
    {
        DemonButton.UpdateCD(share);
        Frames(1);

        Assert.True(DemonButton.ani!.GetCurrentStateInfo(0).IsName(state));
        Assert.Equal(share, DemonButton.spriteCD!.FillAmount, 3);
    }

    [Fact]
    public void The_ready_glow_is_not_started_over_by_the_every_frame_update()
    {
        DemonButton.UpdateCD(1);
        Frames(10);
        float before = DemonButton.ani!.GetCurrentStateInfo(0).NormalizedTime;

        DemonButton.UpdateCD(1);

        // No frame runs between the two readings, so any difference could only come from the
        // animation being started again.
        Assert.Equal(before, DemonButton.ani.GetCurrentStateInfo(0).NormalizedTime);
    }

    [Fact]
    public void A_tap_on_a_card_raises_its_selection_with_the_button()
    {
        Frames(20);
        Raised.Clear();

        Tap(Grunts.button!.SceneObject);

        Assert.Equal([(Action.FightSelectPutMonster, (object?)Grunts)], Raised.Select(r => (r.Action, r.Data)));
    }

    [Fact]
    public void Holding_the_demon_card_names_its_skill_and_holding_one_without_a_demon_hides_the_tip()
    {
        var tip = new SceneObject("Tip").AddComponent<UiTooltip>();
        tip.Text = new SceneObject("Words").AddComponent<Label>();
        Frames(1);

        DemonButton.ShowDevilToolTips(null, true);
        Assert.Equal("Hellfire\nBurns everything near for 120", tip.Text.Text);
        Assert.True(UiTooltip.IsVisible);

        // The tip is on show from the call before, so this one has to take it down and not merely
        // leave it hidden.
        new SceneObject("Unbound").AddComponent<FightDevilItem>().ShowDevilToolTips(null, true);
        Assert.False(UiTooltip.IsVisible);
    }

    [Fact]
    public void A_destroyed_card_no_longer_follows_its_kind_or_the_cool_down()
    {
        var demon = DemonButton;
        SceneObject.DestroyImmediate(Grunts.SceneObject);
        SceneObject.DestroyImmediate(demon.SceneObject);

        // These two calls push health and cool-down out to the cards. A card still listening would
        // touch its destroyed widgets, and the failure would turn up in Errors.
        bm.GetAtkPlayer()!.hybridFightDataList[0].CalculateHpRate(0);
        bm.UpdateSkillCDTime();

        Assert.Empty(Errors);
    }
}
