namespace Umbervault.Game.Quests;

public sealed partial class QuestModel
{
    /// <summary>The mission type of a list request, and the quest window's tab.</summary>
    public enum QuestType
    {
        daily = 1,
        dungeon = 2,
        guild = 3,
    }
}
