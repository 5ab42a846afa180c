namespace Umbervault.Server.Handlers;

/// <summary>Answers one command code. Handlers keep no state: everything they need comes with the context.</summary>
public interface ICommandHandler
{
    Reply Handle(RequestContext context, byte[]? body);
}
