using Umbervault.Protocol;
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

    private (int Dug, int OpenMines) Shape(int throneLevel, int seed)
    {
        var dungeon = _generator.Generate(throneLevel, seed, 1_900_000_000);
        var walls = dungeon.Home.Slots.Count(slot => slot.BuildingUID < BuildingUids.FirstUnique);
        var open = dungeon.Buildings.Count(state => BuildingIds.IsMine(state.BuildingID) && state.Status != 0);
        return (DungeonMap.Size * DungeonMap.Size - walls, open);
    }
}
