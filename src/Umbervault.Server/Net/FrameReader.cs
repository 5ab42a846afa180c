using System.Net.WebSockets;

namespace Umbervault.Server.Net;

/// <summary>Reads whole WebSocket messages, refusing any that grows past the size limit.</summary>
public sealed class FrameReader(WebSocket socket, int maxBytes)
{
    private readonly byte[] _chunk = new byte[16 * 1024];

    /// <summary>The next binary message, or why the connection must end.</summary>
    public async Task<Frame> ReadAsync(CancellationToken cancellation)
    {
        using var buffer = new MemoryStream();
        while (true)
        {
            var result = await socket.ReceiveAsync(_chunk, cancellation);
            if (result.MessageType == WebSocketMessageType.Close)
                return Frame.Closed;
            if (result.MessageType != WebSocketMessageType.Binary)
                return Frame.Refused(WebSocketCloseStatus.InvalidMessageType, "binary messages only");
            if (buffer.Length + result.Count > maxBytes)
                return Frame.Refused(WebSocketCloseStatus.MessageTooBig, "message too big");
            buffer.Write(_chunk, 0, result.Count);
            if (result.EndOfMessage)
                return Frame.Of(buffer.ToArray());
        }
    }
}
