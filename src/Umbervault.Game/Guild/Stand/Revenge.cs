using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the guild's revenge list, opened through <see cref="GuildPages.revenge"/>.</summary>
[StateClass(GuildStatePrefixes.Stand)]
public sealed class Revenge(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    protected override GuildPages.Open? Opener => GuildPages.revenge;
}
