/*
 * Meets the message boxes, floating tips and hint panel by tapping through the home as a player
 * would. The upgrade test first takes gold and jewels away through the operator and relaunches,
 * then walks from the offer to the shortage box, checking at each refusal that nothing was spent.
 * The tip tests compare places on the screen, where Y grows upwards, and wait for the tips to go.
 * The hint test opens the same shared panel from two bars and closes it each time with a tap on
 * open floor.
 */
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.Hints;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Journeys.SharedUi;

/// <summary>The shared boxes, tips and hints as a player meets them at home, against the local server.</summary>
public sealed class HomeBoxJourneys
{
    static UserInfoUIView Bars => MainGameView.instance!.editorView!.userInfoView!;

    /// <summary>
    /// Gives null both when the part is missing and when it exists but is inactive, so a closed box
    /// that stays in the scene counts as not shown.
    /// </summary>
    static T? Shown<T>() where T : Component => SceneObject.FindObjectOfType<T>() is { IsActiveAndEnabled: true } part ? part : null;

    static int Gold => UserData.instance.userOwnedResources!.gold!.value;

    [Fact]
    public void An_upgrade_short_of_gold_offers_it_for_jewels_in_red_and_with_too_few_jewels_the_shortage_box_follows() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string user = AccountService.GetSavedUserID();
        // Negative grants take resources away. The relaunch comes after both of them, and the
        // check on the throne's price below confirms that the gold is now too low.
        game.Operator.GrantAsync(user, ResourceType.Gold, -19_000).GetAwaiter().GetResult();
        game.Operator.GrantAsync(user, ResourceType.Jewel, -1_000_000).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        // Kept as the baseline for the refusals below, which must leave the gold exactly here.
        int gold = Gold;
        Assert.True(gold < throne.buildModel.buildingData!.GetUpLevelRes(), $"{gold} gold still pays for the throne");

        // Goes from the idle home to the offer: select the throne, open the upgrade panel, press
        // its button. It returns with the offer on screen.
        void AskToUpgrade()
        {
            game.Select(throne);
            game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
            game.Tap(MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
                .Until(() => Shown<MessageBox_PatternCView>() is not null, "the box offering the gold").Frames(10);
        }

        AskToUpgrade();
        var offer = Shown<MessageBox_PatternCView>()!;
        game.Snap("gold-for-jewels");
        // The red and the plain price are separate texts, so the test checks both that the red one
        // shows and that the plain one is off.
        Assert.True(offer.redConfirmText!.SceneObject.ActiveInHierarchy, "the price is red");
        Assert.False(offer.confirmButtonText!.Enabled, "no plain price beside the red one");
        // The offer names only the missing gold, the price less what is owned, with thousands
        // marks. With a price of 4000 and 1500 owned it would have to contain 2,500.
        Assert.Contains((throne.buildModel.buildingData.GetUpLevelRes() - gold).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), offer.content!.Text);

        game.Back().Until(() => Shown<MessageBox_PatternCView>() is null, "the offer to go").Frames(10);
        // Backing out must leave the gold, the level and the building's state as they were.
        Assert.Equal(gold, Gold);
        Assert.Equal(1, throne.buildModel.GetLv());
        Assert.False(throne.IsCreating());

        // The back key may leave the upgrade panel open or return to the home. With the panel
        // still open its button is pressed directly, otherwise the whole way is walked again.
        if (Journey.FlowState != (int)StateID.EditoringUpgradeState) AskToUpgrade();
        else game.Tap(MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .Until(() => Shown<MessageBox_PatternCView>() is not null, "the box offering the gold again").Frames(10);
        // Confirming without enough jewels must replace the offer, so the shortage text has to
        // appear and the offer has to be gone.
        game.Tap(Shown<MessageBox_PatternCView>()!.confirmButton!.SceneObject)
            .Until(() => Journey.Displays(Localization.Get(Text.JewelShortage)), "the jewel shortage box").Frames(10).Snap("too-few-jewels");
        Assert.Null(Shown<MessageBox_PatternCView>());
        game.Tap(Localization.Get(Text.Cancel)).Until(() => !Journey.Displays(Localization.Get(Text.JewelShortage)), "the shortage box to go");
        Assert.Equal(gold, Gold);
        Assert.False(throne.IsCreating());
    });

    [Fact]
    public void Three_quick_taps_on_the_guild_war_button_without_a_guild_stack_three_tips_that_vanish() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var button = game.HomeButton("Guild War");
        // Two frames between taps keep the earlier tips alive while the next one rises, so the
        // three are on screen together.
        game.Tap(button).Frames(2).Tap(button).Frames(2).Tap(button).Frames(6).Snap("three-tips");
        var tips = SceneObject.FindObjectsOfType<NormalMessageTipController>().Where(t => t.IsActiveAndEnabled).ToList();
        Assert.Equal(3, tips.Count);
        // Three distinct heights show that no tip lies at the same height as another.
        var heights = tips.Select(t => game.Where(t.SceneObject).Y).Distinct().Count();
        Assert.Equal(3, heights);

        // A tip of several lines stays longer, as long as its words take to read, and then goes by itself.
        game.Until(() => !SceneObject.FindObjectsOfType<NormalMessageTipController>().Any(t => t.IsActiveAndEnabled), "the three tips to vanish", 600);
        Assert.True(game.HomeReady);
    });

    [Fact]
    public void Tips_raised_over_an_open_window_stack_in_the_clear_band_above_its_title() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // The box asking whether to quit, lower than the screen as boxes are.
        game.Back().Until(() => KitWindow.Shown.Any(w => w.IsOpen), "the quit box").Frames(30);
        // Single also demands that the quit box is the only open window, since the tips are
        // measured against this one alone.
        var window = KitWindow.Shown.Single(w => w.IsOpen);
        // The window's top: its frame's, or its title plate's where one stands across it.
        float top = UiTools.ScreenRect(window.Frame!.SceneObject).YMax;
        // The title plate is optional. Where it rises above the frame, its upper edge becomes the
        // limit: a frame top of 500 and a plate top of 520 give 520.
        if (window.Frame.Find(KitWindow.TitlePlateName) is { } plate) top = MathF.Max(top, UiTools.ScreenRect(plate.SceneObject).YMax);
        foreach (var text in (string[])[Text.Cancel, Text.Confirm, Text.QuitGameTitle]) MessageService.ShowTip(Localization.Get(text));
        game.Frames(20).Snap("tips-over-window");
        // The tip's Body child is measured, not the tip object that holds it.
        var tips = SceneObject.FindObjectsOfType<NormalMessageTipController>().Where(t => t.IsActiveAndEnabled)
            .Select(t => UiTools.ScreenRect(t.Transform.Find("Body")!.SceneObject)).ToList();
        Assert.Equal(3, tips.Count);
        // Heights are rounded to whole pixels, so tips at 600.2 and 600.4 count as one height and
        // fail the check.
        Assert.Equal(3, tips.Select(t => MathF.Round(t.Y)).Distinct().Count());
        // A tip's Y is its lower edge, so this keeps the whole tip above the window, with one
        // pixel of tolerance.
        Assert.All(tips, tip => Assert.True(tip.Y >= top - 1, $"a tip at {tip} covers the window's top at {top}"));
        // The newest stands just over the window, in sight, and none reads as one more of its buttons.
        Assert.Contains(tips, tip => tip.YMax <= Engine.Rendering.Screen.Height);
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.TipsClearOfPlates("tips-over-window")]);
        game.Frames(150);
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<NormalMessageTipController>(), t => t.IsActiveAndEnabled);
    });

    [Fact]
    public void The_gold_bar_s_hint_shows_the_stores_and_the_yield_and_the_worker_bar_s_lists_the_work() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var gold = Bars.goldView!.SceneObject;
        game.Tap(gold).Frames(30).Snap("gold-hint");
        var hint = Panel_Hint.Shared!;
        // A value of 1 stands for the open hint and 0 for the closed one, as the checks after each
        // opening and closing tap expect.
        Assert.Equal(1f, hint.mCurrent);
        var stores = UserData.instance.userOwnedResources!.gold!.maxValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The start and the end of the text are checked and the yield between them is left open.
        // The capacity is written without thousands marks.
        Assert.StartsWith(Localization.Get(Text.HintStoreCapacity) + ":" + stores + "\n" + Localization.Get(Text.HintProduction) + ":", hint.text!.Text);
        Assert.EndsWith(Localization.Get(Text.PerHour), hint.text.Text);
        var card = UiTools.ScreenRect(hint.background!.SceneObject);
        Assert.True(card.X >= 0 && card.XMax <= Engine.Rendering.Screen.Width && card.Y >= 0, $"the hint lies at {card}");

        // The next tap, on the dungeon, only closes it.
        game.TapAt(Journey.OpenFloor()).Frames(30);
        Assert.Equal(0f, hint.mCurrent);
        // The flow must still be in EditoringState, which shows that the closing tap did not also
        // start something in the dungeon.
        Assert.Equal((int)StateID.EditoringState, Journey.FlowState);

        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        game.Select(throne);
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        // The worker hint lists running work, so the test waits for the server's answer to the
        // upgrade before it opens the hint.
        game.Tap(MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .UntilState(StateID.EditoringState, "the idle home").Until(() => !throne.isSend, "the upgrade's answer").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<HintSlaves>()!.SceneObject).Frames(30).Snap("worker-hint");
        Assert.Equal(1f, hint.mCurrent);
        Assert.StartsWith(Localization.Get(Text.HintUpgrading) + ":", hint.text.Text);
        Assert.Contains(Localization.Get(Text.HintTimeLeft) + ":", hint.text.Text);
        game.TapAt(Journey.OpenFloor()).Frames(30);
        Assert.Equal(0f, hint.mCurrent);
    });
}
