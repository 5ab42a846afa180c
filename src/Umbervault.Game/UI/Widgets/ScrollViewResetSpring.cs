/*
 * Listens to a scroll view's drags from creation until destruction. Each drag's start compares the
 * grid's length with the panel's clip size and sets the view's restriction from that; its end
 * sends a list that need not scroll back to the local position recorded in OnStart.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Widgets;

/// <summary>
/// Lets a short list spring back to where it started after a drag: its scroll view keeps the content inside the
/// panel only while the content is longer than the view.
/// </summary>
public sealed partial class ScrollViewResetSpring : Component
{
    public const float SpringStrength = 10f;

    public ScrollView? scrollView;
    public Grid? contentGrid;
    public Direction direction = Direction.Vertical;
    [NonSerialized] public Vector3 startPos;

    protected override void OnCreate()
    {
        if (scrollView is null) return;
        scrollView.DragStarted += DragStart;
        scrollView.DragFinished += DragFinished;
    }

    protected override void OnStart()
    {
        if (scrollView is not null) startPos = scrollView.Transform.LocalPosition;
    }

    protected override void OnDestroy()
    {
        if (scrollView is null) return;
        scrollView.DragStarted -= DragStart;
        scrollView.DragFinished -= DragFinished;
    }

    public void DragStart()
    {
        if (scrollView is null || contentGrid is null || scrollView.Panel is not { } panel) return;
        bool vertical = direction == Direction.Vertical;
        // Child count times one cell, as for a single row or column: 5 children of height 100 make
        // 500, so a view of 400 restricts, while one of exactly 500 does not.
        float content = contentGrid.Transform.ChildCount * (vertical ? contentGrid.CellHeight : contentGrid.CellWidth);
        var clip = panel.FinalClipRegion;
        float view = vertical ? clip.W : clip.Z;
        scrollView.RestrictWithinPanel = content > view;
    }

    public void DragFinished()
    {
        if (scrollView is null) return;
        bool scrolls = direction == Direction.Vertical ? scrollView.ShouldMoveVertically : scrollView.ShouldMoveHorizontally;
        // A list that scrolls along its axis, or a view with another drag effect, stays where the
        // drag left it.
        if (scrolls || scrollView.DragEffect != DragEffect.MomentumAndSpring) return;
        SpringPanel.Begin(scrollView.SceneObject, startPos, SpringStrength);
    }
}
