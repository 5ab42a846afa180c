using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.ObjectPool;
using Umbervault.Game.Core.Singletons;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net;

/// <summary>
/// The client's one connection to the game server and every request over it. Each frame writes at most one waiting
/// request and hands at most one received envelope to the answer router, so bursts spread over frames while many
/// requests stay in flight at once.
/// </summary>
public sealed partial class NetworkManager : ComponentBase
{
    public const string ObjectName = "NetworkManager";
    const int StartingPackets = 10;

    static NetworkManager? _instance;

    INetworkHandler? networkHandler;
    DataHandlerBase? dataHandler;
    int requestSerialId;
    readonly Dictionary<int, Action<Command>> requestSerialIDToCallBack = [];
    readonly ObjectPool<SendPacket> sendPacketPool = new(() => new SendPacket(), StartingPackets);
    readonly Queue<SendPacket> sendPackets = new(StartingPackets);
    SendPacket? currentSendPacket;
    readonly Queue<ResponsePacket> responsePackets = new(StartingPackets);
    ResponsePacket? currentResponsePacket;

    // Serial ids written on this connection and not answered yet, for anything that waits for the server.
    readonly HashSet<int> awaitingAnswer = [];

    /// <summary>The transport, created under the persistent root on first use.</summary>
    public static NetworkManager instance
    {
        get
        {
            if (!EngineObject.IsAlive(_instance))
            {
                // A component made in a template build may hold the transport; the transport itself still lives.
                using var _ = TemplateScope.Suspend();
                var host = new SceneObject(ObjectName);
                DontDestroyRoot.instance.AddChild(host.Transform);
                _instance = host.AddComponent<NetworkManager>();
            }
            return _instance!;
        }
    }

    /// <summary>True when there is no transport or it has nothing waiting, in flight or unhandled.</summary>
    public static bool IsIdle => !EngineObject.IsAlive(_instance) || _instance!.PendingWork == 0;

    /// <summary>A connection handler exists (it may still be opening, or closed by the server).</summary>
    public bool HasConnection => networkHandler is not null;

    /// <summary>Requests written on this connection whose answer has not arrived.</summary>
    public int RequestsAwaitingAnswer => awaitingAnswer.Count;

    /// <summary>Requests waiting for a later frame to be written.</summary>
    public int QueuedRequests => sendPackets.Count;

    /// <summary>Received envelopes waiting for a later frame to be handled.</summary>
    public int QueuedResponses => responsePackets.Count;

    int PendingWork => RequestsAwaitingAnswer + QueuedRequests + QueuedResponses + (disconnected ? 1 : 0);

    protected override void OnCreate() => _instance = this;

    /// <summary>Each frame: release the request written since the last frame, write the next, handle one envelope.</summary>
    protected override void OnUpdate()
    {
        SendStep();
        ReceiveStep();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SendAllWaiting();
        else ProbeConnection();
    }

    protected override void OnQuit() => SendAllWaiting();

    protected override void OnDestroy()
    {
        // The restart destroys the transport; answers still queued belong to the game being thrown away, and their
        // boxes would otherwise outlive it.
        responsePackets.Clear();
        CloseConnection();
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
