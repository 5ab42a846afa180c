/*
 * Turns the view's clicks into calls on BackpackService and the controller while items are listed.
 * What it does not match, such as the close click, goes to the base state.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Shop.Backpack;

/// <summary>The item list on screen: choosing an item and using it.</summary>
[StateClass(StatePrefixes.Backpack)]
public sealed class NormalItemState(BackpackController controller, int state) : BackpackStateBase(controller, state)
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not BackpackEventArgs args) return;
        switch (args.selectEvent)
        {
            case BackpackEventArgs.Events.UseItem:
                BackpackService.Instance.UseItem();
                break;
            // An empty model, or an ItemView whose item is null, fails this pattern and goes to
            // default.
            case BackpackEventArgs.Events.SelectItem when args.model is [UI.Items.ItemView { item: { } pack }, ..]:
                BackpackService.Instance.SelectItemId = pack.itemId;
                controller.OnSelectClick();
                break;
            default:
                base.OnNotification(sender, e);
                break;
        }
    }
}
