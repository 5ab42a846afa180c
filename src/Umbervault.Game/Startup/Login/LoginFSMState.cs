using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Startup.Login.FSM;

namespace Umbervault.Game.Startup.Login;

/// <summary>The base of every login state: the controller and the state's value, and the screen's own box.</summary>
public abstract class LoginFSMState(LoginController controller, int stateID) : FSMState<LoginController>(controller, stateID)
{
    /// <summary>The controller's login screen; states that show a box need it.</summary>
    protected LoginUIView? LoginUI => controller.loginUIView;

    protected bool MoveTo(StateID next, object[]? message = null) =>
        controller.fsm?.PerformTransition((int)next, message) ?? false;

    /// <summary>
    /// The screen's own one-button box with texts by key, whose only way on is a restart. It stays until the restart,
    /// so nothing else is attached to its button.
    /// </summary>
    protected void ShowRestartBox(string titleKey, string textKey, string buttonKey)
    {
        if (LoginUI?.messageBoxPatternAView is not { } box) return;
        box.SetTitle(Localization.Get(titleKey));
        box.SetContent(Localization.Get(textKey));
        box.SetButtonText(Localization.Get(buttonKey));
        box.ReportsFailure = true;
        box.buttonClickEvent -= CommonService.ReStartGame;
        box.buttonClickEvent += CommonService.ReStartGame;
        box.Visible(true);
    }
}
