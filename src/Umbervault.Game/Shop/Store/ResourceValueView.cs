using Umbervault.Game.Hud;

namespace Umbervault.Game.Shop.Store;

/// <summary>
/// One value of a shop resource bar: a counting number and up to two fill bars, with the icon's hop when it grows.
/// It counts as the home screen's store bars do, and can restart its count from any value.
/// </summary>
public sealed class ResourceValueView : Hud.ResourceValueView
{
    /// <summary>Every tween present restarts from <paramref name="from"/> (0: an empty bar) to its target.</summary>
    public void PlayNumberFrom(int from)
    {
        if (tweemValue is not null) HudTweens.Run(tweemValue, from, tweemValue.to);
        if (tweenSlider is not null) HudTweens.Run(tweenSlider, from, tweenSlider.to);
        if (tweenSlider2 is not null) HudTweens.Run(tweenSlider2, from, tweenSlider2.to);
    }

    public static void PlayTween(Engine.Widgets.Tweens.Tweener tween)
    {
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
