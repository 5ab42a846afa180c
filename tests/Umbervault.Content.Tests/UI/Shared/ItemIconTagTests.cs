using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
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

    // The slot art's gold corner brackets run 5 to 9 px in from the frame's edges: an amount drawn over them has
    // the bracket's strokes cutting through its digits and reads as spilling over the frame's bottom edge. The
    // digits, drawn with an ink outline, keep a clear gap more from the upright strokes.
    const int BracketDepth = 9, BracketSide = 7, ClearOfStroke = 3;

    // From a single troop to the largest reward a quest pays.
    [Theory]
    [InlineData(ItemService.ItemPath, "5")]
    [InlineData(ItemService.ItemPath, "500")]
    [InlineData(ItemService.ItemPath, "12,500")]
    [InlineData(ItemService.ItemPath, "30,000")]
    public void The_large_amount_stands_inside_the_frame_s_corner_brackets(string path, string amount)
    {
        var icon = Show(ContentTemplates.Get(path)!);
        var view = icon.GetComponent<ItemView>()!;
        view.amount!.Text = amount;
        for (int i = 0; i < 2; i++) Engine.Runtime.GameLoop.Tick();

        var slot = RectOf(icon);
        var words = RectOf(view.amount.SceneObject);
        Assert.True(words.Y - slot.Y >= BracketDepth, $"{path}: the amount's foot is {words.Y - slot.Y} px over the frame's bottom, on the brackets");
        // The digits as printed: right-aligned in the label, as wide as their line at the size they shrank to.
        float right = words.XMax, left = right - view.amount.Block.Width;
        Assert.True(slot.XMax - right >= BracketSide + ClearOfStroke, $"{path}: \"{amount}\" ends {slot.XMax - right} px in from the frame's side, on its bracket");
        Assert.True(left - slot.X >= BracketSide + ClearOfStroke, $"{path}: \"{amount}\" begins {left - slot.X} px in from the frame's side, on its bracket");
        Assert.True(view.amount.Block.FontSize >= 0.6f * view.amount.FontSize, $"{path}: \"{amount}\" shrinks to {view.amount.Block.FontSize} of {view.amount.FontSize}, past reading");
        // Up to thousands an amount reads at least as large as the small words of the row it stands in.
        if (amount.Length <= 5)
            Assert.True(view.amount.Block.FontSize >= KitFonts.Small, $"{path}: \"{amount}\" prints at {view.amount.Block.FontSize} ({view.amount.Block.Width} wide), smaller than the small words ({KitFonts.Small})");
    }

    // The small icon's frame is too narrow for thousands between its brackets: its amount stands astride the foot on
    // a plate that hides the brackets' lower strokes, centred and whole at the row's small size.
    [Theory]
    [InlineData("50")]
    [InlineData("2,000")]
    [InlineData("30,000")]
    public void The_small_amount_stands_astride_the_foot_on_its_plate_at_the_small_size(string amount)
    {
        using var fonts = new Check.GameFonts();
        var icon = Show(ContentTemplates.Get(ItemService.SmallItemPath)!);
        var view = icon.GetComponent<ItemView>()!;
        view.SetItemAmount(amount);
        for (int i = 0; i < 2; i++) Engine.Runtime.GameLoop.Tick();

        var slot = RectOf(icon);
        var words = RectOf(view.amount!.SceneObject);
        var plate = RectOf(view.amount.SceneObject.Transform.Find("Plate")!.SceneObject);
        Assert.True(plate.Y < slot.Y && plate.YMax > slot.Y, $"the plate {plate} stands astride the frame's foot at {slot.Y}");
        Assert.True(words.X >= plate.X && words.XMax <= plate.XMax && words.Y >= plate.Y && words.YMax <= plate.YMax, $"\"{amount}\" at {words} keeps on its plate {plate}");
        Assert.True(MathF.Abs(words.X + words.XMax - slot.X - slot.XMax) <= 1, $"\"{amount}\" at {words} stands in the middle of the frame {slot}");
        Assert.True(view.amount.Block.FontSize >= KitFonts.Small && view.amount.Block.Width <= words.Width + 0.5f, $"\"{amount}\" prints at {view.amount.Block.FontSize}, {view.amount.Block.Width} wide on {words.Width}");
    }

    [Fact]
    public void An_icon_without_an_amount_shows_no_plate_at_its_foot()
    {
        var view = Show(ContentTemplates.Get(ItemService.SmallItemPath)!).GetComponent<ItemView>()!;
        view.SetItemAmount("");
        Assert.False(view.amount!.SceneObject.ActiveInHierarchy);
    }
}
