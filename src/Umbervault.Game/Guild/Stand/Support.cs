using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the members' requests for help, opened through <see cref="GuildPages.support"/>.</summary>
[StateClass(GuildStatePrefixes.Stand)]
public sealed class Support(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    protected override GuildPages.Open? Opener => GuildPages.support;
}
