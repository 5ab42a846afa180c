/*
 * Turns notifications that arrive while a building is selected into actions on it. The handler
 * copies what it needs, runs the shared handlers, then branches: a bar button goes by name to
 * ShowFuncView, a drag can start a move, and a released touch goes to OnTouchUp. The building
 * comes from two places that have to agree: buildController, taken on entry, serves the buttons,
 * while the model's selectBuildingObject serves the touches and is what the next entry reads.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Editing;

// The building bar's buttons, the drag that starts a move and the touches that move or drop the selection.
public sealed partial class EditoringSelectBuildState
{
    public const string NoSpeedUpItemText = Text.NoSpeedUpItem, MineUnreachableText = Text.MineNotReachable;

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        // One shared instance carries every notification: take what is needed first.
        var action = normal.GetAction();
        var model = normal.model ?? [];
        var touched = GetBuildingController(e);
        CommonFunc(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.BuildingFuncClick:
                if (model.Length > 1 && model[1] is string name) ShowFuncView(name);
                break;
            case NormalEventArgs.Action.TouchBraveClick:
                if (model.Length > 1 && model[1] is BraveController brave) KillBrave(brave);
                break;
            case NormalEventArgs.Action.OnDragStart:
                var selected = Model?.selectBuildingObject;
                // Only a drag that begins on the selected building moves it; one that begins
                // elsewhere starts no move here.
                if (touched is not null && touched == selected && touched.IsCanMove())
                {
                    // The move state gets the row and column stored on entry, plus the drag point
                    // when the notification carries one: [row, col, point], otherwise [row, col].
                    object[] move = model.Length > 2 && model[2] is Vector3 point ? [row, col, point] : [row, col];
                    controller.fsm?.PerformTransition((int)StateID.EditoringMoveBuildState, move);
                }
                break;
            case NormalEventArgs.Action.OnTouchStart:
                OnTouchStart(e);
                break;
            case NormalEventArgs.Action.OnTouchUp:
                OnTouchUp(touched, e);
                break;
        }
    }

    void OnTouchUp(BuildingController? touched, EventArgs e)
    {
        var selected = Model?.selectBuildingObject;
        // Finished work is tested before the same-building check, so a touch on the selected
        // building also completes it once its work is done. The building handles the touch itself,
        // then the selection is dropped.
        if (touched is not null && touched.IsCreated())
        {
            touched.OnNotification(this, e);
            ShowSelect(selected, false);
            controller.CloseSelectBuilding();
            controller.fsm?.PerformTransition(toEditor);
            return;
        }
        // A touch on the selected building, still unfinished, keeps the selection.
        if (touched is not null && touched == selected) return;
        if (touched is not null and not WallController)
        {
            ShowSelect(selected, false);
            // The new building must be in the model before the transition, because OnEnter takes
            // its selection from there. The exit still cleans up the old one through
            // buildController.
            if (Model is { } m) m.selectBuildingObject = touched;
            controller.fsm?.PerformTransition(toEditorSelect);
            return;
        }
        // A wall or empty ground ends the selection.
        if (touched is WallController) ShowSelect(selected, false);
        controller.CloseSelectBuilding();
        controller.fsm?.PerformTransition(toEditor);
    }

    /// <summary>The building bar's button of that name.</summary>
    public void ShowFuncView(string name)
    {
        // The name must match a ButtonType member exactly, including case; otherwise the press
        // does nothing. The same goes for a state that took no building on entry.
        if (!Enum.TryParse(name, out ButtonType button) || buildController is not { } bc) return;
        var model = bc.buildModel;
        switch (button)
        {
            case ButtonType.Button_Upgrade:
                if (model is ResourceModel && model.GetInitBuildState() == BuildingStatus.Disable) return;
                if (model.IsCanUpLevel())
                {
                    controller.fsm?.PerformTransition(toBuildingUpgrade);
                    return;
                }
                // The conditions are those of the next level: a building at level 3 asks for level
                // 4. An empty text shows no tip.
                string condition = BuildingService.GetLevelUpConditionString(model.GetBuildingID(), model.GetLv() + 1);
                if (condition.Length > 0) MessageService.ShowTip(condition);
                break;
            case ButtonType.Button_Instant:
                controller.fsm?.PerformTransition(toBuildingInstant);
                break;
            case ButtonType.Button_SpeedUP:
                // Without an item the player stays on the selected building and sees a tip instead
                // of the dialog.
                if (SpeedUpItems.Amount() < 1) MessageService.ShowTip(Localization.Get(NoSpeedUpItemText));
                else controller.fsm?.PerformTransition(toBuildingSpeedUp);
                break;
            case ButtonType.Button_Information:
                controller.fsm?.PerformTransition(toBuildingInfo);
                break;
            case ButtonType.Button_Rotation:
                bc.NextRotation();
                // Sent after the turn, so the server receives the new rotation.
                NetController.instance?.SendBuildRotation(model, bc.GetRotation());
                break;
            case ButtonType.Button_Unlock:
                Unlock(bc);
                break;
            case ButtonType.Button_Bu001:
                OpenRoom(OtherPanel.HatcheryGarrison);
                break;
            case ButtonType.Button_Bu008:
                OpenRoom(OtherPanel.Barrack);
                break;
            case ButtonType.Button_Bu011:
                OpenRoom(OtherPanel.Guild);
                break;
            case ButtonType.Button_Bu013:
                OpenRoom(OtherPanel.Train);
                break;
            case ButtonType.Button_Bu014:
                OpenRoom(OtherPanel.Hatchery);
                break;
        }
    }

    void OpenRoom(OtherPanel window)
    {
        // Hides the selection mark and the bar before the window opens; with the show flag off,
        // the null model is not read.
        UpdateRoomBtn(null, false, false);
        OpenPanel(window);
    }

    static void Unlock(BuildingController bc)
    {
        // A second press before the first unlock is answered would pay again for an unlock the mine ignores.
        if (bc.buildModel is not ResourceModel mine || bc is ResourceController { } pending && pending.IsUnlockPending()) return;
        if (!mine.IsCanUnlock())
        {
            MessageService.ShowTip(Localization.Get(MineUnreachableText));
            return;
        }
        // The unlock runs only when the resource check calls back. The notification is created
        // inside the callback because its instance is shared and could be refilled while the check
        // is waiting.
        CommonService.CheckResourceToDoEvent(mine.buildingData!.GetUnlockResType(), mine.GetUnlockResourceCount(),
            () => bc.OnNotification(MainGameController.instance, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingResourceOpen])), null);
    }
}
