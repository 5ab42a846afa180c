using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Analytics;
using Umbervault.Engine.Phone.Sharing;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Settings;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Tests.Settings;

public sealed class ShareAndAnalyticsTests : GameTest
{
    readonly string previousDataFolder = Engine.Runtime.Application.PersistentDataPath;
    readonly RecordingConnection server;
    readonly string picture;

    public ShareAndAnalyticsTests()
    {
        Engine.Runtime.Application.PersistentDataPath = Directory.CreateTempSubdirectory("umbervault-share-").FullName;
        server = RecordingConnection.Install();
        picture = Path.Combine(Engine.Runtime.Application.PersistentDataPath, "tier.png");
        File.WriteAllBytes(picture, [0x89, 0x50, 0x4e, 0x47]);
    }

    public override void Dispose()
    {
        string folder = Engine.Runtime.Application.PersistentDataPath;
        // The flag is global and one test turns it on. Resetting it here keeps it from leaking
        // into later tests even when an assertion fails.
        Engine.Runtime.Application.IsEditor = false;
        base.Dispose();
        Engine.Runtime.Application.PersistentDataPath = previousDataFolder;
        Directory.Delete(folder, recursive: true);
    }

    static RecordingSharing Sharing => PhoneServices.StandIn<RecordingSharing>();

    [Fact]
    public void Two_shares_in_a_row_both_tell_the_server_and_both_open_the_sheet_with_the_picture_and_no_text()
    {
        NativeShare.Share(picture);
        // Started before any frame has run, so the second share overlaps the first; neither may be
        // dropped or replace the other.
        NativeShare.Share(picture);
        Frames(4);
        Assert.Equal(2, server.Types.Count(t => t == CMD_ID.ShareGamePlayToSocialMedia));
        Assert.Equal(2, Sharing.Shared.Count);
        var shared = Sharing.Shared[0];
        Assert.Equal(("android.intent.action.SEND", "image/*", null, "Share to"), (shared.Intent.Action, shared.Intent.Type, shared.Intent.Text, shared.ChooserTitle));
        // The intent points at the gallery entry's content address, not at the file path that was
        // passed in.
        Assert.Equal(Sharing.Gallery[0].ContentUri, shared.Intent.StreamUri);
        Assert.Empty(SceneObject.FindObjectsOfType<NativeShare>());
    }

    [Fact]
    public void The_league_tier_picture_goes_to_the_share_sheet_and_the_server_hears_of_it()
    {
        Game.Ranking.Trophy.TrophyShare.share(picture);
        Frames(4);
        Assert.Single(server.Types, t => t == CMD_ID.ShareGamePlayToSocialMedia);
        var shared = Assert.Single(Sharing.Shared);
        Assert.Equal(Sharing.Gallery[0].ContentUri, shared.Intent.StreamUri);
    }

    [Fact]
    public void In_the_editor_the_server_hears_of_the_share_and_nothing_opens()
    {
        Engine.Runtime.Application.IsEditor = true;
        NativeShare.Share(picture);
        Frames(3);
        Assert.Single(server.Types, t => t == CMD_ID.ShareGamePlayToSocialMedia);
        Assert.Empty(Sharing.Shared);
    }

    [Fact]
    public void A_share_that_fails_is_logged_and_leaves_no_object_behind()
    {
        // No file exists at this path, so the share fails; it must end in a warning, with no sheet
        // and no leftover scene object.
        NativeShare.ShareImage(picture + ".missing");
        Frames(3);
        Assert.Empty(Sharing.Shared);
        Assert.Empty(SceneObject.FindObjectsOfType<NativeShare>());
        Assert.Contains(Warnings, w => w.Contains("failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_login_after_a_restart_starts_the_tracking_again_and_registers_the_player()
    {
        AnalysisManager.Instance.SetUserData("u1");
        // Clearing drops the manager, so the next Instance has to start tracking again. The
        // recorder keeps its records across this, which is why four calls are seen below.
        SingletonManager.instance.ClearAllSingletonInstances();
        AnalysisManager.Instance.SetUserData("u1");
        var calls = PhoneServices.StandIn<RecordingAnalytics>().Records;
        Assert.Equal(["StartTracking", "SetUserData", "StartTracking", "SetUserData"], calls.Select(c => c.Call));
        Assert.Equal(("u1", "Registered", "0"), (calls[1].Values["userId"], calls[1].Values["userType"], calls[1].Values["age"]));
    }
}
