/*
 * Checks that the reward dialog runs each confirm action exactly once. CreateReward shows the
 * dialog, also when it is already open, and the confirm button runs the waiting actions, closes
 * the view and takes its back key entry away.
 */
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.UI.Shared;

public sealed class RewardDialogTests : SharedViewsTest
{
    static VM_GetReward Dialog => UIMgr.instance.GetViewModel<VM_GetReward>(true)!;

    static VM_GetReward.RewardContent Spoils(Action? onConfirm = null) =>
        new() { itemList = [new Pack { itemId = GoldBox, amount = 500 }], BtnOnClick = onConfirm };

    [Fact]
    public void A_confirm_action_runs_for_its_own_showing_only()
    {
        int shopConfirms = 0;
        Dialog.CreateReward(Spoils(() => shopConfirms++));
        Dialog.view!.confirmButton!.OnClick.Invoke();

        // This showing brings no action, so one kept from the first would raise the count to 2.
        Dialog.CreateReward(Spoils());
        Dialog.view.confirmButton.OnClick.Invoke();

        Assert.Equal(1, shopConfirms);
    }

    [Fact]
    public void Showing_again_while_open_confirms_once_per_press_and_keeps_one_back_key_entry()
    {
        int confirms = 0;
        Dialog.CreateReward(Spoils(() => confirms++));
        Dialog.CreateReward(Spoils(() => confirms++));
        Assert.Single(BackActions);
        // The second showing replaces the item row of the first instead of adding to it.
        Assert.Single(Dialog.view!.items);

        Dialog.view.confirmButton!.OnClick.Invoke();

        // One press runs the action of both showings, hence 2.
        Assert.Equal(2, confirms);
        Assert.Empty(BackActions);
        Assert.False(Dialog.view.SceneObject.ActiveSelf);
        // Confirming a closed dialog must run nothing again.
        Dialog.view.Confirm();
        Assert.Equal(2, confirms);
    }
}
