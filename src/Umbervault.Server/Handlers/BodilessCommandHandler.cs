namespace Umbervault.Server.Handlers;

/// <summary>A handler whose request carries no body.</summary>
public abstract class BodilessCommandHandler : ICommandHandler
{
    public Reply Handle(RequestContext context, byte[]? body) => Handle(context);

    protected abstract Reply Handle(RequestContext context);
}
