/*
 * Checks where Grid and Table place their children. Children creates sprites far from any expected
 * cell, a test changes their activity or order, and Reposition then moves them. Results are read
 * through At as local positions. Y grows upwards, so lower rows have more negative values.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class LayoutTests
{
    /// <summary>
    /// The start position of 999, 999 makes a child that layout left alone easy to tell apart. With
    /// a top left pivot, a child's position is the corner of its cell content.
    /// </summary>
    static List<SceneObject> Children(UiScene ui, Transform parent, params (int Width, int Height)[] sizes)
    {
        var list = new List<SceneObject>();
        for (int i = 0; i < sizes.Length; i++)
        {
            var child = ui.Object("Item " + i, parent, x: 999, y: 999);
            var sprite = child.AddComponent<Sprite>();
            sprite.Pivot = UiPivot.TopLeft;
            sprite.SetSize(sizes[i].Width, sizes[i].Height);
            list.Add(child);
        }
        return list;
    }

    static Vector2 At(SceneObject obj) => new(obj.Transform.LocalPosition.X, obj.Transform.LocalPosition.Y);

    [Fact]
    public void A_grid_places_active_children_in_sibling_order_with_rows_running_down()
    {
        var ui = new UiScene();
        var grid = ui.Object("Grid").AddComponent<Grid>();
        grid.CellWidth = 100;
        grid.CellHeight = 50;
        grid.MaxPerLine = 2;
        var items = Children(ui, grid.Transform, (10, 10), (10, 10), (10, 10), (10, 10));
        items[1].SetActive(false);
        // The order becomes item 3, 0, 1, 2. Item 1 is inactive and takes no cell, so with two per
        // line item 2 starts the second row at -50.
        items[3].Transform.SetAsFirstSibling();

        grid.Reposition();

        Assert.Equal(new Vector2(0, 0), At(items[3]));
        Assert.Equal(new Vector2(100, 0), At(items[0]));
        Assert.Equal(new Vector2(0, -50), At(items[2]));
        Assert.Equal(new Vector2(999, 999), At(items[1]));
    }

    [Fact]
    public void A_centred_vertical_grid_is_centred_on_its_origin()
    {
        var ui = new UiScene();
        var grid = ui.Object("Grid").AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = 40;
        grid.Pivot = UiPivot.Center;
        var items = Children(ui, grid.Transform, (10, 10), (10, 10), (10, 10));
        grid.Reposition();
        // Three cells of 40 span 120 around the origin, which puts their positions one cell apart
        // at 40, 0 and -40.
        Assert.Equal([40f, 0f, -40f], items.Select(i => i.Transform.LocalPosition.Y));
    }

    [Fact]
    public void A_table_sizes_rows_by_their_content_and_skips_inactive_children()
    {
        var ui = new UiScene();
        var table = ui.Object("Table").AddComponent<Table>();
        table.Columns = 1;
        // Padding applies above and below each row. The first row starts at -5 and takes 5 + 30 +
        // 5 = 40, so the next one starts at -45.
        table.Padding = new Vector2(0, 5);
        var items = Children(ui, table.Transform, (200, 30), (200, 60), (200, 40));
        items[1].SetActive(false);
        table.Reposition();
        Assert.Equal(new Vector2(0, -5), At(items[0]));
        Assert.Equal(new Vector2(0, -45), At(items[2]));

        items[1].SetActive(true);
        table.HideInactive = true;
        table.Reposition();
        Assert.Equal(new Vector2(0, -45), At(items[1]));
        // The middle row now takes 60 + 10 = 70, so the last starts at -(40 + 70 + 5) = -115.
        Assert.Equal(new Vector2(0, -115), At(items[2]));
    }

    [Fact]
    public void A_table_with_columns_lines_cells_up_by_the_widest_and_tallest()
    {
        var ui = new UiScene();
        var table = ui.Object("Table").AddComponent<Table>();
        table.Columns = 2;
        // The first column is as wide as its widest cell, max(50, 70) = 70, and the first row as
        // high as its tallest, max(20, 30) = 30.
        var items = Children(ui, table.Transform, (50, 20), (80, 30), (70, 10), (10, 10));
        table.Reposition();
        Assert.Equal(new Vector2(0, 0), At(items[0]));
        Assert.Equal(new Vector2(70, 0), At(items[1]));
        Assert.Equal(new Vector2(0, -30), At(items[2]));
        Assert.Equal(new Vector2(70, -30), At(items[3]));
    }
}
