/*
 * Checks the home that StartingDungeon.Create builds from the test tables, without a server or a
 * client. The tests read the same two lists: Buildings, which holds the state of each building,
 * and Home.Slots, which says what lies where. Slots and states are joined by BuildingUID, and uids
 * below BuildingUids.FirstUnique belong to walls, where many slots share one state.
 */
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class StartingDungeonTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees changes another made
    /// to the dungeon.
    /// </summary>
    private readonly DungeonSave _dungeon = StartingDungeon.Create(TestTables.Game, now: 1_900_000_000);

    [Fact]
    public void The_starting_dungeon_is_legal()
    {
        Assert.Empty(DungeonCheck.Problems(_dungeon, TestTables.Game));
    }

    [Fact]
    public void The_throne_is_centred_and_the_mines_lie_locked_three_of_gold_three_of_stone_and_two_of_souls()
    {
        // Wall slots are left out because they share uids, and ToDictionary throws on a repeated
        // key.
        var places = _dungeon.Home.Slots.Where(slot => slot.BuildingUID >= BuildingUids.FirstUnique).ToDictionary(slot => slot.BuildingUID);
        var throne = Assert.Single(_dungeon.Buildings, building => building.BuildingID == BuildingIds.Throne);
        var mines = _dungeon.Buildings.Where(building => BuildingIds.IsMine(building.BuildingID)).ToList();

        Assert.Equal((17, 17), (places[throne.BuildingUID].PositionY, places[throne.BuildingUID].PositionX));
        Assert.Single(_dungeon.Buildings, building => building.BuildingID == BuildingIds.Barracks);
        Assert.All(mines, mine => Assert.Equal(((int)BuildingStatus.Disable, 1), (mine.Status, mine.LV)));
        Assert.Equal([3, 3, 2], new[] { BuildingIds.GoldMine, BuildingIds.StoneMine, BuildingIds.SoulMine }.Select(kind => mines.Count(mine => mine.BuildingID == kind)));
    }

    [Fact]
    public void Every_wall_level_has_its_shared_state_and_the_rock_is_all_level_one()
    {
        var walls = _dungeon.Buildings.Where(building => building.BuildingID == BuildingIds.Wall).OrderBy(wall => wall.LV).ToList();
        var rock = _dungeon.Home.Slots.Where(slot => slot.BuildingUID < BuildingUids.FirstUnique).ToList();

        // A wall's uid is its level minus one, so a slot's uid alone tells the wall's level.
        Assert.Equal([(0, 1), (1, 2), (2, 3)], walls.Select(wall => (wall.BuildingUID, wall.LV)));
        Assert.All(walls, wall => Assert.Equal(((int)BuildingStatus.Default, 0L), (wall.Status, wall.EndTime)));
        Assert.All(rock, slot => Assert.Equal(BuildingUids.WallLevelOne, slot.BuildingUID));
        // The grid has 39 × 39 = 1521 cells; taking away the open areas of 126 and 72 leaves 1323
        // of rock.
        Assert.Equal(39 * 39 - 9 * 14 - 8 * 9, rock.Count);
    }

    [Fact]
    public void The_rock_takes_all_three_wall_skins_about_evenly_and_alike_in_every_new_home()
    {
        var skins = _dungeon.Home.Slots.Where(slot => slot.BuildingUID < BuildingUids.FirstUnique).GroupBy(slot => slot.Skin)
            .ToDictionary(group => group.Key, group => group.Count());
        // A different start time is passed on purpose: equal skins then show that the scatter does
        // not depend on the clock.
        var again = StartingDungeon.Create(TestTables.Game, now: 0);

        Assert.Equal([0, 1, 2], skins.Keys.Order());
        // 1,323 cells, about 441 a skin: a fair scatter stays well inside a quarter of that.
        Assert.All(skins.Values, count => Assert.InRange(count, 330, 550));
        // Compares slot by slot, so the order of the slots has to match as well as the skins.
        Assert.Equal(_dungeon.Home.Slots.Select(slot => slot.Skin), again.Home.Slots.Select(slot => slot.Skin));
    }
}
