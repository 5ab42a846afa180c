using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net;

/// <summary>
/// The client's one road to the game server, as the player state and the common services reach it. The transport
/// installs <see cref="send"/> and <see cref="close"/> when it connects; without them a request is dropped, as the
/// transport drops requests while no connection exists.
/// </summary>
public sealed class NetworkManager
{
    static NetworkManager() => EngineRuntime.Resetting += () => instance = new NetworkManager();

    public static NetworkManager instance { get; private set; } = new();

    public Action<CMD_ID, object?, Action<Command>?>? send;
    public Action? close;

    /// <summary>Queues one request; <paramref name="callBack"/> runs with the answer's command when it succeeds.</summary>
    public void SendRequest(CMD_ID cmdID, object? data, Action<Command>? callBack) => send?.Invoke(cmdID, data, callBack);

    /// <summary>Closes the connection and forgets every request in flight.</summary>
    public void CloseConnection() => close?.Invoke();
}
