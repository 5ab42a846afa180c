using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Hud;

/// <summary>
/// One resource bar: an amount that counts to each new value, one or two bars filling to amount over maximum, and
/// a short "Get" flourish when the fill moves to something. Every part is optional.
/// </summary>
public class ResourceValueView : BaseComponet
{
    public const string IdleState = "Idle";
    public const string GetState = "Get";

    public Animator? ani;
    public TweenValue? tweemValue;
    public TweenSlider? tweenSlider;
    public TweenSlider? tweenSlider2;

    /// <summary>Where flying resource icons end.</summary>
    public Transform? flyTraget;

    // The tweens disable themselves at their first touch; touching them here keeps the first count-up whole.
    protected override void OnCreate()
    {
        if (tweemValue is not null) tweemValue.value = tweemValue.value;
        if (tweenSlider is not null) tweenSlider.value = tweenSlider.value;
        if (tweenSlider2 is not null) tweenSlider2.value = tweenSlider2.value;
    }

    /// <summary>Counts the number and fills the bars from what they show to the new amount.</summary>
    public void UpdateValue(int value, int maxValue)
    {
        if (tweemValue is not null) HudTweens.Run(tweemValue, tweemValue.value, value);
        float share = HudTweens.Share(value, maxValue);
        if (tweenSlider is not null) HudTweens.Run(tweenSlider, tweenSlider.value, share);
        if (tweenSlider2 is not null) HudTweens.Run(tweenSlider2, tweenSlider2.value, share);
        if (ani is not null && tweenSlider is not null && tweenSlider.from != tweenSlider.to && tweenSlider.to != 0
            && ani.GetCurrentStateInfo(0).IsName(IdleState))
            ani.Play(GetState);
    }

    /// <summary>Shows the amount and fill at once.</summary>
    public void InitValue(int value, int maxValue)
    {
        float share = HudTweens.Share(value, maxValue);
        if (tweemValue is not null)
        {
            tweemValue.from = tweemValue.to = value;
            tweemValue.value = value;
        }
        foreach (var bar in (TweenSlider?[])[tweenSlider, tweenSlider2])
        {
            if (bar is null) continue;
            bar.from = bar.to = share;
            bar.value = share;
        }
    }

    /// <summary>Every tween starts again from 0 toward what it shows.</summary>
    public void PlayNumberFromZero()
    {
        if (tweemValue is not null) HudTweens.Run(tweemValue, 0, tweemValue.to);
        if (tweenSlider is not null) HudTweens.Run(tweenSlider, 0, tweenSlider.to);
        if (tweenSlider2 is not null) HudTweens.Run(tweenSlider2, 0, tweenSlider2.to);
    }
}
