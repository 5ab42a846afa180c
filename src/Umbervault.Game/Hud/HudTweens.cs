using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Hud;

/// <summary>Restarting the bars' number and fill tweens from where they stand toward a new value.</summary>
public static class HudTweens
{
    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/>; the tween's own duration unless one is given.</summary>
    public static void Run(TweenValue? tween, int from, int to, float? duration = null)
    {
        if (tween is null) return;
        tween.from = from;
        tween.to = to;
        Restart(tween, duration);
    }

    /// <summary>Fills from <paramref name="from"/> to <paramref name="to"/>, both kept between 0 and 1.</summary>
    public static void Run(TweenSlider? tween, float from, float to, float? duration = null)
    {
        if (tween is null) return;
        tween.from = Share(from);
        tween.to = Share(to);
        Restart(tween, duration);
    }

    /// <summary>A fill between 0 and 1; nothing to fill (no maximum, or a broken number) is 0.</summary>
    public static float Share(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;

    /// <summary>The fill of an amount against its maximum; 0 for a maximum of 0.</summary>
    public static float Share(int value, int maxValue) => maxValue == 0 ? 0f : Share((float)value / maxValue);

    static void Restart(Tweener tween, float? duration)
    {
        if (duration is { } seconds) tween.Duration = seconds;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
