using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Guild.Controller;

/// <summary>The window's first state: straight on to the own guild's page, or to the entry screen without a guild.</summary>
[StateClass(StatePrefixes.Guild)]
public sealed class InitState(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    public readonly Transition toTourMain = new((int)StateID.TourMain);
    public readonly Transition toInfoMain = new((int)StateID.InfoMain);

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message) =>
        controller.fsm?.PerformTransition(UserData.instance.HasGuild() ? toInfoMain : toTourMain);
}
