/*
 * Joins a shop product row to the shield it sells. The constructor follows the product's value to
 * an item and the item's value to a shield, and keeps both rows; the getters read them on demand.
 * A missing row gives 0, an empty string or None.
 */
using System.Globalization;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>One shield on sale: the product row and the shield it sells.</summary>
public sealed class ShieldData
{
    public ShopProductSetting? productSetting;
    public ShieldSetting? shieldSetting;

    public ShieldData(ShopProductSetting setting)
    {
        productSetting = setting;
        var tables = StaticTableData.instance;
        // The product's value is an item id, not a shield id. If the item is missing or of another
        // type, shieldSetting stays null, while the price and currency still come from the product
        // row.
        if (tables.GetItemSetting(setting.value) is { itemType: ItemType.Shield } item)
            shieldSetting = tables.GetShieldSetting(item.value);
    }

    public long GetShopID => productSetting?.id ?? 0;

    /// <summary>
    /// The shield row's id; GetShopID gives the product row's.
    /// </summary>
    public long GetID => shieldSetting?.id ?? 0;

    public string GetPicName => shieldSetting?.iconName ?? "";

    /// <summary>A finished text, not a key: "Shield for" and the duration.</summary>
    public string GetTitleKey => shieldSetting is null ? "" :
        CommonFunction.StringFormat(Localization.Get(Text.ShieldItemName), Constants.LocalizationFormatKeywords.SHIELD_TIME,
            CommonFunction.TimeToString(shieldSetting.time));

    public string GetDescription => shieldSetting is null ? "" : shieldSetting.description.ToString(CultureInfo.InvariantCulture);

    public int GetPrice => productSetting is null ? 0 : (int)productSetting.price;

    /// <summary>How long it protects, in seconds.</summary>
    public long GetTime => shieldSetting?.time ?? 0;

    public ResourceType GetShieldResType => productSetting?.resourceType ?? ResourceType.None;

    public bool CanBuy => StoreModel.ResourceIsEnough(GetShieldResType, GetPrice);
}
