using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Umbervault.Game.Tests.Net.Support;

/// <summary>
/// A WebSocket server on a loopback port whose every message the test writes: envelopes no real server sends,
/// pushes without handler, a close at a chosen moment. With <c>answerUpgrade</c> false it accepts and stays silent.
/// </summary>
public sealed class ScriptedSocketServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly bool answerUpgrade;
    readonly List<TcpClient> clients = [];
    readonly TaskCompletionSource<WebSocket> connected = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ScriptedSocketServer(bool answerUpgrade = true)
    {
        this.answerUpgrade = answerUpgrade;
        listener.Start();
        _ = AcceptLoop();
    }

    public string Url => $"ws://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/game";

    /// <summary>Connections accepted so far.</summary>
    public int Connections
    {
        get
        {
            lock (clients) return clients.Count;
        }
    }

    /// <summary>The messages the client wrote, in order.</summary>
    public ConcurrentQueue<byte[]> Received { get; } = new();

    public void Send(byte[] message) =>
        Socket().SendAsync(message, WebSocketMessageType.Binary, true, stop.Token).Wait(stop.Token);

    /// <summary>Begins the closing handshake, as a server that ends the connection does.</summary>
    public void Close() =>
        Socket().CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "bye", stop.Token).Wait(stop.Token);

    WebSocket Socket() => connected.Task.Wait(TimeSpan.FromSeconds(10)) ? connected.Task.Result : throw new TimeoutException("no client");

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            lock (clients) clients.Add(client);
            if (answerUpgrade) _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            string key = await ReadKey(stream);
            string accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"), stop.Token);
            var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
            connected.TrySetResult(socket);
            var buffer = new byte[64 * 1024];
            while (true)
            {
                var result = await socket.ReceiveAsync(buffer, stop.Token);
                if (result.MessageType == WebSocketMessageType.Close) return;
                Received.Enqueue(buffer[..result.Count]);
            }
        }
        catch (Exception) { }
    }

    static async Task<string> ReadKey(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one) == 0) throw new IOException("client hung up");
            head.Append((char)one[0]);
        }
        return head.ToString().Split("\r\n").First(l => l.StartsWith("Sec-WebSocket-Key:", StringComparison.OrdinalIgnoreCase)).Split(':', 2)[1].Trim();
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        lock (clients) foreach (var client in clients) client.Dispose();
    }
}
