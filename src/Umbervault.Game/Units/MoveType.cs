namespace Umbervault.Game.Units;

/// <summary>How a battle object moves, which decides who can hit it and how it is steered.</summary>
public enum MoveType
{
    /// <summary>Walks the path graph.</summary>
    Nomral = 0,
    Fly = 1,
    Digging = 2,
}
