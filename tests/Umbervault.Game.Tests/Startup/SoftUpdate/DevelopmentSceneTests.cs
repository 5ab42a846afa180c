using Umbervault.Content;
using Umbervault.Content.Startup.SoftUpdate;
using Umbervault.Engine.Scene;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

public sealed class DevelopmentSceneTests : SoftUpdateTest
{
    readonly Uri? previousStorage = StorageAddress.Url;

    public override void Dispose()
    {
        StorageAddress.Url = previousStorage;
        base.Dispose();
    }

    [Fact]
    public void The_scene_updates_the_root_node_of_this_runs_storage_and_says_so()
    {
        Publish("0", TolmicSoftUpdatesModule.NodeListFile, "1;");
        StorageAddress.Url = new Uri(Server.Addresses.StorageUrl);
        UrlSetting = null;
        ContentInstaller.Install();
        SceneLoader.LoadScene(SoftUpdateScene.Name);
        Frames(2);
        var view = SceneObject.FindObjectOfType<SoftUpdateModuleView>()!;

        view.updateRootButton!.OnClick.Invoke();
        FramesUntil(() => view.resultLabel!.Text.Contains("Root node updated", StringComparison.Ordinal));
        Frames(1);

        Assert.StartsWith("[8fd18f]yes", view.resultLabel!.Text, StringComparison.Ordinal);
        Assert.Equal("Idle", view.statusLabel!.Text);
        Assert.True(File.Exists(DeviceFile(TolmicSoftUpdatesModule.NodeListFile)));
        Assert.Empty(Errors);
    }
}
