using System.Net.WebSockets;
using System.Threading.Channels;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Web;

/// <summary>
/// One connection of a <see cref="WebSocketClient"/>, run in the background: connect within the connect time-out,
/// then read messages and write queued ones, each write within the request time-out. It ends exactly once, with a
/// close (code and reason) or a failure, and reports everything to its client, which moves it to the main loop.
/// </summary>
sealed class WebSocketSession(WebSocketClient owner, Uri uri, TimeSpan connectTimeout, TimeSpan requestTimeout)
{
    const int ReceiveBufferSize = 16 * 1024;

    readonly ClientWebSocket socket = new();
    readonly CancellationTokenSource life = new();
    readonly Channel<OutgoingFrame> outgoing = Channel.CreateUnbounded<OutgoingFrame>(new UnboundedChannelOptions { SingleReader = true });
    int ended;
    OutgoingFrame? closeAsked;

    public void Start() => _ = Task.Run(RunAsync, CancellationToken.None);

    public bool Enqueue(OutgoingFrame frame) => outgoing.Writer.TryWrite(frame);

    /// <summary>Stops at once without a closing handshake and without reporting anything further.</summary>
    public void Abort()
    {
        Interlocked.Exchange(ref ended, 1);
        life.Cancel();
    }

    /// <summary>Asks to close while still connecting: the connection is given up and reported closed.</summary>
    public void CancelConnect(OutgoingFrame close)
    {
        closeAsked = close;
        life.Cancel();
    }

    async Task RunAsync()
    {
        try
        {
            using (var timeout = new CancellationTokenSource(connectTimeout, Time.Clock))
            using (var linked = CancellationTokenSource.CreateLinkedTokenSource(life.Token, timeout.Token))
            {
                try { await socket.ConnectAsync(uri, linked.Token).ConfigureAwait(false); }
                catch (Exception) when (timeout.IsCancellationRequested && !life.IsCancellationRequested)
                {
                    End(null, new TimeoutException($"Connecting to {uri} timed out after {connectTimeout.TotalSeconds:0.###} s"));
                    return;
                }
            }
            owner.ReportOpened(this);
            var sending = SendLoop();
            await ReceiveLoop().ConfigureAwait(false);
            life.Cancel();
            await sending.ConfigureAwait(false);
        }
        catch (Exception) when (life.IsCancellationRequested)
        {
            End(closeAsked, null);
        }
        catch (Exception e)
        {
            End(null, e);
        }
        finally
        {
            life.Cancel();
            socket.Dispose();
            outgoing.Writer.TryComplete();
            while (outgoing.Reader.TryRead(out var left)) NetworkActivity.End(left.Ticket);
        }
    }

    async Task ReceiveLoop()
    {
        var buffer = new byte[ReceiveBufferSize];
        using var message = new MemoryStream();
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer.AsMemory(), life.Token).ConfigureAwait(false);
            if (result.MessageType == WebSocketMessageType.Close)
            {
                if (socket.State == WebSocketState.CloseReceived)
                {
                    try { await WithRequestTimeout(t => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", t)).ConfigureAwait(false); }
                    // Our own close, sent by the send loop, can cross the other side's: it may finish the handshake
                    // between the check above and this answer, which then fails on a closed socket. That is a close.
                    catch (Exception) when (socket.State == WebSocketState.Closed) { }
                }
                End(new OutgoingFrame(null, 0, (int?)socket.CloseStatus ?? (int)WebSocketCloseStatus.Empty, socket.CloseStatusDescription ?? ""), null);
                return;
            }
            message.Write(buffer, 0, result.Count);
            if (message.Length > WebSocketClient.MaxMessageBytes)
            {
                await WithRequestTimeout(t => socket.CloseOutputAsync(WebSocketCloseStatus.MessageTooBig, "", t)).ConfigureAwait(false);
                End(null, new InvalidDataException($"A message from {uri} is larger than {WebSocketClient.MaxMessageBytes} bytes"));
                return;
            }
            if (!result.EndOfMessage) continue;
            if (result.MessageType == WebSocketMessageType.Binary) owner.ReportMessage(this, message.ToArray());
            else Log.Warning($"WebSocket {uri}: a text message was ignored; this connection carries binary messages only");
            message.SetLength(0);
        }
    }

    async Task SendLoop()
    {
        try
        {
            await foreach (var frame in outgoing.Reader.ReadAllAsync(life.Token).ConfigureAwait(false))
            {
                Task? giveUp = null;
                try
                {
                    if (frame.IsClose)
                    {
                        closeAsked = frame;
                        await WithRequestTimeout(t => socket.CloseOutputAsync((WebSocketCloseStatus)frame.CloseCode, frame.CloseReason, t)).ConfigureAwait(false);
                        // The other side answers the close; if it does not within the request time-out, give up on it.
                        giveUp = Task.Delay(requestTimeout, Time.Clock, life.Token);
                    }
                    else
                        await WithRequestTimeout(t => socket.SendAsync(frame.Data!.AsMemory(), WebSocketMessageType.Binary, true, t).AsTask()).ConfigureAwait(false);
                }
                finally { NetworkActivity.End(frame.Ticket); }
                if (giveUp is null) continue;
                await giveUp.ConfigureAwait(false);
                life.Cancel();
                return;
            }
        }
        catch (TimeoutException e)
        {
            End(null, e);
            life.Cancel();
        }
        catch (Exception) when (life.IsCancellationRequested) { }
        // The other side's close has come in: the receive loop reports it, and a write that failed on the closing
        // socket is no failure of the connection.
        catch (Exception) when (socket.CloseStatus is not null) { }
        catch (Exception e)
        {
            End(null, e);
            life.Cancel();
        }
    }

    async Task WithRequestTimeout(Func<CancellationToken, Task> write)
    {
        using var timeout = new CancellationTokenSource(requestTimeout, Time.Clock);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(life.Token, timeout.Token);
        try { await write(linked.Token).ConfigureAwait(false); }
        catch (Exception) when (timeout.IsCancellationRequested && !life.IsCancellationRequested)
        {
            throw new TimeoutException($"Writing to {uri} timed out after {requestTimeout.TotalSeconds:0.###} s");
        }
    }

    /// <summary>The one terminal report: closed (when a close is given) or failed.</summary>
    void End(OutgoingFrame? close, Exception? failure)
    {
        if (Interlocked.Exchange(ref ended, 1) != 0) return;
        owner.ReportEnded(this, close, failure);
    }
}
