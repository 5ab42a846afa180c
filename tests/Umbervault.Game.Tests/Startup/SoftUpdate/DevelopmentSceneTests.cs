/*
 * Runs the soft update development scene against the test server by pressing its buttons and
 * reading its labels. OpenScene points the shared storage address at the server, installs the
 * content and returns the scene's view; Dispose puts the address back. Nodes are published before
 * the scene opens, and each press is followed by frames until a label reports the outcome.
 */
using Umbervault.Content;
using Umbervault.Content.Startup.SoftUpdate;
using Umbervault.Engine.Scene;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

public sealed class DevelopmentSceneTests : SoftUpdateTest
{
    /// <summary>
    /// Taken before a test changes the static address, so that Dispose can restore it for other
    /// tests.
    /// </summary>
    readonly Uri? previousStorage = StorageAddress.Url;

    public override void Dispose()
    {
        StorageAddress.Url = previousStorage;
        base.Dispose();
    }

    SoftUpdateModuleView OpenScene()
    {
        StorageAddress.Url = new Uri(Server.Addresses.StorageUrl);
        UrlSetting = null;
        ContentInstaller.Install();
        SceneLoader.LoadScene(SoftUpdateScene.Name);
        Frames(2);
        return SceneObject.FindObjectOfType<SoftUpdateModuleView>()!;
    }

    [Fact]
    public void The_scene_updates_the_root_node_of_this_runs_storage_and_says_so()
    {
        Publish("0", TolmicSoftUpdatesModule.NodeListFile, "1;");
        var view = OpenScene();

        view.updateRootButton!.OnClick.Invoke();
        FramesUntil(() => view.resultLabel!.Text.Contains("Root node updated", StringComparison.Ordinal));
        Frames(1);

        Assert.StartsWith("[8fd18f]yes", view.resultLabel!.Text, StringComparison.Ordinal);
        Assert.Equal("Idle", view.statusLabel!.Text);
        Assert.True(File.Exists(DeviceFile(TolmicSoftUpdatesModule.NodeListFile)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Updating_the_listed_nodes_empties_the_queue_the_scene_shows()
    {
        // No semicolon follows the last id: a trailing one would queue an empty third node, whose
        // update fails and turns the overall result to no.
        Publish("0", TolmicSoftUpdatesModule.NodeListFile, "1;2");
        Publish("1", "one.txt", "one");
        Publish("2", "two.txt", "two");
        var view = OpenScene();

        view.updateListButton!.OnClick.Invoke();
        // The second button works on the queue the first one fills, so the list must have arrived
        // before it is pressed.
        FramesUntil(() => view.queueLabel!.Text == "Queued nodes: 1, 2");
        view.updateAllButton!.OnClick.Invoke();
        FramesUntil(() => view.resultLabel!.Text.Contains("Every queued node updated", StringComparison.Ordinal));
        Frames(1);

        Assert.StartsWith("[8fd18f]yes[-]  Every queued node updated", view.resultLabel!.Text, StringComparison.Ordinal);
        Assert.Equal("Queued nodes: none", view.queueLabel!.Text);
        Assert.True(File.Exists(DeviceFile("one.txt")) && File.Exists(DeviceFile("two.txt")));
        Assert.Empty(Errors);
    }
}
