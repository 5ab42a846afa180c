/*
 * Fills in the preparation phase for PhaseScreen, which makes the requests and calls back here:
 * Matched shows the panel once, and UpdateOpponentCountDown renews the time left until the phase
 * ends.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>The preparation phase: the guild readies its defence until the battle is near.</summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class Preparing(GuildWarController controller, int stateID) : PhaseScreen(controller, stateID)
{
    protected override string TitleKey => Text.GuildWarPreparingTitle;

    protected override void UpdateOpponentCountDown(bool matched)
    {
        // Without an opponent there is nothing to prepare for, so the base counts down to the next
        // sign-up.
        if (matched) view?.SetPreparingCountDownTimeTipMessage(WarScreens.CountDown(Text.GuildWarPreparingEndsIn, PhaseEnd));
        else base.UpdateOpponentCountDown(matched);
    }

    protected override void Matched(GetGuildBattleOpponentGuildIdACK ack)
    {
        WarScreens.Loading(false);
        view?.SetPreparingVisible(true);
    }
}
