using Umbervault.Protocol;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.ComputerPlayers.Layout;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.ComputerPlayers;

public sealed class DungeonGeneratorTests
{
    private readonly DungeonGenerator _generator = new(TestTables.Game);

    [Fact]
    public void The_same_seed_lays_out_the_same_dungeon_and_another_seed_another()
    {
        var first = Wire.Encode(_generator.Generate(throneLevel: 5, seed: 42, now: 1_900_000_000));

        Assert.Equal(first, Wire.Encode(_generator.Generate(5, 42, 1_900_000_000)));
        Assert.NotEqual(first, Wire.Encode(_generator.Generate(5, 43, 1_900_000_000)));
    }

    [Fact]
    public void A_higher_throne_has_dug_out_more_and_opened_more_mines()
    {
        var shapes = new[] { 1, 4, 8 }.Select(level => Shape(level, seed: 7)).ToList();

        Assert.Equal(shapes.OrderBy(shape => shape.Dug), shapes);
        Assert.Equal(shapes.OrderBy(shape => shape.OpenMines), shapes);
        Assert.Equal(8, shapes[^1].OpenMines);
    }

    // A raid and a war attack alike come in by a mine: the home and the guild-war plan both open their way in.
    [Theory]
    [InlineData(1, LayoutType.DUNGEON)]
    [InlineData(4, LayoutType.DUNGEON)]
    [InlineData(8, LayoutType.DUNGEON)]
    [InlineData(4, LayoutType.GUILD)]
    [InlineData(6, LayoutType.GUILD)]
    [InlineData(8, LayoutType.GUILD)]
    public void The_first_open_mine_opens_into_a_yard_with_a_room_by_it(int throneLevel, LayoutType type)
    {
        foreach (var seed in new[] { 3, 7, 11, 12, 40 })
        {
            var dungeon = _generator.Generate(throneLevel, seed, 1_900_000_000);
            var plan = type == LayoutType.DUNGEON ? dungeon.Home : dungeon.Plan(LayoutType.GUILD, dungeon.GuildPlan);
            Assert.NotNull(plan);
            // The same buildings as the home's, each once, laid out as legally.
            Assert.Empty(DungeonCheck.Problems(dungeon, TestTables.Game, plan: plan));
            var map = DungeonMap.Of(dungeon, plan, TestTables.Game);
            // The mines in their places round the throne, the lowest corner's first: the first open one is where an
            // attack's view first opens, and it must not open on a lone tunnel through bare rock.
            var first = MineLayout.Places.First(place => map.BuildingAt(place) is { } mine && mine.Status != (int)BuildingStatus.Disable);
            var middle = first.Offset(MineLayout.Size / 2, MineLayout.Size / 2);
            var near = Near(middle, 4).Where(cell => !MineLayout.Covers(first, cell)).ToList();
            var dug = near.Count(cell => map.WallLevel(cell) == 0);
            Assert.True(dug >= 15, $"throne {throneLevel}, seed {seed}: {dug} cells dug round the first open mine at {first}");
            // How far a room's middle stands from the mine's, whichever side of the mine the room lies.
            var apart = map.Placed.Where(placed => placed.State.BuildingID != BuildingIds.Throne && !BuildingIds.IsMine(placed.State.BuildingID)
                                                   && TestTables.Game.Building(placed.State.BuildingID)?.type == BuildingType.Building)
                .Select(room => DungeonMap.SizeOf(TestTables.Game, room.State.BuildingID) is var (width, height)
                    ? room.Corner.Offset(height / 2, width / 2).DistanceTo(middle) : 0).ToList();
            Assert.True(apart.Min() <= 9, $"throne {throneLevel}, seed {seed}: no room within 9 cells of the first open mine at {first}, the nearest at {apart.Min()}");
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(8, true)]
    public void A_sealed_dungeon_or_a_throne_without_a_guild_war_slot_keeps_no_guild_war_plan(int throneLevel, bool sealedIn)
    {
        var dungeon = _generator.Generate(throneLevel, seed: 7, now: 1_900_000_000, sealedIn);

        Assert.Null(dungeon.Plan(LayoutType.GUILD, dungeon.GuildPlan));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(6, true)]
    [InlineData(8, true)]
    public void A_dungeon_saved_without_its_guild_war_plan_is_given_the_plan_it_was_made_with(int throneLevel, bool slotOpen)
    {
        foreach (var seed in new[] { 3, 7, 40 })
        {
            var dungeon = _generator.Generate(throneLevel, seed, 1_900_000_000);
            var made = dungeon.Plan(LayoutType.GUILD, dungeon.GuildPlan);
            dungeon.Plans.RemoveAll(plan => plan.Type == LayoutType.GUILD);

            var laid = _generator.GuildWarPlan(dungeon, seed, 1_900_000_000);

            Assert.Equal(slotOpen, made is not null);
            Assert.Equal(made is null ? null : Wire.Encode(made), laid is null ? null : Wire.Encode(laid));
        }
    }

    private static IEnumerable<Cell> Near(Cell middle, int reach) =>
        from row in Enumerable.Range(middle.Row - reach, 2 * reach + 1)
        from col in Enumerable.Range(middle.Col - reach, 2 * reach + 1)
        let cell = new Cell(row, col)
        where DungeonMap.IsInside(cell)
        select cell;

    private (int Dug, int OpenMines) Shape(int throneLevel, int seed)
    {
        var dungeon = _generator.Generate(throneLevel, seed, 1_900_000_000);
        var walls = dungeon.Home.Slots.Count(slot => slot.BuildingUID < BuildingUids.FirstUnique);
        var open = dungeon.Buildings.Count(state => BuildingIds.IsMine(state.BuildingID) && state.Status != 0);
        return (DungeonMap.Size * DungeonMap.Size - walls, open);
    }
}
