using System.Collections.Concurrent;
using System.Net.WebSockets;
using Umbervault.Tests.Net;

namespace Umbervault.Game.Tests.Net.Support;

/// <summary>
/// A WebSocket server on a loopback port whose every message the test writes: envelopes no real server sends,
/// pushes without handler, a close at a chosen moment. With <c>answerUpgrade</c> false it accepts and stays silent.
/// </summary>
public sealed class ScriptedSocketServer : IDisposable
{
    readonly LoopbackWebSocketServer server;
    readonly CancellationTokenSource stop = new();
    readonly TaskCompletionSource<WebSocket> connected = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ScriptedSocketServer(bool answerUpgrade = true) => server = new LoopbackWebSocketServer(Record, answerUpgrade);

    public string Url => server.Url;

    /// <summary>Connections accepted so far.</summary>
    public int Connections => server.Accepted;

    /// <summary>The messages the client wrote, in order.</summary>
    public ConcurrentQueue<byte[]> Received { get; } = new();

    public void Send(byte[] message) =>
        Socket().SendAsync(message, WebSocketMessageType.Binary, true, stop.Token).Wait(stop.Token);

    /// <summary>Begins the closing handshake, as a server that ends the connection does.</summary>
    public void Close() =>
        Socket().CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "bye", stop.Token).Wait(stop.Token);

    WebSocket Socket() => connected.Task.Wait(TimeSpan.FromSeconds(10)) ? connected.Task.Result : throw new TimeoutException("no client");

    async Task Record(WebSocket socket, CancellationToken cancel)
    {
        connected.TrySetResult(socket);
        var buffer = new byte[64 * 1024];
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer, cancel);
            if (result.MessageType == WebSocketMessageType.Close) return;
            Received.Enqueue(buffer[..result.Count]);
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        server.Dispose();
    }
}
