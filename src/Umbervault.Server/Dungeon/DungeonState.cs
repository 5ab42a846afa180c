using Umbervault.Server.Save;

namespace Umbervault.Server.Dungeon;

/// <summary>Where a player's dungeon is kept.</summary>
public static class DungeonState
{
    public static readonly AccountStateKey<DungeonSave> Key = new("dungeon");
}
