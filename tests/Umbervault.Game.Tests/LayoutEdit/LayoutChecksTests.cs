/*
 * Checks the rules for a dungeon plan: whether its mines can be reached, whether the buildings of
 * the home dungeon are placed, and which are still to place. LayoutChecks works on plain lists of
 * building records, so no scene is needed, and the Row function takes the place of the settings
 * table for sizes and types.
 */
using Umbervault.Game.LayoutEdit;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.LayoutEdit;

public class LayoutChecksTests
{
    const long Mine = LayoutChecks.ResourceGold, Room = 220001;

    /// <summary>
    /// A 2x2 mine at (5, 5) covers rows and columns 5 to 6, so its sides lie in rows 4 and 7 and
    /// columns 4 and 7. Diagonal cells such as (4, 4) are not among them.
    /// </summary>
    static readonly (int Row, int Col)[] SidesOfMineAt55 = [(4, 5), (4, 6), (7, 5), (7, 6), (5, 4), (6, 4), (5, 7), (6, 7)];

    /// <summary>
    /// The mine's 2x2 size must match SidesOfMineAt55; the other kinds take a single cell.
    /// </summary>
    static BuildingSetting? Row(long id) => id switch
    {
        LayoutChecks.Wall => new BuildingSetting { id = id, type = BuildingType.Wall, width = 1, height = 1 },
        Mine => new BuildingSetting { id = id, width = 2, height = 2 },
        _ => new BuildingSetting { id = id, width = 1, height = 1 },
    };

    /// <summary>
    /// Y holds the row and X the column, so callers can write cells as (row, col) as the rest of
    /// the tests do.
    /// </summary>
    static BuildingStruct At(long id, int row, int col, int uid = 0, BuildingStatus status = BuildingStatus.Complete) =>
        new() { BuildingID = id, PositionY = row, PositionX = col, BuildingUID = uid, Status = status };

    [Fact]
    public void A_two_by_two_mine_has_its_eight_edge_cells_as_sides_and_no_corner()
    {
        Assert.Equal(SidesOfMineAt55.Order(), LayoutChecks.SideCells(5, 5, 2, 2).Order());
        // At the grid's corner the neighbours at -1 are left out, so only two of four remain.
        // Reverse turns the sorted (0, 1), (1, 0) into the order written here.
        Assert.Equal([(1, 0), (0, 1)], LayoutChecks.SideCells(0, 0, 1, 1).Order().Reverse());
    }

    /// <summary>
    /// A number from 0 up is how many sides are walled. The negative ones pick a layout: -1 walls
    /// only the four corners, -2 puts a room on one side and walls the other seven.
    /// </summary>
    public static TheoryData<string, int, bool> Walls => new()
    {
        { "all eight sides walled", 8, false },
        { "one side left free", 7, true },
        { "sides free, only corners walled", -1, true },
        { "a room on a side, the rest walled", -2, true },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void A_mine_is_open_while_a_side_cell_holds_no_wall(string _, int walledSides, bool open)
    {
        var plan = new List<BuildingStruct>();
        if (walledSides >= 0) plan.AddRange(SidesOfMineAt55.Take(walledSides).Select(c => At(LayoutChecks.Wall, c.Row, c.Col)));
        if (walledSides == -1) plan.AddRange(new[] { (4, 4), (4, 7), (7, 4), (7, 7) }.Select(c => At(LayoutChecks.Wall, c.Item1, c.Item2)));
        if (walledSides == -2)
        {
            plan.AddRange(SidesOfMineAt55.Skip(1).Select(c => At(LayoutChecks.Wall, c.Row, c.Col)));
            // Fills the one side that Skip(1) left out, so every side is occupied, yet the mine is
            // open because a room is not a wall.
            plan.Add(At(Room, 4, 5));
        }

        Assert.Equal(open, LayoutChecks.AllMinesOpen(plan, [At(Mine, 5, 5)], Row));
    }

    [Fact]
    public void Mines_at_the_edge_close_on_their_grid_sides_and_disabled_or_no_mines_never_close_a_plan()
    {
        // A mine at (0, 0) covers rows and columns 0 to 1. These four cells are its only sides
        // within the grid, so walling them closes it.
        var walledBelowAndBeside = new[] { (2, 0), (2, 1), (0, 2), (1, 2) }.Select(c => At(LayoutChecks.Wall, c.Item1, c.Item2)).ToList();

        Assert.False(LayoutChecks.AllMinesOpen(walledBelowAndBeside, [At(Mine, 0, 0)], Row));
        Assert.True(LayoutChecks.AllMinesOpen(walledBelowAndBeside, [At(Mine, 0, 0, status: BuildingStatus.Disable)], Row));
        Assert.True(LayoutChecks.AllMinesOpen(walledBelowAndBeside, [], Row));
    }

    [Fact]
    public void Placing_counts_buildings_besides_walls_and_the_unplaced_list_names_each_missing_uid_once()
    {
        // Home and plan both hold three records, but without walls home has two and the plan one,
        // so the plan is incomplete until uid 6 is added.
        List<BuildingStruct> home = [At(Room, 1, 1, uid: 5), At(Room, 2, 2, uid: 6), At(LayoutChecks.Wall, 3, 3)];
        List<BuildingStruct> plan = [At(Room, 9, 9, uid: 5), At(LayoutChecks.Wall, 4, 4), At(LayoutChecks.Wall, 5, 5)];
        // Uid 6 is missing from the plan and also listed here, yet must come out once; 7 is known
        // only from this list, and wall 8 is dropped.
        List<BuildingStruct> nowhere = [At(Room, 0, 0, uid: 6), At(Room, 0, 0, uid: 7), At(LayoutChecks.Wall, 0, 0, uid: 8)];

        Assert.False(LayoutChecks.AllPlaced(plan, home));
        Assert.True(LayoutChecks.AllPlaced([.. plan, At(Room, 8, 8, uid: 6)], home));
        Assert.Equal([6, 7], LayoutChecks.Unplaced(plan, home, nowhere).Select(b => b.BuildingUID));
    }
}
