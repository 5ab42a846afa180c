/*
 * Covers two ways of getting resources: paying jewels for a missing amount, and watching daily
 * advertisements. For the purchase, the client sends the price it worked out and the server must
 * accept, or refuse with a status that names the reason. For advertisements, the daily count, the
 * rewards and the reset time are followed across midnight on the test clock.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Items;

public sealed class PurchaseAndAdTests : ServerTest
{
    /// <summary>
    /// The cases in order: the right price, one jewel too little, a right price beyond the starting
    /// jewels, jewels as the resource to buy, and an amount of zero.
    /// </summary>
    [Theory]
    [InlineData(Resource.ResourceType.Stone, 1000, 0, StatusCode.Success)]
    [InlineData(Resource.ResourceType.Stone, 1000, -1, StatusCode.JewelError)]
    [InlineData(Resource.ResourceType.Stone, 1_000_000, 0, StatusCode.LackJewel)]
    [InlineData(Resource.ResourceType.Jewel, 10, 0, StatusCode.ProtocolParamError)]
    [InlineData(Resource.ResourceType.Stone, 0, 0, StatusCode.ProtocolParamError)]
    public async Task A_missing_resource_is_sold_at_the_client_s_jewel_price(Resource.ResourceType kind, int amount, int offPrice, StatusCode status)
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // The offset is added to the computed price, so -1 offers one jewel less than the rule
        // demands.
        var price = JewelPrices.CalculateResourcesToJewels(amount) + offPrice;

        var answer = await client.RequestAsync(CMD_ID.PayToBuyNotEnoughResource,
            new PayToBuyNotEnoughResourceREQ { resourceType = (int)kind, amount = amount, spendGems = price });
        var assets = await client.AssetsAsync();

        Assert.Equal(status, answer.statusCode);
        // Every refusal must leave both stones and jewels at their starting amounts; only Success
        // may move them, and then both together.
        Assert.Equal(status == StatusCode.Success ? (StartingAssets.Stones + amount, StartingAssets.Jewels - price) : (StartingAssets.Stones, StartingAssets.Jewels),
            (assets.ownedStones, assets.ownedJewels));
    }

    [Fact]
    public async Task Each_advertisement_of_the_day_pays_its_row_later_ones_pay_nothing_and_the_count_starts_again_at_midnight()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // Reading the day's data does not count as watching: the count is 0 here and 1 after the
        // first SetWatchAd.
        var first = (await client.CallAsync<WatchAdACK>(CMD_ID.GetAdDailyData)).userAdDailyData!;

        var watched = new List<UserAdDailyData>();
        // Six are watched so that some lie past the last paying row; the count still rises to 6
        // while the rewards stay those of the rows.
        for (var ad = 0; ad < 6; ad++)
            watched.Add((await client.CallAsync<WatchAdACK>(CMD_ID.SetWatchAd)).userAdDailyData!);
        var assets = await client.AssetsAsync();
        var backpack = await client.CallAsync<GetUserBackPackACK>(CMD_ID.GetUserBackPack);
        // The clock has not moved since the last advertisement, so this is the time it must have
        // recorded. It has to be read before the jump to the next day.
        var watchedAt = Host.Time.GetUtcNow().ToUnixTimeMilliseconds();
        // Set to the reset time exactly, so the new day must begin at that very instant and not
        // just after it.
        Host.Time.SetUtcNow(DateTimeOffset.FromUnixTimeMilliseconds(first.resetTime));
        var tomorrow = (await client.CallAsync<WatchAdACK>(CMD_ID.GetAdDailyData)).userAdDailyData!;

        Assert.Equal(0, first.dailyWatchMainAdTimes);
        Assert.Equal(TestServer.Start.AddDays(1).Date, DateTimeOffset.FromUnixTimeMilliseconds(first.resetTime).UtcDateTime);
        Assert.Equal([1, 2, 3, 4, 5, 6], watched.Select(day => day.dailyWatchMainAdTimes));
        Assert.Equal(watchedAt, watched[^1].lastTimesWatchMainAdTime);
        // Rows 2 and 4 bring stones and jewels at once; row 5 a speed-up for the backpack.
        Assert.Equal((StartingAssets.Stones + 500, StartingAssets.Jewels + 5), (assets.ownedStones, assets.ownedJewels));
        Assert.Equal([(13002L, 1)], backpack.packList.Select(pack => (pack.itemId, pack.amount)));
        // The next reset lies 86,400,000 milliseconds, one day, after the first.
        Assert.Equal((0, first.resetTime + 86_400_000), (tomorrow.dailyWatchMainAdTimes, tomorrow.resetTime));
    }
}
