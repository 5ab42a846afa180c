using System.Globalization;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.UI.MessageBox;

// The priced confirmations of finishing something at once.
public static partial class MessageShowService
{
    /// <summary>
    /// Asks to finish at once for <paramref name="jewels"/>. Short of jewels, confirming closes this box and shows the
    /// jewel shortage box instead, whose closing runs <paramref name="jewelsNotEnoughAction"/>.
    /// </summary>
    public static void UseJewelToInstantCheck(int jewels, string title, string content, Action? jewelsNotEnoughAction,
        Action? confirmAction, Action? cancelAction, long finishTimeNotContainServerTime)
    {
        var confirm = HasJewels(jewels) ? confirmAction : () => NotEnoughJewelsAndShowShop(jewelsNotEnoughAction);
        ShowInstantConfirm(jewels, title, content, confirm, cancelAction, true, finishTimeNotContainServerTime);
    }

    /// <summary>
    /// The priced confirmation itself. <paramref name="cancelAction"/> runs once whenever the box closes by anything
    /// but its confirm button. A finish time of 0 or more is checked after the confirm action: when the server clock
    /// has reached it, a tip says the work had finished by itself.
    /// </summary>
    public static void ShowInstantConfirm(int jewels, string title, string content, Action? confirmAction, Action? cancelAction,
        bool clickBGClose, long finishTimeNotContainServerTime)
    {
        bool confirmed = false;
        var box = Queue.CreateMessageBox(new MessageBox_PatternC.MessageContent
        {
            Title = title,
            Content = content,
            ConfirmBtnString = jewels.ToString(CultureInfo.InvariantCulture),
            resourceTypeIconName = JewelIcon,
            Confirm_OnClick = () =>
            {
                confirmed = true;
                confirmAction?.Invoke();
                LateCheck(finishTimeNotContainServerTime);
            },
        }, clickBGClose);
        CancelOnAnyOtherClose(box, cancelAction, () => confirmed);
    }

    /// <summary>As <see cref="UseJewelToInstantCheck"/>, with a second way to confirm: watching a rewarded ad.</summary>
    public static void UseJewelOrAdToInstantCheck(int jewels, string title, string content, Action? jewelsNotEnoughAction,
        Action? confirmJewelAction, Action? confirmAdAction, Func<int>? getAdRemainCountFunction, Func<long>? getAdRemainTimeFunction,
        Action? cancelAction, long finishTimeNotContainServerTime)
    {
        var confirm = HasJewels(jewels) ? confirmJewelAction : () => NotEnoughJewelsAndShowShop(jewelsNotEnoughAction);
        bool confirmed = false;
        var box = Queue.CreateMessageBox(new MessageBox_PatternC2.MessageContent
        {
            Title = title,
            Content = content,
            ConfirmBtnString = jewels.ToString(CultureInfo.InvariantCulture),
            resourceTypeIconName = JewelIcon,
            Confirm_OnClick = () =>
            {
                confirmed = true;
                confirm?.Invoke();
                LateCheck(finishTimeNotContainServerTime);
            },
            ConfirmAd_OnClick = confirmAdAction,
            getRemainCountFunction = getAdRemainCountFunction,
            getRemainTimeFunction = getAdRemainTimeFunction,
        }, true);
        CancelOnAnyOtherClose(box, cancelAction, () => confirmed);
    }

    static void LateCheck(long finishTime)
    {
        if (finishTime >= 0 && UserData.instance.IsTimeUp(finishTime)) MessageService.ShowTip(T(Text.FinishedBeforePaying));
    }

    static void CancelOnAnyOtherClose(MessageBoxBase? box, Action? cancelAction, Func<bool> confirmed)
    {
        if (box is null || cancelAction is null) return;
        box.onRelease += _ =>
        {
            if (!confirmed()) cancelAction();
        };
    }
}
