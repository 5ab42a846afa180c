/*
 * Exercises TolmicSoftUpdatesModule on a scene object, and the library beneath it, against nodes
 * published on the test server. Node 0 holds the list of node ids, UpdateList turns that list into
 * the queue, and the update and check calls then work through a queue of ids. Answers arrive
 * through callbacks, mostly after some frames, so nullable results tell "not called yet" from
 * false.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

public sealed class ModuleTests : SoftUpdateTest
{
    TolmicSoftUpdatesModule Module() => new SceneObject("SoftUpdates").AddComponent<TolmicSoftUpdatesModule>();

    void PublishNodes()
    {
        // The trailing semicolon is deliberate: splitting "1;2;" gives "1", "2" and an empty id.
        Publish("0", TolmicSoftUpdatesModule.NodeListFile, "1;2;");
        Publish("1", "one.txt", "1");
        Publish("2", "two.txt", "2");
    }

    [Fact]
    public void The_node_list_comes_from_the_root_node_and_an_update_of_all_is_true_only_when_every_node_was_updated()
    {
        PublishNodes();
        var module = Module();
        bool? listed = null, all = null;

        module.UpdateList(ok =>
        {
            listed = ok;
            // The callback runs before the queue is filled, which is why the test waits on the
            // queue and not on the callback.
            Assert.Empty(module.UpdateQueue);
        });
        FramesUntil(() => module.UpdateQueue.Count > 0);
        Assert.True(listed);
        Assert.Equal(["1", "2", ""], module.UpdateQueue);

        module.UpdateAllNode(new Queue<string>(module.UpdateQueue), ok => all = ok);
        FramesUntil(() => all is not null);

        // The empty id cannot be updated, so the overall answer is false although both real nodes
        // were stored.
        Assert.False(all);
        Assert.True(File.Exists(DeviceFile("one.txt")));
        Assert.True(File.Exists(DeviceFile("two.txt")));
        Assert.Contains("下載點: 更新失敗", Warnings);
        Assert.Contains("Request NodeMd5(NodeID:,Regist) fail.", Warnings);

        // Only node 2 changes, so the check finds node 1 current, moves on to node 2 and answers
        // true with NodeNum at 2.
        Publish("2", "two.txt", "changed");
        module._updateQueue = new(["1", "2"]);
        bool? needed = null;
        module.ReSetNodeNum();
        module.CheckIsRequireUpdate(ok => needed = ok);
        FramesUntil(() => needed is not null);

        Assert.True(needed);
        Assert.Equal(2, module.NodeNum);
        Assert.Contains("IRES : False", Logged.Select(l => l.Text));
    }

    /// <summary>
    /// No frames pass here: the check must answer within the call, and the empty update must only
    /// warn.
    /// </summary>
    [Fact]
    public void A_check_past_the_queue_is_false_and_an_empty_update_queue_calls_nobody()
    {
        var module = Module();
        bool? needed = null, updated = null;

        module.CheckIsRequireUpdate(ok => needed = ok);
        module.UpdateAllNode(new Queue<string>(), ok => updated = ok);

        Assert.False(needed);
        Assert.Null(updated);
        Assert.Contains("更新清單為空,無法更新下載內容", Warnings);
    }

    [Fact]
    public void A_negative_node_updates_the_root_and_an_update_refused_for_a_running_check_reports_false()
    {
        PublishNodes();
        var module = Module();
        bool? root = null, refused = null, check = null;

        module.CheckUpdate(-5, ok => root = ok);
        FramesUntil(() => root is not null);
        Assert.True(root);
        Assert.True(File.Exists(DeviceFile(TolmicSoftUpdatesModule.NodeListFile)));

        // The check is still running when CheckUpdate asks for the same node, so the update is
        // refused. The check answers true because node 1 is not on the device, yet it downloads
        // nothing.
        Library.CheckPatch("1", NodeType.Regist, ok => check = ok, 3, 30);
        module.CheckUpdate(1, ok => refused = ok);
        FramesUntil(() => refused is not null);

        Assert.True(check);
        Assert.False(refused);
        Assert.False(File.Exists(DeviceFile("one.txt")));
    }

    [Fact]
    public void A_file_on_the_device_is_loaded_without_the_network_and_a_missing_one_from_the_server_unstored()
    {
        PublishNodes();
        Directory.CreateDirectory(Assets);
        File.WriteAllText(DeviceFile("local.txt"), "from the device");
        string? local = null, remote = null, missing = null;

        Library.LoadTextAsset("local.txt", text => local = text, "1", NodeType.Regist);
        // Not working right after the call means that no request was started for a file already on
        // the device.
        Assert.False(Library.IsWorking);
        FramesUntil(() => local is not null);
        Library.LoadTextAsset("one.txt", text => remote = text, "1", NodeType.Regist);
        FramesUntil(() => remote is not null);
        Library.LoadTextAsset("nowhere.txt", text => missing = text, "1", NodeType.Regist);
        FramesUntil(() => missing is not null);

        Assert.Equal("from the device", local);
        Assert.Equal("1", remote);
        Assert.False(File.Exists(DeviceFile("one.txt")));
        // A failed load still calls back, with an empty string and not null, so a caller waiting
        // for an answer is released.
        Assert.Equal("", missing);
        Assert.Contains("Load a file(nowhere.txt) fail.", Warnings);
        Assert.False(Library.IsWorking);
    }
}
