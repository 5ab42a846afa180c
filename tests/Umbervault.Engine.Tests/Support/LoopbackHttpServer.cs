/*
 * Accepts loopback connections in a background loop and serves each in its own task: read one
 * request, record it, let the handler write the answer, then close the connection. Handlers write
 * to the raw stream, so they can answer through Respond or send partial, slow or odd replies.
 * Cancelling the stop token ends the loop and is passed to running handlers.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Umbervault.Engine.Tests.Support;

/// <summary>
/// A small HTTP/1.1 server on a loopback port, one connection at a time per request, that answers each request
/// with the handler's response. It records what it received and notices clients that hang up early.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which BaseUrl can report once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<ReceivedRequest, NetworkStream, CancellationToken, Task> handler;

    public LoopbackHttpServer(Func<ReceivedRequest, NetworkStream, CancellationToken, Task> handler)
    {
        this.handler = handler;
        listener.Start();
        _ = AcceptLoop();
    }

    public string BaseUrl => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public List<ReceivedRequest> Requests { get; } = [];

    /// <summary>Completes when a client closes its connection before the answer was finished.</summary>
    public TaskCompletionSource ClientHungUp { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public static async Task Respond(NetworkStream stream, int status, string reason, byte[] body, CancellationToken cancel)
    {
        // Content-Length counts the bytes of the body, which is sent separately, so binary bodies
        // pass through unchanged.
        string head = $"HTTP/1.1 {status} {reason}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), cancel);
        await stream.WriteAsync(body, cancel);
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancellation or a stopped listener ends the wait with an exception, which is the
            // normal way out of the loop.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Serve is not awaited, so a slow handler does not hold up the next connection.
            _ = Serve(client);
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            try
            {
                var request = await ReadRequest(stream);
                // Several Serve tasks can add at once, hence the lock. The request is recorded
                // before the handler runs, so it is listed even if the answer fails.
                lock (Requests) Requests.Add(request);
                await handler(request, stream, stop.Token);
            }
            catch (Exception) when (!stop.IsCancellationRequested)
            {
                ClientHungUp.TrySetResult();
            }
            catch (Exception) { }
        }
    }

    static async Task<ReceivedRequest> ReadRequest(NetworkStream stream)
    {
        var head = new StringBuilder();
        // Reading a single byte at a time stops exactly at the blank line, so no byte of the body
        // is consumed with the head.
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one) == 0) throw new IOException("client hung up");
            head.Append((char)one[0]);
        }
        string[] lines = head.ToString().Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        string[] first = lines[0].Split(' ');
        // Splitting into at most two parts keeps colons inside a value: "Host: a:80" becomes
        // "Host" and "a:80".
        var headers = lines.Skip(1).Select(l => l.Split(':', 2)).ToDictionary(p => p[0].Trim(), p => p[1].Trim(), StringComparer.OrdinalIgnoreCase);
        // Without a Content-Length the body is empty and the read below returns at once.
        var body = new byte[headers.TryGetValue("Content-Length", out var length) ? int.Parse(length) : 0];
        await stream.ReadExactlyAsync(body);
        return new ReceivedRequest(first[0], first[1], headers, Encoding.UTF8.GetString(body));
    }

    public void Dispose()
    {
        // Cancelling first marks the stop, so failures caused by shutting down are not reported as
        // a client hang-up.
        stop.Cancel();
        listener.Stop();
    }
}
