using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.UI.Dialogs;

public partial class VM_SpeedUp
{
    /// <summary>An icon was picked: its kind's seconds and how many of it can be used against the time left.</summary>
    public void Select(ItemView icon, int index)
    {
        currentSelectSpeedUpItem?.Select(false);
        currentSelectSpeedUpItem = icon;
        icon.Select(true);
        currentSpeedUpItemBenefit = icon.item is { } pack ? StaticTableData.instance.GetItemSetting(pack.itemId)?.value ?? 0 : 0;
        currentSpeedUpItemMaxAmount = MaxAmount();
        lastSelectedSpeedUpItemIndex = index;
        view?.SetUserItemQuantitySlider(currentSpeedUpItemMaxAmount + 1);
        SetAmount(1);
    }

    // No more than owned, and no more than it takes to cover the time left.
    int MaxAmount()
    {
        if (currentSelectSpeedUpItem?.item is not { } pack || currentSpeedUpItemBenefit <= 0) return 0;
        int needed = (int)MathF.Ceiling((float)Remaining / currentSpeedUpItemBenefit);
        return Math.Max(0, Math.Min(pack.amount, needed));
    }

    /// <summary>Held between 1 and the maximum; with a maximum of 0 the slider stands at 0.</summary>
    public void SetAmount(int n)
    {
        int max = currentSpeedUpItemMaxAmount;
        useSpeedItemAmount = n < 1 ? 1 : n > max ? max : n;
        view?.SetUseSpeedItemNumber(useSpeedItemAmount.ToString(CultureInfo.InvariantCulture));
        view?.SetUseSpeedItemQuantitySlider(max > 0 ? (float)useSpeedItemAmount / max : 0);
        Refresh();
    }

    void Reduce() => SetAmount(useSpeedItemAmount - 1);

    void Add() => SetAmount(useSpeedItemAmount + 1);

    void Dragged() => SetAmount((int)MathF.Round((view?.GetItemQuantitySliderValue() ?? 0) * currentSpeedUpItemMaxAmount, MidpointRounding.ToEven));

    /// <summary>The bars and times for the amount chosen; a timer that has run out closes the dialog.</summary>
    public void Refresh()
    {
        long remaining = Remaining;
        speedUpSeconds = currentSpeedUpItemBenefit * useSpeedItemAmount;
        long left = Math.Max(remaining - speedUpSeconds, 0);
        view?.SetTimeProgress(Share(remaining), Share(left));
        view?.SetRemainTime(CommonFunction.TimeToString(left));
        view?.SetSpeedUpTime(CommonFunction.TimeToString(speedUpSeconds));
        if (remaining <= 0 && isOpen) Close();
    }

    float Share(long seconds) => totalSeconds > 0 ? 1 - (float)seconds / totalSeconds : 1;

    /// <summary>Hands the chosen kind and amount to the opener; enough to finish the timer closes the dialog.</summary>
    public void Use()
    {
        if (useSpeedItemAmount == 0)
        {
            Log.Warning("使用0個道具?");
            Close();
            return;
        }
        currentSpeedUpItemMaxAmount = MaxAmount();
        if (useSpeedItemAmount > currentSpeedUpItemMaxAmount) useSpeedItemAmount = currentSpeedUpItemMaxAmount;
        Refresh();
        if (!isOpen || currentSelectSpeedUpItem?.item is not { } pack) return;
        doWhenUseItem?.Invoke(new Pack { itemId = pack.itemId, amount = useSpeedItemAmount });
        if (speedUpSeconds >= Remaining) CloseAndClear();
    }
}
