/*
 * Covers the building panel and the bar of the selected building, from the rows of figures up to
 * the buttons. The first tests call LevelUpRows and HudUnlocks directly and need no screen; the
 * later ones make a hud, fill the panel or the bar with a model from BuildingFixture and read the
 * widgets. The constructor loads the fixture's tables before each test, and rows, prices and
 * unlocks are worked out from them. Player data, such as jewels and gold, has to be set before the
 * fill that compares it with a price. Closing the panel takes several frames, so those tests step
 * frames before they check what was removed.
 */
using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Protocol.Tables.Dungeon;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Tests.Hud;

/// <summary>The figures, unlocks, prices and model of the building panel, and the selected building's bar.</summary>
public sealed class BuildingPanelTests : HudTest
{
    public BuildingPanelTests() => BuildingFixture.Load();

    /// <summary>
    /// Writes a row as icon, value and, after a mark, the next value. A null next value leaves the
    /// mark out, while a next value of 0 is still written, so the two cases stay apart in the
    /// expected texts.
    /// </summary>
    static string[] Shown(IEnumerable<LevelUpRow> rows) => [.. rows.Select(r => $"{r.Icon} {r.Now}" + (r.Next is null ? "" : $" > {r.Next}"))];

    [Fact]
    public void Information_lists_only_what_the_building_has_and_no_next_values()
    {
        Assert.Equal(["Icon_Hp 550", "Icon_MaxCoin 9,000"], Shown(LevelUpRows.For(BuildingFixture.At(BuildingFixture.Vault, 2), false)));
    }

    /// <summary>
    /// Level 3 of the vault has 700 health and no gold, so the gold row must end in 0 and not lose
    /// its next value.
    /// </summary>
    [Fact]
    public void Upgrading_gives_every_row_its_next_value_even_when_it_drops_to_nothing()
    {
        Assert.Equal(["Icon_Hp 550 > 700", "Icon_MaxCoin 9,000 > 0"], Shown(LevelUpRows.For(BuildingFixture.At(BuildingFixture.Vault, 2), true)));
    }

    [Fact]
    public void A_mine_shows_its_output_with_its_unit_even_at_nothing()
    {
        Assert.Equal(["Icon_Hp 300", "Icon_Output 0/min", "Icon_MaxRes 500"], Shown(LevelUpRows.For(BuildingFixture.At(BuildingFixture.Mine, 1), false)));
    }

    /// <summary>
    /// The buff's speed of -0.25 is written without its sign, next to an icon for slowing. Level 2
    /// has no buff, so that row has no next value.
    /// </summary>
    [Fact]
    public void A_trap_shows_its_strike_time_as_written_and_its_buff_without_a_next_when_the_next_level_has_none()
    {
        Assert.Equal(
            ["Icon_Hp 200 > 260", "Icon_Damage 20 > 26", "Icon_AttackSpeed 1.5 > 0", "Icon_MovementSpeedD 0.25 for 2s"],
            Shown(LevelUpRows.For(BuildingFixture.At(BuildingFixture.Cannon, 1), true)));
        // Looked at by itself, level 2 loses the strike time and the buff rows altogether, as both
        // are nothing there.
        Assert.Equal(["Icon_Hp 260", "Icon_Damage 26"], Shown(LevelUpRows.For(BuildingFixture.At(BuildingFixture.Cannon, 2), false)));
    }

    [Fact]
    public void A_reward_is_listed_once_at_its_first_level_and_walls_and_troops_without_art_never()
    {
        var entries = HudUnlocks.GetBuildingLockDataList(BuildingFixture.Throne, 4);

        // The building's icon is its prefab name without the level part, Bu002 from Bu002_1, while
        // the troop keeps the whole of Hy307_1.
        Assert.Equal([(UnLockRewardType.UnLockBuild, "910002", "Bu002"), (UnLockRewardType.UnLockHybrid, "913001", "Hy307_1")],
            entries.Select(e => (e.rewardType, e.nameKey, e.iconName)));
        // The vault was already listed at level 4, and a reward that only raises a building's
        // level is not listed.
        Assert.Empty(HudUnlocks.GetBuildingLockDataList(BuildingFixture.Throne, 5));
    }

    [Fact]
    public void An_upgrade_that_unlocks_things_halves_the_rows_and_lists_them_with_the_template_of_their_kind()
    {
        var panel = MakeHud().levelUpUIView!;

        // Throne level 3 upgrades to level 4, the level the fixture ties its unlocks to.
        panel.UpdateLevelUpView(BuildingFixture.At(BuildingFixture.Throne, 3));

        Assert.True(panel.halfContentGo!.ActiveSelf);
        Assert.False(panel.fullContentGo!.ActiveSelf);
        Assert.Same(panel.gridLevelUpHalf, panel.gridItem);
        // Instantiated copies carry a suffix in their name, which is cut off to compare with the
        // templates.
        Assert.Equal(["BuildingUnlock", "TroopUnlock"], panel.listUnLock.Select(u => u.Name.Replace("(Clone)", "")));
        Assert.Equal("Lv.", Game.Data.Localization.Get(Text.LevelPrefix));
        Assert.Equal("4", panel.labelNextLevel!.Text);

        panel.CloseView();
        // The vault's upgrade unlocks nothing, so the same panel has to go back to the full-height
        // rows and hide the unlock part.
        panel.UpdateLevelUpView(BuildingFixture.At(BuildingFixture.Vault, 2));
        Assert.True(panel.fullContentGo.ActiveSelf);
        Assert.False(panel.unLockGo!.ActiveSelf);
        Assert.Equal(2, panel.gridLevelUpFull!.Transform.ChildCount);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 300 jewels fall one short of 301, and exactly
    /// 301 are enough.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(301, true)]
    public void The_upgrade_time_price_shows_only_when_the_jewels_cover_it(int jewels, bool drawn)
    {
        var panel = MakeHud().levelUpUIView!;
        // Set before the fill, as the fill decides whether the price is drawn.
        UserData.instance.userOwnedResources!.jewels!.value = jewels;

        panel.UpdateLevelUpView(FixedPrice.Of(301));

        Assert.Equal("301", panel.labelJewel!.Text);
        Assert.Equal(drawn, panel.labelJewel.Enabled);
        // The words offering the price go with it: the line never reads "finish now for" with no number.
        Assert.Equal(drawn, panel.labelJewel.Transform.Parent!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_model_fits_the_frame_by_whole_pixels_a_cell_and_goes_back_to_its_own_controller_before_it_is_removed()
    {
        var panel = MakeHud().levelUpUIView!;

        panel.UpdateInfoView(BuildingFixture.At(BuildingFixture.Vault, 2));
        // Held in locals so that they can still be checked once the panel has closed and let go of
        // them.
        var model = panel.tempBuilding!;
        var animator = panel.tempAnim!;
        var own = panel.originalAnimatorController!;

        // The vault is 3 cells wide, so a cell gets a third of the frame's width, cut to a whole
        // number.
        Assert.Equal(panel.tempBuildingShowRange!.Width / 3, (int)panel.transformBuilding!.LocalScale.X);
        // The model has to share the frame's layer to be drawn with it.
        Assert.Equal(panel.transformBuilding.SceneObject.Layer, model.Layer);
        // While on show the model runs on the panel's controller, and the one it came with is kept
        // aside for the close.
        Assert.NotSame(own, animator.Controller);
        Assert.Equal(Game.Hud.PanelModel.RoomController.Split('/')[^1], animator.Controller!.Name);
        // Drawn as one model, so the room's floor cannot cover its props.
        Assert.Single(Engine.Widgets.UiDrawList.Build().Models, m => m.Root == model || m.Root.Path.StartsWith(model.Path + "/", StringComparison.Ordinal));

        panel.CloseView();
        // The window eases out first, the model and figures still on show; presses meanwhile go nowhere.
        Frames(2);
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.False(model.IsDestroyed);
        Assert.Equal(LevelUpUIView.WindowOut, panel.uiAnim!.GetCurrentStateInfo(0).Name);
        Assert.False(panel.GetComponent<Content.UI.Kit.Parts.KitWindow>()!.IsOpen);
        Raised.Clear();
        Tap(panel.buttonClose!.SceneObject);
        Assert.Empty(Raised);
        // Waits until the panel hides, but for 60 frames at most, so a window that never closes
        // fails the checks below and does not hang the run.
        for (int frame = 0; frame < 60 && panel.SceneObject.ActiveSelf; frame++) Frames(1);

        // The animator must have its own controller back although the model is gone by now, which
        // means the swap came before the removal.
        Assert.Same(own, animator.Controller);
        Assert.True(model.IsDestroyed);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.DoesNotContain(panel.gridLevelUpFull!.Transform.Children, c => c.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_fill_while_the_panel_eases_out_keeps_it_on_show_with_the_new_building()
    {
        var panel = MakeHud().levelUpUIView!;
        panel.UpdateInfoView(BuildingFixture.At(BuildingFixture.Vault, 2));
        Frames(20);

        panel.CloseView();
        Frames(1);
        // Filled one frame into the closing, so the fill has to call the closing off. The 60
        // frames after it leave time for a forgotten close to hide the panel or destroy the new
        // model.
        panel.UpdateLevelUpView(BuildingFixture.At(BuildingFixture.Vault, 2));
        Frames(60);

        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.False(panel.isClosing);
        Assert.True(EngineObject.IsAlive(panel.tempBuilding));
        Assert.Equal(2, panel.gridLevelUpFull!.Transform.ChildCount);
    }

    [Fact]
    public void Filling_again_without_closing_keeps_one_set_of_rows()
    {
        var panel = MakeHud().levelUpUIView!;

        panel.UpdateInfoView(BuildingFixture.At(BuildingFixture.Vault, 2));
        panel.UpdateInfoView(BuildingFixture.At(BuildingFixture.Vault, 2));

        // Two rows, health and gold, and not four: a fill clears the rows of the one before even
        // when CloseView was never called.
        Assert.Equal(2, panel.gridLevelUpFull!.Transform.ChildCount);
    }

    [Fact]
    public void The_panel_buttons_tell_the_flow()
    {
        var panel = MakeHud().levelUpUIView!;
        panel.UpdateLevelUpView(BuildingFixture.At(BuildingFixture.Vault, 2));
        Frames(20);

        Tap(panel.buttonUpgrade!.SceneObject);
        Tap(panel.buttonClose!.SceneObject);
        // Called directly, since a tap cannot reach a hidden button.
        panel.buttonJewelUpgrade!.OnUiClick(); // hidden in the layout: no flow state answers it

        // Filtered to the three actions of interest, so other events raised on the way do not
        // upset the order being checked.
        Assert.Equal([Action.OnUpgradeClick, Action.CloseClick, Action.OnJewelUpgradeClick],
            Actions.Where(a => a is Action.OnUpgradeClick or Action.CloseClick or Action.OnJewelUpgradeClick));
    }

    [Fact]
    public void The_bar_shows_only_the_listed_buttons_and_without_a_list_none_but_the_top_level_mark()
    {
        var hud = MakeHud();
        var vault = BuildingFixture.At(BuildingFixture.Vault, 2);

        hud.UpdateRoomShowBtn([ButtonType.Button_Information, ButtonType.Button_Upgrade], vault, false, false);
        var bar = hud.buidingInfoUIView!;
        Assert.Equal(["Button_Information", "Button_Upgrade"], bar.touchRoomShowBtn.Where(b => b.SceneObject.ActiveSelf).Select(b => b.SceneObject.Name));
        Assert.False(bar.gbLevelMax!.ActiveSelf);

        // Without a list every button goes, and the last argument alone brings up the mark for the
        // top level.
        bar.UpdateRoomShowBtn(null, vault, false, true);
        Assert.DoesNotContain(bar.touchRoomShowBtn, b => b.SceneObject.ActiveSelf);
        Assert.True(bar.gbLevelMax.ActiveSelf);
    }

    [Fact]
    public void A_cost_the_player_cannot_pay_shows_in_red_and_an_upgrade_not_yet_unlocked_looks_grey()
    {
        var hud = MakeHud();
        var vault = BuildingFixture.At(BuildingFixture.Vault, 2);

        hud.UpdateRoomShowBtn([ButtonType.Button_Upgrade], vault, false, false);
        var bar = hud.buidingInfoUIView!;

        Assert.True(bar.labelUpgradeRes!.Enabled);
        Assert.False(bar.redUpgradeRes!.SceneObject.ActiveSelf);
        Assert.Equal("301", bar.labelUpgradeRes.Text);
        // The look of the button and the colour of the price are separate: the upgrade is grey
        // here although its price of 301 can be paid and is written in the normal label.
        Assert.All(bar.listUpdateGray!, g => Assert.True(g.GetSprite()!.Grey));

        // With 100 gold against a price of 301 the red label takes over. The bar has to be updated
        // again to notice, as changing the amount alone does not redraw it here.
        UserData.instance.userOwnedResources!.gold!.value = 100;
        bar.UpdateNameLevelView(vault);
        Assert.False(bar.labelUpgradeRes.Enabled);
        Assert.True(bar.redUpgradeRes.SceneObject.ActiveSelf);
        Assert.Equal("301", bar.redUpgradeRes.Text);
    }

    /// <summary>
    /// ShowCost needs no hud, so bare widgets do. The amount goes to the normal label or the red
    /// one by the enough flag, with the same marks in both; 301 is too short to need one.
    /// </summary>
    [Theory]
    [InlineData(6000, true, "6,000")]
    [InlineData(1250000, false, "1,250,000")]
    [InlineData(301, true, "301")]
    public void An_upgrade_price_is_written_with_thousands_marks_as_the_top_bar_writes_amounts(int cost, bool enough, string shown)
    {
        var icon = new SceneObject("Icon").AddComponent<Sprite>();
        var normal = new SceneObject("Price").AddComponent<Label>();
        var red = new SceneObject("Red price").AddComponent<Label>();
        BuildingInfoUIView.ShowCost(icon, normal, red, "gold", enough, cost);
        Assert.Equal(shown, (enough ? normal : red).Text);
    }

    /// <summary>
    /// The third row has the same guild id as the first but no visit, which shows that the game
    /// state decides first and the visited player's guild only after it.
    /// </summary>
    [Theory]
    [InlineData(true, "", true)]
    [InlineData(true, "guild-7", false)]
    [InlineData(false, "", false)]
    public void The_guild_button_looks_grey_only_in_a_visit_to_a_player_without_a_guild(bool visiting, string guildId, bool grey)
    {
        var hud = MakeHud();
        var model = new Engine.Scene.SceneObject("Main").AddComponent<Game.Flow.MainGameModel>();
        model.visitModel = new Game.Flow.VisitModel(new Protocol.Messages.Dungeon.VisitACK { TargetUserGameData = new Protocol.Messages.Player.UserGameData { guildId = guildId } });
        if (visiting) Game.Flow.MainGameModel.GlobalGameState = Game.Flow.GameState.Visiting;

        hud.UpdateRoomShowBtn([ButtonType.Button_Bu011], BuildingFixture.At(BuildingFixture.Vault, 2), false, false);

        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(hud.buidingInfoUIView!.listGuildGray!);
        Assert.All(hud.buidingInfoUIView.listGuildGray!, g => Assert.Equal(grey, g.GetSprite()!.Grey));
    }

    [Fact]
    public void A_tap_on_a_bar_button_raises_its_name()
    {
        var hud = MakeHud();
        hud.UpdateRoomShowBtn([ButtonType.Button_Information, ButtonType.Button_Upgrade], BuildingFixture.At(BuildingFixture.Vault, 2), false, false);
        Frames(30);

        Tap(hud.buidingInfoUIView!.GetButton(ButtonType.Button_Upgrade)!.SceneObject);

        // The event carries the button's name as text, not its ButtonType, so renaming the object
        // would change what listeners receive.
        Assert.Contains((Action.BuildingFuncClick, (object?)"Button_Upgrade"), Raised.Select(r => (r.Action, r.Data)));
    }

    /// <summary>A vault whose next level takes exactly the time that costs the given jewels.</summary>
    sealed class FixedPrice
    {
        public static BuildingModel Of(int jewels)
        {
            // Climbs in steps of 300 seconds to the first time that costs at least the jewels
            // asked for. The test compares the label with the exact number, so a price that jumped
            // past it would fail there.
            long seconds = 0;
            while (Game.Core.Utilities.CommonFunction.CalculateTimeToJewels(seconds) < jewels) seconds += 300;
            var tables = Game.Data.Tables.StaticTableData.instance;
            // Changes the shared table row itself. The constructor's Load puts new rows in before
            // the next test, so the altered time does not stay.
            tables.GetBuildingLevelSetting(BuildingFixture.Vault, 3)!.upgradeTime = seconds;
            // Given at level 2, since the panel prices the step to the next level, the row just
            // changed.
            return BuildingFixture.At(BuildingFixture.Vault, 2);
        }
    }
}
