using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Startup;

/// <summary>The curtain's fade: its panel's alpha, played by the curtain's animation clips through their events (the clips' events are not named like the page's own FadeIn and FadeOut, which take the curtain's action).</summary>
public sealed class LoadingUIView : ComponentBase
{
    public TweenAlpha? PanelTweenAlpha;
    public Label? LoadingLabel;
    public float Duration = 0.35f;
    public float Delay;

    public void SetParameter(float duration, float delay)
    {
        Duration = duration;
        Delay = delay;
    }

    /// <summary>Plays the panel from clear to covering, from the beginning.</summary>
    public void FadeIn() => Fade(0f, 1f);

    /// <summary>Plays the panel from covering to clear, from the beginning.</summary>
    public void FadeOut() => Fade(1f, 0f);

    /// <summary>The curtain's clip "FadeIn" plays the fade through this event.</summary>
    public void CurtainIn() => FadeIn();

    /// <summary>The curtain's clip "FadeOut" plays the fade through this event.</summary>
    public void CurtainOut() => FadeOut();

    /// <summary>Covers at once.</summary>
    public void Cover()
    {
        if (PanelTweenAlpha is null) return;
        PanelTweenAlpha.Enabled = false;
        PanelTweenAlpha.Value = 1f;
    }

    void Fade(float from, float to)
    {
        if (PanelTweenAlpha is null) return;
        PanelTweenAlpha.From = from;
        PanelTweenAlpha.To = to;
        PanelTweenAlpha.Duration = Duration;
        PanelTweenAlpha.Delay = Delay;
        PanelTweenAlpha.ResetToBeginning();
        PanelTweenAlpha.PlayForward();
    }
}
