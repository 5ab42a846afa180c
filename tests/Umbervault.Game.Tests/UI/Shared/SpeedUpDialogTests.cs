/*
 * Opens the speed-up dialog with an end time and a list of hourglasses, then checks how it closes
 * and which amounts it allows. The dialog must hold a single back key entry while open and none
 * once closed, whichever way it went. Times count from the server clock that the base class sets
 * to Now.
 */
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.UI.Shared;

public sealed class SpeedUpDialogTests : SharedViewsTest
{
    static VM_SpeedUp Dialog => UIMgr.instance.GetViewModel<VM_SpeedUp>(true)!;

    static List<Pack> Hourglasses(int minutes = 10, int hours = 2) =>
        [new Pack { itemId = SpeedUpHour, amount = hours }, new Pack { itemId = SpeedUpMinute, amount = minutes }];

    /// <summary>
    /// Each string needs a case of its own in the switch below; one without would leave the dialog
    /// open and fail the test.
    /// </summary>
    public static TheoryData<string> WaysOut => ["close button", "back key", "time ran out", "enough used"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_leaves_no_back_key_entry_however_often_it_opened(string way)
    {
        int closed = 0;
        // Opened three times with no closing in between, the dialog may still add only one back
        // key entry and call one close handler.
        for (int i = 0; i < 3; i++) Dialog.Open(Now + 1800, 3600, Hourglasses(), () => closed++, _ => { });
        Assert.Single(BackActions);

        switch (way)
        {
            case "close button": Dialog.view!.closeButton!.OnClick.Invoke(); break;
            case "back key": BackButtonManager.Instance!.ShowQuitMsg(); break;
            case "time ran out":
                // The end is moved to the present, and one frame lets the dialog notice it.
                Dialog.endUnixTime = Now;
                Frames(1);
                break;
            case "enough used":
                // Index 1 is the hour hourglass, as the list runs from the quickest. One covers
                // the 1800 seconds left, so the 30 asked for is cut to 1 and using it ends the
                // wait.
                int hourglass = 1;
                Dialog.view!.SelectSpeedItem(ref hourglass);
                Dialog.SetAmount(30);
                Dialog.Use();
                break;
        }

        Assert.Empty(BackActions);
        Assert.False(Dialog.IsOpen);
        // Using enough closes the dialog without calling the close handler.
        Assert.Equal(way == "enough used" ? 0 : 1, closed);
    }

    [Fact]
    public void With_nothing_left_to_use_the_amount_slider_stands_at_zero()
    {
        Dialog.Open(Now + 1800, 3600, [new Pack { itemId = SpeedUpMinute, amount = 0 }], null, null);

        Assert.Equal(0, Dialog.currentSpeedUpItemMaxAmount);
        Assert.Equal(0f, Dialog.view!.GetItemQuantitySliderValue());
    }

    [Fact]
    public void The_quickest_hourglass_is_listed_first_and_the_amount_stays_within_what_covers_the_time()
    {
        Dialog.Open(Now + 9000, 36000, Hourglasses(hours: 10), null, null);
        Assert.Equal([SpeedUpMinute, SpeedUpHour], Dialog.view!.speedUpItems.Select(i => i.item!.itemId));

        int index = 1;
        Dialog.view.SelectSpeedItem(ref index);
        Dialog.SetAmount(9);
        // 9000 seconds are two and a half hours, so 3 hourglasses cover them although 10 are held:
        // 9 is cut to 3, and -4 is raised to 1.
        Assert.Equal(3, Dialog.useSpeedItemAmount);
        Dialog.SetAmount(-4);
        Assert.Equal(1, Dialog.useSpeedItemAmount);
    }

    [Fact]
    public void A_close_handler_that_opens_the_dialog_again_finds_it_open()
    {
        // The handler opens the dialog from within its own closing, so the closing must be
        // complete before the handler runs, or it would undo the new opening.
        Dialog.Open(Now + 1800, 3600, Hourglasses(), () => Dialog.Open(Now + 900, 3600, Hourglasses(), null, null), null);

        Dialog.view!.closeButton!.OnClick.Invoke();

        Assert.True(Dialog.IsOpen);
        Assert.Equal(Now + 900, Dialog.endUnixTime);
        Assert.Single(BackActions);
    }
}
