/*
 * Follows shop purchases from payment to effect. A gold box goes into the backpack, is used from
 * there and raises the gold in the next asset refresh, while the shop keeps count of the purchase.
 * A decoration goes to the owned decorations instead, and its purchase limit stops a second sale.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Items;

public sealed class ShopSaleTests : ServerTest
{
    [Fact]
    public async Task Bought_items_are_stored_used_from_the_backpack_and_their_effect_shows_in_the_next_refresh()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // Product 302 sells one 10 000 gold box (item 11002) for 450 jewels; the starting gold store has room for it.
        var bought = await client.CallAsync<ShopPurchaseACK>(CMD_ID.ShopPurchase, new ShopPurchaseREQ { itemId = 302 });
        var backpack = await client.CallAsync<GetUserBackPackACK>(CMD_ID.GetUserBackPack);
        // Asks to use five boxes although only one is owned. The gold check below expects the
        // worth of one box, 10,000, so the amount used is limited by what the backpack holds.
        var used = await client.CallAsync<ExpandItemsACK>(CMD_ID.ExpandItems, new ExpandItemsREQ { pack = new() { itemId = 11002, amount = 5 } });
        var assets = await client.AssetsAsync();
        var restricts = await client.CallAsync<GetShopProductRestrictACK>(CMD_ID.GetShopProductRestrict);

        Assert.Equal(StartingAssets.Jewels - 450, bought.userGameAssets.ownedJewels);
        Assert.Equal([(11002L, 1)], backpack.packList.Select(p => (p.itemId, p.amount)));
        // The last box is gone, so no entry with an amount of 0 may stay behind.
        Assert.Empty(used.packList);
        // The gold store's limit caps the gain, so the expected value is the smaller of the two.
        Assert.Equal(Math.Min(assets.maxGold, StartingAssets.Gold + 10_000), assets.ownedGold);
        Assert.Equal([(302, 1)], restricts.shopProductRestricts.Select(r => (r.shopProductId, r.purchaseTimes)));
    }

    [Fact]
    public async Task A_bought_decoration_joins_the_owned_ones_and_a_used_up_limit_is_refused()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // Product 502: decoration 252002 for 150 jewels, once.
        var first = await client.RequestAsync(CMD_ID.ShopPurchase, new ShopPurchaseREQ { itemId = 502 });
        var again = await client.RequestAsync(CMD_ID.ShopPurchase, new ShopPurchaseREQ { itemId = 502 });
        var owned = await client.CallAsync<GetUserDecorationACK>(CMD_ID.GetUserDecoration);

        Assert.Equal(StatusCode.Success, first.statusCode);
        // Only asks for some status other than Success, so the exact refusal code is not fixed by
        // this test.
        Assert.NotEqual(StatusCode.Success, again.statusCode);
        Assert.Contains(owned.decorationList, d => d.DecorationID == 252002);
    }
}
