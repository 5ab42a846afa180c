/*
 * Blends the clip offset of the panel on its own object in a straight line between two points.
 * Begin reuses the object's tween or adds one, then aims it from the present offset to the new
 * target.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;

namespace Umbervault.Game.UI.Widgets;

/// <summary>Moves a panel's clip offset (what a clipped list shows) from one point to another.</summary>
public sealed class TweenPanelClipOffset : Tweener
{
    public Vector2 from;
    public Vector2 to;
    [field: NonSerialized] public Panel? mPanel { get; private set; }

    protected override void OnCreate() => mPanel = GetComponent<Panel>();

    public Vector2 value
    {
        // Without a panel this reads as zero and writes are dropped.
        get => mPanel?.ClipOffset ?? Vector2.Zero;
        set
        {
            if (mPanel is not null) mPanel.ClipOffset = value;
        }
    }

    /// <summary>
    /// From (0, 0) to (0, 200), a factor of 0.25 gives (0, 50); the factor isn't clamped here.
    /// </summary>
    protected override void OnTween(float factor, bool isFinished) => value = from * (1 - factor) + to * factor;

    public override void SetStartToCurrentValue() => from = value;
    public override void SetEndToCurrentValue() => to = value;
    public void SetCurrentValueToStart() => value = from;
    public void SetCurrentValueToEnd() => value = to;

    public static TweenPanelClipOffset Begin(SceneObject go, float duration, Vector3 pos)
    {
        var tween = go.GetComponent<TweenPanelClipOffset>() ?? go.AddComponent<TweenPanelClipOffset>();
        // Starting from the present offset lets a call made mid-tween carry on without a jump.
        tween.from = tween.value;
        tween.to = new Vector2(pos.X, pos.Y);
        return Begin<TweenPanelClipOffset>(go, duration);
    }
}
