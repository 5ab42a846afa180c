using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Hud.Battle;

/// <summary>
/// The destruction percentage, counting to each new value at 20 ms a point, and the three stars, each lighting once
/// when first earned. The invasion shows its stars as plain sprites instead.
/// </summary>
public class DamageUIView : BaseComponet
{
    public const string EmptyState = "Empty", EarnState = "Damge";
    public const string EmptyPath = AnimatorController.BaseLayerName + "." + EmptyState;
    public const float SecondsPerPoint = 0.02f;

    public Label? destructionRate;
    public TweenValue? destoryRate;
    public Animator[] starsAnim = [];
    public Sprite[] stars = [];

    static readonly int EmptyHash = Animator.StringToHash(EmptyPath);

    /// <summary>The stars earned so far, lit as soon as their animators run (a view just shown has not started them yet).</summary>
    [NonSerialized] int earned;

    // The counter disables itself at its first write; writing it now keeps the first count whole.
    protected override void OnCreate()
    {
        if (destoryRate is not null) destoryRate.value = destoryRate.value;
    }

    protected override void OnStart()
    {
        foreach (var star in starsAnim) star?.Play(EmptyState);
    }

    public void UpdateView(int rate, int starCount)
    {
        earned = Math.Max(earned, Math.Min(starCount, starsAnim.Length));
        LightEarned();
        UpdateDestructionRate(rate);
    }

    protected override void OnUpdate() => LightEarned();

    // A star still at rest is lit; one already lit is left alone, so each lights once.
    void LightEarned()
    {
        for (int i = 0; i < earned; i++)
        {
            var star = starsAnim[i];
            if (star is not null && star.GetCurrentStateInfo(0).FullPathHash == EmptyHash) star.Play(EarnState);
        }
    }

    public void UpdateDestructionRate(int rate)
    {
        if (destoryRate is null) return;
        // The flow repeats the rate every frame: a count already under way to it runs on rather than starting over.
        if (destoryRate.Enabled && destoryRate.to == rate) return;
        int from = destoryRate.value;
        HudTweens.Run(destoryRate, from, rate, Math.Abs(rate - from) * SecondsPerPoint);
    }

    /// <summary>Shows the value at once.</summary>
    public void UpdateDestoryRate(int value)
    {
        if (destoryRate is null) return;
        destoryRate.Enabled = false;
        destoryRate.from = destoryRate.to = value;
        destoryRate.value = value;
    }

    public void ResetRate()
    {
        if (destoryRate is not null) UpdateDestoryRate(0);
        else if (destructionRate is not null) destructionRate.Text = "0";
    }

    /// <summary>The invasion's form: the percentage, and the earned star sprites shown, the others hidden.</summary>
    public void BraveUpdateView(int rate, int starCount)
    {
        UpdateDestructionRate(rate);
        for (int i = 0; i < stars.Length; i++)
            if (stars[i] is { } star) star.Alpha = i < starCount ? 1 : 0;
    }
}
