using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Social.Mail;

/// <summary>The mail top tab's entry: the sub-tab look refreshed, then on to the notices.</summary>
[StateClass(StatePrefixes.Mail)]
public sealed class MailState(MailController controller, int stateID) : MailStateBase(controller, stateID)
{
    public override void OnEnter(FSMState<MailController>? preState, object[]? message)
    {
        controller.MailView?.UpdateTab();
        controller.fsm?.PerformTransition((int)StateID.NoticeState);
    }
}
