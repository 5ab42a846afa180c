using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>One building of a dungeon being laid out: its kind, level, footprint and how it stands.</summary>
public sealed record Placement(long Kind, int Level, Cell Corner, int Width, int Height)
{
    public BuildingStatus Status { get; init; } = BuildingStatus.Default;

    /// <summary>Degrees about the vertical axis: 0 faces row + 1, 90 column + 1, 180 row − 1, 270 column − 1.</summary>
    public float Rotation { get; init; }

    /// <summary>When a mine last gave up its stock, which its production counts from.</summary>
    public long EndTime { get; init; }

    public IEnumerable<Cell> Cells => DungeonMap.Footprint(Corner, Width, Height);

    public bool Covers(Cell cell) => cell.IsInside(Corner, new Cell(Corner.Row + Height - 1, Corner.Col + Width - 1));
}
