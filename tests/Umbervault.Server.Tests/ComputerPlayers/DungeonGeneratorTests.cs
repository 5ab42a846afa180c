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
            // The first open mine by row and then by column, as the client takes their slots, is where an attack's
            // view first opens, and it must not open on a lone tunnel through bare rock.
            var first = MineLayout.Places.OrderBy(place => place.Row).ThenBy(place => place.Col)
                .First(place => map.BuildingAt(place) is { } mine && mine.Status != (int)BuildingStatus.Disable);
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

    // A raid's view opens on the first mine its troops go down by and looks toward the throne: the ground between
    // them is dug out, the way in with its rooms and the hall, and not a band of bare rock. On the same seeds a
    // way that went round that ground by the map's edge left on average 0.39 of it dug at the first throne level and
    // 0.52 at the highest, some homes as little as 0.26.
    [Theory]
    [InlineData(1, LayoutType.DUNGEON, 0.44, 0.38)]
    [InlineData(2, LayoutType.DUNGEON, 0.50, 0.44)]
    [InlineData(4, LayoutType.DUNGEON, 0.55, 0.50)]
    [InlineData(6, LayoutType.DUNGEON, 0.56, 0.52)]
    [InlineData(8, LayoutType.DUNGEON, 0.57, 0.52)]
    [InlineData(8, LayoutType.GUILD, 0.57, 0.54)]
    public void The_ground_between_the_first_mine_and_the_throne_is_dug_out(int throneLevel, LayoutType type, double leastMean, double leastOne)
    {
        var shares = new List<double>();
        foreach (var seed in Enumerable.Range(0, 12))
        {
            var dungeon = _generator.Generate(throneLevel, seed, 1_900_000_000);
            var map = DungeonMap.Of(dungeon, type == LayoutType.DUNGEON ? dungeon.Home : dungeon.Plan(LayoutType.GUILD, dungeon.GuildPlan)!, TestTables.Game);
            // The client takes the open mines in the order of their slots, row by row.
            var first = MineLayout.Places.OrderBy(place => place.Row).ThenBy(place => place.Col)
                .First(place => map.BuildingAt(place) is { } mine && mine.Status != (int)BuildingStatus.Disable);
            var between = Between(first.Offset(MineLayout.Size / 2, MineLayout.Size / 2), DungeonGenerator.ThroneCentre)
                .Where(cell => !MineLayout.Covers(first, cell)).ToList();
            var share = between.Count(cell => map.WallLevel(cell) == 0) / (double)between.Count;
            Assert.True(share >= leastOne, $"throne {throneLevel}, seed {seed}: {share:0.00} of the ground between the first mine at {first} and the throne dug");
            shares.Add(share);
        }
        Assert.True(shares.Average() >= leastMean, $"throne {throneLevel}: on average {shares.Average():0.00} of the ground between the first mine and the throne dug");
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

    /// <summary>The map's cells from one middle to the other, up to six cells to either side of the line between them.</summary>
    private static IEnumerable<Cell> Between(Cell from, Cell to)
    {
        double rows = to.Row - from.Row, cols = to.Col - from.Col, length = Math.Sqrt(rows * rows + cols * cols);
        return Near(from, DungeonMap.Size).Where(cell =>
        {
            double row = cell.Row - from.Row, col = cell.Col - from.Col;
            var along = (row * rows + col * cols) / (length * length);
            return along is >= 0 and <= 1 && Math.Abs(row * cols - col * rows) / length <= 6;
        });
    }

    private (int Dug, int OpenMines) Shape(int throneLevel, int seed)
    {
        var dungeon = _generator.Generate(throneLevel, seed, 1_900_000_000);
        var walls = dungeon.Home.Slots.Count(slot => slot.BuildingUID < BuildingUids.FirstUnique);
        var open = dungeon.Buildings.Count(state => BuildingIds.IsMine(state.BuildingID) && state.Status != 0);
        return (DungeonMap.Size * DungeonMap.Size - walls, open);
    }
}
