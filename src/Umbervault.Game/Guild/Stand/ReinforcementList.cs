using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the reinforcement list, opened through <see cref="GuildPages.reinforcementList"/>.</summary>
[StateClass(StatePrefixes.Guild)]
public sealed class ReinforcementList(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    protected override GuildPages.Open? Opener => GuildPages.reinforcementList;
}
