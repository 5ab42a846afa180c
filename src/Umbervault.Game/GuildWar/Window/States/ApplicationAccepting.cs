/*
 * Runs the sign-up screen: entry asks the server whether the guild applied, and the answer fills
 * the main panel. OnEnter and Update replace those of WarMain without calling them, so the base's
 * phase checks do not run here. Button handling and hiding the panel on exit are still inherited.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.GuildWar.Window.Main;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>The sign-up phase: whether the guild applied, the sign-up button for its managers, and the time left.</summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class ApplicationAccepting(GuildWarController controller, int stateID) : WarMain(controller, stateID)
{
    public WarMainView? view;
    public UserData? userData;
    public GuildWarNetController? netController;
    public GetGuildBattleApplicationSubmitStatusACK? getGuildBattleApplicationSubmitStatusACK;
    public GuildBattleStatusInfo? guildBattleStatusInfo;

    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message)
    {
        view = controller.view?.warMainView;
        userData = UserData.instance;
        netController = GuildWarNetController.instance;
        // Taken once on entry, so the countdown keeps this phase's end even if the cached status
        // changes later.
        guildBattleStatusInfo = GuildWarService.GetCurrentGuildBattleStatusInfo();
        WarScreens.Loading(true);
        netController?.RequestApplicationSubmitStatus(RequestApplicationSubmitStatusReaction);
    }

    public override void Update()
    {
        // Until the answer is stored the left side is null and matches neither value, so no
        // countdown is written before the panel is filled.
        if (getGuildBattleApplicationSubmitStatusACK?.serverRespond is ApplicationSubmitStatus.ApplicationSubmitNotYet or ApplicationSubmitStatus.ApplicationSubmitted)
            view?.SetSignUpOrNorSignUpCountDownTimeTipMessage(WarScreens.CountDown(Text.GuildWarSignUpClosesIn, guildBattleStatusInfo?.finishTimes ?? 0));
    }

    public void RequestApplicationSubmitStatusReaction(GetGuildBattleApplicationSubmitStatusACK ack)
    {
        // The overlay goes before the window check, so an answer that arrives after closing still
        // takes it down.
        WarScreens.Loading(false);
        if (!WarScreens.IsOpen(controller)) return;
        getGuildBattleApplicationSubmitStatusACK = ack;
        view?.Show(true);
        view?.SetSignUpObjectVisible(true);
        view?.SetIsSignUp(ack.serverRespond == ApplicationSubmitStatus.ApplicationSubmitted);
        // Needs both an answer of not yet applied and the right to manage the guild; missing
        // player data counts as no right.
        view?.ShowSignUpButton(ack.serverRespond == ApplicationSubmitStatus.ApplicationSubmitNotYet && (userData?.HasGuildManagePermissions() ?? false));
        view?.SetTitleLabel(Localization.Get(Text.GuildWarSignUpTitle));
    }
}
