/*
 * Blends an object's position in a straight line from From to To, using the factor the base class
 * has already eased. Value picks the world or local position for both reading and writing. The
 * static Begin captures the current position as the start, then hands over to the base's generic
 * Begin.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>Moves the object between two local (or world) positions.</summary>
public sealed class TweenPosition : Tweener
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public bool WorldSpace { get; set; }

    public Vector3 Value
    {
        get => WorldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (WorldSpace) Transform.Position = value;
            else Transform.LocalPosition = value;
        }
    }

    protected override void OnTween(float factor, bool isFinished) => Value = From * (1f - factor) + To * factor;

    public override void SetStartToCurrentValue() => From = Value;
    public override void SetEndToCurrentValue() => To = Value;

    public static TweenPosition Begin(SceneObject obj, float duration, Vector3 position, bool worldSpace = false)
    {
        var tween = obj.GetComponent<TweenPosition>() ?? obj.AddComponent<TweenPosition>();
        // Set before Value is read, since the getter chooses its space by this flag.
        tween.WorldSpace = worldSpace;
        tween.From = tween.Value;
        tween.To = position;
        return Begin<TweenPosition>(obj, duration);
    }
}
