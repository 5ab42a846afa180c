/*
 * Shows the team overview and turns its four buttons into guild war events. It decides nothing
 * itself: TeamEdit receives the events, and calls UpdateView to show or hide the screen and
 * UpdateSignUpButton to set whether signing up is allowed.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.GuildWar.Window;

namespace Umbervault.Game.GuildWar.SignUp;

/// <summary>The war team screen: the attacker and defender editors, and the sign-up once the team is complete.</summary>
public sealed class TeamEditView : WarPanel
{
    public Button? backButton;
    public Button? attackEditButton;
    public Button? defenseEditButton;
    public Button? signUpButton;
    public Label? signUpLabel;

    /// <summary>
    /// Binds each button to a handler that raises one action; TeamEdit's OnNotification switches on
    /// the same actions, so a new button needs a case there too.
    /// </summary>
    protected override void Hook()
    {
        On(backButton, OnClickBack);
        On(attackEditButton, OnClickAttack);
        On(defenseEditButton, OnClickDefense);
        On(signUpButton, OnClickSignUp);
    }

    public void OnClickBack() => Raise(GuildWarEventArgs.Action.ReturnClick);

    public void OnClickSignUp() => Raise(GuildWarEventArgs.Action.SignUpClick);

    public void OnClickAttack() => Raise(GuildWarEventArgs.Action.AttackerEditClick);

    public void OnClickDefense() => Raise(GuildWarEventArgs.Action.DefenderEditClick);

    public void UpdateView(bool show) => SceneObject.SetActive(show);

    public void UpdateSignUpButton(bool isOn) => WarButtons.SetAllowed(signUpButton, signUpLabel, isOn);
}
