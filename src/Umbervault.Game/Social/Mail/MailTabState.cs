using Umbervault.Game.Core.Fsm;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// What the three mail sub-tabs share: entering shows the tab's list, leaving hides every page; locking,
/// opening, going back and deleting work the same on each. The events a tab does not list go to the common handling.
/// </summary>
public abstract class MailTabState(MailController controller, int stateID) : MailStateBase(controller, stateID)
{
    protected abstract MailEventArgs.Events Tab { get; }

    protected abstract MailType Kind { get; }

    public override void OnEnter(FSMState<MailController>? preState, object[]? message)
    {
        MailService.Instance.selectMailTab = Tab;
        var list = controller.MailView;
        list?.UpdateTab();
        list?.ShowPage(false);
        list?.ShowListTop(true);
        controller.view?.RefreshNotice();
    }

    public override void OnExit() => controller.MailView?.CloseAllPage();

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not MailEventArgs args)
        {
            base.OnNotification(sender, e);
            return;
        }
        if (!Handle(args)) base.OnNotification(sender, e);
    }

    /// <summary>The tab's own events; false for one it leaves to the common handling.</summary>
    protected virtual bool Handle(MailEventArgs args)
    {
        switch (args.selectEvent)
        {
            case MailEventArgs.Events.LockMail: controller.LockMail(args.MailId); return true;
            case MailEventArgs.Events.UnLockMail: controller.UnLockMail(args.MailId); return true;
            case MailEventArgs.Events.SelectMail: controller.SelectMail(args.MailId); return true;
            case MailEventArgs.Events.BackPage: controller.PageBack(); return true;
            case MailEventArgs.Events.DeleteCurrentMail: controller.DeleteCurrentMail(); return true;
            case MailEventArgs.Events.HandleAllMail:
                if (MailModel.Instance.GetList(Kind) is { Count: > 0 }) controller.HandleAllMail(Kind);
                return true;
            case MailEventArgs.Events.SelectNoticeTab: return Go(MailEventArgs.Events.SelectNoticeTab, StateID.NoticeState);
            case MailEventArgs.Events.SelectMessageTab: return Go(MailEventArgs.Events.SelectMessageTab, StateID.MessageState);
            case MailEventArgs.Events.SelectGiftTab: return Go(MailEventArgs.Events.SelectGiftTab, StateID.GiftState);
            default: return false;
        }
    }

    bool Go(MailEventArgs.Events tab, StateID state)
    {
        if (tab != Tab) controller.fsm?.PerformTransition((int)state);
        return true;
    }
}
