namespace Umbervault.Game.Quests;

/// <summary>A click in the older quest window, one shared instance; the widget holder raising it is the sender.</summary>
public sealed class QuestEventArgs : EventArgs
{
    static QuestEventArgs? _instance;

    public static QuestEventArgs Instance => _instance ??= new QuestEventArgs();

    public Events nowEvent;

    public enum Events
    {
        SelectNormalTab = 0,
        SelectDailyTab = 1,
        SelectGuildTab = 2,
        Close = 3,
        GotoClick = 4,
        ReceiveNormalClick = 5,
        SelectQuest = 6,
        ReceiveProgressClick = 7,
        DailyReceiveClick = 8,
        GuildStart = 9,
        GuildReceive = 10,
        GuildSpeedUp = 11,
    }
}
