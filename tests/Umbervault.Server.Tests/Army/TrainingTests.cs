/*
 * Drives the troop training queue the way a client does: each test connects to Host, creates an
 * account, queues units with RespawnHybrid, and then lets the game clock, jewels or an advert
 * finish them. Answers carry the troop lists and assets as they stand after the request, so the
 * checks compare one snapshot with another. Expected prices, times and limits come from
 * TestTables.Game and StartingAssets, so the tests follow the tables when those change. The
 * account has to exist before anything is queued, and a snapshot meant to show a waiting queue has
 * to be taken before the clock moves.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Army;

public sealed class TrainingTests : ServerTest
{
    /// <summary>
    /// A kind that a new account already owns at level 1. The tests also rely on one unit filling
    /// one place in the army, since they compare maxCosts directly with unit counts.
    /// </summary>
    private const long Grunt = 130307;

    [Fact]
    public async Task A_new_player_owns_the_unlocked_troop_at_level_1_and_trained_troops_join_the_army_when_their_time_has_run()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var setting = TestTables.Game.Hybrid(Grunt)!;
        var price = TestTables.Game.HybridLevel(Grunt, 1)!.produceResource;

        var owned = (await client.CallAsync<GetUserHybridACK>(CMD_ID.GetUserHybrid)).userHybridData!;
        var queued = await client.CallAsync<RespawnHybridACK>(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = Grunt, count = 2 });
        // The units of a batch train one after another, so two of them need twice produceTime.
        // Only the server's clock moves; the test itself does not wait.
        Host.Time.Advance(TimeSpan.FromSeconds(2 * setting.produceTime));
        var trained = (await client.CallAsync<GetUserHybridACK>(CMD_ID.GetUserHybrid)).userHybridData!;

        Assert.Contains(owned.unlockedHybrids, kind => (kind.hybridId, kind.level) == (Grunt, 1));
        // The var pattern matches whatever Single returns, so it only gives the one batch a name
        // for comparing two of its fields; the default branch is not reached.
        Assert.Equal((Grunt, 2), Assert.Single(queued.userHybridData!.userRespawningHybridList) is var batch ? (batch.hybridId, batch.respawningCount) : default);
        // The price is taken when the units are queued, not when they are finished: two units cost
        // 2 * price at once.
        Assert.Equal(StartingAssets.Gold - 2 * price, queued.userGameAssets!.ownedGold);
        Assert.Empty(trained.userRespawningHybridList);
        Assert.Equal(2, trained.battleUserHybridList.Single(unit => unit.hybridId == Grunt).count);
    }

    [Fact]
    public async Task The_queue_is_cut_where_the_army_fills_a_cancel_refunds_the_price_and_jewels_train_the_rest_at_once()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var cap = (await client.AssetsAsync()).maxCosts;
        var price = TestTables.Game.HybridLevel(Grunt, 1)!.produceResource;

        // Two units more than the army holds, so the order has to split into a batch that fits and
        // a batch that waits.
        var queued = await client.CallAsync<RespawnHybridACK>(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = Grunt, count = cap + 2 });
        // Index 1 is the waiting batch. The cancel takes one unit out of it, which leaves cap + 1
        // units in the queue.
        var cancelled = await client.CallAsync<CancelRespawnHybridACK>(CMD_ID.CancelRespawnHybrid, new CancelRespawnHybridREQ { cancelIndex = 1 });
        // Holds jewels, not seconds. The clock has not moved since the order, so the full training
        // time of all cap + 1 units is still to be paid.
        var remain = Protocol.Rules.JewelPrices.CalculateTimeToJewels((cap + 1) * TestTables.Game.Hybrid(Grunt)!.produceTime);
        var finished = await client.CallAsync<PayToFinishAllRespawingHybridACK>(CMD_ID.PayToFinishAllRespawingHybrid,
            new PayToFinishAllRespawingHybridREQ { requiredJewels = remain, PayToFinishMeans = PayToFinishMeans.PayByJewels });

        var entries = queued.userHybridData!.userRespawningHybridList;
        Assert.Equal([cap, 2], entries.Select(entry => entry.respawningCount));
        // A waiting batch has no finish time while the army is full, which shows as 0.
        Assert.Equal(0, entries[1].respawningFinishTime);
        Assert.Equal(queued.userGameAssets!.ownedGold + price, cancelled.userGameAssets!.ownedGold);
        Assert.Empty(finished.userHybridData!.userRespawningHybridList);
        // Of the cap + 1 finished units, cap fill the army and the one left over stands in
        // preBattleUserHybridList.
        Assert.Equal(cap, finished.userHybridData.battleUserHybridList.Sum(unit => unit.count));
        Assert.Equal(1, finished.userHybridData.preBattleUserHybridList.Sum(unit => unit.count));
        Assert.Equal(StartingAssets.Jewels - remain, finished.userGameAssets!.ownedJewels);
    }

    [Fact]
    public async Task A_unit_sent_away_from_the_army_makes_room_for_a_waiting_one()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var cap = (await client.AssetsAsync()).maxCosts;
        await client.CallAsync<RespawnHybridACK>(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = Grunt, count = cap + 1 });
        Host.Time.Advance(TimeSpan.FromSeconds((cap + 1) * TestTables.Game.Hybrid(Grunt)!.produceTime));

        // The index names an entry of the army list, and one unit leaves it rather than the whole
        // entry: the army goes from cap to cap - 1, and the waiting unit brings it back to cap.
        await client.CallAsync<RemoveBattleHybridACK>(CMD_ID.RemoveBattleHybrid, new RemoveBattleHybridREQ { indexOfRemovedBattleHybrid = 0 });
        var troops = (await client.CallAsync<GetUserHybridACK>(CMD_ID.GetUserHybrid)).userHybridData!;

        Assert.Equal(cap, troops.battleUserHybridList.Sum(unit => unit.count));
        Assert.Empty(troops.preBattleUserHybridList);
    }

    /// <summary>
    /// A count of zero and a kind not yet unlocked share one refusal, while too large an order has
    /// its own. The last row needs 1000 to stay above what a new account's barracks hold.
    /// </summary>
    [Theory]
    [InlineData(Grunt, 0, StatusCode.CannotSpawnHybrid)]
    [InlineData(130302, 1, StatusCode.CannotSpawnHybrid)]
    [InlineData(Grunt, 1000, StatusCode.CostNotEnough)]
    public async Task Troops_that_are_locked_none_or_beyond_the_barracks_are_not_trained(long kind, int count, StatusCode refusal)
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var answer = await client.RequestAsync(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = kind, count = count });

        Assert.Equal(refusal, answer.statusCode);
        // A refused order must not have been charged, so the gold is still the starting amount.
        Assert.Equal(StartingAssets.Gold, (await client.AssetsAsync()).ownedGold);
    }

    [Fact]
    public async Task Adverts_finish_the_queue_only_as_often_as_the_day_allows()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // The daily allowance is stored as text in the game constants. Reading it here keeps the
        // loop in step with the table, and the invariant culture keeps the parse independent of
        // the machine's locale.
        var allowed = int.Parse(TestTables.Game.Constant(Handlers.Army.PayToFinishAllRespawingHybridHandler.HybridAdvertsKey)!, System.Globalization.CultureInfo.InvariantCulture);
        var byAdvert = new PayToFinishAllRespawingHybridREQ { PayToFinishMeans = PayToFinishMeans.PayByWatchAd };

        // Each round queues a unit first, so that the advert has something to finish, and the
        // day's counter must rise by exactly one each time.
        for (int advert = 1; advert <= allowed; advert++)
        {
            await client.CallAsync<RespawnHybridACK>(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = Grunt, count = 1 });
            var finished = await client.CallAsync<PayToFinishAllRespawingHybridACK>(CMD_ID.PayToFinishAllRespawingHybrid, byAdvert);
            Assert.Equal(advert, finished.userAdDailyData!.dailyFinishRespawingHybridByWatchAdTimes);
        }
        // One more unit, so that the refusal is due to the spent allowance and not to an empty
        // queue.
        await client.CallAsync<RespawnHybridACK>(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = Grunt, count = 1 });
        var refused = await client.RequestAsync(CMD_ID.PayToFinishAllRespawingHybrid, byAdvert);
        // Taken before the clock moves, because a day later the unit could have finished by itself
        // and would no longer show that the refused advert left the queue alone.
        var troops = (await client.CallAsync<GetUserHybridACK>(CMD_ID.GetUserHybrid)).userHybridData!;
        Host.Time.Advance(TimeSpan.FromDays(1));
        var nextDay = await client.CallAsync<PayToFinishAllRespawingHybridACK>(CMD_ID.PayToFinishAllRespawingHybrid, byAdvert);

        Assert.Equal(StatusCode.WatchOverTimeLimit, refused.statusCode);
        Assert.Equal(1, troops.userRespawningHybridList.Sum(entry => entry.respawningCount));
        // The counter starts over with the new day: it reads 1, not allowed + 1.
        Assert.Equal(1, nextDay.userAdDailyData!.dailyFinishRespawingHybridByWatchAdTimes);
    }
}
