using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.Extensions.Logging;
using Umbervault.Protocol;
using Umbervault.Protocol.Messages.MPMessage;
using Umbervault.Server.Net;

namespace Umbervault.Server.Arena.Battle;

/// <summary>
/// One client of the arena battle server. Envelopes are handled in order of arrival; answers, joins and frame ticks
/// leave through one outbox, so an answer always goes before the pushes it causes.
/// </summary>
public sealed class ArenaBattleConnection(WebSocket socket, ArenaBattleRooms rooms, ILogger logger)
{
    const int MaxMessageBytes = 64 * 1024;

    readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });

    /// <summary>The user id the client logged in with; empty before its login.</summary>
    public string UserId { get; internal set; } = "";

    public bool TrySend(byte[] envelope) => outbox.Writer.TryWrite(envelope);

    public async Task RunAsync(CancellationToken cancellation)
    {
        var writer = WriteLoopAsync(cancellation);
        try
        {
            var reader = new FrameReader(socket, MaxMessageBytes);
            while (true)
            {
                var frame = await reader.ReadAsync(cancellation);
                if (frame.Bytes is null) break;
                if (!Wire.TryDecode<MultiPlayerMessageClient>(frame.Bytes, out var envelope))
                {
                    logger.LogWarning("An arena client sent bytes that are no envelope; closing it");
                    break;
                }
                rooms.Handle(this, envelope);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The client vanished or the server is stopping.
        }
        finally
        {
            rooms.Leave(this);
            outbox.Writer.TryComplete();
            await writer;
            await CloseAsync();
        }
    }

    async Task WriteLoopAsync(CancellationToken cancellation)
    {
        try
        {
            await foreach (var envelope in outbox.Reader.ReadAllAsync(cancellation))
                await socket.SendAsync(envelope, WebSocketMessageType.Binary, endOfMessage: true, cancellation);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            outbox.Writer.TryComplete();
        }
    }

    async Task CloseAsync()
    {
        if (socket.State is not (WebSocketState.Open or WebSocketState.CloseReceived)) return;
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", timeout.Token);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            socket.Abort();
        }
    }
}
