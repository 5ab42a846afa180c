/*
 * Blends an object's local scale linearly between From and To, with the base class supplying
 * timing and easing. The static Begin starts from the present scale.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>Scales the object between two local scales (windows easing in).</summary>
public sealed class TweenScale : Tweener
{
    /// <summary>
    /// Starts at one because a default vector is zero, which would collapse the object.
    /// </summary>
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    public Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    /// <summary>
    /// From 1 to 2 at factor 0.25 gives 0.75 + 0.5 = 1.25.
    /// </summary>
    protected override void OnTween(float factor, bool isFinished) => Value = From * (1f - factor) + To * factor;

    public override void SetStartToCurrentValue() => From = Value;
    public override void SetEndToCurrentValue() => To = Value;

    public static TweenScale Begin(SceneObject obj, float duration, Vector3 scale)
    {
        var tween = obj.GetComponent<TweenScale>() ?? obj.AddComponent<TweenScale>();
        tween.From = tween.Value;
        tween.To = scale;
        return Begin<TweenScale>(obj, duration);
    }
}
