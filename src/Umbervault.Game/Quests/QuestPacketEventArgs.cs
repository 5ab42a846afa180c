using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Quests;

/// <summary>Tells the older quest window that an answer is in the store: [event, answer, values of the event...].</summary>
public sealed partial class QuestPacketEventArgs : EventArgs
{
    public object[] model = [];

    public static QuestPacketEventArgs CreateEvent(PacketEvent packetEvent, Command answer, params object[] values) =>
        new() { model = [packetEvent, answer, .. values] };

    public enum PacketEvent
    {
        GetQuestStateAndList = 0,
        GetNormalQuestReceive = 1,
        GetDailyQuestReceive = 2,
        GetProgressQuestReceive = 3,
        StartGuildQuest = 4,
        SpeedUpGuildQuest = 5,
        GetGuildQuestReceive = 6,
    }
}
