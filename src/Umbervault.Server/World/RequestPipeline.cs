using Microsoft.Extensions.Logging;
using Umbervault.Protocol.Messages;
using Umbervault.Server.Handlers;
using Umbervault.Server.Net;
using Umbervault.Server.Quests;
using Umbervault.Server.Save;

namespace Umbervault.Server.World;

/// <summary>
/// Turns one request envelope into exactly one answer: checks it, runs its handler in a transaction, commits
/// before answering and only then lets the request's sign-ins and pushes take effect.
/// </summary>
public sealed class RequestPipeline(SaveFile save, HandlerRegistry handlers, WorldServices services, ForcedStatuses forced, ILogger logger)
{
    /// <summary>The status of a request that needs an account on a connection that has none.</summary>
    public const StatusCode NotSignedIn = StatusCode.IllegalOperation;

    /// <summary>Handles the envelope; the answer is returned, the after-commit effects come with it.</summary>
    public (byte[] Answer, RequestContext? Committed) Handle(Session session, ProtocolMessageClient envelope)
    {
        var serial = envelope.requestSerialId;
        // The client puts exactly one command into each envelope.
        if (envelope.command.Count != 1)
            return (Envelopes.Refusal(serial, StatusCode.ProtocolParamError), null);
        var command = envelope.command[0];
        var type = command.Type;
        if (!Enum.IsDefined(type))
            return (Envelopes.Answer(serial, StatusCode.ProtocolParamError, type, null), null);
        if (forced.TryTake(type, out var forcedStatus))
            return (Envelopes.Answer(serial, forcedStatus, type, null), null);
        var entry = handlers.Find(type);
        if (entry is null)
        {
            // The game's own client sends only handled commands, so a success here would only tell a foreign
            // client that something was done when nothing was.
            logger.LogWarning("No handler for {Command}; refused", type);
            return (Envelopes.Answer(serial, StatusCode.ProtocolParamError, type, null), null);
        }
        if (!entry.BeforeSignIn && session.UserId is null)
            return (Envelopes.Answer(serial, NotSignedIn, type, null), null);
        return Run(session, serial, type, entry.Handler, command.Data);
    }

    private (byte[] Answer, RequestContext? Committed) Run(Session session, int serial, CMD_ID type, ICommandHandler handler, byte[]? body)
    {
        try
        {
            using var transaction = save.Begin();
            var context = new RequestContext(session, transaction, services);
            var reply = handler.Handle(context, body);
            if (reply.Status != StatusCode.Success)
                return (Envelopes.Answer(serial, reply.Status, type, null), null);
            QuestWatch.After(context, type);
            transaction.Commit();
            return (Envelopes.Answer(serial, StatusCode.Success, type, reply.Body), context);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Nothing was committed; the client gets its one answer and the server goes on.
            logger.LogError(e, "{Command} failed for account {Account}", type, session.UserId ?? "(none)");
            return (Envelopes.Answer(serial, StatusCode.ServerError, type, null), null);
        }
    }
}
