namespace Umbervault.Game.Dungeon;

/// <summary>How a trap fires.</summary>
public enum TrapType
{
    Normal = 0,
    RangeHit = 1,
    Loop = 2,
    Once = 3,
}
