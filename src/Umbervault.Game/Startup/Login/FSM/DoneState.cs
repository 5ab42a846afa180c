using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>State 13: the home dungeon's mode, fresh pools and back key, then the preload and the main scene.</summary>
[StateClass(StatePrefixes.Login)]
public sealed class DoneState : LoginFSMState
{
    public DoneState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message)
    {
        MainGameModel.GlobalGameState = GameState.Editoring;
        PoolManager.Instance?.InitList();
        BackButtonManager.Instance?.Init();
        controller.LoadInit();
    }
}
