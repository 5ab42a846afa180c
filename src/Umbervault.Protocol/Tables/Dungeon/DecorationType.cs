namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The dungeon slot a decoration decorates.</summary>
public enum DecorationType
{
    Scene = 1,
    DungeonThrone = 2,
    Bridge = 3,
    WallLamp = 4,
    Wall = 5,
    Floor = 6,
    Background = 7,
}
