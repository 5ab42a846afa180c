using System.Reflection;
using Umbervault.Game.Net;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Protocol.Messages;
using GameSerializer = Umbervault.Game.Core.Serialization.Serializer;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>
/// A connection put under the transport in place of a socket: it keeps every request written and hands back the
/// answers a test gives, so the game's own sending and answer handling run as they would against a server.
/// </summary>
public sealed class RecordingConnection : INetworkHandler
{
    public readonly List<ProtocolMessageClient> requests = [];
    readonly Action<byte[]> receive;

    RecordingConnection(NetworkManager net) =>
        receive = typeof(NetworkManager).GetMethod("ReceiveResponse", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Action<byte[]>>(net);

    /// <summary>Puts a recording connection under the transport.</summary>
    public static RecordingConnection Install()
    {
        var net = NetworkManager.instance;
        var connection = new RecordingConnection(net);
        typeof(NetworkManager).GetField("networkHandler", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(net, connection);
        typeof(NetworkManager).GetField("dataHandler", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(net, new ZEMPNetworkDataHandler());
        return connection;
    }

    public IEnumerable<CMD_ID> Types => requests.Select(r => r.command[0].Type);

    /// <summary>The index of the only request of that command.</summary>
    public int Index(CMD_ID type) => requests.FindIndex(r => r.command[0].Type == type) is var index and >= 0 &&
        requests.FindLastIndex(r => r.command[0].Type == type) == index ? index : throw new Xunit.Sdk.XunitException($"not one {type} request");

    public T Body<T>(int index) => GameSerializer.Deserialize<T>(requests[index].command[0].Data ?? []);

    /// <summary>Answers the request of that index with success and the body; the transport hands it over in a later frame.</summary>
    public void Answer(int index, object? body)
    {
        var request = requests[index];
        receive(Envelopes.Answer(request.requestSerialId, StatusCode.Success, Envelopes.Command(request.command[0].Type, body)));
    }

    public void Init(string serverURL, Action? onOpen, Action? onError, Action<byte[]>? onReceiveResponse) { }

    public void Open() { }

    public void Close() { }

    public void Send(byte[] data) => requests.Add(GameSerializer.Deserialize<ProtocolMessageClient>(data));

    public Action? onDisconnect { get; set; }
}
