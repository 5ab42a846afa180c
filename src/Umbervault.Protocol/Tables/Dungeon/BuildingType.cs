namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The broad kind of a building.</summary>
public enum BuildingType
{
    Building = 1,
    Wall = 2,
    Trap = 3,
}
