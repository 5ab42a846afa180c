using System.Text;
using System.Text.Json.Nodes;
using Umbervault.Content.Startup.SoftUpdate;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Startup.SoftUpdate;
using Umbervault.Server;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

/// <summary>
/// The soft-update library against the local server in this process, its nodes published in a storage folder of
/// the test's own and the device's persistent folder apart from it.
/// </summary>
public abstract class SoftUpdateTest : GameTest, IAsyncLifetime
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "umbervault-soft-update-tests", Guid.NewGuid().ToString("N"));
    readonly string previousDataFolder = Application.PersistentDataPath;

    protected GameServer Server { get; private set; } = null!;

    protected string Storage => Path.Combine(folder, "storage");

    protected string Device => Path.Combine(folder, "device");

    protected string Assets => Path.Combine(Device, "Tolmic", "SoftUpdates", "Assets");

    /// <summary>The configuration the library reads; a test may change it before the library is made.</summary>
    protected string? UrlSetting { get; set; }

    protected SoftUpdateTest()
    {
        Application.PersistentDataPath = Device;
        EngineRuntime.Reset(Clock, seed: 7);
        TextAssets.Loader = path => path == TolmicSoftUpdatesConfig.PATH_URL_SETTING ? UrlSetting : null;
    }

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(Storage);
        Server = await GameServer.StartAsync(new GameServerOptions { DataFolder = Path.Combine(folder, "data"), StorageFolder = Storage });
        UrlSetting = SoftUpdateSettings.For(new Uri(Server.Addresses.StorageUrl));
    }

    public async Task DisposeAsync()
    {
        EngineRuntime.Reset(Clock);
        await Server.StopAsync();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    public override void Dispose()
    {
        base.Dispose();
        Application.PersistentDataPath = previousDataFolder;
    }

    protected static TolmicSoftUpdates Library => TolmicSoftUpdates.CreateInstance("test");

    protected static TolmicSoftUpdatesData State => TolmicSoftUpdatesData.Instance!;

    protected string NodeFolder(string nodeId) => Path.Combine(Storage, "production", "files", "node", nodeId);

    /// <summary>Puts a file into the node on the server (an empty content removes it).</summary>
    protected void Publish(string nodeId, string subPath, string? content)
    {
        string file = Path.Combine(NodeFolder(nodeId), "files", subPath);
        if (content is null)
        {
            File.Delete(file);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, content);
    }

    /// <summary>Writes the node's list by hand, as a publisher would, each file with the MD5 given or its own.</summary>
    protected void PublishList(string nodeId, params (string SubPath, string Content, string? Md5)[] files)
    {
        var list = new JsonObject();
        foreach (var (subPath, content, md5) in files)
            list[subPath] = new JsonArray(Encoding.UTF8.GetByteCount(content), md5 ?? Md5.HexOfText(content));
        File.WriteAllText(Path.Combine(NodeFolder(nodeId), "NodeList.txt"), list.ToJsonString());
    }

    /// <summary>The sub paths the library asked the server for, in order.</summary>
    protected List<string> Requested(string nodeId)
    {
        string prefix = "PostRequestNodeAsset _url : " + Server.Addresses.StorageUrl + "/production/files/node/" + nodeId + "/files/";
        lock (Logged) return [.. Logged.Select(l => l.Text).Where(t => t.StartsWith(prefix, StringComparison.Ordinal)).Select(t => t[prefix.Length..])];
    }

    protected string DeviceFile(string subPath) => Path.Combine(Assets, subPath);

    /// <summary>Runs an update to its end and gives its result.</summary>
    protected bool Update(string nodeId, int resendTime = TolmicSoftUpdates.RESEND_TIME)
    {
        bool? result = null;
        Library.UpdateNode(nodeId, NodeType.Regist, resendTime, TolmicSoftUpdates.TIMEOUT, ok => result = ok);
        FramesUntil(() => result is not null);
        return result!.Value;
    }

    protected bool NeedsUpdate(string nodeId)
    {
        bool? result = null;
        Library.CheckPatch(nodeId, NodeType.Regist, ok => result = ok, TolmicSoftUpdates.RESEND_TIME, TolmicSoftUpdates.TIMEOUT);
        FramesUntil(() => result is not null);
        return result!.Value;
    }

    /// <summary>Ticks until the condition holds, for answers that arrive from other threads.</summary>
    protected static void FramesUntil(Func<bool> condition, int timeoutMs = 15_000)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.ElapsedMilliseconds < timeoutMs, "timed out waiting");
            GameLoop.Tick();
            Thread.Sleep(1);
        }
    }
}
