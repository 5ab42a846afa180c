using System.Net.WebSockets;

namespace Umbervault.Server.Net;

/// <summary>One read from a connection: a message, the peer's close, or a refusal that closes the connection.</summary>
public readonly record struct Frame(byte[]? Bytes, WebSocketCloseStatus? Refusal, string Reason)
{
    public static Frame Closed => new(null, null, "");

    public static Frame Of(byte[] bytes) => new(bytes, null, "");

    public static Frame Refused(WebSocketCloseStatus status, string reason) => new(null, status, reason);
}
