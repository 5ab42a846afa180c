using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tweens;

/// <summary>
/// Jolts an object's local position by random amounts within a box that shrinks to nothing, then takes the jolt
/// away again. Only the jolt is added and removed, so a camera may pan while it shakes.
/// </summary>
public sealed class ShakeTween : Tween
{
    readonly Vector3 amount;
    Vector3 jolt;

    internal ShakeTween(SceneObject target, Vector3 amount, float duration) : base(target, duration) => this.amount = amount;

    protected override void Apply(float eased)
    {
        float strength = 1 - Progress;
        var next = new Vector3(EffectRandom.Signed(), EffectRandom.Signed(), EffectRandom.Signed()) * amount * strength;
        Target!.Transform.LocalPosition += next - jolt;
        jolt = next;
    }

    protected override void Finish()
    {
        Target!.Transform.LocalPosition -= jolt;
        jolt = Vector3.Zero;
    }
}
