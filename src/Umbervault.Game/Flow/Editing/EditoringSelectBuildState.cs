using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// A building is selected: its action buttons show in the home screen's building bar. The state dispatches them,
/// starts a move by a drag on the building, and moves the selection to another building or drops it.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class EditoringSelectBuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public const long RotatableTrapA = 220007, RotatableTrapB = 220022;

    public readonly Transition toEditor = new((int)StateID.EditoringState);
    public readonly Transition toOtherPanel = new((int)StateID.EditoringOtherPanelState);
    public readonly Transition toEditorSelect = new((int)StateID.EditoringSelectBuildState);
    public readonly Transition toBuildingMove = new((int)StateID.EditoringMoveBuildState);
    public readonly Transition toBuildingInfo = new((int)StateID.EditoringInfoState);
    public readonly Transition toBuildingUpgrade = new((int)StateID.EditoringUpgradeState);
    public readonly Transition toBuildingInstant = new((int)StateID.EditoringInstantState);
    public readonly Transition toBuildingSpeedUp = new((int)StateID.EditoringSpeedUpState);

    /// <summary>The building selected on entry; none when the entry stopped before taking it.</summary>
    public BuildingController? buildController;

    public readonly List<ButtonType> buttonTypeList = [];

    public int row, col;

    static MainGameModel? Model => MainGameModel.instance;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        // Nested moves can leave this state before it took a building, so its exit copes with none.
        buildController = null;
        var selected = Model?.selectBuildingObject;
        if (selected is null || selected.IsDestroyed || selected.isSend)
        {
            controller.fsm?.PerformTransition(toEditor);
            return;
        }
        PlayMainBackSound();
        buildController = selected;
        if (selected.GetComponent<IBuildingEditView>() is { } view)
        {
            view.SetBuildView(true, !selected.IsResource());
            if (view.TouchClip is { } clip) AudioPlay.Instance.PlayEffect(clip);
        }
        row = selected.GetRow();
        col = selected.GetCol();
        if (selected.GetBuildingStatus() == BuildingStatus.Upgrade) ShowBuilding();
        else ShowBuildNormal();
    }

    public void ShowBuilding() => UpdateRoomBtn(buildController?.buildModel, true, true);

    public void ShowBuildNormal() => UpdateRoomBtn(buildController?.buildModel, true, false);

    public void CloseRoomBtn() => UpdateRoomBtn(null, false, false);

    public void UpdateRoomBtn(BuildingModel? model, bool showFlag, bool isCreate)
    {
        ShowSelect(buildController, showFlag);
        if (!showFlag) MainGameView.instance?.editorView?.CloseRoomShowBtn();
        else if (model is not null) ShowButton(model, false, isCreate);
    }

    /// <summary>Information first; then the work buttons or the upgrade; the model's own button; rotation; a mine's unlock.</summary>
    public void ShowButton(BuildingModel model, bool showFlag, bool isCreate)
    {
        buttonTypeList.Clear();
        buttonTypeList.Add(ButtonType.Button_Information);
        if (isCreate)
        {
            buttonTypeList.Add(ButtonType.Button_Instant);
            buttonTypeList.Add(ButtonType.Button_SpeedUP);
        }
        else buttonTypeList.Add(ButtonType.Button_Upgrade);
        if (model.buttonType is { } own) buttonTypeList.Add(own);
        if (model.GetBuildingID() is RotatableTrapA or RotatableTrapB) buttonTypeList.Add(ButtonType.Button_Rotation);
        if (model is ResourceModel && model.GetInitBuildState() is not (BuildingStatus.Default or BuildingStatus.Upgrade or BuildingStatus.Complete))
            buttonTypeList.Add(ButtonType.Button_Unlock);
        MainGameView.instance?.editorView?.UpdateRoomShowBtn(buttonTypeList, model, isCreate, model.IsMaxLv());
    }

    /// <summary>While the work runs, the bar's instant price falls with the time left.</summary>
    public override void Update()
    {
        if (Model?.selectBuildingObject is not { } selected || !selected.IsCreating()) return;
        int jewels = CommonFunction.CalculateTimeToJewels(selected.buildModel.GetRemainCreatingTime());
        MainGameView.instance?.editorView?.buidingInfoUIView?.SetInstantJewelLabel(jewels);
    }

    public override void OnExit()
    {
        if (buildController is { IsDestroyed: false } bc && bc.GetComponent<IBuildingEditView>() is { } view) view.SetBuildView(false, !bc.IsResource());
        UpdateRoomBtn(null, false, false);
        CameraManager.instance?.SetMoveCameraEnable(false);
        MainGameView.instance?.CloseChatroomUI();
    }
}
