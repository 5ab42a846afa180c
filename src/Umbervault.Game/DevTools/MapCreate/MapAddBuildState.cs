/*
 * Runs the time between picking a new building and settling it. OnEnter takes the object from the
 * addBuildingObject of MainGameModel and shows arrows sized to its width and height;
 * OnNotification then ends the state on OK or cancel and passes other actions to Drag. There
 * isTouchAdd decides whether an event belongs to the building or to the common finger handling.
 * Both endings go through Cancel, because the dragged object is only a preview: on OK, Build first
 * makes the lasting building from a record the preview creates.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.DevTools.MapCreate;

/// <summary>
/// Placing a building picked from the catalogue: it is dragged on the grid and built where it stands on OK, at
/// level 1 (a mine still to be unlocked), with nothing paid and nothing sent.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapAddBuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toEditoring = new((int)StateID.MapCreateState);

    public bool isTouchAdd;
    public SceneObject? addBuildingObject;
    public BuildingView? buildingView;
    public BuildingModel? buildingModel;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        isTouchAdd = false;
        addBuildingObject = MainGameModel.instance?.addBuildingObject;
        buildingView = addBuildingObject?.GetComponent<BuildingView>();
        buildingModel = addBuildingObject?.GetComponent<BuildingModel>();
        CameraManager.instance?.SetMoveCamera(addBuildingObject?.GetComponent<BuildingController>(), false);
        if (buildingView is not null && buildingModel is not null)
            MainGameView.instance?.ShowArrowObject(true, buildingView.Transform, buildingModel.GetWidth(), buildingModel.GetHeight());
    }

    public override void OnExit() => MainGameView.instance?.editorView?.UpdateBtnView(true);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        switch (normal.GetAction())
        {
            case NormalEventArgs.Action.BuildingSetOk:
                // Must come before Cancel, which destroys the preview and clears the field Build
                // reads its controller from.
                Build();
                Cancel();
                controller.fsm?.PerformTransition(toEditoring);
                break;
            case NormalEventArgs.Action.BuildingSetCancel:
                Cancel();
                controller.fsm?.PerformTransition(toEditoring);
                break;
            default:
                Drag(normal, e);
                break;
        }
    }

    void Drag(NormalEventArgs normal, EventArgs e)
    {
        var action = normal.GetAction();
        var model = normal.model ?? [];
        if (action == NormalEventArgs.Action.OnDragStart)
        {
            // Decided once, at the start of a drag, and kept until it ends: a finger that slips
            // off the building still moves it, and one that began elsewhere never picks it up on
            // the way.
            isTouchAdd = Touches(model.Length > 1 ? model[1] as Gesture : null, addBuildingObject);
            if (isTouchAdd) buildingView?.UpdateBuildMoveView(true, true);
        }
        if (!isTouchAdd)
        {
            CommonFinger(e);
            return;
        }
        switch (action)
        {
            case NormalEventArgs.Action.OnWheel:
                // The second element of the model is read only after its length and type are
                // checked, so a wheel event without a float amount is ignored.
                if (model.Length > 1 && model[1] is float wheel) OnWheel(wheel);
                break;
            case NormalEventArgs.Action.OnDragEnd:
                isTouchAdd = false;
                break;
            case NormalEventArgs.Action.OnDrag:
                buildingView?.UpdateBuildMoveView(false, true);
                break;
        }
    }

    /// <summary>The gesture began on the object itself or on one of its touch areas.</summary>
    public static bool Touches(Gesture? gesture, SceneObject? target)
    {
        var picked = gesture?.PickedObject;
        if (picked is null || target is null) return false;
        // The && binds before the ||, so this accepts the target itself, or an object that has the
        // touch tag and is also a direct child of the target. MapMoveBuildState uses the same test
        // for its own drags.
        return picked == target || picked.Tag == EditoringAddBuildState.BuildingTouchTag && picked.Transform.Parent == target.Transform;
    }

    void Build()
    {
        // When the controller, the current map or the map view is missing nothing is built, yet
        // the caller still cancels and returns to the map creator.
        if (addBuildingObject?.GetComponent<BuildingController>() is not { } placed) return;
        if (MainGameModel.GetCurrentMapModel() is not { } map || MainGameView.instance?.mapView is not { } mapView) return;
        var record = placed.CreateFirstBuildingStruct();
        record.LV = 1;
        record.Status = placed is ResourceController ? BuildingStatus.Disable : BuildingStatus.Default;
        mapView.CreateBuildingWithFirst(map, record);
    }

    void Cancel()
    {
        // Undoes what OnEnter set up: the arrows are hidden, and SetMoveCamera gets true where it
        // got false. This has to run before the object is destroyed, since the controller is
        // looked up on it.
        MainGameView.instance?.ShowArrowObject(false, null, 0, 0);
        CameraManager.instance?.SetMoveCamera(addBuildingObject?.GetComponent<BuildingController>(), true);
        // The OK and cancel pair lives in the interface, not under the object, so it would outlive it on screen.
        buildingView?.DeleteCheckButton();
        if (addBuildingObject is not null) SceneObject.Destroy(addBuildingObject);
        addBuildingObject = null;
    }
}
