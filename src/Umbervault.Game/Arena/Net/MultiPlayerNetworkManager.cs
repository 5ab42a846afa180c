using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Web;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages.MPMessage;

namespace Umbervault.Game.Arena.Net;

/// <summary>
/// The one connection to the arena battle server, apart from the game server's: wraps each body in its own envelope
/// with a running serial id and a time stamp, and hands the received envelopes, undecoded, to the one receiver
/// registered, at most one a frame.
/// </summary>
public sealed class MultiPlayerNetworkManager : Component
{
    public const string ObjectName = "MultiPlayerNetworkManager(singleton)";

    static MultiPlayerNetworkManager? instance;

    static MultiPlayerNetworkManager() => EngineRuntime.Resetting += () => instance = null;

    [NonSerialized] public WebSocketClient? websocket;
    [NonSerialized] public Action? onConnect;
    [NonSerialized] public Action<string>? onClose;
    [NonSerialized] public Action<byte[]>? onReceive;
    [NonSerialized] public readonly Queue<byte[]> receiveQueue = new();
    [NonSerialized] readonly MultiPlayerMessageClient packet = new();
    [NonSerialized] readonly Command cmd = new();

    /// <summary>Serial id of the next envelope; the first of the run is the smallest 32-bit integer.</summary>
    [NonSerialized] public int requestSerialId = int.MinValue;

    /// <summary>Milliseconds taken off the engine clock in every time stamp; nothing sets it, so stamps are engine time.</summary>
    [NonSerialized] public long ServerTimeStamp;

    public static MultiPlayerNetworkManager Instance
    {
        get
        {
            if (EngineObject.IsAlive(instance)) return instance!;
            var holder = new SceneObject(ObjectName);
            SceneObject.DontDestroyOnLoad(holder);
            instance = holder.AddComponent<MultiPlayerNetworkManager>();
            return instance;
        }
    }

    /// <summary>Opens a socket to the address; the outcome comes through the callbacks. A socket still open is closed first.</summary>
    public void Connect(string url, Action? onConnect, Action<string>? onClose, Action<byte[]>? onReceive)
    {
        this.onConnect = onConnect;
        this.onClose = onClose;
        this.onReceive = onReceive;
        Release();
        websocket = new WebSocketClient(url)
        {
            ConnectTimeout = TimeSpan.FromSeconds(5),
            RequestTimeout = TimeSpan.FromSeconds(10),
        };
        websocket.Opened += OnWebSocketOpen;
        websocket.Closed += OnWebSocketClosed;
        websocket.MessageReceived += OnWebSocketBinary;
        websocket.Failed += OnWebSocketError;
        websocket.Open();
    }

    /// <summary>Sends one command with its body. Before any connection there is no socket and the command is dropped.</summary>
    public void Send(CMD_ID cmd_id, byte[] buffer)
    {
        cmd.Type = cmd_id;
        cmd.Data = buffer;
        packet.command.Clear();
        packet.command.Add(cmd);
        packet.clientTimeStamp = (long)(Time.GameSeconds * 1000f) - ServerTimeStamp;
        packet.requestSerialId = requestSerialId;
        requestSerialId = unchecked(requestSerialId + 1);
        websocket?.Send(ProtoLoader.serializeProtoObject(packet));
    }

    /// <summary>Sends raw bytes when the socket is open; otherwise they are dropped.</summary>
    public void Send(byte[] data)
    {
        if (websocket?.IsOpen == true) websocket.Send(data);
    }

    /// <summary>Closes the socket when it is open and lets go of its handlers.</summary>
    public void Disconnect()
    {
        if (websocket is null) return;
        if (websocket.IsOpen) websocket.Close();
        Unhook(websocket);
    }

    void OnWebSocketOpen() => onConnect?.Invoke();

    void OnWebSocketClosed(int code, string message) => onClose?.Invoke(message);

    void OnWebSocketBinary(byte[] data)
    {
        if (onReceive is not null) receiveQueue.Enqueue(data);
    }

    void OnWebSocketError(Exception exception) => onClose?.Invoke(exception.Message);

    protected override void OnUpdate()
    {
        if (websocket?.IsOpen == true && receiveQueue.Count > 0) onReceive?.Invoke(receiveQueue.Dequeue());
    }

    protected override void OnDestroy() => Release();

    void Release()
    {
        if (websocket is not { } old) return;
        Unhook(old);
        old.Dispose();
        websocket = null;
    }

    void Unhook(WebSocketClient socket)
    {
        socket.Opened -= OnWebSocketOpen;
        socket.Closed -= OnWebSocketClosed;
        socket.MessageReceived -= OnWebSocketBinary;
        socket.Failed -= OnWebSocketError;
    }
}
