using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Guild.Controller;

/// <summary>What every guild panel raises: element 0 is an <see cref="Action"/>, element 1 its payload when it has one.</summary>
public sealed partial class GuildEventArgs : SharedEventArgs<GuildEventArgs>
{
    /// <summary>A new shared instance; whoever kept the previous one keeps its model.</summary>
    public static GuildEventArgs CreateInstance(object[]? model) => Renew(model);

    /// <summary>The action of guild arguments; none for any other kind.</summary>
    public static Action? GetGuildEventArgs(EventArgs e) =>
        e is GuildEventArgs { model: [Action action, ..] } ? action : null;

    /// <summary>Element 1, when it is of the wanted kind.</summary>
    public T? Payload<T>() where T : class => model is [_, T payload, ..] ? payload : null;
}
