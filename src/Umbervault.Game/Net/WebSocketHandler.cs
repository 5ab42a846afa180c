/*
 * Carries envelopes over one WebSocket client and turns its events into the callbacks the caller
 * supplied. Init builds and wires the client, and Open starts connecting; before Init, Open, Close
 * and Send do nothing. Closed and Failed both lead to Ended, which reads two flags, opened and
 * closeAsked, to choose between onError, onDisconnect and silence.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Web;

namespace Umbervault.Game.Net;

/// <summary>
/// The live road: one binary WebSocket message per envelope. A connection that cannot be opened reports
/// <c>onError</c>; an open one that the server ends reports <see cref="onDisconnect"/>. Its own close reports neither.
/// </summary>
public sealed class WebSocketHandler : INetworkHandler
{
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    WebSocketClient? webSocket;
    Action? onOpen;
    Action? onError;
    Action<byte[]>? onReceiveResponse;
    bool opened;
    bool closeAsked;

    public Action? onDisconnect { get; set; }

    public void Init(string serverURL, Action? onOpen, Action? onError, Action<byte[]>? onReceiveResponse)
    {
        // A second Init detaches the earlier client before closing it, so its late events cannot
        // reach Ended and be counted against the new connection.
        if (webSocket is not null)
        {
            Unsubscribe(webSocket);
            webSocket.Close();
        }
        webSocket = new WebSocketClient(serverURL) { ConnectTimeout = ConnectTimeout, RequestTimeout = RequestTimeout };
        webSocket.Opened += OnOpened;
        webSocket.Closed += OnClosed;
        webSocket.MessageReceived += OnMessage;
        webSocket.Failed += OnFailed;
        this.onOpen = onOpen;
        this.onError = onError;
        this.onReceiveResponse = onReceiveResponse;
        opened = false;
        closeAsked = false;
    }

    public void Open()
    {
        if (webSocket is null || webSocket.IsOpen) return;
        webSocket.Open();
    }

    /// <summary>Closes an open connection, and gives up one still opening so that it never reports open.</summary>
    public void Close()
    {
        if (webSocket is not { State: WebSocketClientState.Open or WebSocketClientState.Connecting }) return;
        // Set before the close, so a Closed event raised during the call already finds it and
        // Ended stays silent.
        closeAsked = true;
        webSocket.Close();
    }

    public void Send(byte[] data)
    {
        if (webSocket is { IsOpen: true }) webSocket.Send(data);
    }

    void OnOpened()
    {
        opened = true;
        // Cleared before it is invoked, so the callback runs at most once per Init, even if it
        // calls back into this handler.
        var open = onOpen;
        onOpen = null;
        open?.Invoke();
    }

    void OnMessage(byte[] data) => onReceiveResponse?.Invoke(data);

    void OnClosed(int code, string message)
    {
        Log.Info("WebSocket Closed! Code:" + code + ", Mseeage " + message);
        Ended();
    }

    void OnFailed(Exception error)
    {
        Log.Warning("WebSocket Error! " + error.Message);
        Ended();
    }

    void Ended()
    {
        // A refused connect arrives with opened false and gives onError; a server close after
        // OnOpened gives onDisconnect.
        if (closeAsked) return;
        if (opened) onDisconnect?.Invoke();
        else onError?.Invoke();
    }

    void Unsubscribe(WebSocketClient client)
    {
        client.Opened -= OnOpened;
        client.Closed -= OnClosed;
        client.MessageReceived -= OnMessage;
        client.Failed -= OnFailed;
    }
}
