namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The target class of a building kind for attackers choosing targets.</summary>
public enum AIPreferenceType
{
    None = 0,
    ResourceBuilding = 1,
    DemonThrone = 2,
    DestroyedBuilding = 3,
    FloorTrap = 4,
    Turret = 5,
    Roadblock = 6,
}
