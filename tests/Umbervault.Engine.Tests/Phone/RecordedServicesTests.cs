/*
 * Checks phone services that keep a record of what the game asked for: push tokens, notifications,
 * sharing, analytics, inline pages and addresses to open. The tests call through PhoneServices as
 * the game would, and most then cast the service to its recording type to read what was kept. Push
 * tokens and sheet answers are delivered on a tick, so those tests tick before they check.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Analytics;
using Umbervault.Engine.Phone.Notifications;
using Umbervault.Engine.Phone.Sharing;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Phone.WebPages;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Phone;

public sealed class RecordedServicesTests : EngineFixture
{
    [Fact]
    public void The_push_token_reaches_every_handler_once_and_stays_the_same_after_a_restart()
    {
        var tokens = new List<string>();
        PhoneServices.Push.TokenReceived += tokens.Add;
        Assert.Empty(tokens);
        Tick();
        // This handler joins after the token has gone out and is still given it. The three ticks
        // that follow would show up a handler that was told twice.
        PhoneServices.Push.TokenReceived += tokens.Add;
        Tick(3);
        EngineRuntime.Reset(Clock);
        PhoneServices.Push.TokenReceived += tokens.Add;
        Tick();

        // Three tokens are one for each subscription, two before the reset and one after it; a
        // single distinct value means the token survived the restart.
        Assert.Equal(3, tokens.Count);
        Assert.Single(tokens.Distinct());
    }

    [Fact]
    public void Local_notifications_keep_one_pending_per_id_and_pass_past_moments_on_unchanged()
    {
        var notifications = (RecordingLocalNotifications)PhoneServices.Notifications;
        var colour = new Color(20 / 255f, 168 / 255f, 168 / 255f);
        notifications.Send(new LocalNotification(3, TimeSpan.FromMinutes(5), "Upgrade", "Gold room", colour));
        // Having the same id 3, this takes the place of the notification above, although its
        // moment has already passed.
        notifications.Send(new LocalNotification(3, TimeSpan.FromSeconds(-30), "Upgrade", "Soul jar", colour));
        notifications.Send(new LocalNotification(9, TimeSpan.FromHours(1), "Points", "Full", colour));
        notifications.Cancel(9);

        var pending = Assert.Single(notifications.Pending);
        Assert.Equal("Soul jar", pending.Notification.Message);
        // The negative delay is not raised to zero. The exact comparison works because no tick
        // comes between sending and this line.
        Assert.Equal(Time.Now - TimeSpan.FromSeconds(30), pending.ShowsAt);
        // Sent keeps the replaced and the cancelled notification as well, so it holds three while
        // Pending holds one.
        Assert.Equal(3, notifications.Sent.Count);
        notifications.ClearAll();
        Assert.Empty(notifications.Pending);
    }

    [Fact]
    public void A_share_puts_the_picture_in_the_gallery_and_records_the_sheet()
    {
        var sharing = (RecordingSharing)PhoneServices.Sharing;
        string first = sharing.InsertImage([1, 2], "", "");
        string second = sharing.InsertImage([3], "", "");
        sharing.StartChooser(new ShareIntent(ShareIntent.SendAction, "image/*", second, null), "Share to");

        Assert.Equal("content://media/external/images/media/1", first);
        Assert.Equal("content://media/external/images/media/2", second);
        // Gallery counts from 0 but the addresses count from 1, so the picture whose address ends
        // in 2 is Gallery[1]. Its bytes are in a real file.
        Assert.Equal([3], File.ReadAllBytes(sharing.Gallery[1].FilePath));
        var shared = Assert.Single(sharing.Shared);
        Assert.Equal(("image/*", second, (string?)null, "Share to"), (shared.Intent.Type, shared.Intent.StreamUri, shared.Intent.Text, shared.ChooserTitle));
    }

    [Fact]
    public void Analytics_are_recorded_by_call()
    {
        PhoneServices.Analytics.StartTracking("app", "", "", true);
        PhoneServices.Analytics.SetUserData("u-1", AnalyticsUserType.Registered, AnalyticsGender.Unknown, 0, "");
        var records = ((RecordingAnalytics)PhoneServices.Analytics).Records;
        // Each record carries the name of the method called, in call order, and its arguments are
        // looked up by name.
        Assert.Equal(["StartTracking", "SetUserData"], records.Select(r => r.Call));
        Assert.Equal("u-1", records[1].Values["userId"]);
    }

    [Fact]
    public void An_inline_page_shows_its_address_on_a_sheet_that_either_side_can_close()
    {
        int closedByPlayer = 0;
        var view = PhoneServices.WebView;
        view.ClosedByPlayer += () => closedByPlayer++;

        view.Show("https://umbervault.example/terms", 0, 0, 800, 400);
        Assert.Equal("umbervault.example", PhoneSheets.Current!.Title);
        // A second Show replaces the page's sheet instead of queuing behind it, and the replaced
        // sheet does not count as closed by the player.
        view.Show("https://umbervault.example/help", 0, 0, 800, 400);
        Assert.Contains("/help", Assert.Single(PhoneSheets.Queued).Text);
        // Dismissing is the player's way to close the page and raises ClosedByPlayer. The game's
        // own Close further down must not raise it, so the count stays at 1.
        PhoneSheets.Dismiss();
        Tick();
        Assert.Equal(1, closedByPlayer);
        Assert.False(view.IsShowing);

        view.Show("https://umbervault.example/news", 0, 0, 800, 400);
        view.Close();
        Tick();
        Assert.False(PhoneSheets.IsShowing);
        Assert.Equal(1, closedByPlayer);
    }

    /// <summary>
    /// Only the http and https addresses leave a record; the file and javascript schemes are turned
    /// away.
    /// </summary>
    [Theory]
    [InlineData("https://umbervault.example/fans", true)]
    [InlineData("http://umbervault.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_addresses_are_recorded_and_none_is_opened(string url, bool recorded)
    {
        PhoneServices.Urls.Open(url);
        Assert.Equal(recorded, ((RecordingUrlOpener)PhoneServices.Urls).Opened.Contains(url));
    }
}
