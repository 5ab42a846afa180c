using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Ranking;

/// <summary>
/// Fits the leaderboard's clipping panel to the well it sits in, and keeps the bar table at the top of it, so the
/// board's own placing of bars by place number lines up with what shows.
/// </summary>
public sealed class BoardWell : Component
{
    public Panel? View { get; set; }
    public Transform? Table { get; set; }
    public float FirstBarHalf { get; set; }

    protected override void OnEnable()
    {
        // The clipped view draws at its window's depth, not behind it.
        if (View is { } view && view.Transform.Parent is { } parent && Panel.Find(parent) is { } outer) view.Depth = outer.Depth;
    }

    protected override void OnLateUpdate()
    {
        if (GetComponent<Widget>() is not { } well || View is not { } view || Table is not { } table) return;
        var region = new Vector4(0, 0, well.Width - 16, well.Height - 16);
        if (view.BaseClipRegion != region) view.BaseClipRegion = region;
        var top = new Vector3(0, region.W / 2 - FirstBarHalf - 4, 0);
        if (table.LocalPosition != top) table.LocalPosition = top;
    }
}
