/*
 * Maps command codes to handlers by scanning an assembly for types that carry
 * CommandHandlerAttribute. FromAssembly fills the map through Add, which rejects duplicates, and
 * Find then serves lookups; filing mistakes therefore throw while the registry is built, not when
 * a command arrives.
 */
using System.Reflection;
using Umbervault.Protocol.Messages;

namespace Umbervault.Server.Handlers;

/// <summary>Every command handler of the server, found by its attribute.</summary>
public sealed class HandlerRegistry
{
    private readonly Dictionary<CMD_ID, HandlerEntry> _entries = new();

    public IReadOnlyCollection<CMD_ID> Commands => _entries.Keys;

    public static HandlerRegistry FromAssembly(Assembly assembly)
    {
        var registry = new HandlerRegistry();
        foreach (var type in assembly.GetTypes().Where(type => type is { IsAbstract: false, IsInterface: false }))
        {
            var attributes = type.GetCustomAttributes<CommandHandlerAttribute>().ToList();
            if (attributes.Count == 0)
                continue;
            if (!typeof(ICommandHandler).IsAssignableFrom(type))
                throw new InvalidOperationException($"{type.FullName} is filed as a command handler but is not one.");
            // CreateInstance needs a public parameterless constructor. The single instance is
            // shared by all commands its attributes name and by all their requests, so a handler
            // must not keep request data in fields.
            var handler = (ICommandHandler)Activator.CreateInstance(type)!;
            foreach (var attribute in attributes)
                registry.Add(attribute.Command, new HandlerEntry(handler, attribute.BeforeSignIn));
        }
        return registry;
    }

    public void Add(CMD_ID command, HandlerEntry entry)
    {
        // TryAdd leaves the first entry in place, which lets the message name both handlers.
        if (!_entries.TryAdd(command, entry))
            throw new InvalidOperationException(
                $"Command {command} has two handlers: {_entries[command].Handler.GetType().Name} and {entry.Handler.GetType().Name}.");
    }

    /// <summary>
    /// Gives null for a command without a handler.
    /// </summary>
    public HandlerEntry? Find(CMD_ID command) => _entries.GetValueOrDefault(command);
}
