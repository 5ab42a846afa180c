/*
 * Gives a new account five gifts of four different items and checks where each ends up. Some turn
 * into resources at once, the rest are stored and added up by item.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Items;

public sealed class ReceivedItemTests : ServerTest
{
    [Fact]
    public async Task Items_used_on_receipt_take_effect_and_the_others_gather_in_the_backpack_one_entry_per_item()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();

        await Host.Server.Operator.GiveItemsAsync(userId, 12002, 500);
        await Host.Server.Operator.GiveItemsAsync(userId, 18001, 5);
        await Host.Server.Operator.GiveItemsAsync(userId, 11011, 1);
        await Host.Server.Operator.GiveItemsAsync(userId, 13002, 2);
        // The same item as two gifts earlier, with another in between: 1 + 2 must give a single
        // entry of 3.
        await Host.Server.Operator.GiveItemsAsync(userId, 11011, 2);
        var assets = await client.AssetsAsync();
        var backpack = await client.CallAsync<GetUserBackPackACK>(CMD_ID.GetUserBackPack);

        // Items 12002 and 18001 become 500 stones and 5 jewels, and so must be missing from the
        // backpack below.
        Assert.Equal((StartingAssets.Stones + 500, StartingAssets.Jewels + 5), (assets.ownedStones, assets.ownedJewels));
        Assert.Equal([(11011L, 3), (13002L, 2)], backpack.packList.Select(pack => (pack.itemId, pack.amount)));
    }
}
