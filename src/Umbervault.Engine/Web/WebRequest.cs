using Umbervault.Engine.Bundles;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Web;

/// <summary>
/// One web request (GET, POST of form fields, or a "file://" read), polled from the main loop. The transfer runs
/// in the background; its outcome lands on the main loop between frames, so <see cref="IsDone"/> and the response
/// never change in the middle of a frame. Disposing a running request cancels the transfer and frees its connection;
/// it then never completes.
/// </summary>
public sealed class WebRequest : IDisposable
{
    readonly List<KeyValuePair<string, string>> form = [];
    CancellationTokenSource? cancel;
    WebResponse? response;
    AssetBundle? bundle;
    string? text;
    bool bundleRead;
    volatile float progress;
    int? activity;

    WebRequest(string url, WebRequestMethod method)
    {
        Url = url;
        Method = method;
    }

    public static WebRequest Get(string url) => new(url, WebRequestMethod.Get);

    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var request = new WebRequest(url, WebRequestMethod.PostForm);
        request.form.AddRange(fields);
        return request;
    }

    public string Url { get; }
    public WebRequestMethod Method { get; }
    public IReadOnlyList<KeyValuePair<string, string>> Form => form;

    public bool IsStarted { get; private set; }
    public bool IsDone => response is not null;
    public bool IsDisposed { get; private set; }

    /// <summary>Why the request failed, once done; null while running and on success.</summary>
    public string? Error => response?.Error;

    /// <summary>The HTTP status once done (200 for a file read, 0 when nothing answered).</summary>
    public long StatusCode => response?.StatusCode ?? 0;

    /// <summary>Download progress from 0 to 1; 0 before the start, 1 once done.</summary>
    public float Progress => IsDone ? 1f : progress;

    /// <summary>The response body once done (also for a failed request, when the server sent one); null before.</summary>
    public byte[]? Bytes => response?.Body;

    /// <summary>The response body as UTF-8 text once done; the empty text before.</summary>
    public string Text => response is { } r ? text ??= System.Text.Encoding.UTF8.GetString(r.Body) : "";

    /// <summary>The body opened as a bundle when done without error; null otherwise or when it is no bundle.</summary>
    public AssetBundle? AssetBundle
    {
        get
        {
            if (response is not { Error: null } r || bundleRead) return bundle;
            bundleRead = true;
            try { bundle = AssetBundle.LoadFromMemory(r.Body); }
            catch (InvalidDataException e) { Log.Error($"{Url}: {e.Message}"); }
            return bundle;
        }
    }

    /// <summary>Raised on the main loop when the request is done, successful or not.</summary>
    public event Action<WebRequest>? Completed;

    /// <summary>Starts the transfer; a request already started is left as it is.</summary>
    public WebRequest Send()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (IsStarted) return this;
        IsStarted = true;
        activity = NetworkActivity.Begin();
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "file"))
        {
            MainThread.Post(() => Finish(new WebResponse(0, [], $"Unsupported or malformed URL: {Url}")));
            return this;
        }
        cancel = new CancellationTokenSource();
        var token = cancel.Token;
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await WebTransfer.Run(uri, Method, form, p => progress = p, token).ConfigureAwait(false);
                MainThread.Post(() => Finish(result));
            }
            catch (OperationCanceledException) { }
        }, CancellationToken.None);
        return this;
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        cancel?.Cancel();
        cancel = null;
        StopCounting();
        Completed = null;
    }

    void Finish(WebResponse result)
    {
        if (IsDisposed) return;
        response = result;
        StopCounting();
        Completed?.Invoke(this);
    }

    void StopCounting()
    {
        if (activity is not { } ticket) return;
        activity = null;
        NetworkActivity.End(ticket);
    }
}
