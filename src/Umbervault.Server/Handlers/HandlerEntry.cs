namespace Umbervault.Server.Handlers;

/// <summary>A registered handler and whether its command may come before a login.</summary>
public sealed record HandlerEntry(ICommandHandler Handler, bool BeforeSignIn);
