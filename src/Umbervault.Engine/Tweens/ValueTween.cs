using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tweens;

/// <summary>A number from one value to another, handed to an action at every step.</summary>
public sealed class ValueTween : Tween
{
    readonly float from, to;
    readonly Action<float> onValue;

    internal ValueTween(SceneObject? owner, float from, float to, float duration, Action<float> onValue)
        : base(owner, duration)
    {
        this.from = from;
        this.to = to;
        this.onValue = onValue;
    }

    /// <summary>The value of the last step.</summary>
    public float Value { get; private set; }

    protected override void Apply(float eased)
    {
        Value = from + (to - from) * eased;
        onValue(Value);
    }
}
