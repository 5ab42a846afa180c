using Umbervault.Engine;

namespace Umbervault.Game.UI.Widgets;

/// <summary>
/// An owned amount in a window: its number counts and its store bar fills toward each new value, on from where the
/// last change was heading (from nothing at the first), so a purchase or a gain reads as a movement, not a jump.
/// </summary>
public static class OwnedTween
{
    public static void Count(TweenValue? number, int value)
    {
        if (number is null || !EngineObject.IsAlive(number)) return;
        Count(number, number.to, value);
    }

    public static void Count(TweenValue? number, int from, int value)
    {
        if (number is null || !EngineObject.IsAlive(number)) return;
        number.from = from;
        number.to = value;
        number.ResetToBeginning();
        number.PlayForward();
    }

    /// <summary>An empty store (no maximum) shows an empty bar.</summary>
    public static void Fill(TweenSlider? bar, int value, int maxValue)
    {
        if (bar is null || !EngineObject.IsAlive(bar)) return;
        bar.from = bar.to;
        bar.to = maxValue > 0 ? Math.Clamp(value / (float)maxValue, 0f, 1f) : 0f;
        bar.ResetToBeginning();
        bar.PlayForward();
    }
}
