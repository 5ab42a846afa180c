/*
 * Plugs the notice tab into the shared mail-tab state by naming its select event and mail kind,
 * and adds one event of its own, accepting a guild invitation.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Social.Mail;

/// <summary>The notices; a guild's invitation among them can be accepted.</summary>
[StateClass(StatePrefixes.Mail)]
public sealed class NoticeState(MailController controller, int stateID) : MailTabState(controller, stateID)
{
    protected override MailEventArgs.Events Tab => MailEventArgs.Events.SelectNoticeTab;

    protected override MailType Kind => MailType.Notice;

    protected override bool Handle(MailEventArgs args)
    {
        // Only Accept is consumed here; other events keep the base state's handling and result.
        if (args.selectEvent != MailEventArgs.Events.Accept) return base.Handle(args);
        controller.AcceptGuildInvite();
        return true;
    }
}
