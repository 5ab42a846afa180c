using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// The common base of the tutorial's chapters, each a game-flow state: it prepares the overlay and the camera,
/// then runs the chapter's steps one after the other and, after the last, opens the next chapter or hands the
/// player back to the login, which loads the real dungeon.
/// </summary>
public abstract partial class TeachFlowState : FlowFSMState
{
    /// <summary>A screen narrower than this ratio is squarish; chapters move screen elements for it.</summary>
    public const float SquareRatio = 1.5f;

    public TeachUIView? teachView;
    public readonly List<TeachData> listData = [];
    public int index;
    public ResourceService.TeachState nextTeachState = ResourceService.TeachState.TeachBuilding;
    public bool skiping;
    public float putTime;

    public bool SquareScale { get; private set; }

    protected TeachFlowState(MainGameController controller, int state) : base(controller, state) { }

    public static bool IsSquare(int width, int height) => height > 0 && (float)width / height < SquareRatio;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        LocalDataService.DeleteData(Constants.Key.ViewMode);
        // A chapter framed nearer than the scene's far point (the invasion) has its far point at its opening, so the
        // zoom out from the near point to the far point ends on its rooms.
        DungeonFraming.OpenAtOwnFarPoint();
        CameraManager.ZoomByTween(1, 0, 1, Ease.InOutExpo, null);
        skiping = false;
        teachView = MainGameView.instance?.GetLayer(MainGameView.TeachLayerPath)?.GetComponent<TeachUIView>();
        teachView?.SetSkipEvent(ShowSkipMsg);
        if (LoadingView.isExists()) LoadingView.Instance.RunFullBarAndClose(null, true);
        teachView?.isSkiping(false);
        controller.SetTeachSkipAction(SkipTeach);
        SquareScale = IsSquare(Screen.Width, Screen.Height);
    }

    /// <summary>Starts the chapter's first step; chapters call it once their steps are listed.</summary>
    protected void StartSteps()
    {
        index = 0;
        if (listData.Count > 0) teachView?.UpdateView(listData[0]);
    }

    public override void Update() => Check(null);

    public override void OnNotification(object? sender, EventArgs e) => Check(e);

    void Check(EventArgs? e)
    {
        if (index < listData.Count && listData[index].IsOver(e)) NextIndex();
    }

    /// <summary>Ends the current step and starts the next; after the last the chapter is over.</summary>
    public void NextIndex()
    {
        if (!MainGameModel.IsTeach() || !EngineObject.IsAlive(teachView)) return;
        index += 1;
        if (index > listData.Count) return;
        if (index == listData.Count)
        {
            if (nextTeachState == ResourceService.TeachState.TeachEnd)
            {
                TeachEndChange();
                return;
            }
            // The zoom out takes the place of the next chapter's own, started as it was entered, and ends on its far
            // point as that would have.
            ResourceService.ChangeToTeach(nextTeachState);
            CameraManager.ZoomOutByTween(0);
            return;
        }
        teachView!.UpdateView(listData[index]);
    }

    /// <summary>Whether the notification is a press on the building action button of that type.</summary>
    public static bool IsTouch(EventArgs? e, ButtonType buttonType) =>
        e is NormalEventArgs { model: { Length: > 1 } model } && model[1] is string name && name == buttonType.ToString();

    /// <summary>The first building of that kind on the chapter's map.</summary>
    public static BuildingController? GetBuildingController(long buildingUnitID) =>
        MainGameModel.GetCurrentMapModel()?.GetBuildingController(buildingUnitID);

    public static BuildingController? GetBuildingController(int row, int col) =>
        MainGameModel.GetCurrentMapModel()?.GetBuildingController(row, col);

    /// <summary>The scene object of the last building of that kind on the chapter's map.</summary>
    public static SceneObject? getBuildGameObject(long id) =>
        MainGameModel.GetCurrentMapModel()?.buildingArray.FindLast(bc => EngineObject.IsAlive(bc) && bc.GetBuildingID() == id)?.SceneObject;
}
