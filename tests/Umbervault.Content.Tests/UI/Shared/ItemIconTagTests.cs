using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Game.UI.Items;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.UI.Shared;

[Collection(nameof(Check.CleanEngine))]
public sealed class ItemIconTagTests : KitScene
{
    [Theory]
    [InlineData(ItemService.ItemPath)]
    [InlineData(ItemService.SmallItemPath)]
    public void The_value_tag_sits_on_its_plate_astride_the_top_edge_within_the_frame_and_clear_of_the_amount(string path)
    {
        var icon = Show(ContentTemplates.Get(path)!);
        var view = icon.GetComponent<ItemView>()!;
        view.itemValue!.Text = "10,000";
        view.amount!.Text = "999";

        var slot = RectOf(icon);
        var plate = RectOf(view.itemValue.SceneObject.Transform.Find("Plate")!.SceneObject);
        var words = RectOf(view.itemValue.SceneObject);
        Assert.True(plate.Y < slot.YMax && plate.YMax > slot.YMax, $"the plate {plate} stands astride the frame's top at {slot.YMax}");
        Assert.True(plate.X >= slot.X && plate.XMax <= slot.XMax, $"the plate {plate} keeps within the frame {slot}");
        Assert.True(words.X >= plate.X && words.XMax <= plate.XMax, $"the value {words} keeps on its plate {plate}");
        Assert.True(plate.Y >= RectOf(view.amount.SceneObject).YMax, $"the plate {plate} stays clear of the amount");
    }
}
