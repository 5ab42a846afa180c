using System.Net;
using System.Net.Sockets;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Startup.SoftUpdate;
using Umbervault.Game.Startup.SoftUpdate.Tasks;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

/// <summary>
/// The stall watchdog against a server that never answers, or answers the first request with an error. The frames that make the watchdog's clock only pass once
/// the server has seen every request sent and the game has heard of every answer it was given, so a slow machine
/// cannot make a request look stalled before it ever reached the server.
/// </summary>
public sealed class DownloadWatchdogTests : SoftUpdateTest
{
    const int FramesPerSecond = 30;

    readonly TcpListener silent = new(IPAddress.Loopback, 0);
    readonly List<TcpClient> held = [];
    int connections;
    int heads;
    int failed;

    public DownloadWatchdogTests()
    {
        silent.Start();
        _ = AcceptForever();
    }

    string Root => $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/";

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
                _ = CountHeads(client);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
    }

    /// <summary>Counts the request heads that arrive on a connection (the requests carry no body).</summary>
    async Task CountHeads(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            byte[] buffer = new byte[4096];
            int matched = 0, read;
            byte[] end = "\r\n\r\n"u8.ToArray();
            while ((read = await stream.ReadAsync(buffer)) > 0)
                for (int i = 0; i < read; i++)
                {
                    matched = buffer[i] == end[matched] ? matched + 1 : buffer[i] == end[0] ? 1 : 0;
                    if (matched < end.Length) continue;
                    matched = 0;
                    Interlocked.Increment(ref heads);
                }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or InvalidOperationException) { }
    }

    /// <summary>Answers the first connection with a server error and closes it, so its request fails at once instead of stalling.</summary>
    void FailFirst()
    {
        lock (held)
        {
            var stream = held[0].GetStream();
            stream.Write("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8);
            stream.Flush();
            held[0].Dispose();
        }
        failed++;
    }

    public override void Dispose()
    {
        silent.Stop();
        lock (held) held.ForEach(c => c.Dispose());
        base.Dispose();
    }

    int Failures
    {
        get
        {
            lock (Logged) return Errors.Count(w => w.StartsWith(Root, StringComparison.Ordinal));
        }
    }

    /// <summary>Waits, without letting frames pass, until the server and the game have caught up with each other.</summary>
    void AwaitCaughtUp(int sent)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (Volatile.Read(ref heads) < sent
            || (failed > Failures && MainThread.Pending == 0))
        {
            Assert.True(watch.ElapsedMilliseconds < 15_000, $"the server saw {heads} of {sent} requests on {connections} connections, {failed} failed, {Failures} failures");
            Thread.Sleep(1);
        }
    }

    /// <summary>Whether the first request fails by itself halfway through an interval, its resend sent then.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stalled_download_is_aborted_after_a_still_interval_and_fails_once_its_resends_are_spent(bool firstFails)
    {
        _ = Library;
        State.Init("9", NodeType.Regist, resendTime: 1, timeout: 1);
        State.FileUrlRoot = Root;
        State.DestList = new() { ["a.txt"] = new System.Text.Json.Nodes.JsonArray(3, "m") };
        State.DownloadList = new() { ["a.txt"] = 3 };
        bool ended = false;
        var end = new UpdateEnd();
        end.OnUpdateFinish += _ => ended = true;

        new RequestAndWriteNodeAssets(end).Work();
        int frame = 0, lastSent = 0, sent = Requested().Count;
        while (!ended)
        {
            Assert.True(frame < 10 * FramesPerSecond, "the download never ended");
            AwaitCaughtUp(sent);
            // Halfway through the watchdog's first interval.
            if (firstFails && frame == FramesPerSecond / 2)
            {
                FailFirst();
                AwaitCaughtUp(sent);
            }
            GameLoop.Tick();
            frame++;
            int now = Requested().Count;
            if (now > sent) lastSent = frame;
            sent = now;
        }

        Assert.Equal(2, Volatile.Read(ref heads));
        // The resend, however it came about, stood still for a whole interval before it was given up.
        Assert.True(frame - lastSent >= FramesPerSecond, $"resend sent at frame {lastSent} was given up at frame {frame}");
        Assert.Equal("Request Asset a.txt(Regist) fail.\n", State.Error);
        Frames(40);
        Assert.Contains("CheckTimeOut() End", Warnings);
        Assert.False(File.Exists(DeviceFile("a.txt")));
    }

    List<string> Requested()
    {
        string prefix = "PostRequestNodeAsset _url : " + Root;
        lock (Logged) return [.. Logged.Select(l => l.Text).Where(t => t.StartsWith(prefix, StringComparison.Ordinal))];
    }
}
