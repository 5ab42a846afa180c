using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.LayoutEdit.Flow;

/// <summary>
/// Opens the layout editor on one plan: the editor screen with this state's handlers, the plan's map in place of
/// the home, then the idle editor. The handlers stay in use while the touch states run.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class MapEditMainState(MainGameController controller, int state) : MapEditFlowState(controller, state)
{
    public const string EditMusic = "Audios/Effect/bgm012";

    /// <summary>Seconds over which the home music gives way to the editor's.</summary>
    public const float EditMusicFade = 2f;

    public readonly Transition toSelectMap = new((int)StateID.MapEditSetState);
    public readonly Transition toEditor = new((int)StateID.MapEditState);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        if (message is not [bool decorations, PanelEditDungeonData plan, ..] || MainGameView.instance is not { } view) return;
        if (view.CreateEditMainPanelUI()) Init();
        var editor = PanelEditMainController.instance;
        if (decorations) editor?.OpenDecoView();
        else editor?.OpenBuildingView();
        ChangeCamera(true);
        controller.ChangeMapEdit(plan, false);
        RecordAllBuilding();
        PlayEditMusic();
    }

    /// <summary>The editor's music comes in over the home's rather than cutting it off.</summary>
    public static void PlayEditMusic() => AudioPlay.Instance.FadeVolume(EditMusic, EditMusicFade);

    void Init()
    {
        if (PanelEditMainController.instance is not { } editor) return;
        editor.SetCloseAction(CloseAction);
        editor.SetCancelAction(CloseAction);
        editor.MapBuildingList = GetMapData;
        editor.SetRemoveAllBuildingsAction(RemoveAllBuildings);
        editor.SetRemoveAllWallsAction(RemoveAllWalls);
        editor.SetRemoveBuildingAction(RemoveBuilding);
        editor.SetRotationAction(RotationBuilding);
        editor.SetDecoSelectAction(deco => controller.OnNotification(this, Core.Events.NormalEventArgs.GetInstance([Core.Events.NormalEventArgs.Action.SelectDecoration, deco])));
        editor.SetEditBuildingToGame(EditBuildingToGame);
        editor.SetSwitchWallAction(SwitchWallAction);
        editor.SetSwitchViewAction(SwitchViewAction);
        editor.SetRecoverMapAction(RecoverMap);
        editor.SetSettleAction(() => controller.fsm?.PerformTransition(toEditor));
    }

    static List<Protocol.Messages.Player.BuildingStruct> GetMapData() => MainGameModel.GetCurrentMapModel()?.CreateCurrentMapData() ?? [];

    void RemoveBuilding() => controller.OnNotification(this, Core.Events.NormalEventArgs.GetInstance([Core.Events.NormalEventArgs.Action.BuildingFuncClick, ButtonType.Button_Cancel]));

    void RotationBuilding() => controller.OnNotification(this, Core.Events.NormalEventArgs.GetInstance([Core.Events.NormalEventArgs.Action.BuildingFuncClick, ButtonType.Button_Rotation]));

    /// <summary>Wall editing on or off, kept for the next visit.</summary>
    static void SwitchWallAction(bool isOpen) => MainGameModel.SetEditWall(isOpen);

    static void SwitchViewAction(bool isChange)
    {
        MainGameModel.SetViewMode(isChange);
        CameraManager.instance?.CheckViewMode();
    }

    public const string EditRigName = "Camera_EditMode_01", HomeRigName = "Camera_ViewRotation",
        EditRigPath = "Prefab/Camera/" + EditRigName, HomeRigPath = "Prefab/Camera/" + HomeRigName, UiCameraPath = "UI Root/Camera";

    /// <summary>
    /// Swaps the camera rig: the editor's own while a plan is edited, a fresh home rig on the way back. The new rig
    /// becomes the camera manager and carries the main camera, through which touches and pictures look; it takes
    /// the stored view mode at once.
    /// </summary>
    public static void ChangeCamera(bool edit)
    {
        var (gone, path, name) = edit ? (HomeRigName, EditRigPath, EditRigName) : (EditRigName, HomeRigPath, HomeRigName);
        // A rig by another name (a scene that built its own) is replaced as well, so only one main camera stays.
        if ((Engine.Scene.SceneObject.Find(gone) ?? CameraManager.instance?.Transform.Parent?.SceneObject) is { } old)
            Engine.Scene.SceneObject.DestroyImmediate(old);
        if (Core.Pools.PoolManager.Instance?.CreateByDefault(path) is not { } made) return;
        made.Name = name;
        if (made.GetComponentInChildren<CameraManager>(true) is not { } rig) return;
        if (!edit) rig.uiCamera = Engine.Scene.SceneObject.Find(UiCameraPath)?.GetComponent<Engine.Rendering.Camera>();
        rig.CheckViewMode();
    }

    /// <summary>Leaves the editor for the plan screen, which stands over the edited plan's map.</summary>
    void CloseAction(bool isUsing)
    {
        if (MainGameView.instance is { editMapController: { } panel } view)
        {
            Engine.Scene.SceneObject.DestroyImmediate(panel.SceneObject);
            view.editMapController = null;
        }
        ChangeCamera(false);
        controller.fsm?.PerformTransition(toSelectMap);
    }
}
