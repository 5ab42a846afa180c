/*
 * Drags the first of two grid items onto a container or onto empty space, and checks which parent
 * it ends up with and how the grid arranges itself afterwards.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class DragDropTests
{
    [Theory]
    [InlineData(250f, "Slot")]
    [InlineData(0f, "Strip")]
    public void A_dropped_item_moves_to_the_container_under_it_or_goes_back(float dropX, string parent)
    {
        var ui = new UiScene();
        // With cells 120 wide the items sit at x -300 and -180, so a drag that starts at -300
        // picks up item 0. The slot is at 250, and a drop at 0 is meant to find no container.
        var strip = ui.Object("Strip", x: -300).AddComponent<Grid>();
        strip.CellWidth = 120;
        var slot = ui.Object("Slot", x: 250);
        slot.AddComponent<Sprite>().SpriteName = "slot";
        slot.AddComponent<WidgetCollider>();
        slot.AddComponent<DragDropContainer>();
        var items = new List<SceneObject>();
        for (int i = 0; i < 2; i++)
        {
            var item = ui.Object("Item " + i, strip.Transform);
            item.AddComponent<Sprite>().SpriteName = "item";
            item.AddComponent<WidgetCollider>();
            item.AddComponent<DragDropItem>();
            items.Add(item);
        }
        strip.Reposition();
        ui.Tick();

        ui.Drag(ui.At(-300, 0), ui.At(dropX, 0));
        Assert.Equal(parent, items[0].Transform.Parent!.SceneObject.Name);
        Assert.False(items[0].GetComponent<DragDropItem>()!.IsDragging);
        // A failed drop puts the item back in its cell. A successful one makes the grid close the
        // gap, so item 1 moves from 120 to 0.
        if (parent == "Strip") Assert.Equal(Vector3.Zero, items[0].Transform.LocalPosition);
        else Assert.Equal(0, items[1].Transform.LocalPosition.X);
    }
}
