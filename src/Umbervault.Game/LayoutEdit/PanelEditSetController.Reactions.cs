/*
 * Turns notifications from the bar, slots, store and editors into actions of the plan screen.
 * OnNotification branches on the first element of the event's model, and button actions go on to
 * OnSelect, which reads the grid's selected slot. Role changes are marked on the grid first and
 * then sent through PanelEditService. isCompleteView follows the selected slot and is updated on
 * selection and on a cancelled edit.
 */
using Umbervault.Game.Data;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Layout;
using static Umbervault.Game.LayoutEdit.PanelEditEventArgs;

namespace Umbervault.Game.LayoutEdit;

// What the screen does with the events of its bar, slots, store and editors.
public sealed partial class PanelEditSetController
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        // Events of other types, or with an empty model, are ignored.
        if (e is not PanelEditEventArgs { model: [var action, ..] } args) return;
        switch (action)
        {
            case SetSelectAction select:
                // Runs before the button checks so that they come after changes such as a new
                // isCompleteView.
                OnSelect(select);
                editSetViewNew?.CheckCopyBtn(select);
                CheckViewBtnStatus();
                break;
            case SelectAction.DungeonSelect:
                SetNowaLayoutType(LayoutType.DUNGEON);
                CheckViewBtnStatus();
                break;
            case SelectAction.GuildSelect:
                SetNowaLayoutType(LayoutType.GUILD);
                CheckViewBtnStatus();
                break;
            case SelectAction.CancelEdit:
                isCompleteView = Grid?.GetSelectItemView()?.isComplete ?? false;
                CheckViewBtnStatus();
                break;
            // Takes the remaining SelectAction values, such as SetIsCompleteView, so it must stay
            // below the named ones it would otherwise cover.
            case SelectAction:
                CheckViewBtnStatus();
                break;
            // Needs the number and kind as well, as in [SetLayoutTexture, 2, GUILD]; a model of
            // another shape matches no case and is dropped.
            case CameraSetAction.SetLayoutTexture when args.model is [_, int number, LayoutType kind, ..]:
                SetLayoutTexture(number, kind, null);
                break;
            case CameraSetAction.SetLayoutFinish:
                // startPage is used once and then reset, so a later finish returns to the dungeon
                // tab.
                SetNowaLayoutType(startPage);
                startPage = LayoutType.DUNGEON;
                StartDestoryCamera();
                break;
            case CameraSetAction.DestoryCamera:
                StartDestoryCamera();
                break;
        }
    }

    void OnSelect(SetSelectAction select)
    {
        var selected = Grid?.GetSelectItemView();
        switch (select)
        {
            case SetSelectAction.ToDeco or SetSelectAction.ToEdit:
                // Stored before the fade, because toEditPanel starts only from the fade's
                // callback.
                toPanelAction = select;
                LoadingPage.Instance.FadeIn(() => StartRoutine(toEditPanel()));
                break;
            case SetSelectAction.Copy:
                // A slot can have a picture but no plan record in the store, and the model refuses
                // to copy such a plan, so the record is checked as well as isEmpty.
                if (selected is null || selected.isEmpty || Store?.GetNowLayoutData(selected.itemID) is null)
                    MessageService.ShowTip(Localization.Get(IncompleteText));
                else OnCopyStatus();
                break;
            case SetSelectAction.CopyFinish:
                CopyFinish();
                break;
            case SetSelectAction.CopyCancel:
                Grid?.ItemViewCopyFinish();
                CopyFinish();
                break;
            case SetSelectAction.DungeonUsing:
                if (Grid?.isSelectUsingItem == true) MessageService.ShowTip(Localization.Get(AlreadyText));
                else if (IsCompleteView() && Grid is { } grid)
                {
                    // The order matters: with plan 1 active and plan 3 selected, this step makes
                    // usingItemId 3; sending first would send 1 again.
                    grid.SetUsingItemView();
                    PanelEditService.Instance.SetUsingLayoutReq(grid.usingItemId);
                }
                break;
            case SetSelectAction.GuildUsing:
                if (Grid?.isSelectGuildItem == true) MessageService.ShowTip(Localization.Get(AlreadyText));
                else if (IsCompleteView() && Grid is { } guild)
                {
                    guild.SetGuildView();
                    // Sends selectItemId, which SetGuildView leaves unchanged, unlike usingItemId
                    // in the dungeon case.
                    PanelEditService.Instance.SetGuildLayout(guild.selectItemId);
                }
                break;
            case SetSelectAction.Close:
                CloseView();
                break;
            case SetSelectAction.OpenShare:
                OpenShareView();
                break;
            case SetSelectAction.SelectShare:
                ConfirmShareView();
                break;
            case SetSelectAction.SelectEmpty:
                isCompleteView = false;
                break;
            case SetSelectAction.SelectNormal:
                // With no slot selected the plan counts as incomplete.
                isCompleteView = selected?.isComplete ?? false;
                break;
        }
    }
}
