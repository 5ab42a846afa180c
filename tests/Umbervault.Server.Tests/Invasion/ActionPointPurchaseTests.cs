/*
 * Checks the purchase of action points with jewels, with the expected amounts taken from the game
 * tables. One purchase is made with the starting jewels, then the balance is set one jewel short
 * and the same request is sent again.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Invasion;

public sealed class ActionPointPurchaseTests : ServerTest
{
    private static readonly ItemSetting Syrup = TestTables.Game.Rows<ItemSetting>().First(row => row.itemType == ItemType.ActionPointSyrup);
    /// <summary>
    /// The product is found through its value column, which holds the id of the item it sells.
    /// </summary>
    private static readonly int Price = (int)TestTables.Game.Rows<ShopProductSetting>().First(row => row.value == Syrup.id).price;

    [Fact]
    public async Task Jewels_buy_the_syrups_points_and_too_few_buy_nothing()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        var bought = await client.RequestAsync(CMD_ID.BuyActionPoint);
        var after = await client.AssetsAsync();
        // Leaves exactly one jewel too few: with 500 owned and a price of 50, the grant is -451
        // and 49 remain.
        await Host.Server.Operator.GrantAsync(userId, Resource.ResourceType.Jewel, -after.ownedJewels + Price - 1);
        var refused = await client.RequestAsync(CMD_ID.BuyActionPoint);
        var broke = await client.AssetsAsync();

        // Both requests answer Success, so the refusal shows only in the unchanged points and
        // jewels.
        Assert.Equal((StatusCode.Success, StatusCode.Success), (bought.statusCode, refused.statusCode));
        Assert.Equal((StartingAssets.ActionPoints + (int)Syrup.value, StartingAssets.Jewels - Price), (after.currentAcitonPoint, after.ownedJewels));
        Assert.Equal((after.currentAcitonPoint, Price - 1), (broke.currentAcitonPoint, broke.ownedJewels));
    }
}
