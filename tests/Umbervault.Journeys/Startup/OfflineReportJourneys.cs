using Umbervault.Game.Startup.LoginReport;

namespace Umbervault.Journeys.Startup;

/// <summary>Raided while away: after the day's announcement the report lists the raids, newest first, and only once.</summary>
public sealed class OfflineReportJourneys
{
    static LoginReportView? Report() => SceneObject.FindObjectOfType<LoginReportView>() is { IsActiveAndEnabled: true } view ? view : null;

    /// <summary>Moves the world's clock on while the game is closed, and lets the server play the computer players' turns.</summary>
    static void Away(Journey game, TimeSpan time)
    {
        game.Clock.Advance(time);
        // The turn is queued behind the clock's tick; an operator question queued after it returns once it is played.
        Thread.Sleep(200);
        game.Operator.AccountsAsync().GetAwaiter().GetResult();
    }

    [Fact]
    public void Raids_while_away_are_reported_after_the_announcement_newest_first_and_once() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // The first raid comes within the computer players' next turn, the second a night later.
        Away(game, TimeSpan.FromMinutes(21));
        Away(game, TimeSpan.FromHours(16));

        game.Relaunch().UntilHomeUncovered();
        game.Until(() => Journey.Announcement is not null, "the day's announcement").Choose("Close");
        game.Until(() => Report() is not null, "the report of the raids").Frames(30).Snap("report");
        var shown = Report()!.currentReportDataList;
        Assert.Equal(2, shown.Count);
        Assert.True(shown[0].createdTime > shown[1].createdTime, "the newest raid comes first");
        Assert.Equal(2, SceneObject.FindObjectsOfType<ReportBarController>().Count(b => b.IsActiveAndEnabled && b.reportData is not null));
        // The rows' clipping panel draws over the window's, whose backdrop would otherwise hide them.
        var rows = Report()!.uILoginReport!.scrollViewPanel!;
        Assert.True(rows.Depth > Report()!.GetComponentInParent<Engine.Widgets.Panel>()!.Depth, "the rows draw over the window");

        game.Tap(Report()!.uILoginReport!.confirmButton!.SceneObject).Until(() => Report() is null, "the report to close").UntilHomeReady();

        // The next start of the same day shows neither the announcement nor the raids again.
        game.Relaunch().UntilHomeUncovered().Frames(90);
        Assert.Null(Journey.Announcement);
        Assert.Null(Report());
        game.UntilHomeReady();
    });
}
