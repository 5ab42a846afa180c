using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Flow.Revenge;

/// <summary>The result of a revenge: the attack's result with the revenge's end report, whose answer is applied alike.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class RevengeResultState(MainGameController controller, int state) : FightResultState(controller, state)
{
    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        BattleService.StopAll();
        Report();
    }

    public override void SendBattleEnd(BattleModel battleModel, Action<Command> ReciveBattleEnd) =>
        controller.netController?.SendRevengeEnd(battleModel, ReciveRevengeEnd);

    public void ReciveRevengeEnd(Command cmd)
    {
        var ack = Serializer.Deserialize<RevengeBattleEndACK>(cmd.Data ?? []);
        // The server's demon and army lists are taken as an attack's are: left unread, the troops spent on the
        // revenge would stay in the army (and the fallen demon on guard) until the next login.
        Apply(ack.newUserDevils, ack.newBattleUserHybrids, ack.newPreBattleuserHybrids, ack.battleRoomId);
    }
}
