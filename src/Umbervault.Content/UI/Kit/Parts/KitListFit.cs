using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>
/// Keeps a window whose body is one list no taller than the list's rows need: a few rows stand in a short window
/// instead of over a wide empty well, and the window grows with them up to its full height, where the list scrolls.
/// With no rows it keeps one row's room for the list's word of why.
/// </summary>
public sealed class KitListFit : Component
{
    public KitList? List { get; set; }

    /// <summary>The window's frame, whose height follows the rows.</summary>
    public Widget? Frame { get; set; }

    /// <summary>What the frame holds besides the list's well: its header and padding.</summary>
    public int Around { get; set; }

    /// <summary>The frame's full height, which the rows never pass.</summary>
    public int Most { get; set; }

    protected override void OnLateUpdate()
    {
        if (List is not { } list || Frame is not { } frame) return;
        int rows = Math.Max(1, (list.Count + list.Columns - 1) / Math.Max(1, list.Columns));
        int height = Math.Min(Most, Around + 2 * list.Inset + rows * list.CellHeight);
        if (frame.Height != height) frame.SetSize(frame.Width, height);
    }
}
