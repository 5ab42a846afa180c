namespace Umbervault.Game.Quests.Older;

public sealed partial class QuestItem
{
    /// <summary>The kind of quest a row shows (not the item table's kinds).</summary>
    public enum ItemType
    {
        normal = 0,
        daily = 1,
        guild = 2,
    }
}
