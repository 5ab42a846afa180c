using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Arena.GuildWindow;

/// <summary>
/// Guild window state 13: the arena lobby under the guild window. The lobby runs its team list and team room
/// itself; its way back, like the back key, returns the guild window to its information page.
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed class ArenaRoomList(GuildMainController controller, int stateID) : GuildFSMState(controller, stateID)
{
    [NonSerialized] SceneObject? lobby;

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        if (controller.view is not { destroying: false } view) return;
        lobby = ArenaLobbyController.Open(view.Transform, message, Leave);
    }

    void Leave()
    {
        lobby = null;
        if (controller.fsm?.currentState == this) Go(StateID.InfoMain);
    }

    public override void OnExit()
    {
        if (EngineObject.IsAlive(lobby)) SceneObject.Destroy(lobby!);
        lobby = null;
    }
}
