using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Places its children in cells of a fixed size: columns to the right, rows downward (negative y), the first cell
/// at the origin for the top-left pivot. Inactive children are skipped when <see cref="HideInactive"/> is on.
/// <see cref="Reposition"/> places them at once; <see cref="RepositionNow"/> waits for the next update.
/// </summary>
public sealed class Grid : Component, IRepositionable
{
    [NonSerialized] bool pending = true;

    public GridArrangement Arrangement { get; set; } = GridArrangement.Horizontal;
    public float CellWidth { get; set; } = 200f;
    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells in a line before the next one starts (0 for a single line).</summary>
    public int MaxPerLine { get; set; }

    public ChildSorting Sorting { get; set; } = ChildSorting.None;
    public Comparison<Transform>? CustomSort { get; set; }
    public UiPivot Pivot { get; set; } = UiPivot.TopLeft;
    public bool HideInactive { get; set; } = true;

    public UiActionList OnReposition { get; } = new();

    /// <summary>Asks for a reposition in the next update.</summary>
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
        int perLine = MaxPerLine > 0 ? MaxPerLine : int.MaxValue;
        int maxX = 0, maxY = 0;
        var cells = new (int X, int Y)[children.Count];
        for (int i = 0; i < children.Count; i++)
        {
            int along = i % perLine, across = i / perLine;
            cells[i] = Arrangement == GridArrangement.Horizontal ? (along, across) : (across, along);
            maxX = Math.Max(maxX, cells[i].X);
            maxY = Math.Max(maxY, cells[i].Y);
        }
        var po = Pivot.Offset();
        float shiftX = GameMath.Lerp(0, maxX * CellWidth, po.X), shiftY = GameMath.Lerp(-maxY * CellHeight, 0, po.Y);
        for (int i = 0; i < children.Count; i++)
        {
            var t = children[i];
            t.LocalPosition = new Vector3(cells[i].X * CellWidth - shiftX, -cells[i].Y * CellHeight - shiftY, t.LocalPosition.Z);
        }
        OnReposition.Invoke();
    }

    protected internal override void OnStart() => Reposition();

    protected internal override void OnUpdate()
    {
        if (pending) Reposition();
    }
}
