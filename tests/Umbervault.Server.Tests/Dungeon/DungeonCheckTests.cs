/*
 * Checks that DungeonCheck.Problems notices different kinds of illegal dungeon and describes them
 * in recognisable words. Faults pairs the name of a fault with a piece of the expected message.
 * The test makes a new starting dungeon, lets Break spoil it in the named way, and looks for that
 * piece among the problems. No server is needed, as the check works directly on the save object
 * and the tables.
 */
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class DungeonCheckTests
{
    /// <summary>Faults a dungeon can have, each made in a legal starting dungeon, with a word the check must say.</summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "room on the throne", "covers the taken cell" },
        { "room walled in", "cannot be reached" },
        { "dug pocket", "cut off" },
        { "guild hall at throne 1", "allowed" },
        { "barracks above its unlocked level", "above the unlocked" },
        { "wall above its unlocked level", "above the unlocked" },
        { "mine moved", "eight places" },
        { "slot without a state", "has no state" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_check_names_what_makes_a_dungeon_illegal(string fault, string said)
    {
        var dungeon = StartingDungeon.Create(TestTables.Game, now: 0);
        Break(dungeon, fault);

        // One matching problem is enough. A fault may cause others as well, so the test does not
        // demand that the list holds a single entry.
        Assert.Contains(DungeonCheck.Problems(dungeon, TestTables.Game), problem => problem.Contains(said, StringComparison.Ordinal));
    }

    /// <summary>
    /// The names must match those in Faults letter for letter. There is no default case, so an
    /// unknown name leaves the dungeon as it was.
    /// </summary>
    private static void Break(DungeonSave dungeon, string fault)
    {
        var home = dungeon.Home;
        switch (fault)
        {
            case "room on the throne":
                Add(dungeon, BuildingIds.Hatchery, new Cell(18, 18));
                break;
            // Cells where a slot already stands are skipped, so no second slot is laid on the same
            // position.
            case "room walled in":
                // The barracks with rock laid all round it.
                foreach (var cell in Ring(StartingDungeon.Barracks, 4).Where(cell => !home.Slots.Any(slot => (slot.PositionY, slot.PositionX) == (cell.Row, cell.Col))))
                    home.Slots.Add(Wall(cell, uid: 0));
                break;
            case "dug pocket":
                // A cell without a slot is dug floor, so removing this one slot opens a hole in
                // the rock with no way to the hall.
                home.Slots.RemoveAll(slot => (slot.PositionY, slot.PositionX) == (30, 30));
                break;
            case "guild hall at throne 1":
                Add(dungeon, BuildingIds.GuildHall, new Cell(19, 11));
                break;
            case "barracks above its unlocked level":
                dungeon.Buildings.Single(state => state.BuildingID == BuildingIds.Barracks).LV = 3;
                break;
            case "wall above its unlocked level":
                // Many walls share the level one UID, so First picks any of them. The level
                // changes through the UID, as walls have no state with an LV.
                home.Slots.First(slot => slot.BuildingUID == BuildingUids.WallLevelOne).BuildingUID = BuildingUids.ForWallLevel(3);
                break;
            case "mine moved":
                var mine = dungeon.Buildings.First(state => BuildingIds.IsMine(state.BuildingID)).BuildingUID;
                var slotOfMine = home.Slots.Single(slot => slot.BuildingUID == mine);
                // The five cells are the top row and left column of the three-by-three block at
                // (1, 1). They must be cleared before the mine moves there, or RemoveAll would
                // take the mine's own slot too.
                home.Slots.RemoveAll(slot => (slot.PositionY, slot.PositionX) is (1, 1) or (1, 2) or (1, 3) or (2, 1) or (3, 1));
                (slotOfMine.PositionY, slotOfMine.PositionX) = (1, 1);
                break;
            case "slot without a state":
                // No building in the dungeon is given UID 9999, so the slot points at nothing.
                home.Slots.Add(new LayoutStruct { BuildingUID = 9999, PositionX = 20, PositionY = 16 });
                break;
        }
    }

    /// <summary>
    /// Adds state and slot under one new UID, so the room is complete and its kind or place is what
    /// remains to complain about. NextUid moves on to keep UIDs distinct.
    /// </summary>
    private static void Add(DungeonSave dungeon, long kind, Cell corner)
    {
        var uid = dungeon.NextUid++;
        dungeon.Buildings.Add(new Architecture { BuildingUID = uid, BuildingID = kind, LV = 1, Status = 1 });
        dungeon.Home.Slots.Add(new LayoutStruct { BuildingUID = uid, PositionX = corner.Col, PositionY = corner.Row });
    }

    private static LayoutStruct Wall(Cell cell, int uid) => new() { BuildingUID = uid, PositionX = cell.Col, PositionY = cell.Row };

    /// <summary>
    /// Gives the cells bordering a square on all sides, corners included. For size 4 it walks a 6
    /// by 6 block and leaves out the inner 16, which gives 20 cells.
    /// </summary>
    private static IEnumerable<Cell> Ring(Cell corner, int size) =>
        from row in Enumerable.Range(corner.Row - 1, size + 2)
        from col in Enumerable.Range(corner.Col - 1, size + 2)
        where row < corner.Row || row >= corner.Row + size || col < corner.Col || col >= corner.Col + size
        select new Cell(row, col);
}
