/*
 * Waits for a server answer and passes it to the controller. Only packet events get past the first
 * pattern, which is how clicks come to nothing here; list and reward answers go to the
 * controller's matching Ack method, while three guild and progress answers just lead back to the
 * previous state.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Fsm;
using static Umbervault.Game.Quests.QuestPacketEventArgs;

namespace Umbervault.Game.Quests.Older;

/// <summary>A request of the window is on its way: every button is ignored until its answer is in.</summary>
[StateClass(StatePrefixes.Quest)]
public sealed class QuestWaitingPackageState(QuestController controller, int state) : QuestStateBase(controller, state)
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not QuestPacketEventArgs { model: [PacketEvent packet, Protocol.Messages.Command cmd, ..] model }) return;
        switch (packet)
        {
            // The value is a QuestType number, so 1, 2 and 3 pass, while 0 or 4 is only logged and
            // never reaches the controller.
            case PacketEvent.GetQuestStateAndList when model is [_, _, int type, ..]:
                if (type is < 1 or > 3) Log.Error("UnDefined MissionType");
                else controller.GetQuestListAck(cmd, type);
                break;
            // The patterns match boxed types exactly: an id sent as int instead of long would
            // match no case and be dropped silently.
            case PacketEvent.GetNormalQuestReceive when model is [_, _, long id, int stage, ..]:
                controller.GetNormalQuestRewardAck(cmd, id, stage);
                break;
            case PacketEvent.GetDailyQuestReceive when model is [_, _, long id, ..]:
                controller.GetDailyQuestRewardAck(cmd, id);
                break;
            case PacketEvent.GetProgressQuestReceive or PacketEvent.StartGuildQuest or PacketEvent.GetGuildQuestReceive:
                controller.fsm?.ReturnPreState();
                break;
        }
    }
}
