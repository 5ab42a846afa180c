using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// The building panel in upgrade mode. Its upgrade button checks the level, a free worker and the cost (offering
/// the shortfall for jewels), then sends a worker, starts the building's work and returns home before the request.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringUpgradeState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toSelect = new((int)StateID.EditoringSelectBuildState);

    public BuildingController? bc;

    /// <summary>The building's data when the upgrade was confirmed.</summary>
    public BuildingData? currentBuildingData;

    static LevelUpUIView? Panel => MainGameView.instance?.editorView?.levelUpUIView;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        bc = MainGameModel.instance?.selectBuildingObject;
        if (bc is not null) Panel?.UpdateLevelUpView(bc.buildModel);
        BackButtonManager.Instance?.AddBackAction(CloseClick);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is NetEventArgs { model: [NetEventArgs.Action.OpenUnLockView, ..] })
        {
            closeLevelGo();
            return;
        }
        switch (NormalEventArgs.GetAction(e))
        {
            case NormalEventArgs.Action.OnUpgradeClick:
                Upgrade();
                break;
            case NormalEventArgs.Action.CloseClick:
                CloseClick();
                break;
            case NormalEventArgs.Action.CloseLevelUpNotifyView:
                OpenLevelView();
                break;
        }
    }

    /// <summary>Level, then a free worker, then the cost; the first refusal stops the upgrade.</summary>
    public void Upgrade()
    {
        if (bc is null || !CheckLevel()) return;
        if (!BuildingCheckSlave.Instance.BulidingCheckSlaveMsg(null)) return;
        var data = bc.buildModel.buildingData;
        if (data is null) return;
        currentBuildingData = data;
        CommonService.CheckResourceToDoEvent(data.GetUpLevelResType(), data.GetUpLevelRes(), DoUpgrade, null);
    }

    /// <summary>The level may rise; otherwise the maximum-level box, with the panel's models hidden under it.</summary>
    public bool CheckLevel()
    {
        if (bc!.buildModel.IsCanUpLevel()) return true;
        closeLevelGo();
        MessageShowService.MaxLevelLimit(OpenLevelView);
        return false;
    }

    public void DoUpgrade()
    {
        // A jewel purchase answers later; by then the player may have left the panel.
        if (bc is not { IsDestroyed: false } building) return;
        building.isSend = true;
        if (MainGameModel.GetCurrentMapModel()?.dungeonHeard is { } throne) MainGameModel.GetWorkerModel()?.AddUseSlave(throne, building);
        building.OnNotification(controller, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingUpLeveling]));
        // State 9 sees the pending request and goes straight on to the idle state.
        if (controller.fsm?.currentState == this) controller.fsm.PerformTransition(toSelect);
        NetController.instance?.SendLevelUp(building);
    }

    public void CloseClick() => controller.fsm?.PerformTransition(toSelect);

    public void OpenLevelView() => Panel?.SetBuildingAndTrapActive(true);

    public void closeLevelGo() => Panel?.SetBuildingAndTrapActive(false);

    public override void OnExit()
    {
        ShowSelect(bc, false);
        Panel?.CloseView();
        BackButtonManager.Instance?.RemoveActon(CloseClick);
    }
}
