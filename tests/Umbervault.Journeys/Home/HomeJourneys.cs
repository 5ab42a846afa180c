using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Home;

/// <summary>The home dungeon as a returning player meets it: the day's announcement, the feature windows, the view.</summary>
public sealed class HomeJourneys
{
    // The windows in front of the home screen: what the screen root and its panel show besides the home layer.
    static string[] Windows()
    {
        if (SceneObject.Find(UIMgr.UIRootName) is not { } root) return [];
        var shown = new List<string>();
        foreach (var layer in new[] { root.Transform, root.Transform.Find("Panel") })
            for (int i = 0; layer is not null && i < layer.ChildCount; i++)
                if (layer.GetChild(i).SceneObject is { ActiveSelf: true, Name: not ("Panel" or "Camera" or "EditorScenes_2") } window)
                    shown.Add(window.Name);
        return [.. shown];
    }

    // The camera hangs from the pivot the view mode turns.
    static Engine.Scene.Transform Pivot() => CameraManager.instance!.Transform.Parent!;

    [Fact]
    public void The_first_login_of_the_day_opens_the_announcement_and_closing_it_leaves_the_dungeon_ready() => Journey.Run(() =>
    {
        using var game = Journey.AtHome(closeAnnouncement: false);
        game.Until(() => Journey.Announcement is not null && PhoneSheets.IsShowing, "the day's announcement").Snap("announcement");
        Assert.False(game.HomeReady);

        game.Choose("Close").UntilHomeReady().Snap("home");
        Assert.Null(Journey.Announcement);
        Assert.False(PhoneSheets.IsShowing);
        // The screen's groups hold the corners: the wall switch at the bottom left, the raid at the bottom right.
        var walls = game.Where(game.HomeButton("Walls"));
        var raid = game.Where(game.HomeButton("Raid"));
        Assert.True(walls.X < Screen.Width / 4f && walls.Y < Screen.Height / 4f, $"the wall switch lies at {walls}");
        Assert.True(raid.X > Screen.Width * 3 / 4f && raid.Y < Screen.Height / 4f, $"the raid button lies at {raid}");

        // The same day, a new login goes straight to the dungeon.
        game.Relaunch().UntilHomeUncovered().Frames(30);
        Assert.Null(Journey.Announcement);
        Assert.True(game.HomeReady);
    });

    [Theory]
    [InlineData("Build")]
    public void A_feature_window_opens_from_the_home_screen_and_the_back_key_returns_to_the_dungeon(string button) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Feature-{button}");
        var before = Windows();
        game.Tap(game.HomeButton(button)).Until(() => Windows().Except(before).Any() || !game.HomeReady, $"the {button} window").Frames(30).Snap("open");

        game.Back().Until(() => game.HomeReady && !Windows().Except(before).Any(), "the dungeon again").Snap("back");
    }, button);

    [Fact]
    public void The_view_mode_switch_turns_the_view_and_the_angle_is_kept_after_a_restart() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var pivot = Pivot();
        var first = pivot.LocalRotation;
        bool diagonal = MainGameModel.GetViewModeSave();

        game.Tap(game.HomeButton("Turn")).Frames(30).Snap("turned");
        Assert.NotEqual(diagonal, MainGameModel.GetViewModeSave());
        var turned = Pivot().LocalRotation;
        Assert.NotEqual(first, turned);

        game.Relaunch().UntilHomeUncovered().UntilHomeReady().Snap("restarted");
        Assert.NotEqual(diagonal, MainGameModel.GetViewModeSave());
        Assert.Equal(turned, Pivot().LocalRotation);
    });
}
