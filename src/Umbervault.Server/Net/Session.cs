using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.Extensions.Logging;
using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Server.World;

namespace Umbervault.Server.Net;

/// <summary>
/// One client connection. Envelopes are handled one after another in order of arrival; answers and pushes leave
/// through a single outbox, so the answers keep the order of the requests.
/// </summary>
public sealed class Session
{
    private static long _lastId;

    private readonly WebSocket _socket;
    private readonly GameWorld _world;
    private readonly int _maxFrameBytes;
    private readonly ILogger _logger;
    private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });

    public Session(WebSocket socket, GameWorld world, int maxFrameBytes, ILogger logger)
    {
        _socket = socket;
        _world = world;
        _maxFrameBytes = maxFrameBytes;
        _logger = logger;
        Id = Interlocked.Increment(ref _lastId);
    }

    public long Id { get; }

    /// <summary>The account signed in on this connection; changed only by the world while it handles a request.</summary>
    public string? UserId { get; internal set; }

    /// <summary>The language the client signed in with, in which the server's own words reach it.</summary>
    public string Language { get; internal set; } = Speech.Languages.English;

    /// <summary>Queues a whole envelope; false when the connection is already ending.</summary>
    public bool TrySend(byte[] envelope) => _outbox.Writer.TryWrite(envelope);

    public async Task RunAsync(CancellationToken cancellation)
    {
        var writer = WriteLoopAsync(cancellation);
        var closeStatus = WebSocketCloseStatus.NormalClosure;
        var closeReason = "";
        try
        {
            var reader = new FrameReader(_socket, _maxFrameBytes);
            while (true)
            {
                var frame = await reader.ReadAsync(cancellation);
                if (frame.Bytes is null)
                {
                    if (frame.Refusal is { } refusal)
                        (closeStatus, closeReason) = (refusal, frame.Reason);
                    break;
                }
                if (!Wire.TryDecode<ProtocolMessageClient>(frame.Bytes, out var envelope))
                {
                    (closeStatus, closeReason) = (WebSocketCloseStatus.InvalidPayloadData, "undecodable envelope");
                    break;
                }
                await _world.HandleAsync(this, envelope);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The peer vanished or the server is stopping: nothing is left to answer.
        }
        finally
        {
            await _world.DisconnectAsync(this);
            _outbox.Writer.TryComplete();
            await writer;
            await CloseAsync(closeStatus, closeReason);
        }
    }

    private async Task WriteLoopAsync(CancellationToken cancellation)
    {
        try
        {
            await foreach (var envelope in _outbox.Reader.ReadAllAsync(cancellation))
                await _socket.SendAsync(envelope, WebSocketMessageType.Binary, endOfMessage: true, cancellation);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            _outbox.Writer.TryComplete();
        }
    }

    private async Task CloseAsync(WebSocketCloseStatus status, string reason)
    {
        if (_socket.State is not (WebSocketState.Open or WebSocketState.CloseReceived))
            return;
        if (status != WebSocketCloseStatus.NormalClosure)
            _logger.LogWarning("Closing connection {Session}: {Reason}", Id, reason);
        try
        {
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            await _socket.CloseOutputAsync(status, reason, timeout.Token);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            _socket.Abort();
        }
    }
}
