/*
 * Shows the account tab and passes its taps on as settings events through the inherited Notify.
 * The switch and new-game buttons are hooked up at creation and released at destruction. The login
 * buttons handle their own taps and receive NotifyEvent as their callback from UpdateLoginState,
 * so they need that call before a tap has any effect.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Events = Umbervault.Game.Core.Events.SettingsEventArgs.Events;

namespace Umbervault.Game.Settings;

/// <summary>The account tab: the player's id, the bound login, the two login buttons, the new game and the warning.</summary>
public sealed class AccountUIView : BaseComponet
{
    public Label? UserIdLabel, LoginStateLabel;
    public AccountButton? FacebookLoginButton, GoogleLoginButton;
    public Button? NewGameButton, SwitchAccountButton;

    /// <summary>The hint that the account is bound to nothing and would be lost with the device.</summary>
    public SceneObject? WarningMessage;

    protected override void OnCreate()
    {
        SwitchAccountButton?.OnClick.Add(OnSwitchClick);
        NewGameButton?.OnClick.Add(OnNewGameClick);
    }

    protected override void OnDestroy()
    {
        SwitchAccountButton?.OnClick.Remove(OnSwitchClick);
        NewGameButton?.OnClick.Remove(OnNewGameClick);
    }

    public void UpdateUserId(string id)
    {
        if (UserIdLabel is not null) UserIdLabel.Text = id;
    }

    public void UpdateLoginState(bool facebook, bool google, bool gameCenter, string text)
    {
        // SetStatus picks the bound or login look from the binding status in SettingsService; the
        // flags passed in here steer only the warning below.
        FacebookLoginButton?.SetStatus(Protocol.Messages.Account.BindingType.FACEBOOK, NotifyEvent, Events.LoginFacebook);
        GoogleLoginButton?.SetStatus(Protocol.Messages.Account.BindingType.GOOGLE, NotifyEvent, Events.LoginGoogle);
        WarningMessage?.SetActive(!facebook && !google);
        if (LoginStateLabel is not null) LoginStateLabel.Text = text;
    }

    public void NotifyEvent(Events e)
    {
        // The event object is one shared instance, so both fields are set before Notify, and
        // clearing model keeps a value left by an earlier event from reaching listeners.
        SettingsEventArgs.Instance.nowEvent = e;
        SettingsEventArgs.Instance.model = null;
        Notify(SettingsEventArgs.Instance);
    }

    public void OnFacebookClick() => NotifyEvent(Events.LoginFacebook);
    public void OnGoogleClick() => NotifyEvent(Events.LoginGoogle);
    public void OnNewGameClick() => NotifyEvent(Events.NewGame);
    public void OnSwitchClick() => NotifyEvent(Events.SwitchAccount);
}
