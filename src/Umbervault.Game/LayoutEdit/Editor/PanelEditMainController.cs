/*
 * Receives the pages' events in OnNotification and either opens a page, asks a question first, or
 * calls a delegate that the flow installed through the Set methods. The map itself is reached
 * through those delegates: MapBuildingList reads its records, and the remove, turn, switch and
 * recover actions change it. A delegate that was not installed makes its step do nothing. The back
 * key is bound to the leave question from OnCreate until the editor is left or destroyed.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Flow;
using Umbervault.Game.LayoutEdit.Deco;
using Umbervault.Game.LayoutEdit.Palette;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Game.LayoutEdit.PanelEditEventArgs;

namespace Umbervault.Game.LayoutEdit.Editor;

/// <summary>
/// The layout editor screen over a plan's map: switches between the decoration and the building page, turns their
/// buttons into the flow's handlers, asks before destructive steps, checks the plan when the player finishes and
/// saves it, then hands the editor back to the plan screen.
/// </summary>
public sealed partial class PanelEditMainController : BaseComponet
{
    public const string DecoPageName = "DecoPage", BuildingPageName = "BuildingPage";

    public static PanelEditMainController? instance;

    public DecoMainController? decoController;
    public EditGameMainController? editBuildingMainController;
    [NonSerialized] public SceneObject? decoParent, gameEditParent;
    /// <summary>
    /// closeAction and cancelAction are told whether the edited plan is the one in use; the two
    /// switch actions get the wanted state of the feature, already inverted from the switch.
    /// </summary>
    [NonSerialized] public Action<bool>? closeAction, cancelAction, switchBuildingWallAction, switchViewAction;
    [NonSerialized] public Action? rotationAction, removeBuildingAction, removeAllBuildingsAction, removeAllWallsAction;
    /// <summary>
    /// Gets the saved plan after its unplaced buildings have been put back into the palette.
    /// </summary>
    [NonSerialized] public Action<PanelEditDungeonData>? recoverMap;

    /// <summary>The records of the map on screen; installed by the flow.</summary>
    [NonSerialized] public Func<List<BuildingStruct>>? MapBuildingList;

    [NonSerialized] public MessageBox_PatternB.MessageContent msgContent = new();
    [NonSerialized] public MessageBox_PatternA.MessageContent contentA = new();
    [NonSerialized] public MessageBox_PatternB.MessageContent contentB = new();
    /// <summary>
    /// The leave question while it is open. msgCancel clears it before releasing the box, and
    /// CancelAction clears it on confirmation.
    /// </summary>
    [NonSerialized] public MessageBoxBase? msgBox;

    protected override void OnCreate()
    {
        instance = this;
        // A controller assigned beforehand is kept; the children are searched just for a missing
        // one.
        decoController ??= GetComponentInChildren<DecoMainController>(true);
        editBuildingMainController ??= GetComponentInChildren<EditGameMainController>(true);
        decoParent = decoController?.SceneObject;
        gameEditParent = editBuildingMainController?.SceneObject;
        // The fixed texts are looked up once here. Notice and Ask then replace the content, and
        // Ask the confirm handler, before each showing.
        contentA = new MessageBox_PatternA.MessageContent { Title = Text(Game.Text.PlanCheckTitle), BtnString = Text(Game.Text.Ok) };
        contentB = new MessageBox_PatternB.MessageContent
        {
            Title = Text(Game.Text.PlanAskTitle), ConfirmBtnString = Text(Game.Text.Confirm), CancelBtnString = Text(Game.Text.Cancel),
        };
        // CancelEditMsg swaps itself for msgCancel while its question is open, so the back key
        // first closes the question and msgCancel then puts this handler back.
        BackButtonManager.Instance?.AddBackAction(CancelEditMsg);
    }

    protected override void OnDestroy()
    {
        // Either handler may be registered at this point, depending on whether the question is
        // open, so both are removed.
        RemoveAllBackEvent();
        // A newer screen may have taken the slot already; its reference must survive the end of
        // this one.
        if (instance == this) instance = null;
    }

    static string Text(string key) => Data.Localization.Get(key);

    public void SetCloseAction(Action<bool>? action) => closeAction = action;
    public void SetCancelAction(Action<bool>? action) => cancelAction = action;
    public void SetRotationAction(Action? action) => rotationAction = action;
    public void SetRemoveBuildingAction(Action? action) => removeBuildingAction = action;
    public void SetRemoveAllBuildingsAction(Action? action) => removeAllBuildingsAction = action;
    public void SetRemoveAllWallsAction(Action? action) => removeAllWallsAction = action;
    public void SetRecoverMapAction(Action<PanelEditDungeonData>? action) => recoverMap = action;
    public void SetSwitchWallAction(Action<bool>? action) => switchBuildingWallAction = action;
    public void SetSwitchViewAction(Action<bool>? action) => switchViewAction = action;
    /// <summary>
    /// This and the next setter pass the handler on to a page controller, so they have no effect
    /// until that controller is assigned or found in OnCreate.
    /// </summary>
    public void SetDecoSelectAction(Action<PanelEdit.DecoData>? action) => decoController?.SetSelectDecoAction(action);
    public void SetEditBuildingToGame(Action<BuildingStruct>? action) => editBuildingMainController?.SetBuildingToMapAction(action);

    public void OpenDecoView()
    {
        PanelEditModel.instance?.SetNowEditLayout(EditLayout.Deco);
        decoParent?.SetActive(true);
        gameEditParent?.SetActive(false);
        // The view mode is shared by both pages and read again at each opening, so a change made
        // on one shows on the other.
        decoController?.SwitchViewChange(GetViewModeSave());
    }

    public void OpenBuildingView()
    {
        PanelEditModel.instance?.SetNowEditLayout(EditLayout.Edit);
        gameEditParent?.SetActive(true);
        decoParent?.SetActive(false);
        editBuildingMainController?.SwitchViewChange(GetViewModeSave());
        // The wall switch follows the game model's flag; with no model it stands for wall editing
        // off.
        editBuildingMainController?.mainView?.SetWallChange(MainGameModel.instance?.editWall == true);
    }

    /// <summary>
    /// A stored 1 gives true and any other number false; 1 is also the default passed for the
    /// lookup.
    /// </summary>
    public static bool GetViewModeSave() => LocalDataService.GetIntData(Constants.Key.ViewMode, 1) == 1;

    /// <summary>
    /// Puts one building back into the palette. MapEditAddBuildState calls it on exit when the
    /// placement was not confirmed, so the building is not lost.
    /// </summary>
    public void AddDragBuildingToEdit(BuildingStruct? buildingStruct)
    {
        if (buildingStruct is null)
        {
            Log.Error("AddDragBuildingToEdit Building Struct is null");
            return;
        }
        editBuildingMainController?.CreateBuildingSingleItem(buildingStruct);
    }

    public void OpenBuildingBtn(IEnumerable<Dungeon.ButtonType> btnType) => editBuildingMainController?.OpenBuildingBtn(btnType);

    public void CloseBuildingBtn() => editBuildingMainController?.CloseBuildingBtn();

    public override void OnNotification(object? sender, EventArgs e)
    {
        // The first element must be a SelectAction. Actions without a case below, such as
        // OpenDevilView, pass through without effect.
        if (e is not PanelEditEventArgs { model: [SelectAction action, ..] } args) return;
        switch (action)
        {
            case SelectAction.DecoSelect: OpenDecoView(); break;
            case SelectAction.EditGameSelect: OpenBuildingView(); break;
            case SelectAction.CancelEdit: CancelEditMsg(); break;
            case SelectAction.FinishEdit: FinishEditEvent(); break;
            case SelectAction.RotationBuilding: rotationAction?.Invoke(); break;
            case SelectAction.RemoveBuilding: RemoveSelected(); break;
            case SelectAction.RemoveAllBuildings: ShowRemoveAllMsg(Game.Text.PlanRemoveAllBuildingsAsk, RemoveAllMapBuilding); break;
            // The wall handler is read as the question opens, so one installed while the box is
            // showing is not used by it.
            case SelectAction.RemoveAllWalls: ShowRemoveAllMsg(Game.Text.PlanRemoveAllWallsAsk, removeAllWallsAction); break;
            // The switch events need a bool as second element; without one the guard fails and the
            // event is dropped.
            case SelectAction.SwitchView when args.model is [_, bool view, ..]: switchViewAction?.Invoke(view); break;
            case SelectAction.SwitchBuildingWall when args.model is [_, bool wall, ..]: switchBuildingWallAction?.Invoke(wall); break;
            case SelectAction.RecoverMap: ShowRecoverMessage(); break;
        }
    }

    // The throne holds the dungeon together; it never leaves the map.
    void RemoveSelected()
    {
        // With nothing selected the check fails too, and the call goes on to the flow's handler.
        if (MainGameModel.instance?.selectBuildingObject is { } selected && selected.buildModel.IsDungeonHeard())
            UI.Tips.MessageService.ShowTip(Text(Game.Text.PlanThroneStays));
        else removeBuildingAction?.Invoke();
    }
}
