/*
 * Lets tests talk to the arena battle server over a binary WebSocket. ConnectAsync gives a
 * connected client, SendAsync wraps a serialized body in an envelope, ReceiveAsync reads envelopes
 * until one fits, and Body decodes its first command. Sending does not wait for an answer, so the
 * caller pairs the two.
 */
using System.Net.WebSockets;
using ProtoBuf;
using Umbervault.Protocol.Messages.MPMessage;

namespace Umbervault.Server.Tests.Arena;

/// <summary>A bare client of the arena battle server: one command an envelope, and the envelopes as they come.</summary>
public sealed class ArenaBattleClient : IAsyncDisposable
{
    /// <summary>
    /// Limits each connect, send, filtered receive and close, so a silent server ends the test with
    /// a cancellation instead of hanging it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly ClientWebSocket socket = new();
    int serial = int.MinValue;

    public static async Task<ArenaBattleClient> ConnectAsync(string url)
    {
        var client = new ArenaBattleClient();
        using var timeout = new CancellationTokenSource(Patience);
        await client.socket.ConnectAsync(new Uri(url), timeout.Token);
        return client;
    }

    public async Task SendAsync<T>(CMD_ID type, T body)
    {
        var envelope = new MultiPlayerMessageClient { requestSerialId = serial++ };
        envelope.command.Add(new Command { Type = type, Data = Encode(body) });
        using var timeout = new CancellationTokenSource(Patience);
        await socket.SendAsync(Encode(envelope), WebSocketMessageType.Binary, true, timeout.Token);
    }

    /// <summary>The next envelope whose first command is of the code, skipping the others (frame ticks come all the time).</summary>
    public async Task<MultiPlayerMessage> ReceiveAsync(CMD_ID type, Func<MultiPlayerMessage, bool>? also = null)
    {
        // One timeout covers the whole search; skipped envelopes do not extend it. They are
        // dropped, not kept, so callers must wait for messages in the order they arrive.
        using var timeout = new CancellationTokenSource(Patience);
        while (true)
        {
            var message = await ReceiveAnyAsync(timeout.Token);
            if (message.Commands.FirstOrDefault()?.Type == type && (also?.Invoke(message) ?? true)) return message;
        }
    }

    /// <summary>
    /// Sets no time limit itself and relies on the caller's token.
    /// </summary>
    public async Task<MultiPlayerMessage> ReceiveAnyAsync(CancellationToken cancellation)
    {
        var buffer = new byte[64 * 1024];
        using var bytes = new MemoryStream();
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer, cancellation);
            if (result.MessageType == WebSocketMessageType.Close) throw new InvalidOperationException("The arena server closed the connection.");
            // A message may come in several pieces, or be larger than the buffer, so pieces are
            // gathered until EndOfMessage.
            bytes.Write(buffer, 0, result.Count);
            if (result.EndOfMessage) break;
        }
        bytes.Position = 0;
        return Serializer.Deserialize<MultiPlayerMessage>(bytes);
    }

    public static T Body<T>(MultiPlayerMessage message)
    {
        // A command without data decodes as an empty record, while an envelope without commands
        // throws.
        using var stream = new MemoryStream(message.Commands[0].Data ?? []);
        return Serializer.Deserialize<T>(stream);
    }

    public Task LoginAsync(string userId) => SendAsync(CMD_ID.MPLogin, new LoginREQ
    {
        userAccountInfo = new UserAccountInfo { userID = userId, bindingInfo = new BindingInfo() },
        DeviceOS = "android",
    });

    static byte[] Encode<T>(T record)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, record);
        return stream.ToArray();
    }

    public async ValueTask DisposeAsync()
    {
        if (socket.State == WebSocketState.Open)
        {
            using var timeout = new CancellationTokenSource(Patience);
            // A server that has already gone must not fail a test during clean-up.
            try { await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", timeout.Token); }
            catch (WebSocketException) { }
        }
        socket.Dispose();
    }
}
