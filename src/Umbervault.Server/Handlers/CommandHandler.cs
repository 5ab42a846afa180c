using Umbervault.Protocol;
using Umbervault.Protocol.Messages;

namespace Umbervault.Server.Handlers;

/// <summary>A handler whose request has a body record; a body that does not decode is refused before it runs.</summary>
public abstract class CommandHandler<TRequest> : ICommandHandler where TRequest : ProtoRecord, new()
{
    public Reply Handle(RequestContext context, byte[]? body)
    {
        if (!Wire.TryDecode<TRequest>(body ?? [], out var request))
            return Reply.Refuse(StatusCode.ProtocolParamError);
        return Handle(context, request);
    }

    protected abstract Reply Handle(RequestContext context, TRequest request);
}
