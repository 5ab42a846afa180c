using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Game.LayoutEdit.Editor;

// The questions before leaving without saving, removing everything and reverting.
public sealed partial class PanelEditMainController
{
    /// <summary>Ends a move or placement in progress (back to the idle editor) before the map is read; installed by the flow.</summary>
    [NonSerialized] public Action? settleAction;

    public void SetSettleAction(Action? action) => settleAction = action;

    public void CancelEditMsg()
    {
        BackButtonManager.Instance?.RemoveActon(CancelEditMsg);
        // One content serves every opening of the question; its texts are looked up afresh each time.
        msgContent.Title = Text(Game.Text.PlanLeaveTitle);
        msgContent.Content = Text(Game.Text.PlanLeaveAsk);
        msgContent.ConfirmBtnString = Text(Game.Text.Confirm);
        msgContent.Confirm_OnClick = CancelAction;
        msgContent.CancelBtnString = Text(Game.Text.Cancel);
        msgContent.Cancel_OnClick = msgCancel;
        msgBox = UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBoxB2(msgContent, false);
        BackButtonManager.Instance?.AddBackAction(msgCancel);
    }

    public void msgCancel()
    {
        // The box's own button has already let it go; the back key has not.
        var box = msgBox;
        msgBox = null;
        if (box is { Visible: true }) box.Release();
        BackButtonManager.Instance?.RemoveActon(msgCancel);
        BackButtonManager.Instance?.AddBackAction(CancelEditMsg);
    }

    public void CancelAction()
    {
        RemoveAllBackEvent();
        msgBox = null;
        LoadingPage.Instance.FadeIn(() =>
        {
            cancelAction?.Invoke(Grid is { } grid && grid.usingItemView == grid.GetSelectItemView());
            LoadingPage.Instance.FadeOut();
        });
    }

    public void RemoveAllBackEvent() => BackButtonManager.Instance?.RemoveMultipleActions([msgCancel, CancelEditMsg]);

    public void ShowRemoveAllMsg(string contentKey, Action? confirmAction) =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBoxB2(new MessageBox_PatternB.MessageContent
        {
            Title = Text(Game.Text.ThinkTwiceTitle), Content = Text(contentKey),
            ConfirmBtnString = Text(Game.Text.Confirm), Confirm_OnClick = confirmAction, CancelBtnString = Text(Game.Text.Cancel),
        }, false);

    /// <summary>Every building but the throne, the mines and the walls goes back into the palette.</summary>
    public void RemoveAllMapBuilding()
    {
        settleAction?.Invoke();
        var records = MapBuildingList?.Invoke() ?? [];
        if (records.Count == 0) return;
        var back = records.Where(b => PanelEditModel.BuildingIsNotWall(b.BuildingID) && !PanelEditModel.IsResource(b.BuildingID) && !PanelEditModel.IsDungeonHeard(b.BuildingID)).ToList();
        editBuildingMainController?.AddBuilding(back);
        removeAllBuildingsAction?.Invoke();
    }

    public void ShowRecoverMessage() =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBoxB2(new MessageBox_PatternB.MessageContent
        {
            Title = Text(Game.Text.PlanRevertTitle), Content = Text(Game.Text.PlanRevertAsk),
            ConfirmBtnString = Text(Game.Text.Confirm), Confirm_OnClick = Recover, CancelBtnString = Text(Game.Text.Cancel),
        }, false);

    void Recover()
    {
        if (PanelEditModel.instance is not { } store || Grid is not { } grid) return;
        var saved = store.NowLayoutType != LayoutType.DUNGEON ? store.GetGuildLayout(grid.selectItemId) : store.GetDungeonLayout(grid.selectItemId);
        if (saved is null) return;
        settleAction?.Invoke();
        editBuildingMainController?.ResetBuildingData(saved.UnsetBuildingList);
        recoverMap?.Invoke(saved);
    }
}
