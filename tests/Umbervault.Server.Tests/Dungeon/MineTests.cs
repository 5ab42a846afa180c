/*
 * Plays through the life of a mine on a running server: locked, reached by a tunnel, opened,
 * filling and collected. MineAtAsync finds the mine by its corner, DigTunnelAsync clears the way
 * from the hall, and only then can the unlock succeed. Time is moved through Host.Time, so the
 * stock can be computed exactly from the production table. An open mine keeps no counter of its
 * stock; its EndTime marks the moment from which production is counted.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class MineTests : ServerTest
{
    // The mine above the starting hall, and the rock between them.
    private static readonly (int Row, int Col) Above = (2, 18);

    [Fact]
    public async Task A_locked_mine_opens_for_its_price_once_a_tunnel_reaches_it_and_then_starts_to_fill()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var mine = await MineAtAsync(client, Above);
        var price = TestTables.Game.BuildingLevel(mine.BuildingID, 1)!;

        // Sent before any digging, to show that being able to pay is not enough while rock lies
        // between.
        var sealedIn = await client.RequestAsync(CMD_ID.DungeonUnlockMine, new DungeonUnlockMineREQ { BuildingUID = mine.BuildingUID });
        await DigTunnelAsync(client);
        var opened = await client.CallAsync<DungeonUnlockMineACK>(CMD_ID.DungeonUnlockMine, new DungeonUnlockMineREQ { BuildingUID = mine.BuildingUID });
        // Repeating the unlock must succeed without charging again; the assets are read after it,
        // so a second payment would show.
        var repeat = await client.RequestAsync(CMD_ID.DungeonUnlockMine, new DungeonUnlockMineREQ { BuildingUID = mine.BuildingUID });
        var assets = await client.AssetsAsync();

        Assert.Equal(StatusCode.OperationNotAllow, sealedIn.statusCode);
        // EndTime is the present, so the mine starts empty and fills from the moment it opens.
        Assert.Equal(((int)BuildingStatus.Default, 1, Now()), (opened.architecture!.Status, opened.architecture.LV, opened.architecture.EndTime));
        Assert.Equal(StatusCode.Success, repeat.statusCode);
        // The table decides whether gold or stone is paid. The other resource is compared with its
        // full starting amount.
        Assert.Equal(StartingAssets.Gold - (price.upgradeResourceType == Resource.ResourceType.Gold ? price.upgradeResource : 0), assets.ownedGold);
        Assert.Equal(StartingAssets.Stones - (price.upgradeResourceType == Resource.ResourceType.Stone ? price.upgradeResource : 0), assets.ownedStones);
    }

    [Fact]
    public async Task Collecting_credits_what_is_asked_up_to_the_stock_and_leaves_the_whole_periods_not_taken()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var mine = await MineAtAsync(client, Above);
        var produce = TestTables.Game.MineProduce(mine.BuildingID, 1)!;
        var locked = await client.RequestAsync(CMD_ID.DungeonCollectResources, Collect(mine, 10));
        await DigTunnelAsync(client);
        var opened = (await client.CallAsync<DungeonUnlockMineACK>(CMD_ID.DungeonUnlockMine, new DungeonUnlockMineREQ { BuildingUID = mine.BuildingUID })).architecture!;
        Host.Time.Advance(TimeSpan.FromSeconds(10 * produce.produceTime));
        // Taken after the unlock, so its price is already gone and the final sum holds just what
        // was collected.
        var before = await client.AssetsAsync();

        var part = await client.CallAsync<DungeonCollectResourcesACK>(CMD_ID.DungeonCollectResources, Collect(mine, 3 * produce.produceMinimum));
        // Asks for far more than there is, so the answer is limited by the stock: ten periods less
        // the three already taken leave seven.
        var rest = await client.CallAsync<DungeonCollectResourcesACK>(CMD_ID.DungeonCollectResources, Collect(mine, 1_000_000));

        Assert.Equal(StatusCode.BuildingStatusError, locked.statusCode);
        // Taking three periods' worth moves EndTime forward by three periods and not to the
        // present; the seven others stay in the mine.
        Assert.Equal((3 * produce.produceMinimum, opened.EndTime + 3 * produce.produceTime), (part.collectedResource, part.architecture!.EndTime));
        Assert.Equal((7 * produce.produceMinimum, Now()), (rest.collectedResource, rest.architecture!.EndTime));
        Assert.Equal(Owned(before, produce.produceResourceType) + 10 * produce.produceMinimum, Owned(rest.userGameAssets!, produce.produceResourceType));
    }

    private long Now() => Host.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// The corner leads to a slot, and the slot's UID leads to the state. Single fails the test if
    /// the corner is empty or the match is not unique.
    /// </summary>
    private static async Task<Architecture> MineAtAsync(GameClient client, (int Row, int Col) corner)
    {
        var home = await client.HomeAsync();
        var slot = home.layoutStructList.Single(slot => (slot.PositionY, slot.PositionX) == corner);
        return home.architectureList.Single(state => state.BuildingUID == slot.BuildingUID);
    }

    /// <summary>
    /// Digs upwards from the row above the hall, so each cell borders floor that is already open.
    /// The last row dug is Above.Row + MineLayout.Size, directly under the mine; the column is the
    /// mine's second.
    /// </summary>
    private static async Task DigTunnelAsync(GameClient client)
    {
        for (var row = StartingDungeon.Hall.From.Row - 1; row > Above.Row + MineLayout.Size - 1; row--)
            await client.CallAsync<DungeonDestroyACK>(CMD_ID.DungeonDestroy, new DungeonDestroyREQ { buildingPosition = HomeCalls.At(row, Above.Col + 1) });
    }

    private static DungeonCollectResourcesREQ Collect(Architecture mine, int amount) => new() { BuildingUID = mine.BuildingUID, collectedResource = amount };

    /// <summary>
    /// Anything other than gold and stone is read as souls, so this fits just the three resources
    /// compared here.
    /// </summary>
    private static int Owned(UserGameAssets assets, Resource.ResourceType kind) => kind switch
    {
        Resource.ResourceType.Gold => assets.ownedGold,
        Resource.ResourceType.Stone => assets.ownedStones,
        _ => assets.ownedSouls,
    };
}
