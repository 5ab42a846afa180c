/*
 * Checks the panel shown after a battle: its title and animation, the cards of troops spent, the
 * running score and the way back. Each test shapes the BattleModel first, through its result data
 * or its list of placed units, and then calls UpdateResult for a raid or UpdateGuildResult for a
 * guild battle. The panel reads the model during that call and plays on over the following frames,
 * so the tests step frames before they look at animation or score. Both kinds of result share one
 * panel, and some tests show it twice to see that nothing is left over.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Tests.Hud.Battle;

public sealed class ResultViewTests : BattleHudTest
{
    readonly FightUIView hud;
    readonly BattleModel bm;

    public ResultViewTests()
    {
        bm = Attack();
        hud = MakeFightHud();
    }

    BattleResultUIView Result => hud.battleResultView!;

    /// <summary>
    /// Assembles the unit's template by hand inside a TemplateScope and instantiates it, as the
    /// fight would from a prefab. The kind and level are set on the copy, so the template itself
    /// carries no data.
    /// </summary>
    static HybridController Unit(long id)
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Hy" + id);
            template.AddComponent<HybridModel>();
            template.AddComponent<HybridView>();
            template.AddComponent<HybridController>();
        }
        var unit = SceneObject.Instantiate(template).GetComponent<HybridController>()!;
        unit.GetComponent<HybridModel>()!.SetData(new HybridData(id, 1));
        return unit;
    }

    /// <summary>
    /// Adds the kinds last to first: (Grunt, 5), (Archer, 2), (Summoned, 3) fills the list with
    /// three summoned units, then two archers, then five grunts.
    /// </summary>
    void Placed(params (long Id, int Count)[] kinds)
    {
        foreach (var (id, count) in kinds.Reverse())
            for (int i = 0; i < count; i++) bm.putAttackList.Add(Unit(id));
    }

    /// <summary>
    /// No stars plays Lose even with an old rank of 3, while two stars with an old rank of 0 plays
    /// the state without the bonus. State names are compared exactly as spelled here.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "Lose", false)]
    [InlineData(2, 0, "Win2_NoBouns", true)]
    [InlineData(3, 4, "Win3", true)]
    public void The_outcome_picks_its_title_and_animation(int stars, int oldRank, string state, bool won)
    {
        bm.resultData.starCount = stars;

        hud.UpdateResult(bm, oldRank);
        Frames(1);

        Assert.True(Result.ani!.GetCurrentStateInfo(0).IsName(state));
        Assert.Equal((won, !won), (Result.winTitleObj!.ActiveSelf, Result.loseTitleObj!.ActiveSelf));
    }

    [Fact]
    public void The_troops_spent_are_one_card_a_placed_kind_in_kind_order_with_the_number_placed_and_no_summoned_soldiers()
    {
        Placed((Grunt, 5), (Archer, 2), (Summoned, 3));
        // The summoned kind gets fight data of its own, so its missing card cannot be put down to
        // missing data.
        bm.GetAtkPlayer()!.hybridFightDataList.Add(new HybridFightData(Summoned, 1, 3));

        hud.UpdateResult(bm, 1);

        var cards = Result.troopsLostGridList!.Transform;
        var shown = Enumerable.Range(0, cards.ChildCount).Select(i => cards.GetChild(i).SceneObject.GetComponent<FightSoliderItem>()!).ToList();
        Assert.Equal([(Archer, "2"), (Grunt, "5")], shown.Select(c => (c.GetID(), c.labelCount!.Text)));
        Assert.False(Result.noTroopsNote!.ActiveSelf);
        // The cards are the object pool's, and a result shown again hands the earlier ones back to it.
        Assert.All(shown, c => Assert.True(PoolManager.Instance!.usingGo.ContainsKey(c.SceneObject)));
        hud.UpdateResult(bm, 1);
        // Two children and not four: the second showing replaces the cards of the first, and the
        // next check finds the same objects in use again.
        Assert.Equal(2, cards.ChildCount);
        Assert.All(shown, c => Assert.Contains(c.SceneObject, Enumerable.Range(0, cards.ChildCount).Select(i => cards.GetChild(i).SceneObject)));
    }

    [Fact]
    public void A_fallen_demon_heads_the_troops_spent_counted_as_placed_once()
    {
        var devil = bm.GetAtkPlayer()!.devilFightData!;
        // The demon is marked as placed in the fight data as well as set on the battle as a fallen
        // controller.
        devil.Put();
        bm.putDevil = Fallen();
        Placed((Grunt, 2));

        hud.UpdateResult(bm, 1);

        var cards = Result.troopsLostGridList!.Transform;
        var shown = Enumerable.Range(0, cards.ChildCount).Select(i => cards.GetChild(i).SceneObject.GetComponent<FightSoliderItem>()!).ToList();
        Assert.Equal([(Demon, "1"), (Grunt, "2")], shown.Select(c => (c.GetID(), c.labelCount!.Text)));
    }

    static DevilController Fallen()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("De" + Demon);
            template.AddComponent<DevilModel>();
            template.AddComponent<DevilView>();
            template.AddComponent<DevilController>();
        }
        var devil = SceneObject.Instantiate(template).GetComponent<DevilController>()!;
        devil.Init();
        // Set after Init, so that nothing Init does to the model can overwrite the zero health.
        devil.actorModel!.hp = 0;
        return devil;
    }

    /// <summary>
    /// The attacker does bring an army, but putAttackList is empty and no demon was put, and the
    /// note goes by what was placed.
    /// </summary>
    [Fact]
    public void A_battle_that_cost_nothing_says_so()
    {
        hud.UpdateResult(bm, 1);

        Assert.True(Result.noTroopsNote!.ActiveSelf);
    }

    [Fact]
    public void The_score_waits_for_the_animation_counts_for_a_second_then_offers_the_way_back_which_the_back_key_takes_early()
    {
        bm.resultData.starCount = 1;
        bm.resultData.destructionRate = 45;
        hud.UpdateResult(bm, 1);
        // Five frames is too early for the score or its button, yet the back key already works. It
        // only raises the event here, so the panel is still there to be followed to its end.
        Frames(5);
        Assert.False(Result.scorePlayFinish);
        Assert.False(Result.backToMainButton!.SceneObject.ActiveSelf);
        Raised.Clear();
        BackKey();
        Assert.Equal([Action.FightResultBackToMain], Actions);

        Frames(120);

        Assert.True(hud.GetScorePlayIsFinish());
        Assert.True(Result.backToMainButton.SceneObject.ActiveSelf);
        Assert.Equal("45", Result.damageView!.destructionRate!.Text);
    }

    /// <summary>
    /// Hiding has to settle the score by itself, or a caller polling GetScorePlayIsFinish would go
    /// on reading false.
    /// </summary>
    [Fact]
    public void Hiding_the_view_mid_count_ends_the_score()
    {
        bm.resultData.starCount = 2;
        hud.UpdateResult(bm, 1);
        Frames(5);
        Assert.False(hud.GetScorePlayIsFinish());

        Result.Show(false);
        Frames(2);
        Assert.True(hud.GetScorePlayIsFinish());
    }

    /// <summary>
    /// The opposite of a raid result: neither 90 frames nor hiding the view turns the finished flag
    /// on, so a caller must not wait for it after a guild battle.
    /// </summary>
    [Fact]
    public void A_guild_result_shows_its_way_back_at_once_and_never_claims_a_finished_score()
    {
        bm.resultData.starCount = 0;

        hud.UpdateGuildResult(bm);
        Frames(90);

        Assert.True(Result.backToMainButton!.SceneObject.ActiveSelf);
        Assert.True(Result.ani!.GetCurrentStateInfo(0).IsName(BattleResultUIView.EndState));
        Assert.False(hud.GetScorePlayIsFinish());
        Result.Show(false);
        Assert.False(hud.GetScorePlayIsFinish());
    }

    [Fact]
    public void A_guild_result_has_no_plunder_and_leads_back_to_the_war_while_a_later_raid_result_counts_it_and_leads_home()
    {
        bm.resultData.starCount = 2;
        // Both objects are taken before the first call, so the two results are checked on the very
        // same row and caption.
        var plunder = Result.plunderInfoView!.SceneObject;
        var caption = Result.backToMainButtonLabel!;

        hud.UpdateGuildResult(bm);
        Frames(2);

        Assert.False(plunder.ActiveInHierarchy);
        Assert.Equal((Text.ReplayBackGuildWar, "Back to the war"), (caption.Key, caption.Text));

        // The same panel shown for an ordinary attack gets its plunder row and its way home back.
        hud.UpdateResult(bm, 1);
        Frames(2);

        Assert.True(plunder.ActiveInHierarchy);
        Assert.Equal(Text.ResultReturnHome, caption.Key);
    }
}
