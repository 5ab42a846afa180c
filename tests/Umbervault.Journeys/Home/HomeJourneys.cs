using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;

namespace Umbervault.Journeys.Home;

/// <summary>The home dungeon as a returning player meets it: the day's announcement and the view (the windows: <see cref="HomeWindowJourneys"/>).</summary>
public sealed class HomeJourneys
{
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
