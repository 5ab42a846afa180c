namespace Umbervault.Game.Dungeon;

/// <summary>The four faces of a rock cell, as the wall's art indexes them; <see cref="None"/> is no face.</summary>
public enum WallDir
{
    None = -1,
    Down = 0,
    Right = 1,
    Up = 2,
    Left = 3,
}
