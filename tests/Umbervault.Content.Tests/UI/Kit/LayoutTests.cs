using System.Numerics;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Tests.UI.Kit;

[Collection(nameof(Check.CleanEngine))]
public sealed class LayoutTests : KitScene
{
    [Fact]
    public void A_row_takes_its_childrens_size_with_gaps_and_padding_and_places_them_in_order()
    {
        var row = Show(Row(Picture("icon_coin", 40), Picture("icon_stone", 24), Picture("icon_bravesoul", 32))
            .Gap(8).Padded(new Insets(16, 4, 16, 4)));

        var r = RectOf(row);
        Assert.Equal((16 + 40 + 8 + 24 + 8 + 32 + 16, 4 + 40 + 4), ((int)r.Width, (int)r.Height));
        var pictures = row.GetComponentsInChildren<Sprite>().Select(s => RectOf(s.SceneObject)).ToList();
        Assert.Equal(r.X + 16, pictures[0].X);
        Assert.Equal(pictures[0].XMax + 8, pictures[1].X);
        Assert.Equal(pictures[1].XMax + 8, pictures[2].X);
        // Centred across: the smaller pictures sit on the row's middle line.
        Assert.Equal(r.Center.Y, pictures[1].Center.Y);
    }

    [Fact]
    public void In_a_window_a_growing_list_takes_the_height_left_and_a_paragraph_wraps_to_the_width()
    {
        var window = Show(Window<KitView>(Words("Title"), view =>
            Column(
                Paragraph(Words("Words enough to need more than one line at the width of this small window, surely.")).Bind(out view.words),
                List(Words("Empty")).Bind(out view.list),
                PrimaryButton(Words("Go"))),
            width: 400, height: 400));
        var view = window.GetComponent<KitView>()!;

        var frame = RectOf(window.Transform.Find("Frame")!.SceneObject);
        var words = RectOf(view.words!.SceneObject);
        var list = RectOf(view.list!.SceneObject);
        Assert.Equal(frame.Width - 48, words.Width);
        Assert.True(view.words.Block.Lines.Count > 1);
        Assert.Equal(words.Y - 8, list.YMax);
        var button = RectOf(window.Transform.Find("Frame/Column/PrimaryButton")!.SceneObject);
        Assert.Equal(list.Y - 8, button.YMax);
        Assert.Equal(frame.Y + 24, button.Y);
    }

    [Fact]
    public void A_grower_gives_way_when_its_row_is_too_narrow_and_hidden_children_take_no_room()
    {
        var row = Show(Column(
            Row(
                Note(Words("Volume")),
                Slider().Grow(),
                Note(Words("100%")).Named("Value"),
                Picture("icon_coin").Hidden()).Named("Line")).Size(width: 200));

        var line = RectOf(row.Transform.Find("Line")!.SceneObject);
        var value = RectOf(row.Transform.Find("Line/Value")!.SceneObject);
        var slider = RectOf(row.Transform.Find("Line/Slider")!.SceneObject);
        Assert.Equal(200, line.Width);
        Assert.Equal(line.XMax, value.XMax);
        Assert.Equal(value.X - 8, slider.XMax);
        Assert.True(slider.Width < 240, "The slider shrank below its natural width");
    }

    [Theory]
    [InlineData(200, 130)] // room for two steps over the natural height, short of a third
    [InlineData(110, 30)]  // short of one step: the natural height only
    [InlineData(320, 280)] // exactly five steps, nothing left over
    [InlineData(50, 30)]   // short of room: it keeps its one whole step rather than giving way and cutting it
    public void A_grower_in_steps_takes_whole_steps_and_the_other_growers_share_what_is_left(int height, int grown)
    {
        var column = Show(Column(
            Spacer().Named("Over"),
            Picture("icon_coin", 40).Named("Fixed"),
            Picture("icon_stone", 40).Size(0, 30).Grow(step: 50).Named("Stepped"),
            Spacer().Named("Under")).Gap(0).Size(width: 100, height: height));
        Flow.Lay(column.GetComponent<Stack>()!);

        float Height(string name) => RectOf(column.Transform.Find(name)!.SceneObject).Height;
        Assert.Equal(grown, Height("Stepped"));
        float left = Math.Max(0, height - 40 - grown);
        // Within a pixel: an odd height's middle rounds to a whole pixel.
        Assert.Equal(left / 2, Height("Over"), 1f);
        Assert.Equal(left / 2, Height("Under"), 1f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(1, false)]
    [InlineData(7, true)]
    public void A_grid_that_centres_a_short_row_stands_its_few_items_in_the_middle_as_a_full_row_stands(int items, bool centres)
    {
        var grid = Show(ScrollGrid(5));
        var list = grid.GetComponent<Content.UI.Kit.Parts.KitList>()!;
        list.CentresShortRow = centres;
        for (int i = 0; i < items; i++) list.Add(Picture("icon_coin", 40));
        for (int i = 0; i < 3; i++) Engine.Runtime.GameLoop.Tick();

        var well = RectOf(grid);
        var shown = list.Content!.GetComponentsInChildren<Sprite>().Select(s => RectOf(s.SceneObject)).ToList();
        var firstRow = shown.Take(5).ToList();
        float middle = (firstRow.Min(r => r.X) + firstRow.Max(r => r.XMax)) / 2;
        // A full row spans the grid either way; a short one keeps to the left unless it is centred.
        if (centres || items >= 5) Assert.Equal(well.Center.X, middle, 1f);
        else Assert.True(middle < well.Center.X - 80, $"the lone item's middle at {middle} keeps left of the grid's at {well.Center.X}");
    }

    /// <summary>
    /// Items drawn at the list's item scale fill their cells as drawn; one scaled a moment more or less (a pop-in
    /// tween) keeps that size, rather than being resized against its tween at every step.
    /// </summary>
    [Fact]
    public void Items_drawn_larger_fill_their_cells_as_drawn_and_a_pop_in_leaves_their_size_alone()
    {
        var grid = Show(ScrollGrid(3));
        var list = grid.GetComponent<Content.UI.Kit.Parts.KitList>()!;
        (list.CellWidth, list.CellHeight, list.ItemScale) = (90, 90, 1.5f);
        var items = Enumerable.Range(0, 3).Select(_ => list.Add(Picture("icon_coin", 40))).ToList();
        foreach (var item in items) item.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        items[1].Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        for (int i = 0; i < 3; i++) Engine.Runtime.GameLoop.Tick();
        float drawn = 90 - Spacing.Gap;
        Assert.All(items, item => Assert.Equal(drawn / 1.5f, item.GetComponent<Sprite>()!.Width, 1f));
        Assert.Equal(drawn, RectOf(items[0]).Width, 1.5f);
    }

    /// <summary>
    /// A list brought back to rest, as the release of a tap on one of its rows does, or left scrolled past its end
    /// when rows are taken out, keeps its first row where it is laid out: the inset and half a row's gap below the
    /// well's top, not pressed against the edge of its view.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(10, true)]
    public void A_list_at_rest_keeps_its_first_row_a_margin_below_its_top(int rows, bool scrolledToTheEnd)
    {
        var shown = Show(List(Words("Nothing")));
        var list = shown.GetComponent<Content.UI.Kit.Parts.KitList>()!;
        var items = Enumerable.Range(0, rows).Select(_ => list.Add(Picture("icon_coin", 40))).ToList();
        for (int i = 0; i < 3; i++) Engine.Runtime.GameLoop.Tick();
        if (scrolledToTheEnd)
        {
            list.Scroll!.SetDragAmount(0, 1);
            Engine.Runtime.GameLoop.Tick();
            foreach (var gone in items.Skip(2)) SceneObject.DestroyImmediate(gone);
        }
        else list.Scroll!.RestrictWithinBounds(true);
        for (int i = 0; i < 3; i++) Engine.Runtime.GameLoop.Tick();

        float below = RectOf(shown).YMax - RectOf(items[0]).YMax;
        Assert.Equal(list.Inset + Spacing.Gap / 2f, below, 0.5f);
    }

    /// <summary>
    /// Rows taken out while the list springs back from past its end leave it at rest by its new length, not carried
    /// on to where the old end stood.
    /// </summary>
    [Fact]
    public void Rows_taken_out_during_a_spring_back_leave_the_list_at_its_new_rest()
    {
        var shown = Show(List(Words("Nothing")));
        var list = shown.GetComponent<Content.UI.Kit.Parts.KitList>()!;
        var items = Enumerable.Range(0, 10).Select(_ => list.Add(Picture("icon_coin", 40))).ToList();
        for (int i = 0; i < 3; i++) Engine.Runtime.GameLoop.Tick();
        list.Scroll!.SetDragAmount(0, 1);
        list.Scroll.MoveRelative(new Vector3(0, 60, 0));
        Assert.True(list.Scroll.RestrictWithinBounds(false));
        Engine.Runtime.GameLoop.Tick();

        foreach (var gone in items.Skip(2)) SceneObject.DestroyImmediate(gone);
        for (int i = 0; i < 120; i++) Engine.Runtime.GameLoop.Tick();

        float below = RectOf(shown).YMax - RectOf(items[0]).YMax;
        Assert.Equal(list.Inset + Spacing.Gap / 2f, below, 0.5f);
    }

    /// <summary>
    /// The brass bar measures the length the list scrolls over: it shows whenever the list can be dragged, and
    /// halfway down the list it stands halfway down its track.
    /// </summary>
    [Theory]
    [InlineData(4, 8 * Spacing.Unit)]
    [InlineData(10, 8 * Spacing.Unit)]
    [InlineData(4, 57)]
    public void The_scroll_bar_follows_the_range_the_list_scrolls_over(int rows, int rowHeight)
    {
        var shown = Show(List(Words("Nothing"), rowHeight));
        var list = shown.GetComponent<Content.UI.Kit.Parts.KitList>()!;
        for (int i = 0; i < rows; i++) list.Add(Picture("icon_coin", 40));
        for (int i = 0; i < 3; i++) Engine.Runtime.GameLoop.Tick();
        Assert.True(list.Scroll!.ShouldMoveVertically, $"{rows} rows of {rowHeight} fit the view");

        list.Scroll.SetDragAmount(0, 0.5f);
        Engine.Runtime.GameLoop.Tick();

        Assert.True(list.Thumb!.Enabled, $"{rows} rows of {rowHeight} scroll without a bar");
        Assert.Equal(0, list.Thumb.Transform.LocalPosition.Y, 1f);
    }
}
