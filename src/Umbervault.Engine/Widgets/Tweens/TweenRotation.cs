/*
 * Turns an object from From to To, which are kept as angles but blended as quaternions. Each step
 * converts both ends and writes the slerped result to the local rotation, while capturing the
 * current value converts the other way.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>Turns the object between two local rotations given as angles (the shortest way between them).</summary>
public sealed class TweenRotation : Tweener
{
    /// <summary>
    /// Angles a full turn apart name the same rotation, so going from one to the other shows no
    /// spin.
    /// </summary>
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    public Quaternion Value
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    protected override void OnTween(float factor, bool isFinished) =>
        Value = Quaternion.Slerp(Rotations.Euler(From), Rotations.Euler(To), factor);

    public override void SetStartToCurrentValue() => From = Rotations.ToEuler(Value);
    public override void SetEndToCurrentValue() => To = Rotations.ToEuler(Value);

    public static TweenRotation Begin(SceneObject obj, float duration, Quaternion rotation)
    {
        var tween = obj.GetComponent<TweenRotation>() ?? obj.AddComponent<TweenRotation>();
        // Both ends must be set before the base Begin, which applies To at once when the duration
        // is zero or less.
        tween.From = Rotations.ToEuler(tween.Value);
        tween.To = Rotations.ToEuler(rotation);
        return Begin<TweenRotation>(obj, duration);
    }
}
