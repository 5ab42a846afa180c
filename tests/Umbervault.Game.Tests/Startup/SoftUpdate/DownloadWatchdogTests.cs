using System.Net;
using System.Net.Sockets;
using Umbervault.Game.Startup.SoftUpdate;
using Umbervault.Game.Startup.SoftUpdate.Tasks;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

public sealed class DownloadWatchdogTests : SoftUpdateTest
{
    readonly TcpListener silent = new(IPAddress.Loopback, 0);
    readonly List<TcpClient> held = [];
    int connections;

    public DownloadWatchdogTests()
    {
        silent.Start();
        _ = AcceptForever();
    }

    /// <summary>Takes every connection and never answers, like a server that stalls mid-download.</summary>
    async Task AcceptForever()
    {
        try
        {
            while (true)
            {
                var client = await silent.AcceptTcpClientAsync();
                lock (held) held.Add(client);
                Interlocked.Increment(ref connections);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
    }

    public override void Dispose()
    {
        silent.Stop();
        lock (held) held.ForEach(c => c.Dispose());
        base.Dispose();
    }

    [Fact]
    public void A_stalled_download_is_aborted_after_a_still_interval_and_fails_once_its_resends_are_spent()
    {
        _ = Library;
        State.Init("9", NodeType.Regist, resendTime: 1, timeout: 1);
        State.FileUrlRoot = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/";
        State.DestList = new() { ["a.txt"] = new System.Text.Json.Nodes.JsonArray(3, "m") };
        State.DownloadList = new() { ["a.txt"] = 3 };
        bool ended = false;
        var end = new UpdateEnd();
        end.OnUpdateFinish += _ => ended = true;

        new RequestAndWriteNodeAssets(end).Work();
        FramesUntil(() => ended, timeoutMs: 30_000);
        Frames(40);

        Assert.Equal(2, Volatile.Read(ref connections));
        Assert.Equal("Request Asset a.txt(Regist) fail.\n", State.Error);
        Assert.Contains("CheckTimeOut() End", Warnings);
        Assert.False(File.Exists(DeviceFile("a.txt")));
    }
}
