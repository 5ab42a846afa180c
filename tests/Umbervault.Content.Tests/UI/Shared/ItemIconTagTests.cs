using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Game.UI.Items;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.UI.Shared;

[Collection(nameof(Check.CleanEngine))]
public sealed class ItemIconTagTests : KitScene
{
    [Theory]
    [InlineData(ItemService.ItemPath, false)]
    [InlineData(ItemService.SmallItemPath, true)]
    public void The_value_tag_sits_on_its_plate_within_the_frame_s_width_clear_of_the_amount_and_astride_the_top_only_on_the_small_icon(string path, bool astride)
    {
        var icon = Show(ContentTemplates.Get(path)!);
        var view = icon.GetComponent<ItemView>()!;
        view.itemValue!.Text = "10,000";
        view.amount!.Text = "999";

        var slot = RectOf(icon);
        var plate = RectOf(view.itemValue.SceneObject.Transform.Find("Plate")!.SceneObject);
        var words = RectOf(view.itemValue.SceneObject);
        if (astride) Assert.True(plate.Y < slot.YMax && plate.YMax > slot.YMax, $"the plate {plate} stands astride the frame's top at {slot.YMax}");
        else Assert.True(plate.YMax <= slot.YMax, $"the plate {plate} keeps under the frame's top at {slot.YMax}, which a grid's edge may clip");
        Assert.True(plate.X >= slot.X && plate.XMax <= slot.XMax, $"the plate {plate} keeps within the frame {slot}");
        Assert.True(words.X >= plate.X && words.XMax <= plate.XMax, $"the value {words} keeps on its plate {plate}");
        Assert.True(plate.Y >= RectOf(view.amount.SceneObject).YMax, $"the plate {plate} stays clear of the amount");
    }
}
