using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

/// <summary>The scroll tests' list: 300 x 200, rows of <see cref="RowHeight"/> in a grid at the region's top edge, each row dragging the list.</summary>
static class ScrollList
{
    public const int RowHeight = 50;

    /// <summary>The list before its first frame, so that a test may add to it first.</summary>
    public static (ScrollView View, Panel Panel, Grid Grid) Vertical(UiScene ui, int rows, DragEffect? effect = null)
    {
        var panel = ui.Panel("List", depth: 1);
        panel.Clipping = PanelClipping.Clip;
        panel.BaseClipRegion = new Vector4(0, 0, 300, 200);
        var view = panel.SceneObject.AddComponent<ScrollView>();
        if (effect is { } drag) view.DragEffect = drag;
        var grid = ui.Object("Grid", panel.Transform, x: -150, y: 100).AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = RowHeight;
        for (int i = 0; i < rows; i++)
        {
            var row = ui.Object("Row " + i, grid.Transform);
            var sprite = row.AddComponent<Sprite>();
            sprite.SpriteName = "row";
            sprite.Pivot = UiPivot.TopLeft;
            sprite.SetSize(300, RowHeight);
            row.AddComponent<WidgetCollider>();
            row.AddComponent<DragScrollView>();
        }
        grid.Reposition();
        return (view, panel, grid);
    }
}
