using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Springs an object's local position to a target on unscaled time, then disables itself and runs
/// <see cref="OnFinished"/>. While it is enabled the object counts as moving (list bars sliding into new rows).
/// </summary>
public sealed class SpringPosition : Component
{
    public Vector3 Target { get; set; }
    public float Strength { get; set; } = 10f;
    public UiActionList OnFinished { get; } = new();

    /// <summary>The spring whose finish handlers are running.</summary>
    public static SpringPosition? Current { get; private set; }

    /// <summary>Starts (or retargets) the spring of the object, adding one when it has none.</summary>
    public static SpringPosition Begin(SceneObject obj, Vector3 localTarget, float strength)
    {
        var spring = obj.GetComponent<SpringPosition>() ?? obj.AddComponent<SpringPosition>();
        spring.Target = localTarget;
        spring.Strength = strength;
        spring.Enabled = true;
        return spring;
    }

    protected internal override void OnUpdate()
    {
        var current = Transform.LocalPosition;
        var next = WidgetMath.SpringLerp(current, Target, Strength, Time.UnscaledDeltaTime);
        bool done = (next - Target).LengthSquared() < 0.01f;
        Transform.LocalPosition = done ? Target : next;
        if (!done) return;
        Enabled = false;
        var previous = Current;
        Current = this;
        try { OnFinished.Invoke(); }
        finally { Current = previous; }
    }
}
