using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.GuildWar.Window.Main;

// Each setter changes one widget; the phase screens switch status lines on and never off.
public sealed partial class WarMainView
{
    public void SetTitleLabel(string text) => SetText(titleLabel, text);

    public void SetSignUpObjectVisible(bool visible) => SignUpObject?.SetActive(visible);

    public void ShowSignUpButton(bool visible) => signUpButton?.SceneObject.SetActive(visible);

    public void SetSignUpOrNorSignUpCountDownTimeTipMessage(string text) => SetText(countDownTip, text);

    public void SetIsSignUp(bool isSignUp)
    {
        signUpRoot?.SetActive(isSignUp);
        notSignUpRoot?.SetActive(!isSignUp);
    }

    public void SetSignUpOverTimeVisible(bool visible) => Show(overSignUpTime, visible);

    public void SetSignUpOverTimeCountDownTimeTipMessage(string text) => SetText(overSignUpTimeCountDown, text);

    public void SetMatchingVisible(bool visible) => Show(matching, visible);

    public void SetMatchingCountDownTimeTipMessage(string text) => SetText(matchingCountDown, text);

    public void SetMatchedVisible(bool visible) => Show(matched, visible);

    public void SetMatchedName(string text) => SetText(matched, text);

    public void SetMatchedCountDownTimeTipMessage(string text) => SetText(matchedCountDown, text);

    public void SetPreparingVisible(bool visible) => Show(preparing, visible);

    public void SetPreparingCountDownTimeTipMessage(string text) => SetText(preparingCountDown, text);

    public void SetReadyVisible(bool visible) => Show(ready, visible);

    public void SetReadyCountDownTimeTipMessage(string text) => SetText(readyCountDown, text);

    public void SetMatchFailVisible(bool visible) => Show(matchFail, visible);

    public void SetMatchFailCountDownTimeTipMessage(string text) => SetText(matchFailCountDown, text);

    /// <summary>Kept for the sign-up area's "open for applications" look; the phase screens show it through <see cref="SetIsSignUp"/>.</summary>
    public void ShowApplicationAva() { }

    /// <summary>Kept for the sign-up area's "applied" look; the phase screens show it through <see cref="SetIsSignUp"/>.</summary>
    public void ShowSigned() { }

    static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    // A status line and its countdown sit together on one strip, the label's parent.
    static void Show(Label? label, bool visible) => (label?.Transform.Parent?.SceneObject ?? label?.SceneObject)?.SetActive(visible);
}
