using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the guild mine, opened through <see cref="GuildPages.mine"/>.</summary>
[StateClass(GuildStatePrefixes.Stand)]
public sealed class Mine(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    protected override GuildPages.Open? Opener => GuildPages.mine;
}
