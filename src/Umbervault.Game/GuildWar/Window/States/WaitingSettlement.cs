/*
 * Keeps the waiting panel up and compares the cached phase on each update. It sends no request
 * itself, so it moves on only once the status in GuildWarService has become Peace.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>Waits on the waiting panel until the cached phase is the peace phase, then shows the settlement.</summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class WaitingSettlement(GuildWarController controller, int stateID) : GuildWarFSMState(controller, stateID)
{
    /// <summary>
    /// Made once and reused, as the target does not change.
    /// </summary>
    public readonly Transition toSettlement = new((int)GuildWarStateID.Settlement);

    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message) => controller.view?.waitingSettlementView?.Show(true);

    public override void Update()
    {
        if (GuildWarService.GetCurrentGuildBattleStatusInfo()?.GuildBattleStatus == GuildBattleStatus.Peace) controller.fsm?.PerformTransition(toSettlement);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        // Matches on the action's name and reacts to leaving alone.
        if (e is GuildWarEventArgs args && args.ToString() == nameof(GuildWarEventArgs.Action.ReturnClick)) CloseWindow();
    }

    /// <summary>
    /// Hides the panel on either way out of the state, so it does not stay over the settlement
    /// screen.
    /// </summary>
    public override void OnExit() => controller.view?.waitingSettlementView?.Show(false);
}
