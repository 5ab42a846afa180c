using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// Entered each time the home dungeon has been built for the screen (after login, a battle, a replay, a visit or
/// layout editing): sets the scene up and hands over to the idle state once the home screen has slid in.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringInitState : FlowFSMState
{
    public readonly Transition toEdit = new((int)StateID.EditoringState);

    public EditoringInitState(MainGameController controller, int state) : base(controller, state) { }

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        var map = MainGameModel.GetCurrentMapModel();
        // Work under way or finished and waiting for its touch both show a worker.
        var working = map?.buildingArray.Where(b => b.GetBuildingStatus() is BuildingStatus.Upgrade or BuildingStatus.Complete).ToList() ?? [];
        MainGameModel.instance?.SetUserInfomation();
        EditingLinks.SetPartal(MainGameModel.GlobalGameState);
        if (map?.dungeonHeard is { } throne)
            foreach (var building in working) MainGameModel.GetWorkerModel()?.AddUseSlave(throne, building);
        MainGameView.instance?.UpdateEditWallButton(MainGameModel.GetEditWallSave());
        CameraManager.BackHome();
        if (LoadingView.isExists()) LoadingView.Instance.RunFullBarAndClose(FadeOutCurtain, destoryGo: true);
    }

    static void FadeOutCurtain()
    {
        if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
    }

    public override void Update()
    {
        if (MainGameView.instance?.editorView is not { } home || !home.IsInAniOver()) return;
        home.PlayIntoView();
        controller.fsm?.PerformTransition(toEdit);
    }
}
