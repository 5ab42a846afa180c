/*
 * Follows the throne's upgrade from level 1 to 2 through its two endings: a confirm once the time
 * has run, or jewels for the time that is left. The host's clock is moved by hand, so the tests
 * decide how much work remains. DungeonUpgrade takes the gold and a worker at the start, while the
 * level, the experience and the worker's return come with the ending. Refused requests are sent
 * with RequestAsync, which exposes the status code, and the assets are read afterwards to show
 * that nothing was charged.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Dungeon;

public sealed class UpgradeTests : ServerTest
{
    /// <summary>
    /// The table row for reaching level 2, not for being at level 1. Price, duration and experience
    /// are read from it, so the expectations follow the table when its values change.
    /// </summary>
    private static readonly Protocol.Tables.Dungeon.BuildingLevelSetting ThroneTwo = TestTables.Game.BuildingLevel(BuildingIds.Throne, 2)!;

    [Fact]
    public async Task An_upgrade_is_paid_holds_a_worker_and_is_confirmed_once_its_time_has_run()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var throne = await client.StateOfAsync(BuildingIds.Throne);
        var start = Host.Time.GetUtcNow().ToUnixTimeSeconds();

        var started = await client.CallAsync<DungeonUpgradeACK>(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = throne.BuildingUID });
        // Read while the work runs: the gold is already gone and one worker is held, but the
        // experience has not been added yet, which makes busy.exp the base for the check after the
        // confirm.
        var busy = await client.AssetsAsync();
        // No time has passed here, so the confirm is refused. The refusal must leave the upgrade
        // running, or the later confirm would fail.
        var early = await client.RequestAsync(CMD_ID.DungeonUpgradeConfirm, Confirm(throne));
        // Stops ClockTolerance seconds short of the full time, which shows that a confirm from a
        // client whose clock is a little ahead is accepted.
        Host.Time.Advance(TimeSpan.FromSeconds(ThroneTwo.upgradeTime - Upgrades.ClockTolerance));
        var confirmed = await client.CallAsync<DungeonUpgradeConfirmACK>(CMD_ID.DungeonUpgradeConfirm, Confirm(throne));
        // The first confirm ended the work, so a repeat finds nothing running and cannot pay the
        // experience twice.
        var again = await client.RequestAsync(CMD_ID.DungeonUpgradeConfirm, Confirm(throne));

        Assert.Equal((1, (int)BuildingStatus.Upgrade, start + ThroneTwo.upgradeTime), (started.architecture!.LV, started.architecture.Status, started.architecture.EndTime));
        Assert.Equal((StartingAssets.Gold - ThroneTwo.upgradeResource, StartingAssets.Workers - 1), (busy.ownedGold, busy.ownedSlaves));
        Assert.Equal(StatusCode.BuildingTimeConfirmError, early.statusCode);
        Assert.Equal((2, (int)BuildingStatus.Default), (confirmed.architecture!.LV, confirmed.architecture.Status));
        Assert.Equal((busy.exp + ThroneTwo.expGet, StartingAssets.Workers), (confirmed.userGameAssets!.exp, confirmed.userGameAssets.ownedSlaves));
        Assert.Equal(StatusCode.BuildingStatusError, again.statusCode);
    }

    [Fact]
    public async Task Upgrades_the_client_would_never_start_are_refused_and_cost_nothing()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var barracks = await client.StateOfAsync(BuildingIds.Barracks);
        var mine = await client.StateOfAsync(BuildingIds.GoldMine);

        // The barracks of a new home has no further level open to it, the mine is still disabled,
        // the wall uid names a state shared by many cells, and 9999 names no building. The
        // expected codes below follow this order.
        var locked = await client.RequestAsync(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = barracks.BuildingUID });
        var disabled = await client.RequestAsync(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = mine.BuildingUID });
        var wall = await client.RequestAsync(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = BuildingUids.WallLevelOne });
        var nothing = await client.RequestAsync(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = 9999 });

        Assert.Equal([StatusCode.BuildingMaxLevelReach, StatusCode.BuildingStatusError, StatusCode.BuildingStatusError, StatusCode.TargetBuildingNotExist],
            new[] { locked, disabled, wall, nothing }.Select(answer => answer.statusCode));
        // The "is var" pattern only gives the awaited assets a name inside the expression; it
        // matches any value, so the default branch is not reached.
        Assert.Equal((StartingAssets.Gold, StartingAssets.Stones), await client.AssetsAsync() is var assets ? (assets.ownedGold, assets.ownedStones) : default);
    }

    /// <summary>
    /// The offset is added to the lowest price the server takes: one jewel less is refused, the
    /// exact price and one more are accepted.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(+1, true)]
    public async Task Jewels_finish_the_work_at_the_price_of_the_time_left_as_a_clock_a_few_seconds_off_would_see_it(int offPrice, bool taken)
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var throne = await client.StateOfAsync(BuildingIds.Throne);
        await client.CallAsync<DungeonUpgradeACK>(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = throne.BuildingUID });
        // Priced on the full time less ClockTolerance, which is what a client with its clock that
        // far ahead would work out.
        var fair = JewelPrices.CalculateTimeToJewels(ThroneTwo.upgradeTime - Upgrades.ClockTolerance);

        var answer = await client.RequestAsync(CMD_ID.DungeonPayToUpgrade, new DungeonPayToUpgradeREQ { BuildingUID = throne.BuildingUID, requiredJewels = fair + offPrice });
        var assets = await client.AssetsAsync();
        var state = await client.StateAsync(throne.BuildingUID);

        Assert.Equal(taken ? StatusCode.Success : StatusCode.TheInstantFinishingRequiredJewelNotCorrect, answer.statusCode);
        // An accepted offer is charged as sent, so with an offset of +1 the account pays fair + 1.
        // A refused one leaves level 1, all the jewels and the worker still busy.
        Assert.Equal(taken ? (2, StartingAssets.Jewels - fair - offPrice, StartingAssets.Workers) : (1, StartingAssets.Jewels, StartingAssets.Workers - 1),
            (state.LV, assets.ownedJewels, assets.ownedSlaves));
    }

    [Fact]
    public async Task Work_that_is_as_good_as_done_finishes_for_nothing()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var throne = await client.StateOfAsync(BuildingIds.Throne);
        await client.CallAsync<DungeonUpgradeACK>(CMD_ID.DungeonUpgrade, new DungeonUpgradeREQ { BuildingUID = throne.BuildingUID });
        // Two seconds remain, few enough for the server to accept a price of zero.
        Host.Time.Advance(TimeSpan.FromSeconds(ThroneTwo.upgradeTime - 2));

        var paid = await client.CallAsync<DungeonPayToUpgradeACK>(CMD_ID.DungeonPayToUpgrade, new DungeonPayToUpgradeREQ { BuildingUID = throne.BuildingUID, requiredJewels = 0 });

        // Level 2 with the starting jewels intact shows that the work ended through the pay
        // command without a charge.
        Assert.Equal((2, StartingAssets.Jewels), (paid.architecture!.LV, paid.userGameAssets!.ownedJewels));
    }

    private static DungeonUpgradeConfirmREQ Confirm(Architecture state) => new() { BuildingUID = state.BuildingUID };
}
