/*
 * Two journeys tap through the battle choice and read the outcome from the scene, the flow state
 * and UserData. Both enter by OpenChoice and look the window up again through Choice, which turns
 * null once it has closed. The first searches twice from the same button and trains a grunt in
 * between, so only the army differs. The second needs the maintenance known to the client before
 * it taps.
 */
using Umbervault.Game;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Journeys.Army;

/// <summary>
/// The choice of battle: a search without an army is refused with a word, with one it goes scouting; close to a
/// maintenance it is refused with a word of that.
/// </summary>
public sealed class BattleSelectJourneys
{
    const long Grunt = 130307;

    static BattleSelectView? Choice => SceneObject.FindObjectOfType<BattleSelectView>();

    static void OpenChoice(Journey game) =>
        game.Tap(game.HomeButton(Text.HudBattle)).Until(() => Choice is { IsActiveAndEnabled: true }, "the choice of battle").Frames(20);

    [Fact]
    public void A_search_without_an_army_says_why_and_with_one_the_scouting_begins() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenChoice(game);
        game.Snap("choice");
        // The two cards' actions stand level, whatever each prints under its button.
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.OneLevel("choice", Choice!.searchOpponentButton, Choice.challengerInvasionButton)]);
        game.Tap(Choice!.searchOpponentButton!.SceneObject).UntilDisplays(Localization.Get(Text.NoTroops)).Frames(10).Snap("no-army");
        // Back closes one layer at a time: first the message box, then the choice itself, and the
        // barracks can be selected only from the ready home.
        game.Back().Until(() => SceneObject.FindObjectOfType<MessageBox_PatternAView>() is null, "the box to close").Frames(10);
        game.Back().Until(() => Choice is null && game.HomeReady, "the dungeon again").Frames(10);

        game.Select(Journey.Buildings(Game.Dungeon.BuildingUnitID.BarrackRoom).Single());
        game.Tap(Journey.BarButton(Game.Dungeon.ButtonType.Button_Bu008))
            .Until(() => SceneObject.FindObjectOfType<TrainingPageController>() is { IsActiveAndEnabled: true }, "the barracks").Frames(20);
        var grunt = SceneObject.FindObjectsOfType<AvailableHybridButtonController>().First(b => b.hybridSetting?.id == Grunt && b.IsActiveAndEnabled);
        game.Tap(grunt.availableHybridButtonView!.uIAvailableHybridButton!.mainSprite!.SceneObject).Settle();
        // The extra second carries the clock past the end of training; the wait then holds until
        // the grunt is listed in the army.
        game.Skip(TimeSpan.FromSeconds(StaticTableData.instance.GetHybridSetting(Grunt)!.produceTime + 1))
            .Until(() => UserData.instance.GetBattleHybridList is { Count: > 0 }, "a grunt in the army").Frames(10);
        game.Back().Until(() => game.HomeReady, "the dungeon again").Frames(20);

        OpenChoice(game);
        // Read after the training is paid and before the search, so the search's price is the only
        // difference expected: 1000 gold and a price of 50 must end at exactly 950.
        int gold = UserData.instance.userOwnedResources!.gold!.value;
        game.Tap(Choice!.searchOpponentButton!.SceneObject).UntilState(StateID.FightSearchOpponentState, "the scouting").Frames(10).Snap("scouting");
        int cost = BattleSelectController.GetSearchOpponentCostGold();
        game.Until(() => UserData.instance.userOwnedResources!.gold!.value == gold - cost, $"the search's price of {cost} gold");
    });

    [Fact]
    public void A_search_close_to_a_maintenance_is_refused_with_a_word_of_the_maintenance() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var start = game.Operator.Now.AddMinutes(10);
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(30)).GetAwaiter().GetResult();
        // Without this wait the tap could come before the client knows of the maintenance. No
        // troops are trained here, so the maintenance's word must also win over the one about the
        // missing army.
        game.Until(() => UserData.instance.IsGoingToMaintenance(), "the maintenance announced");

        OpenChoice(game);
        game.Tap(Choice!.searchOpponentButton!.SceneObject).UntilDisplays(Localization.Get(Text.FlowMaintenanceSoon)).Frames(10).Snap("maintenance-soon");
        // The refusal leaves the choice open.
        Assert.True(Choice is { IsActiveAndEnabled: true });
        // The countdown, which stays, and the refusal stand clear of the window's title and words.
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.SystemTipsClearOfWindows("maintenance-soon"), .. Looks.ScreenCheck.TipsClearOfWords("maintenance-soon")]);
    });
}
