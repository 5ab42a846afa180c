using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// Closing: the report lists count as not loaded again, and the window eases out ("Out") before the opener takes it
/// away. Nothing leads out of it: a second tap or a report answer arriving meanwhile changes nothing.
/// </summary>
[StateClass(StatePrefixes.Mail)]
public sealed class CloseMailState(MailController controller, int stateID) : MailStateBase(controller, stateID)
{
    public override void OnEnter(FSMState<MailController>? preState, object[]? message)
    {
        UserData.instance.atkReportUpdated = false;
        UserData.instance.defReportUpdated = false;
        controller.GoOut();
    }

    public override bool CanChange(int id, object[]? message) => false;

    public override void OnNotification(object? sender, EventArgs e) { }
}
