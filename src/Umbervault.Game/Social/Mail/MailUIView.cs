using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Services;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// The mailbox's frame: the top tabs (mail, defences, attacks) with their new-marks, the mail sub-tabs' marks
/// and the close button. It raises the tab and close events; the states decide.
/// </summary>
public sealed class MailUIView : BaseComponet
{
    public const string InTrigger = "In", OutTrigger = WindowGoing.OutTrigger, IdleState = WindowGoing.IdleState;

    public SceneObject? MailTabSelected, DefenceTabSelected, AttackTabSelected;
    public Button? MailTabButton, DefenceTabButton, AttackTabButton;
    public SceneObject? MailNew, DefenceNew, AttackNew;
    public Label? MailTabLabel, DefenceTabLabel, AttackTabLabel;
    public Label? MailTabNoSelectLabel, DefenceTabNoSelectLabel, AttackTabNoSelectLabel;
    public SceneObject? MailPage, DefencePage, AttackPage;
    public SceneObject? MailNoticeNew, MailMessageNew, MailTributeNew;
    public Button? CloseButton;

    /// <summary>The window's animator, when its template has one.</summary>
    [NonSerialized] public Animator? panelAnimator;

    protected override void OnCreate()
    {
        panelAnimator = GetComponent<Animator>();
        CloseButton?.OnClick.Add(OnClose);
        MailTabButton?.OnClick.Add(OnMailTab);
        DefenceTabButton?.OnClick.Add(OnDefenceTab);
        AttackTabButton?.OnClick.Add(OnAttackTab);
    }

    protected override void OnDestroy()
    {
        CloseButton?.OnClick.Remove(OnClose);
        MailTabButton?.OnClick.Remove(OnMailTab);
        DefenceTabButton?.OnClick.Remove(OnDefenceTab);
        AttackTabButton?.OnClick.Remove(OnAttackTab);
    }

    void OnClose() => Notify(MailEventArgs.CreateEvent(MailEventArgs.Events.Close));

    void OnMailTab() => Notify(MailEventArgs.CreateEvent(MailEventArgs.Events.SelectMailTab));

    void OnDefenceTab() => Notify(MailEventArgs.CreateEvent(MailEventArgs.Events.SelectDefenceTab));

    void OnAttackTab() => Notify(MailEventArgs.CreateEvent(MailEventArgs.Events.SelectAttackTab));

    public void PlayIn() => panelAnimator?.SetTrigger(InTrigger);

    /// <summary>
    /// Fires "Out"; true while the window plays its going, false when it has no animator and should go at once.
    /// </summary>
    public bool PlayOut() => going.Begin(panelAnimator);

    /// <summary>One frame of the going; true in the frame "Out" has played through and the window may go.</summary>
    public bool OutPlayed() => going.Step(panelAnimator);

    [NonSerialized] readonly WindowGoing going = new();

    /// <summary>Shows the top tab of the state, hides the other two, and recomputes the marks.</summary>
    public void UpdateTabState(MailStateBase.StateID state)
    {
        Tab(state == MailStateBase.StateID.MailState, MailTabSelected, MailPage, MailTabLabel, MailTabNoSelectLabel);
        Tab(state == MailStateBase.StateID.DefenceState, DefenceTabSelected, DefencePage, DefenceTabLabel, DefenceTabNoSelectLabel);
        Tab(state == MailStateBase.StateID.AttackState, AttackTabSelected, AttackPage, AttackTabLabel, AttackTabNoSelectLabel);
        RefreshNotice();
        DefenceNew?.SetActive(NotificationReadService.HasNotification(NotificationType.DefReport));
        AttackNew?.SetActive(NotificationReadService.HasNotification(NotificationType.AtkReport));
    }

    static void Tab(bool on, SceneObject? selected, SceneObject? page, Label? label, Label? unselected)
    {
        selected?.SetActive(on);
        page?.SetActive(on);
        label?.SceneObject.SetActive(on);
        unselected?.SceneObject.SetActive(!on);
    }

    public void RefreshNotice()
    {
        var service = MailService.Instance;
        MailNew?.SetActive(service.showMailNoticeTip || service.showMailMessageTip || service.showMailTributeTip);
        MailNoticeNew?.SetActive(service.showMailNoticeTip);
        MailMessageNew?.SetActive(service.showMailMessageTip);
        MailTributeNew?.SetActive(service.showMailTributeTip);
    }
}
