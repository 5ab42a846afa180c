using System.Net.WebSockets;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Web;

/// <summary>
/// A WebSocket client for binary messages ("ws" or "wss"). Opening must finish within <see cref="ConnectTimeout"/>
/// and each write within <see cref="RequestTimeout"/>, or the socket fails. Every event is raised on the main loop,
/// in the order things happened; a connection ends with exactly one <see cref="Closed"/> or <see cref="Failed"/>.
/// Several clients may be open at once (the game and arena servers each have one).
/// </summary>
public sealed class WebSocketClient(string url) : IDisposable
{
    public const int MaxMessageBytes = 32 * 1024 * 1024;

    WebSocketSession? session;
    int? connecting;

    public string Url { get; } = url;
    public TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(5);
    public TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(10);
    public WebSocketClientState State { get; private set; }
    public bool IsOpen => State == WebSocketClientState.Open;
    public bool IsDisposed { get; private set; }

    public event Action? Opened;
    public event Action<byte[]>? MessageReceived;
    /// <summary>The closing handshake finished (either side began it): close code and reason.</summary>
    public event Action<int, string>? Closed;
    /// <summary>The connection could not be made, timed out or broke off.</summary>
    public event Action<Exception>? Failed;

    /// <summary>Connects, unless already connecting or open.</summary>
    public void Open()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (State is WebSocketClientState.Connecting or WebSocketClientState.Open or WebSocketClientState.Closing) return;
        State = WebSocketClientState.Connecting;
        connecting = NetworkActivity.Begin();
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("ws" or "wss"))
        {
            session = null;
            ReportEnded(null, null, new ArgumentException($"Not a WebSocket address: {Url}"));
            return;
        }
        session = new WebSocketSession(this, uri, ConnectTimeout, RequestTimeout);
        session.Start();
    }

    /// <summary>Writes one binary message when open; otherwise the bytes are dropped and false comes back.</summary>
    public bool Send(ReadOnlySpan<byte> data)
    {
        if (State != WebSocketClientState.Open || session is null) return false;
        int ticket = NetworkActivity.Begin();
        if (session.Enqueue(new OutgoingFrame(data.ToArray(), ticket, 0, ""))) return true;
        NetworkActivity.End(ticket);
        return false;
    }

    /// <summary>Begins the closing handshake; while connecting, gives the connection up. Ends with <see cref="Closed"/>.</summary>
    public void Close(int code = (int)WebSocketCloseStatus.NormalClosure, string reason = "")
    {
        if (code is not (1000 or >= 3000 and <= 4999)) throw new ArgumentOutOfRangeException(nameof(code), code, "close codes are 1000 or 3000 to 4999");
        if (session is null) return;
        var close = new OutgoingFrame(null, NetworkActivity.Begin(), code, reason ?? "");
        switch (State)
        {
            case WebSocketClientState.Connecting:
                NetworkActivity.End(close.Ticket);
                State = WebSocketClientState.Closing;
                session.CancelConnect(close);
                break;
            case WebSocketClientState.Open:
                State = WebSocketClientState.Closing;
                if (!session.Enqueue(close)) NetworkActivity.End(close.Ticket);
                break;
            default:
                NetworkActivity.End(close.Ticket);
                break;
        }
    }

    /// <summary>Drops the connection at once; no event is raised afterwards.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        session?.Abort();
        session = null;
        EndConnecting();
        State = WebSocketClientState.Closed;
        Opened = null;
        MessageReceived = null;
        Closed = null;
        Failed = null;
    }

    internal void ReportOpened(WebSocketSession from) => MainThread.Post(() =>
    {
        if (from != session || IsDisposed) return;
        EndConnecting();
        if (State == WebSocketClientState.Connecting) State = WebSocketClientState.Open;
        Opened?.Invoke();
    });

    internal void ReportMessage(WebSocketSession from, byte[] data) => MainThread.Post(() =>
    {
        if (from == session && !IsDisposed) MessageReceived?.Invoke(data);
    });

    internal void ReportEnded(WebSocketSession? from, OutgoingFrame? close, Exception? failure) => MainThread.Post(() =>
    {
        if (from != session || IsDisposed) return;
        EndConnecting();
        State = WebSocketClientState.Closed;
        if (failure is not null) Failed?.Invoke(failure);
        else if (close is { } c) Closed?.Invoke(c.CloseCode, c.CloseReason);
    });

    void EndConnecting()
    {
        if (connecting is not { } ticket) return;
        connecting = null;
        NetworkActivity.End(ticket);
    }
}
