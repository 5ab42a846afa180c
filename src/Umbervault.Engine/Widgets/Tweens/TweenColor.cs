/*
 * Blends between two colours and writes each step to the object's widget, looked up anew on each
 * access; without a widget, reads give white and writes do nothing.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>Changes the colour of the widget on the object.</summary>
public sealed class TweenColor : Tweener
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    public Color Value
    {
        get => GetComponent<Widget>()?.Color ?? Color.White;
        set
        {
            if (GetComponent<Widget>() is { } widget) widget.Color = value;
        }
    }

    protected override void OnTween(float factor, bool isFinished) => Value = Color.Lerp(From, To, factor);

    public override void SetStartToCurrentValue() => From = Value;
    public override void SetEndToCurrentValue() => To = Value;

    public static TweenColor Begin(SceneObject obj, float duration, Color color)
    {
        var tween = obj.GetComponent<TweenColor>() ?? obj.AddComponent<TweenColor>();
        // Starts from the colour showing now, so a call made halfway through an earlier change
        // carries on without a jump.
        tween.From = tween.Value;
        tween.To = color;
        return Begin<TweenColor>(obj, duration);
    }
}
