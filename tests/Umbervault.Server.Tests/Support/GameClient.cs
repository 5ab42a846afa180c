using System.Net.WebSockets;
using ProtoBuf;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Tests.Support;

/// <summary>A bare WebSocket client that speaks the protocol the way the game does: one command an envelope, serial ids from 0.</summary>
public sealed class GameClient : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ClientWebSocket _socket;
    private int _nextSerial;
    private readonly Queue<ProtocolMessage> _pushes = new();

    /// <summary>Server pushes (serial -1) that arrived while a request waited for its answer, oldest first.</summary>
    public IReadOnlyCollection<ProtocolMessage> PushesSkipped => _pushes;

    private GameClient(ClientWebSocket socket) => _socket = socket;

    public WebSocketCloseStatus? CloseStatus => _socket.CloseStatus;

    public static async Task<GameClient> ConnectAsync(Uri address, Action<ClientWebSocketOptions>? configure = null)
    {
        var socket = new ClientWebSocket();
        configure?.Invoke(socket.Options);
        using var timeout = new CancellationTokenSource(Patience);
        await socket.ConnectAsync(address, timeout.Token);
        return new GameClient(socket);
    }

    /// <summary>Sends one request without waiting and returns its serial id.</summary>
    public async Task<int> SendAsync(CMD_ID type, object? body = null)
    {
        var command = new Command { Type = type, Data = body is null ? null : Encode(body) };
        var envelope = new ProtocolMessageClient { requestSerialId = _nextSerial++ };
        envelope.command.Add(command);
        await SendRawAsync(Encode(envelope));
        return envelope.requestSerialId;
    }

    public async Task SendRawAsync(byte[] bytes, WebSocketMessageType type = WebSocketMessageType.Binary)
    {
        using var timeout = new CancellationTokenSource(Patience);
        await _socket.SendAsync(bytes, type, endOfMessage: true, timeout.Token);
    }

    /// <summary>The next envelope from the server; fails when the connection closes instead.</summary>
    public async Task<ProtocolMessage> ReceiveAsync()
    {
        var bytes = await ReceiveBytesAsync() ?? throw new InvalidOperationException($"The server closed the connection ({_socket.CloseStatus}).");
        using var stream = new MemoryStream(bytes);
        return Serializer.Deserialize<ProtocolMessage>(stream);
    }

    /// <summary>Waits for the server to close the connection, and fails if it sends anything first.</summary>
    public async Task<WebSocketCloseStatus?> ReceiveCloseAsync()
    {
        var bytes = await ReceiveBytesAsync();
        Assert.Null(bytes);
        return _socket.CloseStatus;
    }

    public async Task<ProtocolMessage> RequestAsync(CMD_ID type, object? body = null)
    {
        var serial = await SendAsync(type, body);
        // Computer players chat, mail and raid on the server clock, so a push may come before the answer.
        var answer = await ReceiveAsync();
        while (answer.requestSerialId == -1 && serial != -1)
        {
            _pushes.Enqueue(answer);
            answer = await ReceiveAsync();
        }
        Assert.Equal(serial, answer.requestSerialId);
        return answer;
    }

    /// <summary>A request that must succeed, with its answer body read as <typeparamref name="T"/>.</summary>
    public async Task<T> CallAsync<T>(CMD_ID type, object? body = null)
    {
        var answer = await RequestAsync(type, body);
        Assert.Equal(StatusCode.Success, answer.statusCode);
        var command = Assert.Single(answer.Commands);
        Assert.Equal(type, command.Type);
        using var stream = new MemoryStream(command.Data ?? []);
        return Serializer.Deserialize<T>(stream);
    }

    public Task<LoginACK> LoginAsync(string userId = "", BindingInfo? binding = null, string lang = "EN") =>
        CallAsync<LoginACK>(CMD_ID.Login, new LoginREQ
        {
            userAccountInfo = new UserAccountInfo { userID = userId, deviceUID = "test-device", bindingInfo = binding },
            Version = "1.0.0",
            DeviceOS = "test",
            lang = lang,
        });

    /// <summary>Logs in without an account and returns the id of the new one.</summary>
    public async Task<string> CreateAccountAsync(string lang = "EN")
    {
        var answer = await LoginAsync(lang: lang);
        Assert.Equal(LoginACK.LoginResponseCode.Success, answer.loginResponseCode);
        return answer.userAccountInfo!.userID;
    }

    public async ValueTask DisposeAsync()
    {
        if (_socket.State == WebSocketState.Open)
        {
            try
            {
                using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(2));
                await _socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", timeout.Token);
            }
            catch (Exception e) when (e is WebSocketException or OperationCanceledException)
            {
                // The test is over; a late close is of no interest.
            }
        }
        _socket.Dispose();
    }

    private static byte[] Encode(object record)
    {
        using var stream = new MemoryStream();
        Serializer.NonGeneric.Serialize(stream, record);
        return stream.ToArray();
    }

    private async Task<byte[]?> ReceiveBytesAsync()
    {
        using var timeout = new CancellationTokenSource(Patience);
        using var buffer = new MemoryStream();
        var chunk = new byte[8192];
        while (true)
        {
            var result = await _socket.ReceiveAsync(chunk, timeout.Token);
            if (result.MessageType == WebSocketMessageType.Close)
                return null;
            buffer.Write(chunk, 0, result.Count);
            if (result.EndOfMessage)
                return buffer.ToArray();
        }
    }
}
