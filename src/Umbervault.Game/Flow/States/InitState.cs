using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Flow.States;

/// <summary>
/// The flow machine's first state: it moves on at once to the start state of the mode the global game state
/// names. The main scene is loaded at home, in a tutorial chapter or in the map creator; the other modes are
/// entered later through the mode switch, which names its start state itself. A game state without a start state
/// here (guild fight, layout editing) leaves the machine in this state.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class InitState : FlowFSMState
{
    public readonly Transition toEditorInit = new((int)StateID.EditoringInitState);
    public readonly Transition toFightDetect = new((int)StateID.FightDetectState);
    public readonly Transition toRevenge = new((int)StateID.RevengeDetectState);
    public readonly Transition toBraveFight = new((int)StateID.BraveInvasionInitState);
    public readonly Transition toReplay = new((int)StateID.RePlayingState);
    public readonly Transition toMapCreate = new((int)StateID.MapCreateState);
    public readonly Transition toVisit = new((int)StateID.VisitState);
    public readonly Transition toGuildArena = new((int)StateID.GuildArenaInitState);

    public InitState(MainGameController controller, int state) : base(controller, state) { }

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        var fsm = controller.fsm;
        if (fsm is null) return;
        switch (MainGameModel.GlobalGameState)
        {
            case GameState.Editoring: fsm.PerformTransition(toEditorInit); break;
            case GameState.Fighting: fsm.PerformTransition(toFightDetect); break;
            case GameState.ChallengerInvasionFighting: fsm.PerformTransition(toBraveFight); break;
            case GameState.RePlaying: fsm.PerformTransition(toReplay); break;
            case GameState.MapCreate: fsm.PerformTransition(toMapCreate); break;
            case GameState.Rervenge: fsm.PerformTransition(toRevenge); break;
            case GameState.Visiting: fsm.PerformTransition(toVisit); break;
            case GameState.GuildArena: fsm.PerformTransition(toGuildArena); break;
            case GameState.TeachBattleAtkShow: ChangeState(StateID.TeachBattleAtkState, []); break;
            case GameState.TeachStoryShow: ChangeState(StateID.TeachStoryState, []); break;
            case GameState.TeachBuilding: ChangeState(StateID.TeachBuildingState, []); break;
            case GameState.TeachUpgrade: ChangeState(StateID.TeachUpgradeState, []); break;
            case GameState.TeachBraveInvasion: ChangeState(StateID.TeachBraveInvasionState, []); break;
        }
    }
}
