using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.GuildWar;

/// <summary>
/// A strip of pages side by side in a clipped view one page wide: it fits the clip to its box and places each
/// page in its own slot, so the scroll view swipes from one to the next and the centring snaps onto one.
/// </summary>
public sealed class PageStrip : Component, IArranged
{
    public Panel? View { get; set; }
    public Transform? Content { get; set; }

    /// <summary>The grid that places the pages; its cells follow the box's size.</summary>
    public Grid? Grid { get; set; }

    public void OnArranged() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    // The clipped view draws with the window it sits in, not under it.
    protected override void OnEnable()
    {
        if (View is { } view && view.Transform.Parent is { } parent && Panel.Find(parent) is { } outer) view.Depth = outer.Depth;
    }

    public void Refresh()
    {
        if (GetComponent<Widget>() is not { } box || View is not { } view || Content is not { } content) return;
        float w = box.Width, h = box.Height;
        var region = new Vector4(0, 0, w, h);
        if (view.BaseClipRegion != region) view.BaseClipRegion = region;
        for (int i = 0; i < content.ChildCount; i++)
            Flow.Arrange(content.GetChild(i), new Rect(i * w - w / 2, -h / 2, w, h));
        if (Grid is { } grid && (grid.CellWidth != w || grid.CellHeight != h))
        {
            (grid.CellWidth, grid.CellHeight) = (w, h);
            grid.Reposition();
        }
    }
}
