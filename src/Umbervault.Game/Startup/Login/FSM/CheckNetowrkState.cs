using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Device;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>State 1: on to the consent once the phone reaches a network; until then the screen's box offers a retry.</summary>
[StateClass(StatePrefixes.Login)]
public sealed class CheckNetowrkState : LoginFSMState
{
    MessageBox_PatternAView? messageBoxView;
    readonly Transition toAgree = new((int)StateID.CheckAgreeState);

    public CheckNetowrkState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message) => Check();

    public override void OnExit()
    {
        // The box view is the screen's own and shared by later states; none of this state's handlers may stay on it.
        if (LoginUI?.messageBoxPatternAView is { } box) box.buttonClickEvent -= Check;
        messageBoxView = null;
    }

    public void Check()
    {
        if (messageBoxView is not null)
        {
            messageBoxView.Release();
            messageBoxView = null;
        }
        if (PhoneServices.Device.Reachability != NetworkReachability.NotReachable)
        {
            controller.fsm?.PerformTransition(toAgree);
            return;
        }
        if (LoginUI?.messageBoxPatternAView is not { } box) return;
        box.SetTitle(Localization.Get(Text.ConnectionErrorTitle));
        box.SetContent(Localization.Get(Text.NoNetwork));
        box.SetButtonText(Localization.Get(Text.Ok));
        box.ReportsFailure = true;
        box.buttonClickEvent -= Check;
        box.buttonClickEvent += Check;
        box.Visible(true);
        messageBoxView = box;
    }
}
