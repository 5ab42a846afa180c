using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.WebPages;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Journeys.Startup;

/// <summary>A client older than the server now requires: the login stops at the update box, whose button goes to the update page.</summary>
public sealed class VersionJourneys
{
    [Fact]
    public void A_raised_required_version_stops_the_login_at_the_update_box_which_opens_the_update_page() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        game.Operator.RequireVersionAsync("99.0.0").GetAwaiter().GetResult();

        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept);
        game.UntilDisplays(Localization.Get(Text.VersionTooOldMessage)).Settle().Snap("update");
        Assert.NotEqual("99.0.0", UserData.applicationVersion);
        // The title key is shared with the connection boxes; a newer version is news, not a connection problem.
        var box = SceneObject.FindObjectsOfType<MessageBox_PatternAView>().Single(b => b.IsActiveAndEnabled);
        Assert.Equal(Localization.Get(Text.ConnectionErrorTitle), box.title!.Text);
        Assert.DoesNotContain("connection", box.title.Text, StringComparison.OrdinalIgnoreCase);
        Assert.False(box.ReportsFailure);
        // The box waits for its button: a tap beside it and the frames after it change nothing.
        game.TapAt(new(40, 40)).Frames(30);
        Assert.True(Journey.Displays(Localization.Get(Text.VersionTooOldMessage)));
        Assert.False(Application.IsQuitting);

        game.Tap(Localization.Get(Text.UpdateNow));
        var opened = Assert.Single(((RecordingUrlOpener)PhoneServices.Urls).Opened);
        Assert.EndsWith("/pages/update.html", opened);
        Assert.True(Application.IsQuitting);
    });
}
