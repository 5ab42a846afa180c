using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// A building bought in the shop stands on the map as a placement object: the player drags it to a free spot and
/// confirms or cancels. Confirming pays the cost (a shortfall bought with jewels), digs the rock under the
/// footprint, creates the real building at level 0 with a worker walking to it and sends the build request.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public partial class EditoringAddBuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public const string BuildingTouchTag = "BuildingTouch";
    public const int DetailLevelFull = 0, DetailLevelAuto = -1;

    public readonly Transition toEditoring = new((int)StateID.EditoringState);

    /// <summary>The current drag moves the placement object.</summary>
    public bool isTouchAdd;

    public SceneObject? addBuildingObject;
    public IBuildingEditView? buildingView;
    public BuildingModel? buildingModel;

    /// <summary>Set by the confirm: first the placement object's controller, then the real building.</summary>
    public BuildingController? buildingController;

    /// <summary>Building position minus the ground point where the drag started.</summary>
    public Vector3 offset;

    public readonly int layer = Engine.Scene.Layers.GetMask(CameraManager.TouchMoveLayerName);

    /// <summary>The placement object's controller, which the drag view moves between layers.</summary>
    BuildingController? Placed => addBuildingObject is { IsDestroyed: false } placed ? placed.GetComponent<BuildingController>() : null;

    protected void TakePlacementObject()
    {
        addBuildingObject = MainGameModel.instance?.addBuildingObject;
        buildingView = addBuildingObject?.GetComponent<IBuildingEditView>();
        buildingModel = addBuildingObject?.GetComponent<BuildingModel>();
        isTouchAdd = false;
    }

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        TakePlacementObject();
        CameraManager.instance?.SetMoveCamera(Placed, false);
        buildingView?.SetLodLevel(DetailLevelFull);
        buildingView?.updateCheckBtnScale(GetCurrentRate());
        BackButtonManager.Instance?.AddBackAction(Cancel);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs) return;
        switch (NormalEventArgs.GetAction(e))
        {
            case NormalEventArgs.Action.BuildingSetCancel:
                Cancel();
                break;
            case NormalEventArgs.Action.BuildingSetOk:
                Build();
                Cancel();
                break;
            default:
                CommonDrag(e);
                break;
        }
    }

    /// <summary>Drags the placement object when the drag started on it; otherwise the camera's gestures.</summary>
    public void CommonDrag(EventArgs e)
    {
        var normal = (NormalEventArgs)e;
        var action = normal.GetAction();
        var model = normal.model ?? [];
        if (action == NormalEventArgs.Action.OnDragStart)
            OnDragStart(model.Length > 1 ? model[1] as Engine.Gestures.Gesture : null, model.Length > 2 ? model[2] as Vector3? : null);
        if (!isTouchAdd)
        {
            if (action == NormalEventArgs.Action.OnWheel) buildingView?.updateCheckBtnScale(GetCurrentRate());
            CommonFinger(e);
            return;
        }
        switch (action)
        {
            case NormalEventArgs.Action.OnWheel:
                if (model.Length > 1 && model[1] is float wheel) OnWheel(wheel);
                buildingView?.updateCheckBtnScale(GetCurrentRate());
                break;
            case NormalEventArgs.Action.OnDragEnd:
                isTouchAdd = false;
                break;
            case NormalEventArgs.Action.OnDrag:
                if (model.Length > 3 && model[3] is Vector3 point) OnDragBuilding(null, point);
                break;
        }
    }

    /// <summary>A drag moves the building only when it starts on it and over ground.</summary>
    public void OnDragStart(Engine.Gestures.Gesture? gesture, Vector3? point)
    {
        isTouchAdd = point is not null && IsTouchAddObject(gesture);
        if (!isTouchAdd || addBuildingObject is null) return;
        offset = addBuildingObject.Transform.Position - point!.Value;
        buildingView?.UpdateBuildMoveView2(true, true, point.Value, offset, true);
    }

    public void OnDragBuilding(Engine.Gestures.Gesture? gesture, Vector3 point)
    {
        if (isTouchAdd) buildingView?.UpdateBuildMoveView2(false, true, point, offset, true);
    }

    /// <summary>
    /// The touch is on the placement object, on its touch part, or on what the drag layer shows under the finger, or
    /// the finger went down on the placement object itself.
    /// </summary>
    public bool IsTouchAddObject(Engine.Gestures.Gesture? gesture)
    {
        if (addBuildingObject is null || gesture is null) return false;
        var picked = gesture.PickedObject;
        if (picked is not null && !picked.IsDestroyed)
        {
            if (picked == addBuildingObject) return true;
            if (picked.Tag == BuildingTouchTag && picked.Transform.Parent?.SceneObject == addBuildingObject) return true;
        }
        return AddressConversion.GetRayToLayer(layer, new Vector3(gesture.Position, 0)) is not null
            || UnderFinger(addBuildingObject, new Vector3(gesture.StartPosition, 0));
    }

    // A wall bought in the shop is laid without the drag layer and first stands on the cell under the screen's
    // middle, most often inside the throne, whose room takes the pick: without this the finger on it pans the view
    // and the wall can never be pulled off onto lit floor. A cell is small, so the test is made where the finger
    // went down, not where the drag was first seen.
    static bool UnderFinger(SceneObject placed, Vector3 screen)
    {
        if (Engine.Rendering.Camera.Main is not { } camera) return false;
        var ray = camera.ScreenPointToRay(screen);
        foreach (var collider in placed.GetComponentsInChildren<Engine.Physics.Collider>())
            if (collider.Enabled && collider.SceneObject.ActiveInHierarchy && collider.Raycast(ray, out _, AddressConversion.RayDistance)) return true;
        return false;
    }

    /// <summary>Hides the arrows, drops the placement object and returns to the idle state; runs after every confirm too.</summary>
    public void Cancel()
    {
        MainGameView.instance?.ShowArrowObject(false, null, 1, 1);
        if (addBuildingObject is { IsDestroyed: false } placed) SceneObject.Destroy(placed);
        if (controller.fsm?.currentState == this) controller.fsm.PerformTransition(toEditoring);
    }

    public override void OnExit()
    {
        BackButtonManager.Instance?.RemoveActon(Cancel);
        buildingView?.SetLodLevel(DetailLevelAuto);
        MainGameView.instance?.editorView?.UpdateBtnView(true);
        CameraManager.instance?.SetMoveCamera(Placed, true);
    }
}
