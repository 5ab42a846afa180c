using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>
/// Places the children of a row, a column or a page area on the 8-pixel grid. The outermost stack lays out its
/// whole tree after every update (sizes change with texts and with what is shown), so templates state structure,
/// never coordinates. An anchored stack fills its anchors; any other takes the size its children ask for.
/// </summary>
public sealed class Stack : Component, ILayoutHost, IRepositionable
{
    public StackAxis Axis { get; set; } = StackAxis.Vertical;
    public int Gap { get; set; } = Spacing.Gap;
    public Insets Padding { get; set; }
    public CrossAlign Cross { get; set; } = CrossAlign.Center;
    public MainAlign Main { get; set; } = MainAlign.Start;

    /// <summary>The smallest size the stack takes, padding included.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>True when no layout above places this stack.</summary>
    public bool IsOutermost => Transform.Parent?.SceneObject.GetComponent<ILayoutHost>() is null;

    protected override void OnLateUpdate()
    {
        if (IsOutermost) Flow.Lay(this);
    }

    /// <summary>Lays out the whole tree this stack belongs to now, from the outermost stack above it.</summary>
    public void Reposition()
    {
        var outermost = this;
        for (var t = Transform.Parent; t?.SceneObject.GetComponent<ILayoutHost>() is { } host; t = t.Parent)
            if (host is Stack above) outermost = above;
            else break;
        Flow.Lay(outermost);
    }
}
