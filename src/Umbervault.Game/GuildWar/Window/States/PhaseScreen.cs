using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.GuildWar.Window.Main;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>
/// A screen of a phase after the sign-up: on entry it asks whether the guild applied (19021) and, when it did,
/// for its opponent (19025), then shows what the phase means for the guild with its countdown. It does not follow
/// a phase change while it is shown.
/// </summary>
public abstract class PhaseScreen(GuildWarController controller, int stateID) : WarMain(controller, stateID)
{
    public WarMainView? view;
    public UserData? userData;
    public GuildWarNetController? netController;
    public GetGuildBattleApplicationSubmitStatusACK? getGuildBattleApplicationSubmitStatusACK;
    public GetGuildBattleOpponentGuildIdACK? getGuildBattleOpponentGuildIdACK;
    public GuildBattleStatusInfo? guildBattleStatusInfo;
    public long nextWarStartTime;

    /// <summary>The phase title's text key; empty for none.</summary>
    protected abstract string TitleKey { get; }

    protected long PhaseEnd => guildBattleStatusInfo?.finishTimes ?? 0;

    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message)
    {
        view = controller.view?.warMainView;
        userData = UserData.instance;
        netController = GuildWarNetController.instance;
        guildBattleStatusInfo = GuildWarService.GetCurrentGuildBattleStatusInfo();
        nextWarStartTime = GuildWarService.GetNextWarStartTime();
        OnEntered();
        WarScreens.Loading(true);
        netController?.RequestApplicationSubmitStatus(RequestApplicationSubmitStatusReaction);
    }

    /// <summary>What a screen takes besides the main panel on entry.</summary>
    protected virtual void OnEntered() { }

    public override void Update()
    {
        if (getGuildBattleApplicationSubmitStatusACK?.serverRespond == ApplicationSubmitStatus.ApplicationSubmitNotYet)
            view?.SetSignUpOverTimeCountDownTimeTipMessage(WarScreens.CountDown(Text.GuildWarNextSignUpIn, nextWarStartTime));
        else if (getGuildBattleOpponentGuildIdACK is { } opponent)
            UpdateOpponentCountDown(opponent.opponentStatusCodes != GuildBattleOpponentStatusCodes.NoOpponentMatch);
    }

    /// <summary>The countdown once the opponent's answer is in: with an opponent, or without one.</summary>
    protected virtual void UpdateOpponentCountDown(bool matched)
    {
        if (!matched) view?.SetMatchFailCountDownTimeTipMessage(WarScreens.CountDown(Text.GuildWarNextSignUpIn, nextWarStartTime));
    }

    public void RequestApplicationSubmitStatusReaction(GetGuildBattleApplicationSubmitStatusACK ack)
    {
        if (!WarScreens.IsOpen(controller))
        {
            WarScreens.Loading(false);
            return;
        }
        getGuildBattleApplicationSubmitStatusACK = ack;
        SetTitle(ack.serverRespond != ApplicationSubmitStatus.ApplicationSubmitted);
        if (ack.serverRespond == ApplicationSubmitStatus.ApplicationSubmitted)
        {
            netController?.RequestOpponentGuildId(RequestOpponentGuildIdReaction);
            return;
        }
        WarScreens.Loading(false);
        view?.SetSignUpOverTimeVisible(true);
    }

    /// <summary>Sets the title as the answer to 19021 arrives; <paramref name="notApplied"/> tells which answer.</summary>
    protected virtual void SetTitle(bool notApplied) => view?.SetTitleLabel(TitleKey.Length == 0 ? "" : Localization.Get(TitleKey));

    public void RequestOpponentGuildIdReaction(GetGuildBattleOpponentGuildIdACK ack)
    {
        if (!WarScreens.IsOpen(controller))
        {
            WarScreens.Loading(false);
            return;
        }
        getGuildBattleOpponentGuildIdACK = ack;
        if (ack.opponentStatusCodes == GuildBattleOpponentStatusCodes.NoOpponentMatch) NoOpponent();
        else Matched(ack);
    }

    /// <summary>With an opponent; the overlay is still up.</summary>
    protected abstract void Matched(GetGuildBattleOpponentGuildIdACK ack);

    /// <summary>Without an opponent for this war: the next war's sign-up is what the guild waits for.</summary>
    protected virtual void NoOpponent()
    {
        WarScreens.Loading(false);
        view?.SetMatchFailVisible(true);
    }
}
