using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.UI.Dialogs;

/// <summary>The reward dialog's view: a scrolling grid of item icons and one confirm button.</summary>
public class GetRewardView : ComponentBase
{
    /// <summary>The icons' parent; a grid on it lays them out, or else the list that holds it does.</summary>
    public Transform? itemGrid;
    public ScrollView? itemScrollView;
    public Button? confirmButton;

    [field: NonSerialized] public List<ItemView> items { get; private set; } = [];

    public event Action? confirmEvent;

    protected override void OnCreate() => confirmButton?.OnClick.Add(Confirm);

    protected override void OnDestroy() => confirmButton?.OnClick.Remove(Confirm);

    /// <summary>An icon a pack; <paramref name="totals"/> packs are folded sums, shown with their one number.</summary>
    public void CreateItem(List<Pack>? list, bool totals = false)
    {
        ClearItem();
        if (list is not { Count: > 0 }) return;
        foreach (var pack in list)
        {
            if (ItemService.GetItemView() is not { } icon) continue;
            if (totals) icon.SetTotal(pack);
            else icon.SetItem(pack);
            icon.SetParent(itemGrid);
            icon.Visible(true);
            items.Add(icon);
        }
        itemGrid?.SceneObject.GetComponent<Grid>()?.Reposition();
        if (itemScrollView is null) return;
        itemScrollView.ContentPivot = itemScrollView.ShouldMoveVertically ? UiPivot.TopLeft : UiPivot.Center;
        StartRoutine(ResetScrollWhenLaidOut());
    }

    // A list that lays its icons out itself does so late in the frame, and a window easing in settles its size over
    // the first frames; the scroll resets again at the end of each of them.
    System.Collections.IEnumerator ResetScrollWhenLaidOut()
    {
        itemScrollView?.ResetPosition();
        for (int frame = 0; frame < SettleFrames; frame++)
        {
            yield return Engine.Runtime.Wait.EndOfFrame;
            itemScrollView?.ResetPosition();
        }
    }

    const int SettleFrames = 3;

    public void ClearItem()
    {
        foreach (var icon in items) ItemService.ReturnItemView(icon);
        items.Clear();
    }

    public void Confirm() => confirmEvent?.Invoke();

    public override void Visible(bool value)
    {
        if (!value) ClearItem();
        base.Visible(value);
    }
}
