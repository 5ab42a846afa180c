/*
 * Builds the scrolling containers: a framed object carrying a KitList, with a clipped view, a
 * scroll thumb and an empty-state label under it. List and ScrollGrid both go through Scrolling,
 * where a cell width of 0 marks the single-column list and a positive one a grid. No rows are made
 * here; the parts are only assembled and handed to the KitList.
 */
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>A scrolling column of rows; <paramref name="empty"/> says why when there are none.</summary>
    public static SceneObject List(Caption empty, int rowHeight = 8 * Spacing.Unit) =>
        Built(() => Scrolling("List", empty, 1, 0, rowHeight));

    /// <summary>A scrolling grid of square cells (item slots), <paramref name="columns"/> across.</summary>
    public static SceneObject ScrollGrid(int columns, Caption empty = default, int cell = Spacing.Slot + Spacing.Gap) =>
        Built(() => Scrolling("ScrollGrid", empty, columns, cell, cell));

    static SceneObject Scrolling(string name, Caption empty, int columns, int cellWidth, int cellHeight)
    {
        var obj = Make.Object(name);
        // Four columns of the default 88 pixel cell give 4 * 88 + 16 = 368; a list starts at 320.
        int width = cellWidth > 0 ? columns * cellWidth + 2 * Spacing.Unit : 40 * Spacing.Unit;
        Make.Sprite(obj, KitSprites.Inset, width, 30 * Spacing.Unit, sliced: true);
        var flex = Make.Flex(obj);
        flex.Grow = 1;
        // Only a list stretches across its stack; a grid keeps the width its columns add up to.
        flex.Fill = cellWidth == 0;
        obj.AddComponent<WidgetCollider>();
        var list = obj.AddComponent<KitList>();
        list.Columns = columns;
        list.CellWidth = cellWidth;
        list.CellHeight = cellHeight;

        var view = Make.Child(obj, "View");
        var panel = view.AddComponent<Panel>();
        panel.Clipping = PanelClipping.Clip;
        var scroll = view.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        scroll.ContentPivot = UiPivot.TopLeft;
        scroll.DisableDragIfFits = true;
        var content = Make.Child(view, "Content");
        content.AddComponent<HostedChildren>();
        // The same corner as the scroll view's ContentPivot; change the two together.
        Make.Box(content).Pivot = UiPivot.TopLeft;
        obj.AddComponent<DragScrollView>().ScrollView = scroll;

        var thumb = ScrollThumb.Add(obj);

        var emptyObj = Make.Child(obj, "Empty");
        // Wraps 32 pixels short of the frame's starting width, so at 288 in a list.
        var label = Make.Wrapping(emptyObj, empty, KitFonts.Body, KitColors.ParchmentMuted, width - 4 * Spacing.Unit, TextAlignment.Center);
        label.Depth = 1;

        list.View = panel;
        list.Scroll = scroll;
        list.Content = content.Transform;
        list.Empty = label;
        list.Thumb = thumb;
        return obj;
    }
}
