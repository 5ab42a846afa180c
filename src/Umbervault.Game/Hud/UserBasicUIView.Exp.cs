using Umbervault.Engine.Maths;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Hud;

// The experience bar: a gain within a level runs the bar on; a gain of levels fills it once a level, stepping the
// number each time; a lower level (the server correcting a prediction) shows at once.
public partial class UserBasicUIView
{
    /// <summary>Seconds the bar takes for one percent.</summary>
    public const float SecondsPerPercent = 0.02f;

    public int ShownLevel => tweenLevel?.to ?? 0;

    public void UpdateExp(long exp)
    {
        targetExp = exp;
        StaticTableData.instance.CalculateUserLevelAndExpPercent(exp, out int level, out float fraction);
        if (tweenLevel is null || tweenLevel.value == 0)
        {
            SetLv(level);
            RunExp(0, fraction);
            return;
        }
        int shown = tweenLevel.to;
        if (shown == 0 || shown == level)
        {
            SetLv(level);
            RunExp(BarValue, fraction);
        }
        else if (level < shown) ShowAtOnce(level, fraction);
        else
        {
            targetLv = level;
            RunExp(BarValue, 1);
        }
    }

    /// <summary>The level number runs from what it shows to <paramref name="lv"/>.</summary>
    public void SetLv(int lv) => HudTweens.Run(tweenLevel, tweenLevel?.value ?? 0, lv);

    /// <summary>The percent and the bar run between two fractions at 20 ms a percent, either way.</summary>
    public void RunExp(float currentRate, float targetRate)
    {
        int from = GameMath.RoundToInt(100 * currentRate), to = GameMath.RoundToInt(100 * targetRate);
        float duration = Math.Abs(to - from) * SecondsPerPercent;
        HudTweens.Run(tweenExp, from, to, duration);
        HudTweens.Run(tweenExpSlider, currentRate, targetRate, duration);
    }

    float BarValue => tweenExpSlider?.value ?? 0;

    void ShowAtOnce(int level, float fraction)
    {
        targetLv = level;
        if (tweenLevel is not null)
        {
            tweenLevel.Enabled = false;
            tweenLevel.from = tweenLevel.to = level;
            tweenLevel.value = level;
        }
        int percent = GameMath.RoundToInt(100 * fraction);
        if (tweenExp is not null)
        {
            tweenExp.Enabled = false;
            tweenExp.from = tweenExp.to = percent;
            tweenExp.value = percent;
        }
        if (tweenExpSlider is not null)
        {
            tweenExpSlider.Enabled = false;
            tweenExpSlider.from = tweenExpSlider.to = HudTweens.Share(fraction);
            tweenExpSlider.value = tweenExpSlider.to;
        }
    }

    // Runs from inside the bar's finished event, which may restart the bar.
    void OnExpBarFinished()
    {
        int level = ShownLevel;
        if (level == targetLv || BarValue < 1) return;
        SetLv(level + 1);
        if (level + 1 != targetLv)
        {
            RunExp(0, 1);
            return;
        }
        ShowLevelUpAni(level + 1);
        StaticTableData.instance.CalculateUserLevelAndExpPercent(targetExp, out _, out float fraction);
        RunExp(0, fraction);
    }
}
