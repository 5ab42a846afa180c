namespace Umbervault.Content.Core.Packing;

/// <summary>What one character of a map picture stands for: open floor, or a building (the wall included) at a level.</summary>
public sealed record MapSymbol(char Symbol, long BuildingId, int Level)
{
    public const long WallId = 210101;

    public static MapSymbol Floor(char symbol) => new(symbol, 0, 0);

    public bool IsFloor => BuildingId == 0;

    public bool IsWall => BuildingId == WallId;
}
