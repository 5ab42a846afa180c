using System.Globalization;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>One item or worker on sale: the product row, the item it sells and how often the player bought it.</summary>
public sealed class ItemData
{
    public ItemSetting? itemSetting;
    public ShopProductSetting productSetting;

    public ItemData(ShopProductSetting setting)
    {
        itemSetting = StaticTableData.instance.GetItemSetting(setting.value);
        productSetting = setting;
        UpdateBuyCount();
    }

    /// <summary>How often the player has bought the product; the item page counts it up.</summary>
    public int BuyCount { get; set; }

    public long GetShopID => productSetting.id;

    public long GetID => itemSetting?.id ?? 0;

    public long value => itemSetting?.value ?? 0;

    public string GetTitleKey => itemSetting is null ? "" : itemSetting.name.ToString(CultureInfo.InvariantCulture);

    public string GetPicName => itemSetting?.iconName ?? "";

    public string GetDescription => itemSetting is null ? "" : itemSetting.description.ToString(CultureInfo.InvariantCulture);

    public bool useInBackPack => itemSetting?.useInBackPack ?? false;

    public bool batchUse => itemSetting?.batchUse ?? false;

    public bool useWhenGet => itemSetting?.useWhenGet ?? true;

    public ItemType itemType => itemSetting?.itemType ?? ItemType.SpeedUp;

    public int GetPrice => (int)productSetting.price;

    /// <summary>How many items one purchase gives.</summary>
    public int itemBuyContentCount => productSetting.count;

    public ResourceType GetItemResType => productSetting.resourceType;

    public int GetShopSort => productSetting.sort;

    public bool CanBuy => StoreModel.ResourceIsEnough(GetItemResType, GetPrice);

    public int LimitBuyCount => productSetting.limitBuyQuota;

    public bool HasBuyLimit => productSetting.limitBuyQuota > 0;

    /// <summary>Meaningful only with <see cref="HasBuyLimit"/>: an unlimited quota reads as used up.</summary>
    public bool BuyOverLimit => BuyCount >= productSetting.limitBuyQuota;

    public void UpdateBuyCount()
    {
        var record = StoreService.Instance.GetShopProductList().Find(r => r.shopProductId == productSetting.id);
        BuyCount = record?.purchaseTimes ?? 0;
    }
}
