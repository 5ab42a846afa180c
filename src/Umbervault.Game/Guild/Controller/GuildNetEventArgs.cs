using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Guild.Controller;

/// <summary>The guild's network notices, shaped like <see cref="GuildEventArgs"/>; nothing raises them yet.</summary>
public sealed class GuildNetEventArgs : SharedEventArgs<GuildNetEventArgs>
{
    public enum Action
    {
        GetTechDataAck = 0,
    }

    public static GuildNetEventArgs CreateInstance(object[]? model) => Renew(model);
}
