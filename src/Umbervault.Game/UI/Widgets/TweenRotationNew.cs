using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets.Tweens;

namespace Umbervault.Game.UI.Widgets;

/// <summary>
/// Turns a node by angles rather than by rotations, each angle on its own, so a turn from 0 to 360 degrees goes all
/// the way round.
/// </summary>
public sealed class TweenRotationNew : Tweener
{
    public Vector3 from;
    public Vector3 to;
    [field: NonSerialized] public Transform? mTrans { get; private set; }

    Transform Node => mTrans ??= Transform;

    public Quaternion value
    {
        get => Node.LocalRotation;
        set => Node.LocalRotation = value;
    }

    protected override void OnTween(float factor, bool isFinished) =>
        value = Rotations.Euler(from * (1 - factor) + to * factor);

    public override void SetStartToCurrentValue() => from = Rotations.ToEuler(value);
    public override void SetEndToCurrentValue() => to = Rotations.ToEuler(value);
    public void SetCurrentValueToStart() => value = Rotations.Euler(from);
    public void SetCurrentValueToEnd() => value = Rotations.Euler(to);

    public static TweenRotationNew Begin(SceneObject go, float duration, Quaternion rot)
    {
        var tween = go.GetComponent<TweenRotationNew>() ?? go.AddComponent<TweenRotationNew>();
        tween.from = Rotations.ToEuler(tween.value);
        tween.to = Rotations.ToEuler(rot);
        return Begin<TweenRotationNew>(go, duration);
    }
}
