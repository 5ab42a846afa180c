namespace Umbervault.Content.Dungeon;

/// <summary>How a trap moves what it hits: not at all, throwing it ahead (the spring plate) or rolling at it (the boulder).</summary>
public enum TrapMotion
{
    Fixed,
    Jump,
    Roll,
}
