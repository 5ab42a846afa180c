using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>
/// Base of widget tweens. While enabled it moves a factor between 0 and 1 over <see cref="Duration"/> (unscaled
/// by default, so menus animate at time scale 0) and hands the eased factor to <see cref="OnTween"/>. Playing
/// forward, in reverse or toggled enables it. A tween that plays once finishes at the end it plays toward, even
/// when it was already there: it disables itself, then runs <see cref="OnFinished"/> (one-shot handlers once),
/// so a handler may start it again.
/// </summary>
public abstract class Tweener : Component
{
    float duration = 1f;
    [NonSerialized] float factor, startTime;
    [NonSerialized] float direction = 1f;
    [NonSerialized] bool begun;

    public TweenMethod Method { get; set; } = TweenMethod.Linear;
    public TweenStyle Style { get; set; } = TweenStyle.Once;
    public float Delay { get; set; }
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>Tweens of one group on an object are played together by callers that pick by group.</summary>
    public int Group { get; set; }

    public float Duration
    {
        get => duration;
        set => duration = Math.Max(0, value);
    }

    public UiActionList OnFinished { get; } = new();

    /// <summary>The tween whose finish handlers are running.</summary>
    public static Tweener? Current { get; private set; }

    public float TweenFactor
    {
        get => factor;
        set => factor = Math.Clamp(value, 0f, 1f);
    }

    public TweenDirection Direction => direction < 0 ? TweenDirection.Reverse : TweenDirection.Forward;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        direction = forward ? 1f : -1f;
        begun = false;
        Enabled = true;
        if (Delay <= 0) Sample(factor, false);
    }

    /// <summary>Plays toward the start when it has left it, else toward the end.</summary>
    public void Toggle() => Play(factor <= 0f);

    /// <summary>Back to the start of the way it plays (the end when reversed), without finishing.</summary>
    public void ResetToBeginning()
    {
        begun = false;
        factor = direction < 0 ? 1f : 0f;
        Sample(factor, false);
    }

    /// <summary>Adds a finish handler; a one-shot one runs at the next finish only.</summary>
    public void AddOnFinished(Action handler, bool oneShot = false) => OnFinished.Add(handler, oneShot);

    /// <summary>Applies the eased value of a factor.</summary>
    public void Sample(float at, bool isFinished) => OnTween(TweenEasing.Apply(Method, Math.Clamp(at, 0f, 1f)), isFinished);

    /// <summary>Shows the value at the eased factor.</summary>
    protected abstract void OnTween(float factor, bool isFinished);

    public virtual void SetStartToCurrentValue() { }

    public virtual void SetEndToCurrentValue() { }

    /// <summary>Adds (when missing) and starts the tween of that kind on the object from the start; 0 seconds jumps to the end.</summary>
    public static T Begin<T>(SceneObject obj, float duration, float delay = 0) where T : Tweener, new()
    {
        var tween = obj.GetComponent<T>() ?? obj.AddComponent<T>();
        tween.Style = TweenStyle.Once;
        tween.Duration = duration;
        tween.Delay = delay;
        tween.factor = 0;
        tween.direction = 1f;
        tween.begun = false;
        tween.Enabled = true;
        if (duration <= 0)
        {
            tween.Sample(1f, true);
            tween.Enabled = false;
        }
        return tween;
    }

    protected internal override void OnEnable() => begun = false;

    protected internal override void OnUpdate()
    {
        float now = IgnoreTimeScale ? Time.UnscaledSeconds : Time.GameSeconds;
        float delta = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (!begun)
        {
            begun = true;
            startTime = now + Delay;
            delta = 0;
        }
        if (now < startTime) return;
        factor += duration > 0 ? direction * delta / duration : direction;
        switch (Style)
        {
            case TweenStyle.Loop:
                if (factor > 1f) factor -= MathF.Floor(factor);
                else if (factor < 0f) factor += MathF.Ceiling(-factor);
                break;
            case TweenStyle.PingPong:
                if (factor > 1f) { factor = 2f - factor; direction = -1f; }
                else if (factor < 0f) { factor = -factor; direction = 1f; }
                break;
        }
        bool finished = Style == TweenStyle.Once && (direction > 0 ? factor >= 1f : factor <= 0f);
        if (!finished)
        {
            Sample(factor, false);
            return;
        }
        factor = direction > 0 ? 1f : 0f;
        Sample(factor, true);
        Enabled = false;
        var previous = Current;
        Current = this;
        try { OnFinished.Invoke(); }
        finally { Current = previous; }
    }
}
