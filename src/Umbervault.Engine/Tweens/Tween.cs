using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tweens;

/// <summary>
/// A running change over time, stepped once a frame from its start until it ends. A duration of 0 ends at the
/// first step. A tween on an object stops without its callbacks when the object is destroyed or hidden. Step
/// callbacks run after each step, end callbacks once, after the last.
/// </summary>
public abstract class Tween
{
    Action? stepped, completed;
    string? completeMessage;
    object? completeArgument;
    float elapsed;
    bool begun;

    protected Tween(SceneObject? target, float duration)
    {
        Target = target;
        Duration = float.IsFinite(duration) && duration > 0 ? duration : 0;
        ObjectTween.Add(this);
    }

    /// <summary>The object moved, or the owner whose life bounds a value tween; none for a free value tween.</summary>
    public SceneObject? Target { get; }
    public float Duration { get; protected set; }
    public Ease Ease { get; private set; } = Ease.Linear;
    /// <summary>Follows real frame time instead of game time, so it runs at time scale 0.</summary>
    public bool IgnoresTimeScale { get; private set; }
    public bool IsRunning { get; private set; } = true;
    /// <summary>Linear progress from 0 to 1.</summary>
    public float Progress => Duration <= 0 ? (begun ? 1 : 0)
        // Frame times summed in single precision fall a hair short of a whole duration; that still is the end.
        : elapsed >= Duration * (1 - 1e-5f) ? 1 : elapsed / Duration;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween IgnoreTimeScale(bool ignore = true)
    {
        IgnoresTimeScale = ignore;
        return this;
    }

    public Tween OnStep(Action action)
    {
        stepped += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>At the end, calls the method of that name on the target's components.</summary>
    public Tween OnCompleteMessage(string method, object? argument = null)
    {
        completeMessage = method;
        completeArgument = argument;
        return this;
    }

    /// <summary>Stops where it stands, without end callbacks.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end now and runs the end callbacks.</summary>
    public void Complete()
    {
        if (!IsRunning) return;
        if (!begun) Begin();
        begun = true;
        elapsed = Duration;
        Apply(Easing.Evaluate(Ease, 1));
        End();
    }

    internal void Step(float delta)
    {
        if (!IsRunning) return;
        if (Target is not null && !Target.ActiveInHierarchy)
        {
            IsRunning = false;
            return;
        }
        if (!begun)
        {
            begun = true;
            Begin();
        }
        elapsed += delta;
        float t = Progress;
        Apply(Easing.Evaluate(Ease, t));
        stepped?.Invoke();
        if (t >= 1 && IsRunning) End();
    }

    void End()
    {
        IsRunning = false;
        Finish();
        completed?.Invoke();
        if (completeMessage is not null && Target is { IsDestroyed: false } target) target.SendMessage(completeMessage, completeArgument);
    }

    /// <summary>Takes the starting values, at the first step rather than when made, so a placement in between counts.</summary>
    protected virtual void Begin() { }

    /// <summary>Applies eased progress (0 at the start, 1 at the end; back eases go a little beyond).</summary>
    protected abstract void Apply(float eased);

    /// <summary>Runs once after the last step, before the end callbacks.</summary>
    protected virtual void Finish() { }
}
