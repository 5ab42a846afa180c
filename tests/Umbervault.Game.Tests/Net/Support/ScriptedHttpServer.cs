/*
 * Listens on a loopback port picked by the system and answers requests through the delegate handed
 * to the constructor, which also starts the listener and the accept loop. Accepted clients are
 * served on tasks of their own: read one request, parse its body as a form, call the delegate,
 * write the response, close. The delegate can therefore run on several threads at once. Dispose
 * cancels the token shared by the accept loop and the response writes, then stops the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Umbervault.Game.Tests.Net.Support;

/// <summary>
/// A small HTTP/1.1 server on a loopback port that answers each form post with what the test's handler gives for
/// its path and form, one connection per request.
/// </summary>
public sealed class ScriptedHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 asks the system for a free port, so the real number is known after Start, when Url
    /// reads it from the endpoint.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<string, IReadOnlyDictionary<string, string>, (int Status, string Body)> answer;

    public ScriptedHttpServer(Func<string, IReadOnlyDictionary<string, string>, (int Status, string Body)> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = AcceptLoop();
    }

    /// <summary>The server's root, with its closing slash.</summary>
    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    /// <summary>
    /// Raised once a request is read in full and before its answer is computed, so a request still
    /// held by the handler already counts. Interlocked, because connections are served in parallel.
    /// </summary>
    public int Requests;

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling the token or stopping the listener makes the accept throw, which ends the
            // loop quietly.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Served apart, so that a handler that holds its answer never holds up the next connection.
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var (path, body) = await ReadRequest(stream);
                Interlocked.Increment(ref Requests);
                var fields = HttpUtility.ParseQueryString(body);
                // A part without an equals sign lands under a null key, which OfType drops; a
                // repeated name gives one entry with its values joined by commas.
                var form = fields.AllKeys.OfType<string>().ToDictionary(k => k, k => fields[k] ?? "");
                var (status, text) = answer(path.TrimStart('/'), form);
                byte[] bytes = Encoding.UTF8.GetBytes(text);
                string head = $"HTTP/1.1 {status} Scripted\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                await stream.WriteAsync(bytes, stop.Token);
            }
            catch (Exception) { }
        }
    }

    static async Task<(string Path, string Body)> ReadRequest(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        // One byte at a time, so that nothing past the blank line is consumed and the body is
        // still whole in the stream.
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one) == 0) throw new IOException("client hung up");
            head.Append((char)one[0]);
        }
        string[] lines = head.ToString().Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        // Skips the request line and splits at the first colon; without a Content-Length header
        // the body is taken as empty.
        var length = lines.Skip(1).Select(l => l.Split(':', 2))
            .FirstOrDefault(p => p[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase))?[1].Trim();
        var body = new byte[length is null ? 0 : int.Parse(length)];
        await stream.ReadExactlyAsync(body);
        // The second word of the request line: "POST /login HTTP/1.1" gives "/login".
        return (lines[0].Split(' ')[1], Encoding.UTF8.GetString(body));
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
