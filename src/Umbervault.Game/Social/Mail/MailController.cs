using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// The mailbox: an eight-state machine that loads the mails, switches between the mail tab (notices, letters,
/// gifts) and the two report tabs, and carries out each tab's actions through the mail service.
/// </summary>
public sealed partial class MailController : BaseComponet, IFeatureWindow
{
    public const float ReportBudget = 15f;

    public MailUIView? view;
    public MailListUIView? MailView;
    public MailReportUIView? AttackView, DefenceView;

    [NonSerialized] public Action<MailReportController, MailReportController.ButtonType>? reportButtonAction;
    [NonSerialized] public FSMSystem<MailController>? fsm;

    /// <summary>The open mailbox, to which the rows report and from which the reply reads its inputs.</summary>
    public static MailController? instance;

    /// <summary>The sender's guild panels, the same pieces the leaderboards open; beside the window, under its parent.</summary>
    public ForeignGuildPanels GuildPanels => guildPanels ??= new ForeignGuildPanels(this, OnNotification, beside: true);

    public Guild.Home.InfoMainView? currentInfoMainView => guildPanels?.info;
    public Guild.Members.MemberView? currentMemberView => guildPanels?.members;
    public Guild.Members.AuthorityView? currentAuthorityView => guildPanels?.authority;

    [NonSerialized] ForeignGuildPanels? guildPanels;
    [NonSerialized] float attackFallback = -1, defenceFallback = -1;

    protected override void OnCreate()
    {
        instance = this;
        // A report's share goes into the guild channel.
        Flow.Editing.EditingLinks.shareReplay ??= report => ChatroomService.ShareBattlefield(report.roomId, null);
        view ??= GetComponent<MailUIView>();
        view?.AddNotify(OnNotification);
        MailView?.AddNotify(OnNotification);
        AttackView?.AddNotify(OnNotification);
        DefenceView?.AddNotify(OnNotification);
        fsm = new FSMSystem<MailController>();
        StateClasses.AddStates<MailController, MailStateBase.StateID>(fsm, this, StatePrefixes.Mail);
        fsm.Start();
    }

    protected override void OnUpdate()
    {
        fsm?.Update();
        if (view?.OutPlayed() == true) Gone();
        Fallback(ref attackFallback, AttackReady);
        Fallback(ref defenceFallback, DefenceReady);
    }

    static void Fallback(ref float left, Action done)
    {
        if (left < 0) return;
        left -= Engine.Runtime.Time.DeltaTime;
        if (left >= 0) return;
        left = -1;
        done();
    }

    protected override void OnDestroy()
    {
        view?.RemoveNotify(OnNotification);
        guildPanels?.CloseAll();
        if (ReferenceEquals(instance, this)) instance = null;
        // A report request still out when the window goes would otherwise leave the overlay up for ever.
        if (attackFallback >= 0 || defenceFallback >= 0) NetworkLoading.instance?.Show(false);
    }

    public override void OnNotification(object? sender, EventArgs e) => fsm?.currentState?.OnNotification(sender, e);

    /// <summary>Keeps the opener's action for the report rows' buttons.</summary>
    public void Initial(Action<MailReportController, MailReportController.ButtonType>? action)
    {
        reportButtonAction = action;
        AttackView?.SetAction(action);
        DefenceView?.SetAction(action);
    }

    /// <summary>
    /// What the close button does once the window has eased out: the close button enters the closing state, whose
    /// "Out" plays first, so the opener must not take the window away on the tap itself.
    /// </summary>
    public void SetCloseAction(Action close) => closeAction = close;

    [NonSerialized] Action? closeAction;

    /// <summary>The closing state's going: "Out" and then the opener's close, or the close at once without an animator.</summary>
    public void GoOut()
    {
        // The guild panels a letter opened stand beside the frame, not in it: they go with the frame rather than stay
        // full size while it eases out.
        guildPanels?.CloseAll();
        if (view?.PlayOut() != true) Gone();
    }

    void Gone()
    {
        var close = closeAction;
        closeAction = null;
        close?.Invoke();
    }

    /// <summary>Easing out: a list that arrives now must not turn the window to its tab while it shrinks away.</summary>
    bool Closing => fsm?.currentState is CloseMailState;

    public void GoToMailTab()
    {
        if (Closing) return;
        view?.UpdateTabState(MailStateBase.StateID.MailState);
        fsm?.PerformTransition((int)MailStateBase.StateID.MailState);
    }

    public void GoToDefenceTab()
    {
        NetworkLoading.instance?.Show(true);
        defenceFallback = ReportBudget;
        if (UserData.instance.defReportUpdated) DefenceReady();
        else MailService.Instance.InitMailReportPacket(DefenceReady, BattleIntentionReport.DefendReport);
    }

    public void GoToAttackTab()
    {
        NetworkLoading.instance?.Show(true);
        attackFallback = ReportBudget;
        if (UserData.instance.atkReportUpdated) AttackReady();
        else MailService.Instance.InitMailReportPacket(AttackReady, BattleIntentionReport.AttackReport);
    }

    void DefenceReady()
    {
        if (!EngineObject.IsAlive(this))
        {
            NetworkLoading.instance?.Show(false);
            return;
        }
        NetworkLoading.instance?.Show(false);
        defenceFallback = -1;
        if (Closing) return;
        view?.UpdateTabState(MailStateBase.StateID.DefenceState);
        fsm?.PerformTransition((int)MailStateBase.StateID.DefenceState);
    }

    void AttackReady()
    {
        if (!EngineObject.IsAlive(this))
        {
            NetworkLoading.instance?.Show(false);
            return;
        }
        NetworkLoading.instance?.Show(false);
        attackFallback = -1;
        if (Closing) return;
        view?.UpdateTabState(MailStateBase.StateID.AttackState);
        fsm?.PerformTransition((int)MailStateBase.StateID.AttackState);
    }
}
