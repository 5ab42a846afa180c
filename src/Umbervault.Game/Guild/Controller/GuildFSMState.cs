using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Guild.Controller;

/// <summary>The base of the guild window's states: the controller, the state's id and the way back.</summary>
public abstract class GuildFSMState(GuildMainController controller, int stateID) : FSMState<GuildMainController>(controller, stateID)
{
    protected GuildMainView? View => controller.view;

    /// <summary>Back to the state before this one; the states that need a back key register it.</summary>
    public void returnPreState() => controller.fsm?.ReturnPreState();

    protected void Go(StateID state, object[]? message = null) => controller.fsm?.PerformTransition((int)state, message);

    /// <summary>The guild action of the arguments; none for other kinds.</summary>
    protected static GuildEventArgs.Action? ActionOf(EventArgs e) => GuildEventArgs.GetGuildEventArgs(e);
}
