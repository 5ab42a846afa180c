namespace Umbervault.Content.Art.Dungeon;

/// <summary>The sides of a floor cell that border rock (down is -z, right is +x, as on the grid).</summary>
[Flags]
public enum RockSides
{
    None = 0,
    Down = 1,
    Right = 2,
    Up = 4,
    Left = 8,
}
