/*
 * Blends alpha between two ends and writes each step to the object's widget, or to its panel if it
 * has no widget; with neither, reads give 1 and writes do nothing.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>Fades the widget on the object (or its panel when it has no widget); alpha carries down to the widgets below.</summary>
public sealed class TweenAlpha : Tweener
{
    public float From { get; set; } = 1f;
    public float To { get; set; } = 1f;

    public float Value
    {
        get => GetComponent<Widget>()?.Alpha ?? GetComponent<Panel>()?.Alpha ?? 1f;
        set
        {
            if (GetComponent<Widget>() is { } widget) widget.Alpha = value;
            else if (GetComponent<Panel>() is { } panel) panel.Alpha = value;
        }
    }

    /// <summary>
    /// The factor is not clamped here: from 1 to 0, a factor of 0.25 gives 0.75.
    /// </summary>
    protected override void OnTween(float factor, bool isFinished) => Value = From + (To - From) * factor;

    public override void SetStartToCurrentValue() => From = Value;
    public override void SetEndToCurrentValue() => To = Value;

    public static TweenAlpha Begin(SceneObject obj, float duration, float alpha)
    {
        // Reusing the tween already on the object keeps one component driving its alpha.
        var tween = obj.GetComponent<TweenAlpha>() ?? obj.AddComponent<TweenAlpha>();
        tween.From = tween.Value;
        tween.To = alpha;
        return Begin<TweenAlpha>(obj, duration);
    }
}
