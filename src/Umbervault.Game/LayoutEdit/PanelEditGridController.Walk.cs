/*
 * Shows the dungeon slots and then the guild slots one by one, and answers the events that slots
 * and pictures send. settingItemID is the index of the next slot within the current type, and the
 * store's NowLayoutType says which type the walk is in. An open slot starts its saved picture and
 * the walk waits for ShowNextItemView; a locked one schedules the next step itself. Copying runs
 * from CopySelectViewEvent through a message box to CopyFinish, with sourceView and copyItemView
 * holding the two slots.
 */
using System.Collections;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Game.LayoutEdit;

// The walk over the slots, one at a time behind the loading page, and the grid's reactions to slot events.
public sealed partial class PanelEditGridController
{
    public const string CopyTitleText = "410025", CopyContentText = "410021",
        ConfirmText = "50039", CancelText = "50040", NoReplaceActiveText = "470055";

    void ShowDungeonItemView()
    {
        if (settingItemID < dungeonItemView.Length)
        {
            ShowItemView(settingItemID);
            return;
        }
        settingItemID = 0;
        // ShowNextItem chooses its branch by this type, so it has to change before the first guild
        // slot is shown.
        Store?.SetNowLayoutType(LayoutType.GUILD);
        ShowGuildItemView();
    }

    void ShowGuildItemView()
    {
        if (settingItemID < guildItemView.Length)
        {
            // The unlock list holds the dungeon rows first: with 3 dungeon slots, guild slot 0
            // reads row 3.
            ShowItemView(settingItemID + dungeonItemView.Length);
            return;
        }
        Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.CameraSetAction.SetLayoutFinish]));
        LoadingPage.Instance.FadeOut();
    }

    void ShowItemView(int unLockID)
    {
        var slot = GetItemViewByType()[settingItemID];
        // Advanced before the slot is shown, so from here on the current slot is settingItemID -
        // 1, which SetIsCompleteView relies on.
        settingItemID++;
        // A slot without its unlock row stays locked rather than open to everyone.
        var row = unLockID < unLockList.Count ? unLockList[unLockID] : null;
        // The row's param names a building and its condition the level needed; a player without
        // that building counts as level 0.
        int level = row is null ? 0 : buildList.Find(b => b.BuildingID == row.param)?.LV ?? 0;
        slot.SetOpenLv(row is null ? int.MaxValue : (int)row.condition);
        slot.ShowView(level);
        if (slot.isOpen) Store?.SetSaveLayoutTexture(slot.itemID, Store.NowLayoutType);
        else StartRoutine(ShowNextItem());
    }

    IEnumerator ShowNextItem()
    {
        // Waiting a frame lets a run of locked slots pass one per frame instead of nesting ever
        // deeper calls.
        yield return null;
        if (Store?.NowLayoutType == LayoutType.GUILD) ShowGuildItemView();
        else ShowDungeonItemView();
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not PanelEditEventArgs { model: [var action, ..] } args) return;
        // The constant patterns compare the enum's type as well as its value, so equal numbers
        // from different enums do not mix. SelectItem, SetItemViewTexture and SetIsCompleteView
        // read index 1 directly and must be sent with a payload.
        switch (action)
        {
            case PanelEditEventArgs.SetSelectAction.SelectItem when args.model[1] is PanelEditSetItemView slot:
                if (Store?.isSelectCopy == true) CopySelectViewEvent(slot);
                else SelectItemEvent(slot);
                break;
            case PanelEditEventArgs.SetSelectAction.OpenDevilView:
                guildDevilView?.SceneObject.SetActive(true);
                break;
            case PanelEditEventArgs.SetSelectAction.SetDevilData when args.model is [_, Protocol.Messages.Player.UserDevil devil, long id, ..]:
                guildDevilView?.SceneObject.SetActive(false);
                PanelEditService.Instance.SetGuildDevilReq(id);
                guildBattleDevil = devil;
                devilSetView?.SetDevil(devil);
                break;
            case PanelEditEventArgs.CameraSetAction.ShowNextItemView:
                StartRoutine(ShowNextItem());
                break;
            case PanelEditEventArgs.CameraSetAction.SetItemViewTexture when args.model[1] is int number:
                SetItemViewTexture(number);
                break;
            case PanelEditEventArgs.SelectAction.SetIsCompleteView when args.model[1] is bool complete:
                var walked = GetItemViewByType();
                // With settingItemID at 2 this reaches walked[1]; at 0 no slot of this type has
                // been shown yet and the event is dropped.
                if (settingItemID >= 1 && settingItemID <= walked.Length) walked[settingItemID - 1].SetItemViewIsComplete(complete);
                break;
        }
    }

    public void CopyStatus()
    {
        foreach (var slot in guildItemView.Concat(dungeonItemView)) slot.CopyStatus(sourceView);
    }

    public void ItemViewCopyFinish()
    {
        foreach (var slot in dungeonItemView.Concat(guildItemView)) slot.CopyFinish();
        SetDefaultSelect();
    }

    void CopySelectViewEvent(PanelEditSetItemView target)
    {
        if (!target.isOpen || target == sourceView || sourceView is null) return;
        // An incomplete plan may not replace the plan in use or any guild plan, but it may go onto
        // an unused dungeon slot.
        if (!sourceView.isComplete && (target.isUsing || target.isGuild))
        {
            MessageService.ShowTip(Text(NoReplaceActiveText));
            return;
        }
        if (Store?.GetLayout(Store.sourceLayoutType, sourceView.itemID) is null)
        {
            MessageService.ShowTip(Text(PanelEditModel.EmptySlotText));
            return;
        }
        // Kept in a field because the confirm callback takes no argument and CopyFinish reads the
        // target from here.
        copyItemView = target;
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternB.MessageContent
        {
            Title = Text(CopyTitleText), Content = Text(CopyContentText),
            ConfirmBtnString = Text(ConfirmText), CancelBtnString = Text(CancelText), Confirm_OnClick = CopyFinish,
        }, false);
    }

    void CopyFinish()
    {
        // Checked again because copy mode may have ended while the message box was open.
        if (Store?.isSelectCopy != true || copyItemView is null || sourceView is null) return;
        copyItemView.CopyLayout(sourceView);
        ItemViewCopyFinish();
        Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.SetSelectAction.CopyFinish]));
    }
}
