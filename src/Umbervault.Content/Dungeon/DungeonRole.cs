namespace Umbervault.Content.Dungeon;

/// <summary>What a building kind's object is made of: a room (the throne among them), a mine or a trap. Rock has a template of its own.</summary>
public enum DungeonRole
{
    Room,
    Mine,
    Trap,
}
