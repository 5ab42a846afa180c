using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;

namespace Umbervault.Game.UI.Widgets;

/// <summary>
/// Moves a progress bar's value. The bar is looked up at the first use, and that lookup leaves the tween disabled
/// until it is played; callers set the first value directly and play the tween for every change.
/// </summary>
public sealed class TweenSlider : Tweener
{
    public float from;
    public float to;
    [field: NonSerialized] public ProgressBar? mSldier { get; private set; }
    [NonSerialized] bool looked;

    ProgressBar? Bar
    {
        get
        {
            if (looked) return mSldier;
            looked = true;
            mSldier = GetComponent<ProgressBar>();
            Enabled = false;
            if (mSldier is null) Log.Error("Tween Value needs an UISlider to work with");
            return mSldier;
        }
    }

    public float value
    {
        get => Bar?.Value ?? 0;
        set
        {
            if (Bar is { } bar) bar.Value = value;
        }
    }

    protected override void OnTween(float factor, bool isFinished) => value = (1 - factor) * from + to * factor;

    public override void SetStartToCurrentValue() => from = value;
    public override void SetEndToCurrentValue() => to = value;

    public static TweenSlider Begin(SceneObject go, float duration, int targetVolume)
    {
        var tween = go.GetComponent<TweenSlider>() ?? go.AddComponent<TweenSlider>();
        tween.from = tween.value;
        tween.to = targetVolume;
        return Begin<TweenSlider>(go, duration);
    }
}
