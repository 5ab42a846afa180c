/*
 * Numbers the window's states; the values are cast to int for transitions and compared with
 * stateID.
 */
namespace Umbervault.Game.Quests.Older;

public abstract partial class QuestStateBase
{
    public enum StateID
    {
        InitQuestState = 0,
        NormalQuestState = 1,
        DailyQuestState = 2,
        GuildQuestState = 3,
        CloseQuestState = 4,
        QuestWaitingPackageState = 5,
        SpeedUpQuestState = 6,
    }
}
