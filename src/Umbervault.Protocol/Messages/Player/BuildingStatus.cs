namespace Umbervault.Protocol.Messages.Player;

/// <summary>Life stage of a building in the dungeon.</summary>
public enum BuildingStatus
{
    Disable = 0,
    Default = 1,
    Complete = 2,
    Upgrade = 3,
    Demolish = 4,
}
