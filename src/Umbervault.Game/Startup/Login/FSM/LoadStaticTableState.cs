using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>State 9: loads the static tables from the address the version check set, then on to the tutorial check.</summary>
[StateClass(StatePrefixes.Login)]
public sealed class LoadStaticTableState : LoginFSMState
{
    public LoadStaticTableState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message) =>
        LoadTable.LoadAllStaticTable(() => MoveTo(StateID.TutorialState));
}
