namespace Umbervault.Content.Art.Motion;

/// <summary>The clips beyond the common set that a kind of figure needs.</summary>
[Flags]
public enum ExtraMoves
{
    None = 0,
    /// <summary>The three skills of a demon.</summary>
    Skills = 1,
    /// <summary>Burrowing into the floor and out again.</summary>
    Digging = 2,
    /// <summary>Hammering at a building site.</summary>
    Building = 4,
    /// <summary>Calling soldiers up out of the floor.</summary>
    Summoning = 8,
}
