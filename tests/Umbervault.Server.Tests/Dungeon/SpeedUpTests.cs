/*
 * Drives the speed-up command against a throne upgrade that is already running and checks the
 * building, the backpack and the experience that result. Each test makes its own account, receives
 * items through the server's operator and calls ThroneAtLevelThreeUnderWayAsync, so there is work
 * to shorten. Use then builds the request for a cell of the home. One test follows the accepted
 * path until the upgrade ends; the other sends requests that break one condition at a time and
 * expects the backpack untouched.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class SpeedUpTests : ServerTest
{
    /// <summary>
    /// Item ids. Two Minute items move the end time back by 120 seconds, so one is worth 60.
    /// </summary>
    private const long Minute = 13001;
    private const long Hour = 13003;
    /// <summary>
    /// An item the account does own but which is not accepted for speeding up, so its refusal
    /// cannot be put down to a missing item.
    /// </summary>
    private const long Rename = 14001;

    [Fact]
    public async Task Items_shorten_the_work_and_the_one_that_ends_it_finishes_the_building_a_few_seconds_in_the_past()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        await Host.Server.Operator.GiveItemsAsync(userId, Minute, 2);
        await Host.Server.Operator.GiveItemsAsync(userId, Hour, 1);
        var throne = await ThroneAtLevelThreeUnderWayAsync(client);
        // Taken after the upgrade has started; the finished building's end time is compared with
        // it, which works because the test does not advance the host's clock.
        var now = Host.Time.GetUtcNow().ToUnixTimeSeconds();
        var exp = (await client.AssetsAsync()).exp;

        var shorter = await client.CallAsync<UseItemToSpeedUpBuildingUpgradingACK>(CMD_ID.UseItemToSpeedUpBuildingUpgrading, Use(Minute, 2));
        var done = await client.CallAsync<UseItemToSpeedUpBuildingUpgradingACK>(CMD_ID.UseItemToSpeedUpBuildingUpgrading, Use(Hour, 1));
        var assets = await client.AssetsAsync();

        Assert.Equal((2, BuildingStatus.Upgrade, throne.EndTime - 120), (shorter.building!.LV, shorter.building.Status, shorter.building.EndTime));
        // The answer's pack lists what is left in the backpack, not what was spent: the two Minute
        // items are gone and the Hour remains.
        Assert.Equal([(Hour, 1)], shorter.pack.Select(pack => (pack.itemId, pack.amount)));
        // Finishing needs no separate confirm call. The end time is set ClockTolerance seconds
        // before now, so a client whose clock runs slightly behind also sees the work as over.
        Assert.Equal((3, BuildingStatus.Default, now - Upgrades.ClockTolerance), (done.building!.LV, done.building.Status, done.building.EndTime));
        Assert.Empty(done.pack);
        Assert.Equal(exp + TestTables.Game.BuildingLevel(BuildingIds.Throne, 3)!.expGet, assets.exp);
        Assert.Empty((await client.CallAsync<GetUserBackPackACK>(CMD_ID.GetUserBackPack)).packList);
    }

    /// <summary>
    /// Each row breaks one condition: two Hour items when one is owned, an item of the wrong kind,
    /// a cell with no building, and a building with no work running.
    /// </summary>
    [Theory]
    [InlineData(Hour, 2, 17, 17, StatusCode.UserHasNoItemException)]
    [InlineData(Rename, 1, 17, 17, StatusCode.ItemIdOutOfRange)]
    [InlineData(Hour, 1, 15, 10, StatusCode.TargetBuildingNotExist)]
    [InlineData(Hour, 1, 17, 12, StatusCode.BuildingStatusError)]
    public async Task A_speed_up_without_the_item_a_building_or_running_work_is_refused_and_spends_nothing(long item, int amount, int row, int col, StatusCode refusal)
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        await Host.Server.Operator.GiveItemsAsync(userId, Hour, 1);
        await Host.Server.Operator.GiveItemsAsync(userId, Rename, 1);
        await ThroneAtLevelThreeUnderWayAsync(client);

        var answer = await client.RequestAsync(CMD_ID.UseItemToSpeedUpBuildingUpgrading, Use(item, amount, row, col));
        var backpack = await client.CallAsync<GetUserBackPackACK>(CMD_ID.GetUserBackPack);

        Assert.Equal(refusal, answer.statusCode);
        Assert.Equal([(Hour, 1), (Rename, 1)], backpack.packList.Select(pack => (pack.itemId, pack.amount)));
    }

    /// <summary>The throne raised to level 2 for jewels and its next upgrade, which takes minutes, started.</summary>
    private static async Task<Architecture> ThroneAtLevelThreeUnderWayAsync(GameClient client)
    {
        var throne = await client.StateOfAsync(BuildingIds.Throne);
        await client.CallAsync<DungeonUpgradeACK>(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = throne.BuildingUID });
        // One jewel ends the upgrade to level 2, which frees the throne for the upgrade to level 3
        // started next. That last answer carries the end time the tests measure from.
        await client.CallAsync<DungeonPayToUpgradeACK>(CMD_ID.DungeonPayToUpgrade, new DungeonPayToUpgradeREQ { BuildingUID = throne.BuildingUID, requiredJewels = 1 });
        return (await client.CallAsync<DungeonUpgradeACK>(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = throne.BuildingUID })).architecture!;
    }

    /// <summary>
    /// Row 17, column 17 is the throne's slot in a new home, so callers give a cell only when they
    /// want to miss it.
    /// </summary>
    private static UseItemToSpeedUpBuildingUpgradingREQ Use(long item, int amount, int row = 17, int col = 17)
    {
        var request = new UseItemToSpeedUpBuildingUpgradingREQ { pos = HomeCalls.At(row, col) };
        request.pack.Add(new Pack { itemId = item, amount = amount });
        return request;
    }
}
