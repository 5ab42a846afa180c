using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>
/// A scrolling list or grid in a recessed well: rows (one column) or cells, dragged or wheeled with momentum and
/// springing back at the ends, a slim bar showing where the view is, and a word of why when it is empty. Items are
/// the children of <see cref="Content"/>, added with <see cref="Add"/> or parented there by a pool; the list sizes
/// and places them in reading order after every update, skipping hidden ones.
/// </summary>
public sealed class KitList : Component, IArranged
{
    [NonSerialized] int forwarded = -1;
    [NonSerialized] int placed = -1;

    public Panel? View { get; set; }
    public ScrollView? Scroll { get; set; }
    public Transform? Content { get; set; }
    public Label? Empty { get; set; }
    public Sprite? Thumb { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Cell size; a width of 0 shares the list's width among the columns.</summary>
    public int CellWidth { get; set; }
    public int CellHeight { get; set; } = 8 * Spacing.Unit;

    /// <summary>Items too few to fill one row stand centred in it rather than at its left (a reward's few spoils).</summary>
    public bool CentresShortRow { get; set; }

    // A page that asks its scroll view to rest the content on the middle of the view's top (or centre, or foot) wants
    // a short row in the middle too, not only the view moved: the list lays it out there, so every reset agrees.
    bool CentredByScroll => Scroll?.ContentPivot is UiPivot.Top or UiPivot.Center or UiPivot.Bottom;

    /// <summary>
    /// The scale the items are drawn at (their pattern's), so that each fills its cell as drawn, round the cell's
    /// middle; a tween that scales an item for a moment leaves its size alone.
    /// </summary>
    public float ItemScale { get; set; } = 1;

    /// <summary>Space between the well's edge and the items.</summary>
    public int Inset { get; set; } = Spacing.Unit;

    /// <summary>Items shown (active children of the content).</summary>
    public int Count
    {
        get
        {
            int n = 0;
            if (Content is { } c)
                for (int i = 0; i < c.ChildCount; i++)
                    if (c.GetChild(i).SceneObject.ActiveSelf) n++;
            return n;
        }
    }

    /// <summary>A copy of the template as the last item.</summary>
    public SceneObject Add(SceneObject template)
    {
        var parent = Content?.SceneObject ?? throw new InvalidOperationException("The list has no content");
        var item = UiTools.AddChild(parent, template);
        item.Name = template.Name;
        Refresh();
        return item;
    }

    /// <summary>Removes every item at once.</summary>
    public void Clear()
    {
        if (Content is not { } c) return;
        for (int i = c.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(c.GetChild(i).SceneObject);
        Refresh();
        Scroll?.ResetPosition();
    }

    /// <summary>Back to the first item.</summary>
    public void ScrollToStart() => Scroll?.ResetPosition();

    public void OnArranged() => Refresh();

    protected override void OnEnable()
    {
        if (View is { } view && view.Transform.Parent is { } parent && Panel.Find(parent) is { } outer) view.Depth = outer.Depth;
    }

    protected override void OnLateUpdate() => Refresh();

    /// <summary>Fits the clip region to the well and places the items now.</summary>
    public void Refresh()
    {
        if (GetComponent<Widget>() is not { } well || View is not { } view || Content is not { } content) return;
        if (content.ChildCount != forwarded) ForwardTouches(content);
        float w = MathF.Max(0, well.Width - 2 * Inset), h = MathF.Max(0, well.Height - 2 * Inset);
        var region = new Vector4(0, 0, w, h);
        if (view.BaseClipRegion != region) view.BaseClipRegion = region;
        int columns = Math.Max(1, Columns);
        float cellW = CellWidth > 0 ? CellWidth : w / columns, cellH = Math.Max(1, CellHeight);
        int across = columns;
        if ((CentresShortRow || CentredByScroll) && Count is > 0 and var shown && shown < columns) across = shown;
        float left = -MathF.Min(w, cellW * across) / 2;
        var origin = new Vector3(left, h / 2, 0);
        if (content.LocalPosition != origin) content.LocalPosition = origin;
        float itemW = columns > 1 || CellWidth > 0 ? cellW - Spacing.Gap : cellW, itemH = cellH - Spacing.Gap;
        int index = 0;
        for (int i = 0; i < content.ChildCount; i++)
        {
            var item = content.GetChild(i);
            if (!item.SceneObject.ActiveSelf) continue;
            int column = index % columns, row = index / columns;
            float cx = (column + 0.5f) * cellW, cy = -(row + 0.5f) * cellH;
            float sizeW = itemW / ItemScale, sizeH = itemH / ItemScale;
            Flow.Arrange(item, new Rect(cx - sizeW / 2, cy - sizeH / 2, sizeW, sizeH));
            index++;
        }
        if (Empty is { } empty)
        {
            empty.SceneObject.SetActive(index == 0);
            empty.Width = (int)MathF.Max(Spacing.Unit, w - 4 * Spacing.Unit);
        }
        int rows = (index + columns - 1) / columns;
        // The scroll view rests and stops the content by the box round its widgets: that box takes in the half gap
        // above the first row and below the last, so a list brought back to rest keeps its first row where it was
        // laid out, as far from the well's edge as its sides are.
        float length = rows * cellH;
        if (content.SceneObject.GetComponent<Box>() is { } extent)
            extent.SetSize((int)MathF.Min(w, cellW * across), (int)length);
        // Items taken out can leave the list scrolled past its new end, or short of the view and off its start: it
        // comes back at once, as the rows that stood there are gone; a spring still heading for the old end would
        // carry it past the new one again.
        if (index < placed && Scroll is { } scroll)
        {
            scroll.DisableSpring();
            scroll.RestrictWithinBounds(true);
        }
        placed = index;
        // The bar measures the same length the view scrolls over, so it shows whenever the list moves and reaches
        // its foot with the last row.
        ShowThumb(length, h, well.Width / 2f - Inset / 2f);
    }

    // Touches on items (added here or parented by a pool) scroll the list too, so it drags from anywhere.
    void ForwardTouches(Transform content)
    {
        forwarded = content.ChildCount;
        foreach (var collider in content.SceneObject.GetComponentsInChildren<WidgetCollider>(includeInactive: true))
            if (collider.GetComponent<DragScrollView>() is null) collider.SceneObject.AddComponent<DragScrollView>().ScrollView = Scroll;
    }

    void ShowThumb(float contentHeight, float viewHeight, float x)
    {
        if (Thumb is { } thumb && View is { } view) ScrollThumb.Place(thumb, view, contentHeight, viewHeight, x);
    }
}
