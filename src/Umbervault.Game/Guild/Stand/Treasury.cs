using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the treasure house, opened through <see cref="GuildPages.treasury"/>.</summary>
[StateClass(GuildStatePrefixes.Stand)]
public sealed class Treasury(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    protected override GuildPages.Open? Opener => GuildPages.treasury;
}
