using Umbervault.Game.Core.Fsm;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Social.Mail;

/// <summary>The gifts: claiming the open one, or all of them from the list.</summary>
[StateClass(StatePrefixes.Mail)]
public sealed class GiftState(MailController controller, int stateID) : MailTabState(controller, stateID)
{
    protected override MailEventArgs.Events Tab => MailEventArgs.Events.SelectGiftTab;

    protected override MailType Kind => MailType.Tribute;

    protected override bool Handle(MailEventArgs args)
    {
        if (args.selectEvent != MailEventArgs.Events.ReceiveGift) return base.Handle(args);
        controller.ReciveCurrentMailGift();
        return true;
    }
}
