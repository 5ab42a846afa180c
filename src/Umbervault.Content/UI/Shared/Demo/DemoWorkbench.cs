/*
 * Plays the widget helpers that WorkbenchTemplate binds to its fields, one method for each button.
 * OnStart sets the first values; after that each press sets a tween's ends and plays it, or
 * switches a state. A helper that is not bound is skipped.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>The development scene's workbench: the small widget helpers that windows carry, each on a button.</summary>
public sealed class DemoWorkbench : Component
{
    public RotateUI? card;
    public TweenValue? counter;
    public TweenSlider? bar;
    public TweenRotationNew? coin;
    public TweenPanelClipOffset? slide;
    public UIGrayView? grey;
    [NonSerialized] int count = 120, slideStep;
    [NonSerialized] bool greyed;

    protected override void OnStart()
    {
        // The first value is set directly; every change after it plays the tween.
        if (counter is not null) counter.value = count;
        if (bar is not null) bar.value = 0.25f;
    }

    public void Flip() => card?.Flip();

    public void Count()
    {
        if (counter is null || bar is null) return;
        counter.from = counter.value;
        // Raises count and uses the result as the target: 470 on the first press, 820 on the
        // second. Starting from the shown value lets a press during the tween go on without a
        // jump.
        counter.to = count += 350;
        counter.Duration = 0.8f;
        counter.ResetToBeginning();
        counter.PlayForward();
        bar.from = bar.value;
        // From 0.25 the presses lead to 0.55, 0.85, 1 and then back to 0.1. The test against 0.99
        // allows for rounding.
        bar.to = bar.value >= 0.99f ? 0.1f : Math.Min(1, bar.value + 0.3f);
        bar.Duration = 0.6f;
        bar.ResetToBeginning();
        bar.PlayForward();
    }

    public void Spin()
    {
        if (coin is null) return;
        coin.from = Vector3.Zero;
        // A full turn, so the coin ends as it began and can start from zero each time.
        coin.to = new Vector3(0, 360, 0);
        coin.Duration = 0.9f;
        coin.ResetToBeginning();
        coin.PlayForward();
    }

    public void Slide()
    {
        if (slide is null) return;
        // Steps through offsets of -40, -80 and back to 0.
        slideStep = (slideStep + 1) % 3;
        TweenPanelClipOffset.Begin(slide.SceneObject, 0.4f, new Vector3(0, -40 * slideStep, 0));
    }

    public void Grey()
    {
        greyed = !greyed;
        grey?.SetGray(greyed);
    }
}
