using Umbervault.Engine.Input;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit.Editor;

namespace Umbervault.Game.LayoutEdit.Flow;

/// <summary>
/// A building pulled out of the palette: the finger that pulled it is handed over to a drag of the building, which
/// then follows it and any later drag that starts on it; OK puts it down on its cells, Cancel or any other way out
/// sends it back into the palette.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class MapEditAddBuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toEditoring = new((int)StateID.MapEditState);

    public BuildingController? buildingController;
    public BuildingView? buildingView;
    public BuildingModel? buildingModel;
    public bool isUIDragIn, isTouchAdd, isBuilding;
    public Vector3 offset;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        isUIDragIn = isTouchAdd = true;
        isBuilding = false;
        // The pulling finger holds the building by its centre, as the per-frame follow puts it; a grab offset left
        // from an earlier placement would pull it away from the finger on every drag step.
        offset = Vector3.Zero;
        buildingController = MainGameModel.instance?.selectBuildingObject;
        buildingView = buildingController?.GetComponent<BuildingView>();
        buildingModel = buildingController?.buildModel;
        if (buildingController is null || buildingView is null || buildingModel is null)
        {
            controller.fsm?.PerformTransition(toEditoring);
            return;
        }
        // The finger that pulled the item out of the palette now drags the building itself; its touch area is
        // picked before the drag camera moves it to another layer.
        Engine.Gestures.GestureInput.HandOver(Grip(buildingController, buildingView));
        buildingView.AddInit();
        buildingView.UpdateBuildMoveView(true, false);
        MainGameView.instance?.ShowArrowObject(true, buildingController.Transform, buildingModel.GetWidth(), buildingModel.GetHeight());
        buildingView.UpdateSelectView(true);
        CameraManager.instance?.SetMoveCamera(buildingController, false);
        buildingView.SetLodLevel(EditoringAddBuildState.DetailLevelFull);
    }

    /// <summary>What a drag of the building picks: its touch area, or the building's own object when it has none.</summary>
    public static Engine.Scene.SceneObject Grip(BuildingController building, BuildingView view) =>
        view.GetTouchColliderGameObject() is { Tag: EditoringAddBuildState.BuildingTouchTag } touch && touch.Transform.Parent?.SceneObject == building.SceneObject
            ? touch
            : building.SceneObject;

    /// <summary>While the finger that pulled the item is down, the building stays under it.</summary>
    public override void Update()
    {
        base.Update();
        if (!isUIDragIn || buildingView is null) return;
        if (GameInput.TouchCount == 1 || GameInput.GetMouseButton(0))
        {
            if (isTouchAdd) buildingView.UpdateBuildMoveView(false, true);
        }
        else isUIDragIn = false;
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        switch (normal.GetAction())
        {
            case NormalEventArgs.Action.BuildingSetOk:
                isBuilding = true;
                DoBuild();
                controller.fsm?.PerformTransition(toEditoring);
                break;
            case NormalEventArgs.Action.BuildingSetCancel:
                controller.fsm?.PerformTransition(toEditoring);
                break;
            default:
                CommonDrag(normal, e);
                break;
        }
    }

    void CommonDrag(NormalEventArgs normal, EventArgs e)
    {
        var action = normal.GetAction();
        var model = normal.model ?? [];
        if (action == NormalEventArgs.Action.OnDragStart && model is [_, var gesture, Vector3 pos, ..] && buildingController is not null)
        {
            isTouchAdd = MapEditMoveBuildState.OnBuilding(buildingController, gesture as Engine.Gestures.Gesture);
            offset = buildingController.Transform.Position - pos;
            if (isTouchAdd) buildingView?.UpdateBuildMoveView2(true, true, pos, offset, false);
        }
        if (!isTouchAdd)
        {
            CommonFinger(e);
            return;
        }
        switch (action)
        {
            case NormalEventArgs.Action.OnDrag or NormalEventArgs.Action.OnDragNoCheck when model is [_, _, _, Vector3 point, ..]:
                buildingView?.UpdateBuildMoveView2(false, true, point, offset, false);
                break;
            case NormalEventArgs.Action.OnDragEnd or NormalEventArgs.Action.OnDragEndNoCheck:
                isTouchAdd = false;
                break;
            case NormalEventArgs.Action.OnWheel when model is [_, float wheel, ..]:
                OnWheel(wheel);
                break;
        }
    }

    public override void OnExit()
    {
        buildingView?.SetLodLevel(EditoringAddBuildState.DetailLevelAuto);
        if (!isBuilding && buildingController is { IsDestroyed: false } building)
        {
            MainGameView.instance?.ShowArrowObject(false, null, 1, 1);
            building.SceneObject.SetActive(false);
            PanelEditMainController.instance?.AddDragBuildingToEdit(building.GetBuildingSturct());
        }
        buildingView?.UpdateSelectView(false);
        buildingView?.DeleteCheckButton();
        if (buildingController is { IsDestroyed: false }) CameraManager.instance?.SetMoveCamera(buildingController, true);
        isUIDragIn = false;
    }
}
