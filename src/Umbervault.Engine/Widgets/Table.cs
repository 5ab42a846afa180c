using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Places its children by their own widget bounds: each column as wide as its widest cell, each row as tall as its
/// tallest, rows running downward (negative y) from the origin. <see cref="Columns"/> 0 puts everything on one
/// row; 1 makes a list. Inactive children are skipped when <see cref="HideInactive"/> is on.
/// </summary>
public sealed class Table : Component, IRepositionable
{
    [NonSerialized] bool pending = true;

    public int Columns { get; set; }
    public TableDirection Direction { get; set; } = TableDirection.Down;

    /// <summary>Space on each side of every cell.</summary>
    public Vector2 Padding { get; set; }

    public ChildSorting Sorting { get; set; } = ChildSorting.None;
    public Comparison<Transform>? CustomSort { get; set; }
    public UiPivot Pivot { get; set; } = UiPivot.TopLeft;

    /// <summary>Where a smaller child sits in its cell.</summary>
    public UiPivot CellAlignment { get; set; } = UiPivot.TopLeft;

    public bool HideInactive { get; set; } = true;

    public UiActionList OnReposition { get; } = new();

    public bool RepositionNow
    {
        get => pending;
        set => pending = value;
    }

    public List<Transform> GetChildList() => ChildOrder.Collect(Transform, HideInactive, Sorting, CustomSort);

    public void Reposition()
    {
        pending = false;
        var children = GetChildList();
        int columns = Columns > 0 ? Columns : Math.Max(1, children.Count);
        int rows = (children.Count + columns - 1) / columns;
        var bounds = children.Select(c => WidgetMath.CalculateRelativeWidgetBounds(c, c, !HideInactive)).ToArray();
        var widths = new float[columns];
        var heights = new float[Math.Max(1, rows)];
        for (int i = 0; i < children.Count; i++)
        {
            widths[i % columns] = MathF.Max(widths[i % columns], bounds[i].Size.X);
            heights[i / columns] = MathF.Max(heights[i / columns], bounds[i].Size.Y);
        }
        float totalWidth = widths.Sum() + 2 * Padding.X * columns, totalHeight = heights.Sum() + 2 * Padding.Y * rows;
        var po = Pivot.Offset();
        var ca = CellAlignment.Offset();
        bool down = Direction == TableDirection.Down;
        // The content spans x 0..width and y -height..0 (down) or 0..height (up) before the pivot shift.
        float shiftX = totalWidth * po.X, shiftY = down ? -totalHeight + totalHeight * po.Y : totalHeight * po.Y;
        for (int i = 0; i < children.Count; i++)
        {
            int column = i % columns, row = i / columns;
            float x = Padding.X, y = Padding.Y;
            for (int c = 0; c < column; c++) x += widths[c] + 2 * Padding.X;
            for (int r = 0; r < row; r++) y += heights[r] + 2 * Padding.Y;
            var b = bounds[i];
            float cellX = x + (widths[column] - b.Size.X) * ca.X - b.Min.X;
            float cellY = down
                ? -y - (heights[row] - b.Size.Y) * (1 - ca.Y) - b.Max.Y
                : y + (heights[row] - b.Size.Y) * ca.Y - b.Min.Y;
            var t = children[i];
            t.LocalPosition = new Vector3(cellX - shiftX, cellY - shiftY, t.LocalPosition.Z);
        }
        OnReposition.Invoke();
    }

    protected internal override void OnStart() => Reposition();

    protected internal override void OnUpdate()
    {
        if (pending) Reposition();
    }
}
