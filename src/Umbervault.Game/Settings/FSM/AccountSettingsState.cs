/*
 * Turns the settings events raised while the account tab is current into calls on the controller,
 * which binds accounts and shows dialogs, and on SettingsService, which carries out what a dialog
 * confirmed. Events it doesn't name go to the base state, so sound, language, pages and closing
 * are handled there.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Events = Umbervault.Game.Core.Events.SettingsEventArgs.Events;

namespace Umbervault.Game.Settings.FSM;

/// <summary>The account tab, the panel's first state: the bindings, the new game and the switch-account dialog.</summary>
[StateClass(StatePrefixes.Settings)]
public sealed class AccountSettingsState(SettingsController controller, int stateID) : SettingsStateBase(controller, stateID)
{
    public override void OnEnter(FSMState<SettingsController>? preState, object[]? message)
    {
        controller.UpdateAccountTab();
        base.OnEnter(preState, message);
    }

    /// <summary>
    /// Risky choices take two events: NewGame only shows the dialog, and the game starts anew on
    /// NewGameOk. Switching to Facebook or Google likewise shows a warning first and acts on the
    /// matching Ok event.
    /// </summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not SettingsEventArgs args)
        {
            base.OnNotification(sender, e);
            return;
        }
        switch (args.nowEvent)
        {
            case Events.PushTab: controller.fsm?.PerformTransition((int)StateID.PushSettingsState); break;
            case Events.LoginFacebook: controller.BindFacebook(); break;
            case Events.LoginGoogle: controller.BindGoogle(); break;
            case Events.NewGame: controller.ShowNewGameDialog(); break;
            case Events.NewGameOk: SettingsService.Instance.StartNewGame(); break;
            case Events.SwitchAccount: controller.ShowSwitchAccountDialog(); break;
            case Events.SwitchAccountClose: controller.CloseSwitchAccountDialog(); break;
            case Events.SwitchFacebook: controller.ShowSwitchFacebookWarningDialog(); break;
            case Events.SwitchGoogle: controller.ShowSwitchGoogleWarningDialog(); break;
            case Events.SwitchFacebookOk:
                // The callback only logs the result; this state makes no transition and refreshes
                // no view on it.
                SettingsService.Instance.SwitchFacebookAccount(ok => Engine.Diagnostics.Log.Info("切換Facebook帳號" + ok));
                break;
            case Events.SwitchGoogleOk:
                SettingsService.Instance.SwitchGoogleAccount(ok => Engine.Diagnostics.Log.Info("切換Google帳號" + ok));
                break;
            default: base.OnNotification(sender, e); break;
        }
    }
}
