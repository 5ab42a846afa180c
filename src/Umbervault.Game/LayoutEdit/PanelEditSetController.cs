using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// The plan screen's controller: reacts to its bar, tabs and slots, makes plans active or the guild-war defence,
/// runs copy mode, hands a plan to the editors and closes the screen with the active plan as the home.
/// </summary>
public sealed partial class PanelEditSetController : BaseComponet
{
    public const string PrefabPath = "UI/EditDungeon/Panel_EditSet";
    public const string IncompleteText = "410018", AlreadyText = "470054";

    public static PanelEditSetController? instance;

    [NonSerialized] public Action? closeAction;
    [NonSerialized] public Action<PanelEditDungeonData>? toEditBuildingAction, toEditDecoAction, setSelectLayoutAction;
    public PanelEditSetViewNew? editSetViewNew;
    public PanelEditDungeonView? dungeonView;
    public PanelEditGuildView? guildView;
    [NonSerialized] public Share.PanelEditShareView? shareView;
    [NonSerialized] public bool isCompleteView;
    [NonSerialized] public Camera? _camera;
    [NonSerialized] public SceneObject? cameraParent;
    [NonSerialized] public PanelEditEventArgs.SetSelectAction toPanelAction;
    [NonSerialized] public bool isOutSideOpenShare;
    [NonSerialized] public LayoutType startPage;
    [NonSerialized] public float waitTimeSceond = 1.0f;
    [NonSerialized] public SceneObject? editPanelGo;

    static PanelEditModel? Store => PanelEditModel.instance;

    static PanelEditGridController? Grid => PanelEditGridController.instance;

    protected override void OnCreate()
    {
        instance = this;
        editSetViewNew ??= GetComponent<PanelEditSetViewNew>();
        dungeonView ??= GetComponentInChildren<PanelEditDungeonView>(true);
        guildView ??= GetComponentInChildren<PanelEditGuildView>(true);
        AddNotify(OnNotification);
        isOutSideOpenShare = false;
    }

    // The store sits after the controller on the screen, so the controller listens to it once both exist.
    protected override void OnStart()
    {
        Store?.AddNotify(OnNotification);
        CreateCamera();
    }

    protected override void OnDestroy()
    {
        if (EngineObject.IsAlive(editPanelGo)) SceneObject.Destroy(editPanelGo);
        _destoryCamera();
        if (instance == this) instance = null;
    }

    public void SetCloseAction(Action action) => closeAction = action;

    public void ToEditBuilding(Action<PanelEditDungeonData>? action) => toEditBuildingAction = action;

    public void ToEditDeco(Action<PanelEditDungeonData>? action) => toEditDecoAction = action;

    public void SetUsingAction(Action<PanelEditDungeonData>? action) => setSelectLayoutAction = action;

    public void Open() => isOutSideOpenShare = true;

    public void SetStartPage(LayoutType page) => startPage = page;

    public bool IsCompleteView()
    {
        if (!isCompleteView) MessageService.ShowTip(Localization.Get(IncompleteText));
        return isCompleteView;
    }

    public void CheckViewBtnStatus() => editSetViewNew?.CheckViewBtn(isCompleteView);

    /// <summary>After a save in the editor: the selected slot's complete mark and the activation buttons follow.</summary>
    public void UpdateSelectLayoutStatus(bool isComplete)
    {
        var slot = Grid?.GetSelectItemView();
        slot?.SetItemViewIsComplete(isComplete);
        isCompleteView = isComplete;
        // A slot that was empty holds a plan now, so it may be copied.
        if (slot is not null) editSetViewNew?.CheckCopyBtn(slot.isEmpty ? PanelEditEventArgs.SetSelectAction.SelectEmpty : PanelEditEventArgs.SetSelectAction.SelectNormal);
        CheckViewBtnStatus();
    }

    public void SetNowaLayoutType(LayoutType type)
    {
        if (type == LayoutType.GUILD && Grid?.isGuildOpen() != true) return;
        Store?.SetNowLayoutType(type);
        if (type == LayoutType.DUNGEON) editSetViewNew?.OpenDungeonView();
        else editSetViewNew?.OpenGuildView();
        if (Store?.isSelectCopy != true) Grid?.SetDefaultSelect();
    }

    public void OnCopyStatus()
    {
        dungeonView?.OpenCopyHint(true);
        guildView?.OpenCopyHint(true);
        Store?.SetIsCopyStatus(true);
        Grid?.CopyStatus();
        editSetViewNew?.OpenBtnStatus(false);
    }

    public void CopyFinish()
    {
        editSetViewNew?.OpenBtnStatus(true);
        dungeonView?.OpenCopyHint(false);
        guildView?.OpenCopyHint(false);
        Store?.SetIsCopyStatus(false);
    }

    public void CloseView()
    {
        if (Grid is { } grid && Store?.GetDungeonLayout(grid.usingItemId) is { } active) setSelectLayoutAction?.Invoke(active);
        CloseViews();
    }

    public void CloseViews()
    {
        if (EngineObject.IsAlive(shareView)) SceneObject.Destroy(shareView!.SceneObject);
        shareView = null;
        closeAction?.Invoke();
    }

    /// <summary>The layout editor's screen made beside this one, from the asset store; the flow makes its own.</summary>
    public SceneObject? CreateEditUI() => Game.Flow.ResourceService.CreateSceneObject(Dungeon.MainGameView.EditDecorationPath, Transform.Parent, true);

    IEnumerator toEditPanel()
    {
        yield return Wait.Seconds(waitTimeSceond);
        if (Store is not { } store || Grid?.GetSelectItemView() is not { } selected) yield break;
        store.SetExceptBuilding(selected.itemID);
        var plan = store.GetNowLayoutData(selected.itemID);
        if (plan is null && Grid is { } grid && store.GetDungeonLayout(grid.usingItemId) is { } active)
        {
            // An empty slot starts as a copy of the home.
            plan = new PanelEditDungeonData
            {
                layoutPlan = selected.itemID, UserDungeonDeployList = [.. active.UserDungeonDeployList], decorationList = [.. active.decorationList],
            };
            store.SetLayoutACKDictData(plan);
            store.SetExceptBuilding(selected.itemID);
        }
        if (plan is null) yield break;
        // The decoration page lists what the player owns, each marked when this plan uses it.
        var inUse = plan.decorationList.Select(d => d.DecorationID).ToHashSet();
        PanelEdit.DecorationModel.Instance.InitDecoList((UserData.instance.GetDecorations() ?? [])
            .Select(d => d.DecorationID).Distinct().Order().Select(id => new PanelEdit.DecoData { DecoID = id, isActive = inUse.Contains(id) }));
        plan.UnsetBuildingList = store.GetNewBuildingList();
        if (toPanelAction == PanelEditEventArgs.SetSelectAction.ToEdit) toEditBuildingAction?.Invoke(plan);
        else toEditDecoAction?.Invoke(plan);
    }
}
