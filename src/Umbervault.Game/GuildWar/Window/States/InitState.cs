/*
 * Chooses the window's first screen from the war's phase. OnEnter leads to CheckGuildWarStatus,
 * which either goes straight on with the cached status or requests a new one; both ways end in
 * CheckGuildWarStatusFinAction, which maps the phase to a state. The status itself is not passed
 * along but read from GuildWarService at each step.
 */
using Umbervault.Engine;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>
/// The window's first step: clears the guild-war badge, makes sure the war's phase is known (asking the server
/// when the cached one is missing or over) and opens that phase's screen.
/// </summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class InitState(GuildWarController controller, int stateID) : GuildWarFSMState(controller, stateID)
{
    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message)
    {
        NotificationReadService.SetNotificationRead(NotificationType.GuildWar);
        CheckGuildWarStatus();
    }

    public void CheckGuildWarStatus()
    {
        // A cached status counts only while its finish time lies ahead; once that has passed, its
        // phase would open the screen of a phase already over.
        if (GuildWarService.GetCurrentGuildBattleStatusInfo() is { } status && !UserData.instance.IsTimeUp(status.finishTimes))
        {
            CheckGuildWarStatusFinAction();
            return;
        }
        WarScreens.Loading(true);
        GuildWarService.GetGuildWarStatus(CheckGuildWarStatusFinAction);
    }

    public void CheckGuildWarStatusFinAction()
    {
        // Comes before the check below, so the overlay is also taken down when the window has
        // closed or moved on to another state.
        WarScreens.Loading(false);
        // The answer may come after the window closed.
        if (!EngineObject.IsAlive(controller) || controller.fsm?.currentState != this) return;
        // Read again rather than taken from the check above, since the request may have brought a
        // new status. With no status, or a phase not listed, no case applies and the window stays
        // in this state.
        switch (GuildWarService.GetCurrentGuildBattleStatusInfo()?.GuildBattleStatus)
        {
            case GuildBattleStatus.ApplicationAccepting: ToApplicationAccepting(); break;
            case GuildBattleStatus.OpponentMatching: ToOpponentMatching(); break;
            case GuildBattleStatus.Preparing: ToPreparing(); break;
            case GuildBattleStatus.Ready: ToReady(); break;
            case GuildBattleStatus.BattleStarting: ToBattleStarting(); break;
            case GuildBattleStatus.Ceasefire: ToCeasefire(); break;
            case GuildBattleStatus.Settling: ToSettling(); break;
            case GuildBattleStatus.Peace: ToPeace(); break;
        }
    }

    public void ToApplicationAccepting() => ChangeState(GuildWarStateID.ApplicationAccepting);
    public void ToOpponentMatching() => ChangeState(GuildWarStateID.OpponentMatching);
    public void ToPreparing() => ChangeState(GuildWarStateID.Preparing);
    public void ToReady() => ChangeState(GuildWarStateID.Ready);
    public void ToBattleStarting() => ChangeState(GuildWarStateID.BattleStarting);
    /// <summary>
    /// Ceasefire shares the Settling screen: in both phases the fighting is over and the outcome is
    /// still to come.
    /// </summary>
    public void ToCeasefire() => ChangeState(GuildWarStateID.Settling);
    public void ToSettling() => ChangeState(GuildWarStateID.Settling);
    public void ToPeace() => ChangeState(GuildWarStateID.Settlement);
    public void ToWarMain() => ChangeState(GuildWarStateID.WarMain);
}
