/*
 * Checks what floats over the dungeon at home: mine bubbles, flying gold, upgrade timers and the
 * hourglass dialog. The operator first sets up the account on the server and a relaunch follows,
 * so the game starts with mines, gold or items in place. Skipped time then fills the mines and
 * moves the timers. Upgrades are started through one helper that returns after the server's
 * answer, since timers and the hurry button need a building at work.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.Effects;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Journeys.SharedUi;

/// <summary>The shared pieces over the dungeon at home: spoils flying, timers and bubbles, the hurry dialog.</summary>
public sealed class HomeWorldUiJourneys
{
    const long GoldMine = 230001;

    static UserInfoUIView Bars => MainGameView.instance!.editorView!.userInfoView!;

    /// <summary>
    /// Picks the first gold mine whose bubble is visible, and gives null while none has one, which
    /// lets the setup below wait on it.
    /// </summary>
    static ResourceController? BubblingMine() => Journey.Buildings(GoldMine).OfType<ResourceController>()
        .FirstOrDefault(m => m.GetResBubbleView() is { } bubble && bubble.SceneObject.ActiveInHierarchy);

    /// <summary>A returning player whose mines are open and have worked a few minutes, with room in the gold store.</summary>
    static Journey WithWorkingMines()
    {
        // The name comes from the method one step up the stack, so this helper has to be called
        // straight from a test's body. A helper in between would give its own name instead.
        var game = Journey.AtHome(name: new System.Diagnostics.StackFrame(1).GetMethod()!.Name);
        string user = AccountService.GetSavedUserID();
        game.Operator.UnlockMinesAsync(user).GetAwaiter().GetResult();
        // Taking 10,000 gold away leaves room in the store, so that a collection can raise the
        // gold.
        game.Operator.GrantAsync(user, ResourceType.Gold, -10_000).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        // Time is skipped only after the relaunch, and the wait ends when a mine has enough to
        // show its bubble.
        game.Skip(TimeSpan.FromMinutes(5)).Until(() => BubblingMine() is not null, "a gold mine's bubble");
        return game;
    }

    [Fact]
    public void Collecting_a_mine_bursts_sounds_and_flies_the_gold_to_its_counter() => Journey.Run(() =>
    {
        using var game = WithWorkingMines();
        var mine = BubblingMine()!;
        // Brings the mine to the middle of the view before its bubble is tapped.
        game.CenterOn(mine.GetRow() + 1, mine.GetCol() + 1).Frames(20).Snap("bubble");
        int gold = UserData.instance.userOwnedResources!.gold!.value;

        game.Tap(mine.GetResBubbleView()!.button!.SceneObject).Until(() => !mine.isSend, "the collection's answer").Frames(4).Snap("burst");
        // The amount over the mine reads as the counter it flies to does, with its thousands marks.
        int gained = UserData.instance.userOwnedResources.gold.value - gold;
        // At least 1000 is needed for the amount to carry a thousands mark, without which the next
        // comparison would not test it.
        Assert.True(gained >= 1000, $"gained {gained}");
        Assert.Equal(Amounts.Of(gained), mine.GetResBubbleView()!.labelCount!.Text);
        var sounds = AudioPlay.Instance.effectList.Select(e => e.name).ToList();
        Assert.Contains(EffectUIView.GoldFlySound, sounds);
        var flying = SceneObject.FindObjectsOfType<DropItemFly>().Where(f => f.IsActiveAndEnabled).ToList();
        Assert.NotEmpty(flying);
        game.Frames(8).Snap("flying");

        game.Frames(60);
        Assert.True(UserData.instance.userOwnedResources.gold.value > gold);
        // The counter has caught up when its animated value equals the player's gold.
        game.Until(() => Bars.goldView!.tweemValue!.value == UserData.instance.userOwnedResources.gold.value, "the gold counter to count up");
        // Only active pieces directly under the UI Root count as still flying here.
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<DropItemFly>(), f => f.IsActiveAndEnabled && f.Transform.Parent?.SceneObject.Name == "UI Root");
    });

    [Fact]
    public void An_upgrade_s_timer_counts_down_and_with_the_bubbles_faces_the_camera_after_the_view_turns() => Journey.Run(() =>
    {
        using var game = WithWorkingMines();
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        StartUpgrade(game, throne);
        var timer = Timer()!;
        string before = timer.labelTime!.Text;
        game.Skip(TimeSpan.FromSeconds(5)).Frames(5);
        Assert.NotEqual(before, timer.labelTime.Text);

        game.Tap(game.HomeButton("Turn")).Frames(30).Snap("turned");
        // The camera's rotation is read after the turn has played out, and the timer and the
        // bubbles are all held against this one value.
        var camera = Camera.Main!.Transform.Rotation;
        Assert.True(Rotations.Angle(Timer()!.Transform.Rotation, camera) < 0.5f, "the timer faces the camera");
        var bubbles = SceneObject.FindObjectsOfType<ResBubbleView>().Where(b => b.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(bubbles);
        Assert.All(bubbles, b => Assert.True(Rotations.Angle(b.Transform.Rotation, camera) < 0.5f, "a bubble faces the camera"));
        // The countdown is checked a second time, since a timer could face the right way after the
        // turn and yet have stopped.
        string turned = Timer()!.labelTime!.Text;
        game.Skip(TimeSpan.FromSeconds(5)).Frames(5);
        Assert.NotEqual(turned, Timer()!.labelTime!.Text);
    });

    [Fact]
    public void The_hurry_dialog_lists_the_shortest_hourglass_first_caps_the_count_and_shortens_the_timer() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string user = AccountService.GetSavedUserID();
        game.Operator.RaiseThroneAsync(user, 3).GetAwaiter().GetResult();
        // The items are given out of order, so the ascending list checked below cannot simply echo
        // the order of giving. Ten of the first kind are more than the work needs, so the stock is
        // not what limits the choice.
        foreach (var (item, count) in new[] { (13004L, 1), (13002L, 1), (13001L, 10), (13003L, 1) })
            game.Operator.GiveItemsAsync(user, item, count).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        // The barracks' second level takes three minutes.
        var barracks = Journey.Buildings(BuildingUnitID.BarrackRoom).Single();
        StartUpgrade(game, barracks);

        game.Select(barracks);
        game.Tap(Journey.BarButton(ButtonType.Button_SpeedUP)).Until(() => Hurry() is not null, "the hourglasses").Frames(20).Snap("hurry");
        var view = Hurry()!;
        Assert.Equal([13001L, 13002, 13003, 13004], view.speedUpItems.Select(i => i.item!.itemId));
        game.Tap(view.speedUpItems[0].SceneObject).Frames(5);
        // Six taps ask for more than three glasses, so the count has to stop by itself.
        for (int i = 0; i < 6; i++) game.Tap(view.addItem!.SceneObject);
        // Three minute glasses cover the three minutes of work: no more can be chosen.
        Assert.Equal("3", view.itemQuantityNumber!.Text);
        game.Tap(view.reduceItem!.SceneObject).Snap("two-glasses");
        Assert.Equal("2", view.itemQuantityNumber.Text);

        long left = barracks.buildModel.GetRemainCreatingTime();
        // Two minute glasses take off 120 seconds. The wait accepts a drop of more than 100, which
        // waiting alone would hardly bring, and the range below allows five seconds either way:
        // from 170 left, 45 to 55 remain.
        game.Tap(view.useItem!.SceneObject).Until(() => !barracks.isSend && barracks.buildModel.GetRemainCreatingTime() < left - 100, "the shorter timer").Frames(10);
        Assert.InRange(barracks.buildModel.GetRemainCreatingTime(), left - 125, left - 115);
        // Two of the three minutes are covered, so the work must still be running.
        Assert.True(barracks.IsCreating());
        game.Snap("hurried");
    });

    /// <summary>
    /// Starts from the idle home and returns to it with the upgrade under way. The wait on isSend
    /// matters because the panel closes before the server's answer is in.
    /// </summary>
    static void StartUpgrade(Journey game, BuildingController building)
    {
        game.Select(building);
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        game.Tap(MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .UntilState(StateID.EditoringState, "the idle home").Until(() => !building.isSend, "the upgrade's answer").Frames(10);
    }

    /// <summary>
    /// Takes the first visible timer in the scene without asking whose it is, which suits a test
    /// with a single building at work.
    /// </summary>
    static TimeUIView? Timer() => SceneObject.FindObjectsOfType<TimeUIView>().FirstOrDefault(t => t.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// Null while the dialog is missing or inactive, so the wait after the speed-up button ends
    /// only when it is open.
    /// </summary>
    static SpeedUpView? Hurry() => SceneObject.FindObjectOfType<SpeedUpView>() is { IsActiveAndEnabled: true } view ? view : null;
}
