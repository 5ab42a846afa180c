using Umbervault.Game.Core.Fsm;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Social.Mail;

/// <summary>The players' letters: replying, visiting the sender and looking at the sender's guild.</summary>
[StateClass(StatePrefixes.Mail)]
public sealed class MessageState(MailController controller, int stateID) : MailTabState(controller, stateID)
{
    protected override MailEventArgs.Events Tab => MailEventArgs.Events.SelectMessageTab;

    protected override MailType Kind => MailType.Message;

    /// <summary>The guild panels a letter opened report here: members, rights, and closing the topmost.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (!controller.GuildPanels.Handle(e)) base.OnNotification(sender, e);
    }

    protected override bool Handle(MailEventArgs args)
    {
        switch (args.selectEvent)
        {
            case MailEventArgs.Events.Replay: controller.ShowReplayPage(); return true;
            case MailEventArgs.Events.ReplayCancel: controller.CloseReplayPage(); return true;
            case MailEventArgs.Events.ReplaySend: controller.SendReply(); return true;
            case MailEventArgs.Events.SelectSenderName: controller.ShowCurrentMailSenderInfo(); return true;
            case MailEventArgs.Events.SelectSenderGuild: controller.ShowCurrentMailGuildInfo(); return true;
            default: return base.Handle(args);
        }
    }
}
