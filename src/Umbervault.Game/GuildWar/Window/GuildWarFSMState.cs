using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.GuildWar.Window;

/// <summary>The base of every state of the guild-war window; each one is a screen or a step of the war.</summary>
public abstract class GuildWarFSMState(GuildWarController controller, int stateID) : FSMState<GuildWarController>(controller, stateID)
{
    public GuildWarStateID ID => (GuildWarStateID)stateID;

    /// <summary>Moves the window to another of its states.</summary>
    protected void ChangeState(GuildWarStateID id, object[]? message = null) => controller.fsm?.PerformTransition((int)id, message);

    /// <summary>Leaves the guild war: runs the window's close action when its opener gave one.</summary>
    protected void CloseWindow() => controller.CloseWarMainPanel(true);
}
