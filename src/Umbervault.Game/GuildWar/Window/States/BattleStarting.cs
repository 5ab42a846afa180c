using Umbervault.Game.Core.Fsm;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>The battle phase's way in: a guild with an opponent goes straight on to the war map.</summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class BattleStarting(GuildWarController controller, int stateID) : PhaseScreen(controller, stateID)
{
    protected override string TitleKey => "";

    protected override void Matched(GetGuildBattleOpponentGuildIdACK ack)
    {
        WarScreens.Loading(false);
        if (controller.model is { } model) model.enemyID = ack;
        ChangeState(GuildWarStateID.Battle);
    }
}
