using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Tech;

/// <summary>
/// An owned amount shown as a counting number and a filling bar, from nothing at the start or else from where the
/// last showing ended.
/// </summary>
public static class OwnedTweens
{
    public static void SetOwned(TweenValue? number, TweenSlider? bar, int value, int maxValue, bool isStart)
    {
        Count(number, value, isStart);
        if (bar is null) return;
        // Any amount of nothing to hold fills the bar; nothing of nothing leaves it empty.
        float fill = maxValue == 0 ? (value > 0 ? 1 : 0) : Math.Clamp(value / (float)maxValue, 0, 1);
        bar.from = isStart ? 0 : bar.to;
        bar.to = fill;
        bar.ResetToBeginning();
        bar.PlayForward();
    }

    /// <summary>Honor has no maximum: its bar always ends full.</summary>
    public static void SetOwnedHonor(TweenValue? number, TweenSlider? bar, int value, bool isStart)
    {
        Count(number, value, isStart);
        if (bar is null) return;
        bar.from = isStart ? 0 : 1;
        bar.to = 1;
        bar.ResetToBeginning();
        bar.PlayForward();
    }

    static void Count(TweenValue? number, int value, bool isStart)
    {
        if (number is null) return;
        number.from = isStart ? 0 : number.to;
        number.to = value;
        number.ResetToBeginning();
        number.PlayForward();
    }
}
