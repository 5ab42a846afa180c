using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Net;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Tests.Net.Support;

/// <summary>
/// A clean engine with the transport's log switch on, the texts of its boxes, and ways to run frames while the
/// sockets work in real time.
/// </summary>
public abstract class NetTest : GameTest
{
    protected const string ErrorText = "Error {Error Code}";

    /// <summary>Each "Send REQ" line with the frame it was written in.</summary>
    protected readonly List<(int Frame, string Text)> Sent = [];

    protected NetTest()
    {
        DebugService.ShowLog = true;
        Localization.LoadCSV($$"""
            key,EN
            {{Text.ServerErrorCode}},{{ErrorText}}
            {{Text.ConnectionErrorTitle}},Connection problem
            {{Text.Ok}},OK
            {{Text.RepeatLogin}},Signed in elsewhere
            {{Text.Disconnected}},Connection lost
            {{Text.NetworkTrouble}},Network down
            """);
        Log.Written += OnSent;
        // The UI roots every scene provides, where the message boxes go.
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
    }

    /// <summary>The serial ids of the requests written, in order.</summary>
    protected IEnumerable<int> SentSerialIds => Sent.Select(s =>
    {
        int from = s.Text.IndexOf("requestSerialId: ", StringComparison.Ordinal) + "requestSerialId: ".Length;
        return int.Parse(s.Text[from..s.Text.IndexOf(',', from)], System.Globalization.CultureInfo.InvariantCulture);
    });

    protected static NetworkManager Net => NetworkManager.instance;

    /// <summary>The message boxes queued now, oldest (the one on screen) first.</summary>
    protected static IReadOnlyList<MessageBoxBase> Boxes => QueuedBoxes.All;

    protected bool Opened { get; private set; }
    protected int OpenErrors { get; private set; }

    /// <summary>Opens the WebSocket road to the address and waits until it is open.</summary>
    protected void Connect(string url)
    {
        Opened = false;
        Net.EstablishConnection(ConnectionType.WebSocket, url, () => Opened = true, () => OpenErrors++, new ZEMPNetworkDataHandler());
        RunUntil(() => Opened);
    }

    /// <summary>Runs frames until the condition holds, failing after a few seconds of real time.</summary>
    protected static void RunUntil(Func<bool> condition, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition did not come true in time");
            GameLoop.Tick();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Waits for the server like <see cref="RunUntil"/>, but runs a frame only when the main loop has work: socket
    /// events handed over, requests to write, envelopes to handle. A slow answer then costs no game time, so no
    /// timer of the game (the refresh 30 s after activity) runs out while a busy machine keeps the test waiting.
    /// </summary>
    protected static void RunUntilAnswered(Func<bool> condition, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the answer did not come in time");
            if (MainThread.Pending > 0 || Net.QueuedRequests > 0 || Net.QueuedResponses > 0) GameLoop.Tick();
            else Thread.Sleep(1);
        }
    }

    /// <summary>Runs frames for a while of real time, so that late socket events would show.</summary>
    protected static void RunFor(double seconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            GameLoop.Tick();
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits, without running frames, until the sockets have handed the main loop this much work.</summary>
    protected static void WaitForPosted(int count)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (MainThread.Pending < count)
        {
            Assert.True(DateTime.UtcNow < deadline, "the messages did not arrive in time");
            Thread.Sleep(1);
        }
    }

    void OnSent(LogLevel level, string text)
    {
        if (text.StartsWith("Send REQ: ", StringComparison.Ordinal))
            lock (Sent) Sent.Add((Time.FrameCount, text));
    }

    public override void Dispose()
    {
        Log.Written -= OnSent;
        DebugService.ShowLog = false;
        base.Dispose();
    }
}
