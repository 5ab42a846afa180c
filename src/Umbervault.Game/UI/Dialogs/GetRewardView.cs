using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.UI.Dialogs;

/// <summary>The reward dialog's view: a scrolling grid of item icons, a note when there are none, and one confirm button.</summary>
public class GetRewardView : ComponentBase
{
    public Grid? itemGrid;
    public ScrollView? itemScrollView;
    public Button? confirmButton;

    /// <summary>Says why the grid is empty; shown only while it is.</summary>
    public SceneObject? emptyNote;

    [NonSerialized] public List<ItemView> items = [];

    public event Action? confirmEvent;

    protected override void OnCreate() => confirmButton?.OnClick.Add(Confirm);

    protected override void OnDestroy() => confirmButton?.OnClick.Remove(Confirm);

    public void CreateItem(List<Pack>? list)
    {
        ClearItem();
        emptyNote?.SetActive(list is not { Count: > 0 });
        if (list is not { Count: > 0 }) return;
        foreach (var pack in list)
        {
            if (ItemService.GetItemView() is not { } icon) continue;
            icon.SetItem(pack);
            icon.SetParent(itemGrid?.Transform);
            icon.Visible(true);
            items.Add(icon);
        }
        itemGrid?.Reposition();
        if (itemScrollView is null) return;
        itemScrollView.ContentPivot = itemScrollView.ShouldMoveVertically ? UiPivot.TopLeft : UiPivot.Center;
        itemScrollView.ResetPosition();
    }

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
