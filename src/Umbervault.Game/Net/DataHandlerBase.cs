using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net;

/// <summary>The router every received envelope passes through before anything else sees it.</summary>
public abstract class DataHandlerBase
{
    /// <summary>
    /// Handles one envelope (none when the bytes were no envelope) with the callback of its request, if any.
    /// False when the envelope was refused.
    /// </summary>
    public abstract bool DoHandle(ProtocolMessage? ack, Action<Command>? callBack);
}
