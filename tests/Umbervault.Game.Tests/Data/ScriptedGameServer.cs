using Umbervault.Game.Tests.Net.Support;
using Umbervault.Protocol.Messages;
using GameSerializer = Umbervault.Game.Core.Serialization.Serializer;

namespace Umbervault.Game.Tests.Data;

/// <summary>
/// A connected transport whose server is scripted by the test: it sees every request the data services send and
/// answers when, and how, the test says.
/// </summary>
public abstract class ScriptedGameServer : NetTest
{
    readonly ScriptedSocketServer server = new();

    protected ScriptedGameServer() => Connect(server.Url);

    /// <summary>The requests written so far, after letting the frames and sockets settle for a moment.</summary>
    protected IReadOnlyList<ProtocolMessageClient> Requests(int atLeast = 0)
    {
        RunUntil(() => server.Received.Count >= atLeast);
        RunFor(0.1);
        return [.. server.Received.Select(GameSerializer.Deserialize<ProtocolMessageClient>)];
    }

    protected IEnumerable<CMD_ID> RequestTypes(int atLeast = 0) => Requests(atLeast).Select(r => r.command[0].Type);

    protected static T Body<T>(ProtocolMessageClient request) => GameSerializer.Deserialize<T>(request.command[0].Data ?? []);

    /// <summary>Answers the request with success and the body, and runs frames until the answer is handled.</summary>
    protected void Answer(ProtocolMessageClient request, object? body, Func<bool> handled)
    {
        server.Send(Envelopes.Answer(request.requestSerialId, StatusCode.Success, Envelopes.Command(request.command[0].Type, body)));
        RunUntil(handled);
    }

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
        GC.SuppressFinalize(this);
    }
}
