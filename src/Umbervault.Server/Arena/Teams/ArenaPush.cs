using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Server.Handlers;
using Umbervault.Server.Net;

namespace Umbervault.Server.Arena.Teams;

/// <summary>A push the lobby owes some players, sent after the answer of the request (or the tick) that caused it.</summary>
public sealed class ArenaPush
{
    readonly Action<RequestContext> viaRequest;

    ArenaPush(IReadOnlyList<string> to, CMD_ID command, byte[] envelope, Action<RequestContext> viaRequest)
    {
        To = to;
        Command = command;
        Envelope = envelope;
        this.viaRequest = viaRequest;
    }

    public IReadOnlyList<string> To { get; }
    public CMD_ID Command { get; }
    public byte[] Envelope { get; }

    public static ArenaPush Of<T>(IReadOnlyList<string> to, CMD_ID command, T body) where T : class =>
        new(to, command, Envelopes.Push(command, Wire.Encode(body)), context => context.PushTo(to, command, body));

    /// <summary>A push whose command carries no body.</summary>
    public static ArenaPush Bare(IReadOnlyList<string> to, CMD_ID command) =>
        new(to, command, Envelopes.Push(command, null), context => context.PushTo(to, command, new NoBody()));

    public void Send(RequestContext context) => viaRequest(context);

    [ProtoBuf.ProtoContract]
    sealed class NoBody;
}
