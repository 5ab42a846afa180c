using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class StartingDungeonTests
{
    private readonly DungeonSave _dungeon = StartingDungeon.Create(now: 1_900_000_000);

    [Fact]
    public void The_home_plan_is_active_and_holds_every_building_once()
    {
        var plan = Assert.Single(_dungeon.Plans);
        var slotted = plan.Slots.Where(slot => slot.BuildingUID != BuildingUids.WallLevelOne).Select(slot => slot.BuildingUID).ToList();
        var buildings = _dungeon.Buildings.Where(building => building.BuildingID != BuildingIds.Wall).ToList();

        Assert.Equal(StartingDungeon.HomePlan, _dungeon.ActivePlan);
        Assert.Equal(StartingDungeon.HomePlan, plan.Plan);
        Assert.Equal(buildings.Select(building => building.BuildingUID).Order(), slotted.Order());
        Assert.Equal(slotted.Count, slotted.Distinct().Count());
        Assert.All(buildings, building => Assert.True(building.BuildingUID >= BuildingUids.FirstUnique));
        Assert.True(_dungeon.NextUid > buildings.Max(building => building.BuildingUID));
    }

    [Fact]
    public void The_throne_is_centred_and_the_eight_mines_lie_locked_in_the_eight_directions()
    {
        var places = _dungeon.Plans[0].Slots.Where(slot => slot.BuildingUID != BuildingUids.WallLevelOne).ToDictionary(slot => slot.BuildingUID);
        var throne = Assert.Single(_dungeon.Buildings, building => building.BuildingID == BuildingIds.Throne);
        var mines = _dungeon.Buildings.Where(building => building.BuildingID is BuildingIds.GoldMine or BuildingIds.StoneMine or BuildingIds.SoulMine).ToList();

        Assert.Equal((17, 17), (places[throne.BuildingUID].PositionY, places[throne.BuildingUID].PositionX));
        Assert.Single(_dungeon.Buildings, building => building.BuildingID == BuildingIds.Barracks);
        Assert.Equal(8, mines.Count);
        Assert.All(mines, mine => Assert.Equal(((int)BuildingStatus.Disable, 1), (mine.Status, mine.LV)));
        var corners = mines.Select(mine => (places[mine.BuildingUID].PositionY, places[mine.BuildingUID].PositionX)).Order();
        Assert.Equal([(2, 2), (2, 18), (2, 34), (18, 2), (18, 34), (34, 2), (34, 18), (34, 34)], corners);
    }

    [Fact]
    public void Rock_fills_every_cell_but_the_hall_and_the_mines_and_no_building_stands_in_it()
    {
        var walls = _dungeon.Plans[0].Slots.Where(slot => slot.BuildingUID == BuildingUids.WallLevelOne)
            .Select(slot => new Cell(slot.PositionY, slot.PositionX)).ToHashSet();
        var wallState = Assert.Single(_dungeon.Buildings, building => building.BuildingID == BuildingIds.Wall);

        Assert.Equal((BuildingUids.WallLevelOne, 1, (int)BuildingStatus.Default, 0L), (wallState.BuildingUID, wallState.LV, wallState.Status, wallState.EndTime));
        Assert.Contains(new Cell(0, 0), walls);
        Assert.Contains(new Cell(38, 38), walls);
        Assert.Contains(new Cell(20, 5), walls);
        Assert.Equal(39 * 39 - 9 * 14 - 8 * 9, walls.Count);
        // The throne, a barracks of up to 4 by 4, and the mines stand on dug cells.
        var footprints = Cells(StartingDungeon.Throne, 5).Concat(Cells(StartingDungeon.Barracks, 4))
            .Concat(StartingDungeon.Mines.SelectMany(mine => Cells(mine.Place, StartingDungeon.MineSize)));
        Assert.DoesNotContain(footprints, walls.Contains);
    }

    private static IEnumerable<Cell> Cells(Cell corner, int size) =>
        from row in Enumerable.Range(corner.Row, size) from col in Enumerable.Range(corner.Col, size) select new Cell(row, col);
}
