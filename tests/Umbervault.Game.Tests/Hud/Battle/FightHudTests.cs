/*
 * Tests the fight screen through scouting, battle and guild battle, with the back key and the
 * events its buttons raise. The constructor builds a battle model and the HUD and puts a handler
 * in front of the main one: guild events go to guildRaised, and the rest go on to the handler that
 * feeds the base class's record. Most tests start with an update call that enters a mode, then
 * press a button or the back key. They then compare the events, the cards or the back-key actions
 * still registered.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.League;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;
using GuildAction = Umbervault.Game.Core.Events.GuildFightEventArgs.GuildFightAction;

namespace Umbervault.Game.Tests.Hud.Battle;

public sealed class FightHudTests : BattleHudTest
{
    readonly FightUIView hud;
    readonly BattleModel bm;
    readonly List<GuildAction> guildRaised = [];

    public FightHudTests()
    {
        bm = Attack();
        // The earlier handler is kept and called for non-guild events; replacing it outright would
        // leave Raised and Actions empty.
        var handler = Game.Hud.HudLinks.MainHandler;
        Game.Hud.HudLinks.MainHandler = (sender, e) =>
        {
            if (e is GuildFightEventArgs guild) guildRaised.Add(guild.GetEnum<GuildAction>());
            else handler?.Invoke(sender, e);
        };
        hud = MakeFightHud();
    }

    DetectAndBattleUIView Layer => hud.detectAndBattleView!;

    /// <summary>
    /// Goes from scouting into battle by the same order of calls each time. Events raised on the
    /// way are cleared, so a test sees only what its own steps cause.
    /// </summary>
    void Battle()
    {
        hud.UpdateDetectView(bm);
        Layer.detectView!.HideView();
        hud.UpdateFightingView();
        Raised.Clear();
    }

    [Fact]
    public void Scouting_shows_the_opponent_and_the_fee_and_the_back_key_retreats_once()
    {
        hud.UpdateDetectView(bm);
        // Drops anything raised while the scouting view was built, so the list below holds the
        // back key's work alone.
        Raised.Clear();

        BackKey();
        BackKey();

        Assert.Equal("Morwen", Layer.battleView!.labelName!.Text);
        Assert.Equal("Flag_02", Layer.battleView.leaguenPortrait!.SpriteName);
        // Two presses give just one retreat, because the first uses up the action. The second
        // finds nothing of this screen and ends in the quit message, which openMsg shows.
        Assert.Equal([Action.FightRetreatConfirm], Actions);
        Assert.True(Game.Core.Input.BackButtonManager.Instance!.openMsg);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(true, 14)]
    [InlineData(false, 2)]
    [InlineData(false, 14)]
    public void The_troop_cards_start_beside_the_demon_or_in_its_place_and_a_long_army_stays_within_the_card_bar(bool demon, int kinds)
    {
        var attacker = bm.GetAtkPlayer()!;
        // Attack already brings two troop kinds, so the loop that follows adds nothing for 2 and
        // twelve single grunts for 14.
        if (!demon) attacker.devilFightData = null;
        while (attacker.hybridFightDataList.Count < kinds) attacker.hybridFightDataList.Add(new HybridFightData(Grunt, 1, 1));

        hud.UpdateDetectView(bm);
        Frames(1);

        var bar = UiTools.ScreenRect(Layer.gridList!.Transform.Parent!.SceneObject);
        var retreat = UiTools.ScreenRect(Layer.detectView!.buttonRetreat!.SceneObject);
        var troops = Layer.tempButtonList.Where(c => !c.IsDevil()).Select(c => UiTools.ScreenRect(c.button!.SceneObject)).ToList();
        Assert.Equal(kinds, troops.Count);
        // Measured on screen: a long row of cards must end before the retreat button begins, or
        // cards would be covered.
        Assert.True(troops[^1].XMax <= retreat.X, $"the last card ends at {troops[^1].XMax}, under the retreat at {retreat.X}");
        // With a demon, the first troop card begins at or after the right edge of the demon's
        // card. Without one it takes that place, from 1 unit left to 8 units right of the bar's
        // edge.
        if (demon) Assert.True(troops[0].X >= UiTools.ScreenRect(Layer.tempButtonList[0].button!.SceneObject).XMax, "the first troop card lies over the demon's");
        else Assert.InRange(troops[0].X - bar.X, -1f, 8f);
    }

    [Fact]
    public void A_revenge_has_no_rematch_but_its_fee_is_written_and_a_short_purse_shows_it_red()
    {
        // An empty purse makes even the fee of 1 too dear.
        UserData.instance.userOwnedResources!.gold!.value = 0;

        hud.UpdateRevengeDetectView(bm);

        var detect = Layer.detectView!;
        // The button goes with its fee, so no price is left standing alone at the screen's edge.
        Assert.False(detect.buttonRematch!.SceneObject.ActiveInHierarchy);
        Assert.False(detect.searchOpponentCostLabel!.SceneObject.ActiveInHierarchy);
        Assert.Equal("1", detect.searchOpponentCostLabel!.Text);
        // The red label's own flag is on although its parent is hidden, so the price state is
        // prepared without being seen.
        Assert.True(detect.redSearchOpponentCostLabel!.SceneObject.ActiveSelf);
        Assert.False(detect.searchOpponentCostLabel.Enabled);
    }

    [Fact]
    public void The_rematch_fee_is_written_with_thousands_marks_as_the_battle_select_panel_writes_it()
    {
        StaticTableData.instance.SetSearchOpponentCostSettingList([new SearchOpponentCostSetting { dungeonLevel = 7, costGold = 1300 }]);
        // The fee row is chosen by dungeon level, and the throne's level supplies it: a level 7
        // throne finds the row costing 1300.
        UserData.instance.SetUserDungeonData([new BuildingStruct { BuildingID = BuildingIds.Throne, LV = 7 }]);

        hud.UpdateDetectView(bm);

        Assert.Equal("1,300", Layer.detectView!.searchOpponentCostLabel!.Text);
        Assert.Equal("1,300", Layer.detectView.redSearchOpponentCostLabel!.Text);
    }

    [Fact]
    public void In_battle_the_back_key_asks_first_a_cancel_rearms_it_and_a_confirm_gives_up_leaving_nothing_behind()
    {
        Battle();

        BackKey();
        Assert.Single(QueuedBoxes.All);
        // Cancelling must register the back key again; otherwise the next press would not reach
        // this screen and there would be nothing to confirm.
        Layer.OnGiveUpCancelClick();
        BackKey();
        Layer.OnGiveUpConfirmClick();

        Assert.Equal([Action.FightGiveUpConfirm], Actions);
        // Giving up also has to remove the screen's own back action, or a later back press would
        // call into a finished battle.
        Assert.DoesNotContain(BackStack, a => a.Target is DetectAndBattleUIView);
    }

    [Fact]
    public void A_defender_without_a_guild_shows_no_flag()
    {
        hud.UpdateDetectView(Attack(Defender(guildPortrait: 0)));

        Assert.Equal("", Layer.battleView!.leaguenPortrait!.SpriteName);
    }

    [Fact]
    public void The_target_marker_moves_only_while_the_screen_animates_and_no_card_means_no_frame()
    {
        hud.UpdateDetectView(bm);
        var target = new SceneObject("Vault").Transform;
        // With the detect view switched off, giving the screen a target must not bring up its
        // marker.
        hud.SetDetectView(false);
        hud.SetFightTarget(target);
        Assert.False(Layer.fightTarget!.SceneObject.ActiveSelf);

        Layer.SelectActor(Layer.tempButtonList[1]);
        // Null clears the choice made in the line before, so no card may keep its frame.
        Layer.SelectActor(null);

        Assert.All(Layer.tempButtonList, b => Assert.False(b.gbSelect!.ActiveSelf));
    }

    [Fact]
    public void A_destroyed_screen_takes_every_back_key_action_of_its_own_with_it()
    {
        hud.UpdateDetectView(bm);
        // Rematch, a second scouting and then a battle each touch the back-key stack, which gives
        // the screen several chances to leave an action behind.
        Layer.detectView!.OnClickRematch();
        hud.UpdateDetectView(bm);
        Battle();

        // Destroys at once, so the clean-up has happened before the stack is read.
        SceneObject.DestroyImmediate(hud.SceneObject);

        Assert.Empty(BackStack);
    }

    [Fact]
    public void Guild_scouting_keeps_one_return_action_however_often_it_is_refreshed_and_the_last_attack_greys_the_fight()
    {
        var defender = Defender();
        var guildBattle = new BattleModel(new GuildFightData(defender, [new GuildBattleDefendSituation { defenderId = "rival", damageRate = 30, damageStar = 1 }], 2, false));
        guildBattle.resultData.atkPlayer = bm.GetAtkPlayer();
        hud.UpdateGuildDetect(guildBattle, 2, 30, 1, false);
        // Sixty refreshes stand for a second or so of updates. Each one that added its own return
        // action would make the player press back again and again.
        for (int i = 0; i < 60; i++) hud.guildUIView!.UpdateDetect(0);

        Assert.Single(BackStack, a => a.Target is GuildFightUIView);
        Assert.True(hud.guildUIView!.grayView!.GetSprite()!.Grey);
        Assert.Equal("Morwen", Layer.battleView!.labelName!.Text);
        // One card for the demon and one for each of the two troop kinds.
        Assert.Equal(3, Layer.tempButtonList.Count);

        BackKey();
        // A single press returns to the guild war and leaves the stack empty.
        Assert.Equal([GuildAction.GuildReturn], guildRaised);
        Assert.Empty(BackStack);
    }

    [Fact]
    public void A_team_target_can_only_be_looked_at()
    {
        var guildBattle = new BattleModel(new GuildFightData(Defender(), [], 1, true));
        guildBattle.resultData.atkPlayer = bm.GetAtkPlayer();

        // The model has an attacking army, yet no cards may appear: the team flag alone keeps the
        // player from deploying.
        hud.UpdateGuildDetect(guildBattle, 1, 55, 2, isteam: true);

        Assert.Empty(Layer.tempButtonList);
    }

    [Fact]
    public void Giving_up_a_guild_battle_asks_nothing()
    {
        // An ordinary battle model is enough here, as this test looks only at the buttons and the
        // event.
        hud.UpdateGuildDetect(bm, 1, 0, 0, false);
        hud.UpdateGuildFight();

        hud.guildUIView!.buttonGiveUp!.OnUiClick();

        // The return event comes straight from the click, with no question box queued, unlike
        // giving up an ordinary battle.
        Assert.Equal([GuildAction.GuildReturn], guildRaised);
        Assert.Empty(QueuedBoxes.All);
        Assert.False(hud.guildUIView.buttonFight!.SceneObject.ActiveSelf);
    }
}
