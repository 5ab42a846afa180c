/*
 * Asks whether the guild applied, shows the matching part of the main panel and then follows the
 * phase. The answer sets isSignUp and IsCheckedSignUp; from then on Check, run on each update,
 * moves an applied guild to the waiting, settlement or battle screen. Battle needs one more
 * request, for the opponent, whose answer is stored in the model before the state changes. Derived
 * screens that override OnEnter and Update without calling these take no part in that checking.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.GuildWar.Window.Main;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>
/// The base of the phase screens, with the buttons they share; as a state of its own a general phase screen that
/// asks whether the guild applied and follows the phase to the waiting, settlement or battle screen.
/// </summary>
[StateClass(StatePrefixes.GuildWar)]
public partial class WarMain(GuildWarController controller, int stateID) : GuildWarFSMState(controller, stateID)
{
    public readonly Transition toSettlement = new((int)GuildWarStateID.Settlement);
    public bool IsCheckedSignUp, isSignUp, isSendGetOpponent;

    protected WarMainView? MainView => controller.view?.warMainView;

    static GuildBattleStatusInfo? Status => GuildWarService.GetCurrentGuildBattleStatusInfo();

    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message)
    {
        // In the peace phase there is no application to ask about, so the state is left before any
        // request is sent.
        if (Status?.GuildBattleStatus == GuildBattleStatus.Peace)
        {
            controller.fsm?.PerformTransition(toSettlement);
            return;
        }
        UpdateSignUpOrNorSignUpCountDownTime();
        // Cleared before the request, because Check runs on each update: values from an earlier
        // visit could change the state before the new answer is in.
        IsCheckedSignUp = isSignUp = isSendGetOpponent = false;
        GetGuildBattleApplicationSubmitStatus();
    }

    public override void Update()
    {
        UpdateSignUpOrNorSignUpCountDownTime();
        Check();
    }

    public override void OnExit() => MainView?.Show(false);

    public void UpdateSignUpOrNorSignUpCountDownTime()
    {
        var status = Status;
        // Only the sign-up phase has an end worth counting to here. In any other phase, or without
        // a status, the countdown gets 0.
        long end = status is { GuildBattleStatus: GuildBattleStatus.ApplicationAccepting } ? status.finishTimes : 0;
        MainView?.SetSignUpOrNorSignUpCountDownTimeTipMessage(WarScreens.CountDown(Text.GuildWarSignUpEndsIn, end));
    }

    public void GetGuildBattleApplicationSubmitStatus()
    {
        WarScreens.Loading(true);
        GuildWarNetController.instance?.RequestApplicationSubmitStatus(GetGuildBattleApplicationSubmitStatusACK);
    }

    public void GetGuildBattleApplicationSubmitStatusACK(GetGuildBattleApplicationSubmitStatusACK ack)
    {
        WarScreens.Loading(false);
        if (WarScreens.IsOpen(controller)) SetGuildBattleApplicationSubmitStatus(ack.serverRespond);
    }

    public void SetGuildBattleApplicationSubmitStatus(ApplicationSubmitStatus status)
    {
        var view = MainView;
        view?.Show(true);
        Log.Info("報名表繳交狀態: " + status);
        // Any answer other than ApplicationSubmitted counts as not applied.
        isSignUp = status == ApplicationSubmitStatus.ApplicationSubmitted;
        var phase = Status?.GuildBattleStatus;
        view?.SetSignUpObjectVisible(phase == GuildBattleStatus.ApplicationAccepting);
        view?.SetIsSignUp(isSignUp);
        // A guild that did not apply is told that sign-up is over only once it is: in Preparing it
        // sees this message, in ApplicationAccepting the sign-up part instead.
        if (!isSignUp && phase != GuildBattleStatus.ApplicationAccepting) view?.SetSignUpOverTimeVisible(true);
        view?.ShowSignUpButton(!isSignUp && UserData.instance.HasGuildManagePermissions());
        // The three phases form one pattern, so isSignUp applies to all of them: an applied guild
        // in Ready sees the matching part, one that did not apply does not.
        if (isSignUp && phase is GuildBattleStatus.OpponentMatching or GuildBattleStatus.Preparing or GuildBattleStatus.Ready)
            view?.SetMatchingVisible(true);
        // Set after isSignUp and the panel, as it opens the way for Check. The call that follows
        // lets a phase already reached take effect at once, without waiting for the next update.
        IsCheckedSignUp = true;
        Check();
    }

    public void Check()
    {
        // Without an answer the guild's part in the war is unknown, and a guild that did not apply
        // stays on this screen whatever the phase.
        if (!IsCheckedSignUp || !isSignUp) return;
        switch (Status?.GuildBattleStatus)
        {
            case GuildBattleStatus.Ceasefire or GuildBattleStatus.Settling: ChangeState(GuildWarStateID.WaitingSettlement); break;
            case GuildBattleStatus.Peace: ChangeState(GuildWarStateID.Settlement); break;
            case GuildBattleStatus.BattleStarting: GetBattleOpponent(); break;
        }
    }

    public void GetBattleOpponent()
    {
        // Check comes here on each update during BattleStarting, so the flag limits it to one
        // request per visit. It stays set when no opponent is found, which keeps the question from
        // being repeated.
        if (isSendGetOpponent) return;
        isSendGetOpponent = true;
        WarScreens.Loading(true);
        GuildWarNetController.instance?.RequestOpponentGuildId(GetGuildBattleOpponentACK);
    }

    public void GetGuildBattleOpponentACK(GetGuildBattleOpponentGuildIdACK ack)
    {
        WarScreens.Loading(false);
        if (!WarScreens.IsOpen(controller)) return;
        if (ack.opponentStatusCodes == GuildBattleOpponentStatusCodes.NoOpponentMatch)
        {
            Log.Info("沒有配對到對手");
            MainView?.SetMatchFailVisible(true);
            return;
        }
        // The opponent goes into the model before the change, so that it is there when the battle
        // state is entered.
        if (controller.model is { } model) model.enemyID = ack;
        ChangeState(GuildWarStateID.Battle);
    }
}
