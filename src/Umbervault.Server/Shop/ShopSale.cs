using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Shop;

/// <summary>
/// Selling one shop product: its price (truncated to whole units) in its currency, then its count of the item it
/// names. Shields and workers take effect at once, a decoration joins the owned ones, and other items are applied or
/// stored as any received item is. The purchase is counted for the product's limit.
/// </summary>
public static class ShopSale
{
    public static StatusCode Sell(Inventory inventory, SaveTransaction save, ShopProductSetting product, long now)
    {
        var estate = inventory.Estate;
        var restricts = save.AccountState.ReadOrNew(estate.UserId, ShopState.Restricts);
        var record = restricts.shopProductRestricts.Find(r => r.shopProductId == product.id);
        if (product.limitBuyQuota >= 0 && (record?.purchaseTimes ?? 0) >= product.limitBuyQuota)
            return StatusCode.ProtocolParamError;
        if (estate.Tables.Item(product.value) is not { } item)
            return StatusCode.ProtocolParamError;
        if (!Pay(estate.Assets, product.resourceType, (int)product.price, estate))
            return product.resourceType == Resource.ResourceType.Jewel ? StatusCode.LackJewel : StatusCode.ProtocolParamError;
        int amount = Math.Max(1, product.count);
        switch (item.itemType)
        {
            case ItemType.Shield or ItemType.Slave:
                ItemGrants.Apply(inventory, item, amount, now);
                break;
            case ItemType.Decoration:
                Own(save, estate.UserId, item.value);
                break;
            default:
                ItemGrants.Receive(inventory, [new Pack { itemId = item.id, amount = amount }], now);
                break;
        }
        if (record is null) restricts.shopProductRestricts.Add(new ShopProductRestrict { shopProductId = (int)product.id, purchaseTimes = 1 });
        else record.purchaseTimes++;
        save.AccountState.Write(estate.UserId, ShopState.Restricts, restricts);
        return StatusCode.Success;
    }

    /// <summary>Adds a decoration to those the player owns, once.</summary>
    public static void Own(SaveTransaction save, string userId, long decorationId)
    {
        var owned = save.AccountState.ReadOrNew(userId, ShopState.Decorations);
        if (!owned.decorationList.Exists(d => d.DecorationID == decorationId))
            owned.decorationList.Add(new Decoration { DecorationID = decorationId });
        save.AccountState.Write(userId, ShopState.Decorations, owned);
    }

    static bool Pay(UserGameAssets assets, Resource.ResourceType currency, int price, Dungeon.Estate estate)
    {
        switch (currency)
        {
            case Resource.ResourceType.Jewel:
                if (assets.ownedJewels < price) return false;
                assets.ownedJewels -= price;
                return true;
            case Resource.ResourceType.HonorPoint:
                if (assets.guildHonorPoint < price) return false;
                assets.guildHonorPoint -= price;
                return true;
            default:
                return estate.TryPay(currency, price);
        }
    }
}
