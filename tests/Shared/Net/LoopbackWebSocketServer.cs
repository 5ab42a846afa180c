/*
 * Listens on a loopback port and accepts connections from construction until Dispose. Each
 * accepted client is listed, then Serve reads its request head, writes the upgrade answer and runs
 * the handler on a WebSocket over the same stream. The accept loop and every Serve run unawaited
 * and swallow their exceptions, so a failing handler shows only in what its client receives. The
 * client list is its own lock, shared by the loop, Accepted and Dispose.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Umbervault.Tests.Net;

/// <summary>
/// A WebSocket server on a loopback port: it answers the upgrade by hand and hands each connection to the handler.
/// With <c>answerUpgrade</c> false it accepts connections and never replies, like a server that has stalled.
/// </summary>
public sealed class LoopbackWebSocketServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads back from the bound endpoint.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<WebSocket, CancellationToken, Task> handler;
    readonly bool answerUpgrade;
    readonly List<TcpClient> clients = [];

    public LoopbackWebSocketServer(Func<WebSocket, CancellationToken, Task> handler, bool answerUpgrade = true)
    {
        this.handler = handler;
        this.answerUpgrade = answerUpgrade;
        // Must come before the loop: accepting on a listener that is not started throws, and the
        // loop would end silently.
        listener.Start();
        _ = AcceptLoop();
    }

    public string Url => $"ws://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/game";

    /// <summary>Connections accepted so far, answered or not.</summary>
    public int Accepted
    {
        get
        {
            lock (clients) return clients.Count;
        }
    }

    /// <summary>Sends back every binary message it gets, until the client closes.</summary>
    public static async Task Echo(WebSocket socket, CancellationToken cancel)
    {
        var buffer = new byte[4096];
        while (true)
        {
            // A message longer than the buffer arrives in pieces, and each goes back with its own
            // end flag: 5000 bytes need at least two sends, only the last marked as the end.
            var result = await socket.ReceiveAsync(buffer, cancel);
            if (result.MessageType == WebSocketMessageType.Close)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "bye", cancel);
                return;
            }
            await socket.SendAsync(buffer.AsMemory(0, result.Count), result.MessageType, result.EndOfMessage, cancel);
        }
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling the token ends the wait with an exception, which is the loop's usual way
            // out.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            lock (clients) clients.Add(client);
            if (answerUpgrade) _ = Serve(client);
        }
    }

    async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            string key = await ReadKey(stream);
            // The WebSocket handshake fixes this text and hash; a client refuses the upgrade if
            // the answer does not match its key.
            string accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"), stop.Token);
            using var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
            await handler(socket, stop.Token);
        }
        catch (Exception) { }
    }

    static async Task<string> ReadKey(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        // Reading single bytes stops exactly after the blank line, so no frame bytes behind the
        // head are taken from the WebSocket.
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            // A read of zero bytes means the stream has ended; without the throw this loop would
            // spin forever.
            if (await stream.ReadAsync(one) == 0) throw new IOException("client hung up");
            head.Append((char)one[0]);
        }
        return head.ToString().Split("\r\n").First(l => l.StartsWith("Sec-WebSocket-Key:", StringComparison.OrdinalIgnoreCase)).Split(':', 2)[1].Trim();
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        // Closing the clients also ends a ReadKey still waiting, since its read takes no token.
        lock (clients) foreach (var client in clients) client.Dispose();
    }
}
