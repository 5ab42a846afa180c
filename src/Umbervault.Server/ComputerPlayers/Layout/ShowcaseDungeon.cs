using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tables;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>
/// The one computer player's dungeon laid out by hand rather than dug at random, so that what its traps and blocks
/// do to attackers can be watched at known places. One mine is open, on the east; its tunnel runs straight to the
/// hall round the throne over a frost rune and then a spring plate that throws walkers on toward the hall. Past the
/// plate a side passage turns north, closed by a blade gate, to a chamber where a ballista stands, so that troops
/// that prefer turrets must break the gate first (the ballista stands in its chamber as in a room, so it is no block
/// itself and the search through blocks ends at the gate). The passage lies beyond an archer's reach of the throne.
/// West of the hall stand the barracks with their guard.
/// </summary>
public sealed class ShowcaseDungeon(ServerTables tables)
{
    public const int ThroneLevel = 4;

    /// <summary>The open mine's corner, where troops are put down.</summary>
    public static readonly Cell OpenMine = new(18, 34);

    public static readonly Cell FrostRune = new(19, 32);

    public static readonly Cell SpringPlate = new(19, 30);

    /// <summary>Where the spring plate lands whoever it throws: three cells on, toward the hall.</summary>
    public static readonly Cell Landing = new(19, 27);

    public static readonly Cell BladeGate = new(22, 28);

    /// <summary>Beyond an archer's reach of the gate's near side, so that the gate is what they shoot first.</summary>
    public static readonly Cell Ballista = new(28, 28);

    public static readonly Cell Barracks = new(17, 10);

    public const long FrostRuneKind = 220003, SpringPlateKind = 220007, BladeGateKind = 220010, BallistaKind = 220012;

    // Facing column - 1, toward the hall.
    private const float TowardHall = 270;

    public DungeonSave Lay(Random random, long now)
    {
        var grid = new CarveGrid();
        foreach (var (place, kind) in MineLayout.Assign(tables))
        {
            var open = place == OpenMine;
            grid.Place(new Placement(kind, 1, place, MineLayout.Size, MineLayout.Size)
            {
                Status = open ? BuildingStatus.Default : BuildingStatus.Disable, EndTime = now,
            }, closed: !open);
        }
        var corner = DungeonGenerator.ThroneCorner;
        var (width, height) = DungeonMap.SizeOf(tables, BuildingIds.Throne);
        grid.Place(new Placement(BuildingIds.Throne, ThroneLevel, corner, width, height));
        Dig(grid, new Cell(corner.Row - 2, corner.Col - 2), new Cell(corner.Row + height + 1, corner.Col + width + 1));

        // East: the tunnel from the open mine, one cell wide, so that every walker crosses both traps.
        Dig(grid, new Cell(19, 24), new Cell(19, 33));
        grid.Place(new Placement(FrostRuneKind, 1, FrostRune, 1, 1) { Rotation = TowardHall });
        grid.Place(new Placement(SpringPlateKind, 1, SpringPlate, 1, 1) { Rotation = TowardHall });

        // North of the tunnel: the gated passage and the ballista's chamber.
        Dig(grid, new Cell(20, 28), new Cell(23, 28));
        Dig(grid, new Cell(24, 25), new Cell(28, 31));
        grid.Place(new Placement(BladeGateKind, 1, BladeGate, 1, 1), blocking: true);
        grid.Place(new Placement(BallistaKind, 1, Ballista, 1, 1) { Rotation = 180 });

        // West: the barracks' chamber.
        Dig(grid, new Cell(16, 9), new Cell(21, 14));
        var (barracksWidth, barracksHeight) = DungeonMap.SizeOf(tables, BuildingIds.Barracks);
        grid.Place(new Placement(BuildingIds.Barracks, 1, Barracks, barracksWidth, barracksHeight));

        var dungeon = DungeonWriter.Write(grid, ThroneLevel, tables, random, now);
        if (DungeonCheck.Problems(dungeon, tables, blocksGiveWay: true) is { Count: > 0 } problems)
            throw new InvalidOperationException($"The showcase dungeon is not legal: {string.Join(" ", problems)}");
        return dungeon;
    }

    private static void Dig(CarveGrid grid, Cell from, Cell to)
    {
        for (var row = from.Row; row <= to.Row; row++)
            for (var col = from.Col; col <= to.Col; col++)
                grid.Dig(new Cell(row, col));
    }
}
