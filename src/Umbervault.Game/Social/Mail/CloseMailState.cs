using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Social.Mail;

/// <summary>Closing: the report lists count as not loaded again, and the window eases out.</summary>
[StateClass(StatePrefixes.Mail)]
public sealed class CloseMailState(MailController controller, int stateID) : MailStateBase(controller, stateID)
{
    public override void OnEnter(FSMState<MailController>? preState, object[]? message)
    {
        UserData.instance.atkReportUpdated = false;
        UserData.instance.defReportUpdated = false;
        controller.view?.PlayOut();
    }
}
