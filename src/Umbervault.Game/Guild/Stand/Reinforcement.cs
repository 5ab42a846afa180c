using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Stand;

/// <summary>The screen of the reinforcement barracks, opened through <see cref="GuildPages.reinforcement"/>.</summary>
[StateClass(StatePrefixes.Guild)]
public sealed class Reinforcement(GuildMainController controller, int state) : GuildPageState(controller, state)
{
    protected override GuildPages.Open? Opener => GuildPages.reinforcement;

    protected override StateID Back => StateID.ReinforcementList;
}
