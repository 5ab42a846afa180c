/*
 * Tests moving and turning buildings that already stand in the dungeon. Moves name a building by
 * its UID together with its old and new corner, while turns name it by its corner alone. Each test
 * makes a fresh account on the shared Host and sends requests built by Move and Turn. The
 * successful case is also checked in the home read back afterwards, and the refused ones by their
 * status.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class RelocationTests : ServerTest
{
    [Fact]
    public async Task A_building_moves_onto_dug_floor_over_its_own_old_cells_and_keeps_its_turn()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var barracks = await client.StateOfAsync(BuildingIds.Barracks);

        // The turn comes before the move and uses the old corner; the 90 degrees must then travel
        // with the building.
        await client.RequestAsync(CMD_ID.DungeonSetBuildingRotation, Turn(StartingDungeon.Barracks, 90));
        var moved = await client.CallAsync<DungeonMoveACK>(CMD_ID.DungeonMove, Move(barracks.BuildingUID, StartingDungeon.Barracks, StartingDungeon.Hall.From));
        // Moving to the place where it already stands counts as success, so a repeated request
        // does no harm.
        var again = await client.RequestAsync(CMD_ID.DungeonMove, Move(barracks.BuildingUID, StartingDungeon.Hall.From, StartingDungeon.Hall.From));
        var slot = (await client.HomeAsync()).layoutStructList.Single(slot => slot.BuildingUID == barracks.BuildingUID);

        Assert.Equal((StartingDungeon.Hall.From.Row, StartingDungeon.Hall.From.Col, 90f), (moved.building!.PositionY, moved.building.PositionX, moved.building.Rotation));
        Assert.Equal(StatusCode.Success, again.statusCode);
        Assert.Equal((StartingDungeon.Hall.From.Row, StartingDungeon.Hall.From.Col, 90f), (slot.PositionY, slot.PositionX, slot.Rotation));
    }

    /// <summary>
    /// The first three cases try the barracks at places it cannot stand on and share one status.
    /// The last names a gold mine, which may not be moved and has a status of its own.
    /// </summary>
    [Theory]
    [InlineData(17, 16, false, StatusCode.PositionError)]
    [InlineData(5, 5, false, StatusCode.PositionError)]
    [InlineData(36, 36, false, StatusCode.PositionError)]
    [InlineData(15, 10, true, StatusCode.BuildingNotMove)]
    public async Task A_move_onto_rock_another_building_or_off_the_grid_and_a_moving_mine_are_refused(int row, int col, bool mine, StatusCode refusal)
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var building = await client.StateOfAsync(mine ? BuildingIds.GoldMine : BuildingIds.Barracks);

        // The barracks' corner is sent as the old position even for the mine, so the expected
        // BuildingNotMove depends on the building the UID names.
        var answer = await client.RequestAsync(CMD_ID.DungeonMove, Move(building.BuildingUID, StartingDungeon.Barracks, new Cell(row, col)));

        Assert.Equal(refusal, answer.statusCode);
    }

    /// <summary>
    /// The first two corners hold no building. The third sends NaN, which is unequal to every
    /// number including itself, so it needs a check of its own and must not end up in the save.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 90f, StatusCode.TargetBuildingNotExist)]
    [InlineData(0, 0, 90f, StatusCode.TargetBuildingNotExist)]
    [InlineData(17, 12, float.NaN, StatusCode.ProtocolParamError)]
    public async Task A_turn_needs_a_building_at_that_corner_and_a_real_angle(int row, int col, float rotation, StatusCode refusal)
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var answer = await client.RequestAsync(CMD_ID.DungeonSetBuildingRotation, Turn(new Cell(row, col), rotation));

        Assert.Equal(refusal, answer.statusCode);
    }

    private static DungeonMoveREQ Move(int uid, Cell from, Cell to) => new()
    {
        buildingUID = uid, buildingPosition = HomeCalls.At(from.Row, from.Col), newBuildingPosition = HomeCalls.At(to.Row, to.Col),
    };

    /// <summary>
    /// No UID is sent, so the corner has to be exactly the one where the building's slot stands.
    /// </summary>
    private static DungeonSetBuildingRotationREQ Turn(Cell corner, float rotation) => new() { buildingPosition = HomeCalls.At(corner.Row, corner.Col), Rotation = rotation };
}
