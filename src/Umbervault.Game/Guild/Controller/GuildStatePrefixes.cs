using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Guild.Controller;

/// <summary>
/// Where the guild window finds its state classes. A screen built in its own feature files its state under
/// <see cref="StatePrefixes.Guild"/>; until then the window's own plain state of that name is found under
/// <see cref="Stand"/>, so the machine always has all its states and the real one wins as soon as it exists.
/// </summary>
public static class GuildStatePrefixes
{
    public const string Stand = StatePrefixes.Guild + "Stand.";
}
