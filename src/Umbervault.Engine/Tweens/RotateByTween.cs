using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tweens;

/// <summary>Turns an object by Euler degrees, step by step, so a turn of 360 degrees goes all the way round.</summary>
public sealed class RotateByTween : Tween
{
    readonly Vector3 degrees;
    readonly Space space;
    float applied;

    internal RotateByTween(SceneObject target, Vector3 degrees, float duration, Space space) : base(target, duration)
    {
        this.degrees = degrees;
        this.space = space;
    }

    protected override void Apply(float eased)
    {
        Target!.Transform.Rotate(degrees * (eased - applied), space);
        applied = eased;
    }
}
