/*
 * Decides which buttons the selected building offers and carries out the one pressed. ShowButton
 * rebuilds buttonTypeList through ButtonsOf and hands it to the editor view, and Press acts on
 * buildController, which is set when the state is entered. Upgrade, cancel and unlock finish by
 * returning to the map creator state, while rotation stays here so the building can be turned
 * again.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.Net;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.DevTools.MapCreate;

// The selected building's buttons and what each does to the map.
public sealed partial class MapSelectBuildState
{
    /// <summary>The buttons the building offers, in the order the bar shows them.</summary>
    public static List<ButtonType> ButtonsOf(BuildingController building, int maxLevel)
    {
        var list = new List<ButtonType> { ButtonType.Button_Information, ButtonType.Button_Cancel };
        // With a maximum of 20, a level 19 building still gets the button and a level 20 one does
        // not. Press relies on this, as it raises the level without comparing it to the maximum.
        if (building.buildModel.GetLv() < maxLevel) list.Add(ButtonType.Button_Upgrade);
        long kind = building.buildModel.GetBuildingID();
        if (kind is EditoringSelectBuildState.RotatableTrapA or EditoringSelectBuildState.RotatableTrapB) list.Add(ButtonType.Button_Rotation);
        // A building without a state record compares as null here, so it gets no unlock button.
        if (building is ResourceController && building.buildModel.buildingState?.Status == BuildingStatus.Disable) list.Add(ButtonType.Button_Unlock);
        return list;
    }

    public void ShowButton(BuildingModel model, bool _, bool isCreate)
    {
        if (buildController is null) return;
        buttonTypeList.Clear();
        buttonTypeList.AddRange(ButtonsOf(buildController, LvMAX));
        // The bar's last flag is its top-level mark: it shows where no upgrade is offered, never beside the upgrade button.
        MainGameView.instance?.editorView?.UpdateRoomShowBtn(buttonTypeList, model, isCreate, !buttonTypeList.Contains(ButtonType.Button_Upgrade));
    }

    void Press(ButtonType button)
    {
        if (buildController is not { } building) return;
        switch (button)
        {
            case ButtonType.Button_Upgrade:
                var record = building.CreateFirstBuildingStruct();
                record.Status = BuildingStatus.Default;
                // The new record goes one level above the present one, so level 4 becomes 5.
                record.LV = building.buildModel.GetLv() + 1;
                building.UpdateBuilding(record, false);
                controller.fsm?.PerformTransition(toEditor);
                break;
            case ButtonType.Button_Cancel:
                // The grid and the building list are updated while the object still exists;
                // destroying it comes last.
                MainGameModel.GetCurrentMapModel()?.SetBuildArray(building, true);
                MainGameModel.GetCurrentMapModel()?.buildingArray.Remove(building);
                SceneObject.DestroyImmediate(building.SceneObject);
                // Must be cleared before the transition: OnExit reaches ShowSelect, which would
                // otherwise work on the destroyed building.
                buildController = null;
                controller.fsm?.PerformTransition(toEditor);
                break;
            case ButtonType.Button_Rotation:
                building.NextRotation();
                NetController.instance?.SendBuildRotation(building.buildModel, building.buildModel.buildingState?.Rotation ?? 0);
                break;
            case ButtonType.Button_Unlock:
                if (building.buildModel.buildingState is { } state) state.Status = BuildingStatus.Default;
                controller.fsm?.PerformTransition(toEditor);
                break;
        }
    }
}
