/*
 * Fetches the bytes behind a URI and hands them back with a status code and an error text. Run
 * sends file URIs to ReadFile and the rest through the shared client; both paths end in ReadAll,
 * which copies the stream in chunks and reports progress when the length is known. The caller's
 * own cancellation leaves as an exception, while the listed network, file and access failures
 * become a response with status 0 and no bytes.
 */
using System.Net;

namespace Umbervault.Engine.Web;

/// <summary>
/// Performs one transfer off the main loop: HTTP(S) through a shared client without a time-out of its own (callers
/// watch the progress), or a local file for "file://" addresses. Failures come back as error texts, never thrown.
/// </summary>
static class WebTransfer
{
    const int BufferSize = 16 * 1024;

    static readonly HttpClient client = CreateClient();

    public static async Task<WebResponse> Run(Uri uri, WebRequestMethod method, IReadOnlyList<KeyValuePair<string, string>> form,
        Action<float> progress, CancellationToken cancel)
    {
        try
        {
            if (uri.IsFile) return await ReadFile(uri.LocalPath, progress, cancel).ConfigureAwait(false);
            using var message = new HttpRequestMessage(method == WebRequestMethod.PostForm ? HttpMethod.Post : HttpMethod.Get, uri);
            if (method == WebRequestMethod.PostForm) message.Content = new FormUrlEncodedContent(form);
            // Returning at the headers lets ReadAll pull the body in chunks; waiting for the whole
            // content would buffer it first and leave progress nothing to show.
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            await using var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            byte[] bytes = await ReadAll(body, response.Content.Headers.ContentLength, progress, cancel).ConfigureAwait(false);
            // An error status keeps its body and only adds a text such as HTTP/1.1 404 Not Found;
            // TrimEnd drops the space left by an empty reason phrase.
            string? error = response.IsSuccessStatusCode ? null
                : $"HTTP/{response.Version.ToString(2)} {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd();
            return new WebResponse((long)response.StatusCode, bytes, error);
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            // Only a cancellation through the caller's token gets here; one from elsewhere becomes
            // an error response below.
            throw;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            return new WebResponse(0, [], e.Message);
        }
    }

    static async Task<WebResponse> ReadFile(string path, Action<float> progress, CancellationToken cancel)
    {
        if (!File.Exists(path)) return new WebResponse(0, [], $"Cannot read file: {path} does not exist");
        await using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize, useAsync: true);
        byte[] bytes = await ReadAll(stream, stream.Length, progress, cancel).ConfigureAwait(false);
        return new WebResponse(200, bytes, null);
    }

    static async Task<byte[]> ReadAll(Stream source, long? length, Action<float> progress, CancellationToken cancel)
    {
        // The length only sizes the buffer in advance; the loop reads until the stream ends. It is
        // null when the server sends none or when the handler decompresses the body, as it then
        // removes Content-Length.
        using var buffer = length is > 0 and < int.MaxValue ? new MemoryStream((int)length.Value) : new MemoryStream();
        byte[] chunk = new byte[BufferSize];
        int read;
        while ((read = await source.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (length is > 0) progress(Math.Min(1f, (float)buffer.Length / length.Value));
        }
        return buffer.ToArray();
    }

    static HttpClient CreateClient()
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        var http = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        http.DefaultRequestHeaders.UserAgent.ParseAdd("Umbervault/1.0");
        return http;
    }
}
