using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// Base of the mailbox's states: what a state does not handle itself, the close and the three top tabs, goes
/// through here.
/// </summary>
public abstract partial class MailStateBase(MailController controller, int stateID) : FSMState<MailController>(controller, stateID)
{
    public StateID ID => (StateID)stateID;

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not MailEventArgs args) return;
        var current = (StateID?)controller.fsm?.currentState?.stateID;
        switch (args.selectEvent)
        {
            case MailEventArgs.Events.Close: controller.fsm?.PerformTransition((int)StateID.CloseMailState); break;
            case MailEventArgs.Events.SelectMailTab when current != StateID.MailState: controller.GoToMailTab(); break;
            case MailEventArgs.Events.SelectDefenceTab when current != StateID.DefenceState: controller.GoToDefenceTab(); break;
            case MailEventArgs.Events.SelectAttackTab when current != StateID.AttackState: controller.GoToAttackTab(); break;
        }
    }
}
