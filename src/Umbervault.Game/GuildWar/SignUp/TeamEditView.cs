using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.GuildWar.Window;

namespace Umbervault.Game.GuildWar.SignUp;

/// <summary>The war team screen: the attacker and defender editors, and the sign-up once the team is complete.</summary>
public sealed class TeamEditView : BaseComponet
{
    public Button? backButton;
    public Button? attackEditButton;
    public Button? defenseEditButton;
    public Button? signUpButton;
    public Label? signUpLabel;

    protected override void OnCreate()
    {
        if (GuildWarController.instance is { } window) AddNotify(window.OnNotification);
        backButton?.OnClick.Add(OnClickBack);
        attackEditButton?.OnClick.Add(OnClickAttack);
        defenseEditButton?.OnClick.Add(OnClickDefense);
        signUpButton?.OnClick.Add(OnClickSignUp);
    }

    protected override void OnDestroy()
    {
        if (GuildWarController.instance is { } window) RemoveNotify(window.OnNotification);
        backButton?.OnClick.Remove(OnClickBack);
        attackEditButton?.OnClick.Remove(OnClickAttack);
        defenseEditButton?.OnClick.Remove(OnClickDefense);
        signUpButton?.OnClick.Remove(OnClickSignUp);
    }

    public void OnClickBack() => Raise(GuildWarEventArgs.Action.ReturnClick);

    public void OnClickSignUp() => Raise(GuildWarEventArgs.Action.SignUpClick);

    public void OnClickAttack() => Raise(GuildWarEventArgs.Action.AttackerEditClick);

    public void OnClickDefense() => Raise(GuildWarEventArgs.Action.DefenderEditClick);

    void Raise(GuildWarEventArgs.Action action) => Notify(GuildWarEventArgs.GetInstance([action]));

    public void UpdateView(bool show) => SceneObject.SetActive(show);

    public void UpdateSignUpButton(bool isOn) => WarButtons.SetAllowed(signUpButton, signUpLabel, isOn);
}
