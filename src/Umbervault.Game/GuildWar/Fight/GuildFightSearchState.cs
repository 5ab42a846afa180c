using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Game.GuildWar.Fight;

/// <summary>The search for another war target; nothing leads here, and it does nothing.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class GuildFightSearchState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message) { }

    public static DefenderInfo? GetFightTarget() => BattleModel.guildDefenderInfo?.defender;
}
