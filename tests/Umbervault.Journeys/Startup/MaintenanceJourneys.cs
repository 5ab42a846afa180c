using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Startup;

/// <summary>A maintenance announced before the login: the screen's own box counts down to it, and the player may go on.</summary>
public sealed class MaintenanceJourneys
{
    [Fact]
    public void An_announced_maintenance_counts_down_to_its_start_and_lets_the_player_in() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        var start = game.Operator.Now.AddMinutes(10);
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(30)).GetAwaiter().GetResult();

        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept);
        game.Until(() => game.Shows("MessageBox_PatternA"), "the maintenance notice").Settle().Snap("notice");
        var box = game.Part<MessageBox_PatternAView>();
        Assert.Contains("10m", box.content!.Text);
        Assert.True(UserData.maintenanceStartTime > 0);

        game.Skip(TimeSpan.FromMinutes(2));
        Assert.Contains("8m", box.content.Text);

        game.Tap(box.button!.SceneObject).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();
        Assert.Equal(start.ToUnixTimeSeconds(), UserData.maintenanceStartTime);
    });
}
