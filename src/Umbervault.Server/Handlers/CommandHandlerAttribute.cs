using Umbervault.Protocol.Messages;

namespace Umbervault.Server.Handlers;

/// <summary>Files a handler class under its command code; the registry finds every such class by itself.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class CommandHandlerAttribute(CMD_ID command) : Attribute
{
    public CMD_ID Command { get; } = command;

    /// <summary>Whether the command may come before a login; only the connection and account commands may.</summary>
    public bool BeforeSignIn { get; init; }
}
