using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Springs a clipping panel (a scroll view's content) to a local position, shifting its clip offset the other way so
/// the visible region stays put. Starting one tells the scroll view on the object (its spring-begin event, with
/// the target); finishing tells it again and runs <see cref="OnFinished"/>.
/// </summary>
public sealed class SpringPanel : Component
{
    public Vector3 Target { get; set; }
    public float Strength { get; set; } = 10f;
    public UiActionList OnFinished { get; } = new();

    public static SpringPanel Begin(SceneObject obj, Vector3 localTarget, float strength)
    {
        var spring = obj.GetComponent<SpringPanel>() ?? obj.AddComponent<SpringPanel>();
        spring.Target = localTarget;
        spring.Strength = strength;
        spring.Enabled = true;
        obj.GetComponent<ScrollView>()?.RaiseSpringBegin(localTarget);
        return spring;
    }

    protected internal override void OnUpdate()
    {
        var before = Transform.LocalPosition;
        var after = WidgetMath.SpringLerp(before, Target, Strength, Time.UnscaledDeltaTime);
        bool done = (after - Target).LengthSquared() < 0.01f;
        if (done) after = Target;
        Move(after - before);
        if (!done) return;
        Enabled = false;
        GetComponent<ScrollView>()?.RaiseSpringFinished();
        OnFinished.Invoke();
    }

    void Move(Vector3 offset)
    {
        Transform.LocalPosition += offset;
        if (GetComponent<Panel>() is { } panel) panel.ClipOffset -= new Vector2(offset.X, offset.Y);
    }
}
