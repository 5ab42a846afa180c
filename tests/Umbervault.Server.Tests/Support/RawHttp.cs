/*
 * Writes a single HTTP request by hand over a loopback TCP connection and splits the complete
 * reply into status code and body.
 */
using System.Net.Sockets;
using System.Text;

namespace Umbervault.Server.Tests.Support;

/// <summary>Sends a request line exactly as written, which an HTTP client would tidy up first.</summary>
public static class RawHttp
{
    public static async Task<(int Status, string Body)> GetAsync(int port, string target, string method = "GET")
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync("127.0.0.1", port);
        await using var stream = tcp.GetStream();
        // "Connection: close" makes the server end the stream after answering; ReadToEndAsync
        // relies on that to return before the timeout.
        var request = $"{method} {target} HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        var response = await reader.ReadToEndAsync(timeout.Token);
        // "HTTP/1.1 404 Not Found" splits into three parts, the second being 404.
        var status = int.Parse(response.Split(' ', 3)[1]);
        var body = response[(response.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..];
        return (status, body);
    }
}
