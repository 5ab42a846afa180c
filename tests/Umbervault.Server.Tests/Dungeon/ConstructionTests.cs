/*
 * Tests placing new buildings: what a room costs, how workers limit building, and which requests
 * are refused. Each test uses a fresh account on the shared Host, digs floor where a room needs
 * it, sends a build request and compares the answer with the assets. Positions are given as row
 * and column, and Build and Dig turn them into the X and Y of the messages. The digging must come
 * before the build, since a room cannot stand on rock.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class ConstructionTests : ServerTest
{
    [Fact]
    public async Task A_room_placed_over_dug_rock_is_paid_takes_a_worker_and_stands_at_level_0_under_construction()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // A new room stands at level 0 and is worked up to level 1, so the level 1 row holds its
        // price and time.
        var price = TestTables.Game.BuildingLevel(BuildingIds.Hatchery, 1)!;
        // The client digs the rock under a footprint before it places the room: the hall is three rows deep below the barracks.
        for (var col = 10; col < 14; col++)
            await client.CallAsync<DungeonDestroyACK>(CMD_ID.DungeonDestroy, Dig(24, col));

        // The footprint covers rows 21 to 24 and columns 10 to 13. The first three rows are hall
        // floor already and the loop dug the fourth.
        var built = (await client.CallAsync<DungeonBuildACK>(CMD_ID.DungeonBuild, Build(BuildingIds.Hatchery, 21, 10))).building!;
        var assets = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.userGameAssets;
        var home = await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);

        // The test clock has not moved since the server started, so the end is exactly the start
        // time plus upgradeTime.
        Assert.Equal((0, BuildingStatus.Upgrade, TestServer.Start.ToUnixTimeSeconds() + price.upgradeTime), (built.LV, built.Status, built.EndTime));
        // UIDs below FirstUnique do not belong to single buildings, so a room must be numbered
        // from there up.
        Assert.True(built.BuildingUID >= BuildingUids.FirstUnique);
        Assert.Contains(home.layoutStructList, slot => (slot.BuildingUID, slot.PositionY, slot.PositionX) == (built.BuildingUID, 21, 10));
        // ownedSlaves counts the workers still free, which is why it drops by one while the room
        // is being built.
        Assert.Equal((StartingAssets.Stones - price.upgradeResource, StartingAssets.Workers - 1), (assets.ownedStones, assets.ownedSlaves));
    }

    [Fact]
    public async Task With_every_worker_busy_a_wall_still_stands_at_once_and_a_room_waits()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var throne = await client.StateOfAsync(BuildingIds.Throne);
        // The throne's upgrade and the hatchery below occupy the workers; the wall's answer then
        // shows none free.
        await client.CallAsync<DungeonUpgradeACK>(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = throne.BuildingUID });
        for (var col = 10; col < 14; col++)
            await client.CallAsync<DungeonDestroyACK>(CMD_ID.DungeonDestroy, Dig(24, col));
        await client.CallAsync<DungeonBuildACK>(CMD_ID.DungeonBuild, Build(BuildingIds.Hatchery, 21, 10));

        var wall = await client.CallAsync<DungeonBuildACK>(CMD_ID.DungeonBuild, Build(BuildingIds.Wall, 15, 10));
        // The expected status is OperationNotAllow, not the PositionError given for bad ground, so
        // the refusal is about workers.
        var room = await client.RequestAsync(CMD_ID.DungeonBuild, Build(BuildingIds.GoldVault, 21, 14));

        Assert.Equal((1, BuildingStatus.Default, 0), (wall.building!.LV, wall.building.Status, wall.userGameAssets!.ownedSlaves));
        Assert.Equal(StatusCode.OperationNotAllow, room.statusCode);
    }

    /// <summary>
    /// The first two are refused because the number allowed is already reached, the mine because
    /// its kind cannot be built. The vaults fail on their position: row 24, for one, is still rock
    /// here because nothing is dug first.
    /// </summary>
    [Theory]
    [InlineData(BuildingIds.Barracks, 21, 10, StatusCode.BuildingMaxCapacityReach)]
    [InlineData(BuildingIds.GuildHall, 21, 10, StatusCode.BuildingMaxCapacityReach)]
    [InlineData(BuildingIds.GoldMine, 21, 10, StatusCode.BuildingIDError)]
    [InlineData(BuildingIds.GoldVault, 17, 17, StatusCode.PositionError)]
    [InlineData(BuildingIds.GoldVault, 24, 10, StatusCode.PositionError)]
    [InlineData(BuildingIds.GoldVault, 37, 37, StatusCode.PositionError)]
    public async Task A_building_no_honest_client_asks_for_is_refused_and_costs_nothing(long kind, int row, int col, StatusCode refusal)
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var answer = await client.RequestAsync(CMD_ID.DungeonBuild, Build(kind, row, col));
        var assets = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData.userGameAssets;

        Assert.Equal(refusal, answer.statusCode);
        // Gold, stones and workers are all compared, so a refusal that came after payment or after
        // taking a worker would show.
        Assert.Equal((StartingAssets.Gold, StartingAssets.Stones, StartingAssets.Workers), (assets.ownedGold, assets.ownedStones, assets.ownedSlaves));
    }

    /// <summary>
    /// Callers pass row before column, while the message has X for the column and Y for the row;
    /// swapping them would give a mirrored place.
    /// </summary>
    private static DungeonBuildREQ Build(long kind, int row, int col) =>
        new() { buildingID = kind, buildingPosition = new BuildingPosition { PositionX = col, PositionY = row } };

    private static DungeonDestroyREQ Dig(int row, int col) =>
        new() { buildingPosition = new BuildingPosition { PositionX = col, PositionY = row } };
}
