/*
 * Fills in the ready phase for PhaseScreen, which asks for the application and the opponent before
 * it calls Matched. The end of this phase serves as the start of the battle in the countdown.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>The ready phase: the battle is about to begin.</summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class Ready(GuildWarController controller, int stateID) : PhaseScreen(controller, stateID)
{
    protected override string TitleKey => Text.GuildWarReadyTitle;

    protected override void UpdateOpponentCountDown(bool matched)
    {
        if (matched) view?.SetReadyCountDownTimeTipMessage(WarScreens.CountDown(Text.GuildWarBattleStartsIn, PhaseEnd));
        else base.UpdateOpponentCountDown(matched);
    }

    protected override void Matched(GetGuildBattleOpponentGuildIdACK ack)
    {
        // PhaseScreen leaves the overlay up when it calls Matched, so it has to be taken down
        // here.
        WarScreens.Loading(false);
        view?.SetReadyVisible(true);
    }
}
