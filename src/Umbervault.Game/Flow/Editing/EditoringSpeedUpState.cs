using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// The speed-up dialog that spends speed-up items on the running work. An item that does not finish the work
/// opens the dialog again with the shorter time; one that does ends in the idle state.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringSpeedUpState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public BuildingController? bc;
    public VM_SpeedUp? vmSpeedUp;
    public BuildingLevelSetting? nextLevelSetting;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        bc = MainGameModel.instance?.selectBuildingObject;
        if (bc is null)
        {
            Close();
            return;
        }
        var model = bc.buildModel;
        nextLevelSetting = StaticTableData.instance.GetBuildingLevelSetting(model.GetBuildingID(), model.GetLv() + 1);
        SpeedUp();
    }

    public void SpeedUp()
    {
        if (bc is null) return;
        vmSpeedUp = UIMgr.instance.GetViewModel<VM_SpeedUp>(true);
        vmSpeedUp?.Open(bc.buildModel.buildingState?.EndTime ?? 0, nextLevelSetting?.upgradeTime ?? 0, SpeedUpItems.Packs(), Close,
            DoUseSpeedUpItem);
    }

    public void DoUseSpeedUpItem(Pack pack)
    {
        if (bc is { IsDestroyed: false } building) NetController.instance?.SendSpeedUp(building, pack);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NetEventArgs { model: [NetEventArgs.Action.LevelUpBuildingSpeed, UseItemToSpeedUpBuildingUpgradingACK answer, ..] }) return;
        if (UserData.instance.IsTimeUp(answer.building?.EndTime ?? 0)) Close();
        else SpeedUp();
    }

    public void Close()
    {
        // A finishing answer leaves the dialog open on a timer that has run out.
        if (vmSpeedUp is { IsOpen: true } dialog) dialog.CloseAndClear();
        if (controller.fsm?.currentState == this) controller.fsm.PerformTransition((int)StateID.EditoringState, []);
    }
}
