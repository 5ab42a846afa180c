/*
 * Plays through the shared interface scene with taps, holds and typed text, then compares what the
 * widgets show with exact words, amounts and screen rectangles. Each test opens the scene anew and
 * reaches its widgets through the scene's parts, while the hint panel and the tooltip are read
 * from their shared instances. Frames are let pass between an action and its check, because panels
 * ease, coins fly and counters follow only as frames run. Gold starts at 12500, and the gold
 * checks build on that number. Screen rectangles have y running upwards, so Y is a lower edge and
 * YMax an upper one.
 */
using Umbervault.Content.UI.Shared;
using Umbervault.Content.UI.Shared.Demo;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.Hints;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.UI.PlayerInfo;
using Umbervault.Game.UI.PlayerName;

namespace Umbervault.Journeys.SharedUi;

/// <summary>A dark lord's afternoon with the shared interface: hints, bubbles, bars, flying spoils and the dialogs.</summary>
public sealed class SharedUiJourneys
{
    [Fact]
    public void A_tap_on_a_bar_opens_its_hint_and_the_next_tap_anywhere_closes_it() => Journey.Run(() =>
    {
        using var game = Journey.InScene(SharedUiScene.Name);
        var home = game.Part<DemoHome>();

        game.Tap(home.gold!.SceneObject).Frames(30).Snap("gold-hint");
        var hint = Panel_Hint.Shared!;
        Assert.Equal("Storage:20000\nMines yield:9000 an hour", hint.text!.Text);
        // mCurrent runs from 0, closed, to 1, fully open. Exact equality holds only once the
        // easing is over, hence the thirty frames after the tap.
        Assert.Equal(1f, hint.mCurrent);
        // It opens on the screen, under the bar that was tapped.
        var bar = UiTools.ScreenRect(home.gold.SceneObject);
        var card = UiTools.ScreenRect(hint.background!.SceneObject);
        // The card's upper edge may lie from 40 below the bar's lower edge to 2 above it. With the
        // bar's foot at 600, anything from 560 to 602 passes.
        Assert.InRange(card.YMax, bar.Y - 40, bar.Y + 2);
        Assert.InRange(card.Center.X, bar.X - card.Width, bar.XMax + card.Width);
        Assert.True(card.X >= 0 && card.Y >= 0, $"the hint lies at {card}");

        game.TapAt(new Vector2(300, 120)).Frames(30);
        Assert.Equal(0f, hint.mCurrent);

        game.Tap(home.workers!.SceneObject).Frames(30).Snap("worker-hint");
        // The hint fetched for the gold bar is read again here: one shared panel serves both bars
        // and is refilled at each opening.
        Assert.StartsWith("Upgrading:", hint.text.Text);
        Assert.Contains("Time left:10m", hint.text.Text);
    });

    /// <summary>
    /// Each name is one run of the theory. A kind added here needs its own arm in the switch below,
    /// or it falls to the empty words and is expected to open nothing.
    /// </summary>
    public static TheoryData<string> FixedHints => [nameof(HintProtect), nameof(HintText), nameof(HintBase), nameof(HintJewels)];

    /// <summary>The kinds whose words are fixed: the shield's, one by localization key, a plain one's own, and the jewels' none.</summary>
    [Theory]
    [MemberData(nameof(FixedHints))]
    public void A_hint_of_fixed_words_shows_them_and_the_jewels_hint_opens_nothing(string kind) => Journey.Run(() =>
    {
        using var game = Journey.InScene(SharedUiScene.Name);
        // Compares the exact runtime type, so HintBase finds only the plain hint and not the kinds
        // derived from it. Single fails unless the scene holds just one of the kind.
        var hint = SceneObject.FindObjectsOfType<HintBase>().Single(h => h.GetType().Name == kind);
        string words = kind switch
        {
            nameof(HintProtect) => Localization.Get(Text.HintShield),
            nameof(HintText) => Localization.Get(Text.HintDemoWorld),
            nameof(HintBase) => DemoTemplates.DialogsHint,
            _ => "",
        };

        // The workbench eases in as the scene opens; its section names stand still once it has.
        game.Frames(30).Tap(hint.SceneObject).Frames(30).Snap(kind);
        var panel = Panel_Hint.Shared!;
        if (words.Length == 0)
        {
            // No words means no panel: for the jewels the tap must leave it closed, and there is
            // no text or card left to measure.
            Assert.Equal(0f, panel.mCurrent);
            return;
        }
        Assert.Equal(words, panel.text!.Text);
        Assert.Equal(1f, panel.mCurrent);
        var card = UiTools.ScreenRect(panel.background!.SceneObject);
        Assert.True(card.X >= 0 && card.Y >= 0 && card.XMax <= Screen.Width, $"the hint lies at {card}");
    }, kind);

    [Fact]
    public void Collecting_a_mine_bursts_where_it_stands_and_flies_to_the_gold_counter() => Journey.Run(() =>
    {
        using var game = Journey.InScene(SharedUiScene.Name);
        var director = game.Part<DemoDirector>();
        var gold = director.home!.gold!;
        // The bubble over the mine is not taken for granted at the start; these frames give it
        // time to show before it is tapped.
        game.Frames(120);
        var bubble = director.mine!.bubble!;
        Assert.True(bubble.SceneObject.ActiveSelf);

        game.Tap(bubble.spriteBg!.SceneObject).Frames(4).Snap("burst").Frames(8).Snap("collecting");
        var flying = SceneObject.Find("DropCoinFly");
        Assert.NotNull(flying);
        // Hanging directly under the UI root is what marks the coins as in flight, and the check
        // after landing uses the same mark.
        Assert.Equal("UI Root", flying!.Transform.Parent!.SceneObject.Name);

        game.Frames(60);
        Assert.True(gold.Value > 12500, $"gold {gold.Value}");
        // Passes when nothing of that name is found, or when what is found hangs elsewhere than
        // the UI root.
        Assert.False(SceneObject.Find("DropCoinFly") is { } left && left.Transform.Parent!.SceneObject.Name == "UI Root");
    });

    [Fact]
    public void Turned_the_view_faces_the_camera_and_in_battle_health_bars_follow_the_figures() => Journey.Run(() =>
    {
        using var game = Journey.InScene(SharedUiScene.Name);
        var director = game.Part<DemoDirector>();
        var camera = Camera.Main!;

        game.Tap("Turn view").Frames(5).Snap("turned");
        // The bench stands whole in the window, down to its last row, at the common 16:9 size.
        var bench = UiTools.ScreenRect(game.Part<DemoBench>().Transform.Find("Frame")!.SceneObject);
        Assert.True(bench.Min.Y >= 0 && bench.Max.Y <= Screen.Height, $"the bench {bench} stands inside the window");
        // Turning the view must turn the time labels with it: each may differ from the camera's
        // rotation by less than half a degree.
        foreach (var timer in SceneObject.FindObjectsOfType<TimeUIView>())
            Assert.True(Rotations.Angle(timer.Transform.Rotation, camera.Transform.Rotation) < 0.5f);

        game.Tap("Battle").Frames(90).Snap("battle");
        var unit = director.units[0];
        Assert.True(unit.bar!.SceneObject.ActiveSelf);
        Assert.True(Vector3.Distance(unit.bar.Transform.Position, unit.BarAnchor.Position) < 0.01f);
        // The bar itself sits on the figure's anchor, while its drawn part is raised by lift. With
        // the anchor at height 2 and a lift of 0.5, it is drawn at 2.5.
        Assert.True(Vector3.Distance(unit.bar.Drawn.Position, unit.BarAnchor.Position + new Vector3(0, unit.bar.lift, 0)) < 0.01f);
        Assert.NotEmpty(unit.bar.buffList);
    });

    [Fact]
    public void The_spoils_show_as_icons_with_tooltips_and_fly_to_the_bar_when_taken() => Journey.Run(() =>
    {
        using var game = Journey.InScene(SharedUiScene.Name);
        var gold = game.Part<DemoHome>().gold!;

        game.Tap("Reward").Frames(10).Snap("spoils");
        var view = game.Part<GetRewardView>();
        Assert.Equal(DemoDirector.Spoils.Length, view.items.Count);
        // The press is kept down until Release, and the tooltip is read and measured in between.
        // Index 4 is the Gold Pouch, so the order of the demo's spoils matters here.
        game.Hold(view.items[4].SceneObject).Snap("tooltip");
        Assert.True(UiTooltip.IsVisible);
        Assert.StartsWith("Gold Pouch\nOpen it for 1,000 gold.", UiTooltip.Instance!.Text!.Text);
        // The tooltip stands clear of the icon it tells of and of the amount written under it.
        var held = UiTools.ScreenRect(view.items[4].SceneObject);
        var shown = UiTools.ScreenRect(UiTooltip.Instance.Background!.SceneObject);
        Assert.False(held.Overlaps(shown), $"the tooltip at {shown} lies over the item at {held}");
        game.Release();

        game.Tap(view.confirmButton!.SceneObject).Frames(8).Snap("spoils-flying");
        Assert.False(view.SceneObject.ActiveSelf);
        // The flying coins may be a clone or the object of the plain name, so either counts.
        Assert.NotNull(SceneObject.Find("DropCoinFly(Clone)") ?? SceneObject.Find("DropCoinFly"));
        game.Frames(60);
        Assert.Equal(12500 + 800, gold.Value);

        // Leaving by the back key takes the spoils as well: another 800 makes 14100 in all, so
        // nothing is lost by not pressing the button.
        game.Tap("Reward").Frames(10).Back();
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Equal(12500 + 1600, gold.Value);
    });

    [Fact]
    public void Hurrying_lists_the_quickest_hourglass_first_caps_the_amount_and_finishes_the_work() => Journey.Run(() =>
    {
        using var game = Journey.InScene(SharedUiScene.Name);
        var director = game.Part<DemoDirector>();

        game.Tap("Hurry").Frames(10).Snap("hurry");
        var view = game.Part<SpeedUpView>();
        Assert.Equal([13001L, 13002, 13003, 13004], view.speedUpItems.Select(i => i.item!.itemId));
        // Twelve presses go past the cap on purpose; the amount has to stop at 10.
        for (int i = 0; i < 12; i++) game.Tap(view.addItem!.SceneObject);
        Assert.Equal("10", view.itemQuantityNumber!.Text);
        game.Snap("hurry-most");

        long before = director.siteEnd;
        game.Tap(view.useItem!.SceneObject);
        // Ten hourglasses of the first kind bring the end forward by 600, which is 60 apiece. The
        // earlier end must be read before the tap, since using them changes it.
        Assert.Equal(before - 600, director.siteEnd);
        Assert.False(view.SceneObject.ActiveSelf);

        game.Tap("Hurry").Frames(10).Back();
        Assert.False(view.SceneObject.ActiveSelf);
    });

    [Fact]
    public void A_new_name_stops_at_its_limit_and_the_profile_and_workbench_open() => Journey.Run(() =>
    {
        using var game = Journey.InScene(SharedUiScene.Name);
        var director = game.Part<DemoDirector>();

        game.Tap("Rename").Frames(10);
        var name = game.Part<UISetPlayerName>();
        game.Tap(name.nameInput!.SceneObject).Type("Grimspire the Unkind").Snap("rename");
        // Twenty characters were typed and twelve kept, so the cut falls inside "the".
        Assert.Equal("Grimspire th", name.nameInput.Value);
        game.Tap(name.confirmButton!.SceneObject);
        Assert.Equal("Grimspire th", director.acceptedName);
        // Accepting destroys this dialog instead of hiding it, so the guild name below has to
        // fetch its own instance.
        Assert.False(Journey.Alive(name));

        game.Tap("Guild name").Frames(10).Snap("guild-name");
        name = game.Part<UISetPlayerName>();
        // A guild name costs something: the priced button stands in place of the free one.
        Assert.False(name.confirmButton!.SceneObject.ActiveSelf);
        Assert.True(name.priceConfirmButton!.SceneObject.ActiveSelf);
        game.Tap(name.cancelButton!.SceneObject);

        game.Tap("Profile").Frames(10).Snap("profile");
        var info = game.Part<PanelPlayerInfo>();
        game.Tap(info._btnRename!.SceneObject).Frames(10).Snap("rename-panel");
        // The rename panel takes the profile's place, so the profile must be hidden while it is
        // open.
        Assert.False(info.SceneObject.ActiveSelf);
        var rename = game.Part<PanelRename>();
        game.Tap(rename._cancelBtn!.SceneObject).Frames(10);
        Assert.False(rename.SceneObject.ActiveSelf);
        game.Tap("Workbench").Frames(10).Tap("Flip").Tap("Count").Tap("Spin").Frames(30).Snap("workbench");
        // The back face is active only after the card has turned, which the thirty frames after
        // the taps allow for.
        Assert.True(game.Part<DemoWorkbench>().card!._backFace!.ActiveSelf);
    });
}
